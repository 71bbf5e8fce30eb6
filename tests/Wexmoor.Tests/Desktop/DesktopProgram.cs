using System.Diagnostics;
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

/// <summary>The real program, with SDL's drivers that need no display or sound card, on a data folder of its own.</summary>
static class DesktopProgram
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static Process Start(string home)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var start = new ProcessStartInfo(Path.Combine(own.FullName, "..", "..", "Wexmoor.Desktop", own.Name, "Wexmoor.Desktop"))
        {
            Environment = { [DataFolder.Variable] = home, ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    public static bool AwaitBooted(string home) => SpinWait.SpinUntil(() => Logged(home).Contains(Milestones.Booted), Patience);

    /// <summary>Sends the signal, and waits for the game to end.</summary>
    public static bool Signal(Process game, string signal)
    {
        using (var kill = Process.Start("kill", [$"-{signal}", $"{game.Id}"]))
            kill.WaitForExit();
        return game.WaitForExit(Patience);
    }

    /// <summary>The log as it stands, while the game writes it.</summary>
    public static string Logged(string home)
    {
        var file = Path.Combine(home, DataFolder.LogName);
        if (!File.Exists(file))
            return "";
        using var log = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return log.ReadToEnd();
    }
}
