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
    /// <param name="width">The screen's width in pixels, and below its height.</param>
    public static XDisplay OfItsOwn(int width = 1280, int height = 860)
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.");
        return new(server) { Name = $":{number.Trim()}" };
    }

    /// <summary>What the display of DISPLAY shows of a window, as a PNG.</summary>
    /// <param name="window">The window's X11 number.</param>
    public static byte[] Grab(long window)
    {
        using var grab = Process.Start(new ProcessStartInfo("import", ["-silent", "-window", $"{window}", "-depth", "8", "png:-"])
        {
            RedirectStandardOutput = true,
        }) ?? throw new IOException("The window cannot be grabbed.");
        using var picture = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(picture);
        grab.WaitForExit();
        if (grab.ExitCode != 0 || picture.Length == 0)
            throw new IOException($"The window cannot be grabbed: import ended with {grab.ExitCode}.");
        return picture.ToArray();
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
