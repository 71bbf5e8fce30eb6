using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class QuitSignalTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("wexmoor-home-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
    }

    /// <summary>The folder is removed under the game first, which the last save must make again.</summary>
    [Theory]
    [Signal("TERM")]
    [Signal("INT")]
    [Signal("HUP")]
    public void A_signal_quits_as_closing_the_window_does(string signal)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var game = DesktopProgram.Start(home);
        try
        {
            Assert.True(DesktopProgram.AwaitBooted(home));
            // Moved away at once and then removed, since the game may write into it while it is being emptied.
            Directory.Move(home, $"{home}.gone");
            Directory.Delete($"{home}.gone", recursive: true);
            Assert.True(DesktopProgram.Signal(game, signal));
        }
        finally
        {
            game.Kill();
        }

        Assert.Equal(0, game.ExitCode);
        // The play time is reported on the way out, as it is when the window closes.
        Assert.Contains("\"PLAY_TIME\"", File.ReadAllLines(Path.Combine(home, "analytics.jsonl"))[^1]);
        var before = Host.Preferences;
        Host.Preferences = new FilePreferences(home, SecurityPrefs.EntryCheck());
        try
        {
            Assert.True(SecurityPrefs.GetBool(PrefKeys.StartingGift));
        }
        finally
        {
            Host.Preferences = before;
        }
    }
}
