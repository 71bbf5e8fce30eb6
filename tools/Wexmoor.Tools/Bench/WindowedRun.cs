using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>A program in a real window, on a scratch data folder, watched from outside through its log.</summary>
sealed class WindowedRun : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), Glance = TimeSpan.FromMilliseconds(50), Watch = TimeSpan.FromSeconds(3);

    readonly string home = Directory.CreateTempSubdirectory("wexmoor-bench-").FullName;
    readonly Process process;

    /// <param name="project">One that was built with this tool, and so has its output beside the tool's own.</param>
    /// <param name="quiet">With no offer that opens by itself, whatever the hour.</param>
    public WindowedRun(string project, IReadOnlyDictionary<string, string> profile, bool quiet, params string[] arguments)
    {
        var store = new FilePreferences(home);
        foreach (var (key, value) in profile)
            store.SetString(key, value);
        store.Save();
        if (quiet)
            QuietProfile.PostponeOffers(home);
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(own.FullName, "..", "..", project, own.Name, project + (OperatingSystem.IsWindows() ? ".exe" : ""));
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        start.Environment[DataFolder.Variable] = home;
        process = Process.Start(start)!;
        process.BeginErrorReadLine();
    }

    public double Megabytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / 1e6;
        }
    }

    /// <summary>Waits for a milestone, and tells how long after the start it came. Null if the program ended without it.</summary>
    public double? MillisecondsTo(string milestone)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !process.WaitForExit(Glance);)
        {
            if (ReadLog().Split('\n').FirstOrDefault(line => line.Contains(milestone + " after ")) is { } line)
                return double.Parse(line.Split(' ')[^2], CultureInfo.InvariantCulture);
        }
        return null;
    }

    public double PerCentOfCore()
    {
        process.WaitForExit(Watch);
        var before = process.TotalProcessorTime;
        process.WaitForExit(Watch);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / Watch;
    }

    /// <summary>Only where xdotool and a window manager are at hand.</summary>
    public bool TryMinimise()
    {
        try
        {
            using var tool = Process.Start("xdotool",
                ["search", "--all", "--pid", $"{process.Id}", "--name", GameWindow.Title, "windowminimize", "%1"]);
            return tool.WaitForExit(Patience) && tool.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(home, recursive: true);
    }

    string ReadLog()
    {
        var file = Path.Combine(home, DataFolder.LogName);
        using var log = new StreamReader(File.Open(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
