using System.Diagnostics;

namespace Wexmoor.Tools;

/// <summary>The display of DISPLAY, or else an Xvfb of the harness's own.</summary>
sealed class XDisplay : IDisposable
{
    readonly Process? server;

    XDisplay(Process? server) => this.server = server;

    public static XDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return new(null);
        var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x860x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.");
        Environment.SetEnvironmentVariable("DISPLAY", $":{number.Trim()}");
        Console.Error.WriteLine($"Xvfb is on display :{number.Trim()}");
        return new(server);
    }

    public void Dispose()
    {
        if (server is null)
            return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        Environment.SetEnvironmentVariable("DISPLAY", null);
    }
}
