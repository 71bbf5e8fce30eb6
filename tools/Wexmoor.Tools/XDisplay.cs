using System.Diagnostics;

namespace Wexmoor.Tools;

/// <summary>The display of DISPLAY, or else an Xvfb of the harness's own.</summary>
sealed class XDisplay : IDisposable
{
    readonly Process? server;

    XDisplay(Process? server) => this.server = server;

    /// <summary>A display for the processes this one starts, and for its own windows.</summary>
    public static XDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return new(null);
        var display = OfItsOwn();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        Console.Error.WriteLine($"Xvfb is on display {display.Name}");
        return display;
    }

    /// <summary>An Xvfb for one process that the caller starts on it, whatever DISPLAY says.</summary>
    public static XDisplay OfItsOwn()
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x860x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.");
        return new(server) { Name = $":{number.Trim()}" };
    }

    /// <summary>As DISPLAY names it: null for the display that DISPLAY already named.</summary>
    public string? Name { get; private init; }

    public void Dispose()
    {
        if (server is null)
            return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        if (Environment.GetEnvironmentVariable("DISPLAY") == Name)
            Environment.SetEnvironmentVariable("DISPLAY", null);
    }
}
