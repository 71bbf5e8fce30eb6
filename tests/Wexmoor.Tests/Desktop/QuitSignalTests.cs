using System.Diagnostics;
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

/// <summary>The real program, with SDL's drivers that need no display or sound card.</summary>
public sealed class QuitSignalTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly string home = Directory.CreateTempSubdirectory("wexmoor-home-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void SIGTERM_quits_as_closing_the_window_does()
    {
        if (OperatingSystem.IsWindows())
            return;
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var start = new ProcessStartInfo(Path.Combine(own.FullName, "..", "..", "Wexmoor.Desktop", own.Name, "Wexmoor.Desktop"))
        {
            Environment = { [DataFolder.Variable] = home, ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => Logged().Contains(Milestones.Booted), Patience));
            using (var kill = Process.Start("kill", ["-TERM", $"{game.Id}"]))
                kill.WaitForExit();
            Assert.True(game.WaitForExit(Patience));
        }
        finally
        {
            game.Kill();
        }

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Quitting on SIGTERM.", Logged());
        // The play time is reported on the way out, as it is when the window closes.
        Assert.Contains("\"PLAY_TIME\"", File.ReadAllLines(Path.Combine(home, "analytics.jsonl"))[^1]);
        Assert.True(File.Exists(Path.Combine(home, FilePreferences.FileName)));
    }

    string Logged()
    {
        var file = Path.Combine(home, DataFolder.LogName);
        if (!File.Exists(file))
            return "";
        using var log = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
