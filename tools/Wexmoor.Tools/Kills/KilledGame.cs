using System.Diagnostics;
using System.Globalization;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>One start of the published game in a real window, driven with xdotool and watched through its log.</summary>
sealed class KilledGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40), Glance = TimeSpan.FromMilliseconds(50);

    readonly string home;
    readonly Process process;
    readonly List<string> said = [];
    string? window;
    (int Width, int Height) size;

    /// <param name="another">Another copy runs on the folder, whose log must stay.</param>
    public KilledGame(string program, string home, bool another = false)
    {
        this.home = home;
        if (!another)
            File.Delete(Path.Combine(home, DataFolder.LogName));
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment[DataFolder.Variable], start.Environment["SDL_AUDIO_DRIVER"]) = (home, "dummy");
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (said)
                    said.Add(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Clock.Start();
    }

    /// <summary>What the game wrote on its standard error.</summary>
    public string Said
    {
        get
        {
            lock (said)
                return string.Join('\n', said);
        }
    }

    /// <summary>The exit code, once the game has ended.</summary>
    public int ExitCode => process.ExitCode;

    /// <summary>Runs from the start of the process.</summary>
    public Stopwatch Clock { get; } = new();

    public bool HasEnded => process.HasExited;

    public bool Booted => Logged().Contains(Milestones.Booted + " after ");

    /// <summary>Whether the popup has been shown since the start.</summary>
    public bool Opened(int popup) => Logged().Contains($"popup_index::::::::::::::::::::{popup}\n");

    /// <summary>Waits until the condition holds, the deadline passes or the game ends.</summary>
    public bool Await(Func<bool> condition, TimeSpan deadline)
    {
        while (!condition())
        {
            if (Clock.Elapsed >= deadline || process.WaitForExit(Glance))
                return condition();
        }
        return true;
    }

    /// <summary>A tap at a point of the picture, in units from its middle with y upward.</summary>
    public void Tap(Vector2 point) => XDoTool(() => ["mousemove", .. At(point), "click", "1"]);

    public void Drag(Vector2 from, Vector2 to) =>
        XDoTool(() => ["mousemove", .. At(from), "mousedown", "1", "mousemove", .. At(Vector2.Lerp(from, to, 0.5f)), "mousemove", .. At(to),
            "mouseup", "1"]);

    /// <summary>SIGKILL, which gives the game no chance to save.</summary>
    public TimeSpan Kill()
    {
        var at = Clock.Elapsed;
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }
        process.WaitForExit();
        return at;
    }

    /// <summary>SIGTERM, on which the game saves and quits as when its window is closed; false if it has not ended in time.</summary>
    public bool Quit()
    {
        Output("kill", "-TERM", $"{process.Id}");
        return process.WaitForExit(Patience);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    /// <summary>False while the window is not yet there.</summary>
    bool FindWindow()
    {
        if (window is not null)
            return true;
        var found = Output("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}", "--name", $"^{GameWindow.Title}$").Split('\n')[0];
        if (found == "")
            return false;
        var geometry = Output("xdotool", "getwindowgeometry", "--shell", found).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        size = (int.Parse(geometry["WIDTH"], CultureInfo.InvariantCulture), int.Parse(geometry["HEIGHT"], CultureInfo.InvariantCulture));
        window = found;
        return true;
    }

    string[] At(Vector2 point)
    {
        var scale = Math.Min(size.Width / Screen.Portrait.X, size.Height / Screen.Portrait.Y);
        var (x, y) = ((size.Width / 2) + (point.X * scale), (size.Height / 2) - (point.Y * scale));
        return ["--window", window!, $"{(int)x}", $"{(int)y}"];
    }

    /// <summary>The arguments are made once the window is found, since they name it.</summary>
    void XDoTool(Func<string[]> arguments)
    {
        if (Await(FindWindow, Clock.Elapsed + Patience))
            Output("xdotool", arguments());
    }

    string Logged()
    {
        try
        {
            using var log = new StreamReader(File.Open(Path.Combine(home, DataFolder.LogName), FileMode.Open, FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete));
            return log.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    static string Output(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
