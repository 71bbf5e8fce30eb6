using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wexmoor.Tools;

/// <summary>Starts this program again as a worker, since a process holds only one game.</summary>
static class ToolProcess
{
    /// <summary>The caller reads the worker's output and writes its input.</summary>
    public static Process Start(params IEnumerable<string> arguments) => Start(display: null, arguments);

    /// <param name="display">The X display that the worker opens its windows on, where it is not the one of DISPLAY.</param>
    public static Process Start(string? display, IEnumerable<string> arguments)
    {
        // The runtime lies three folders below the folder of the host that runs it.
        var folder = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var host = Path.Combine(folder, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
        var start = new ProcessStartInfo(host, [typeof(ToolProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_gcServer"] = "0", ["DOTNET_gcConcurrent"] = "0" },
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }
}
