/*
 * Starts the real program on a folder with stored progress and a bad settings.json, and checks
 * that it exits with code 1, prints one line naming the file and the reason, and changes nothing
 * in the folder. The test does nothing on Windows.
 */
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

/// <summary>What the real program says when it cannot run, for a returning player whose progress must stay as it is.</summary>
public sealed class RefusalTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("wexmoor-home-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Theory]
    [InlineData("""{"Store":{"Salt":"zz"}}""", "gives a Store:Salt that is not 16 hexadecimal digits")]
    [InlineData("""{"Store":""", "is not valid JSON")]
    [InlineData("""{"Backup":{"Key":"too short"}}""", "gives a Backup:Key that is not 16, 24 or 32 bytes long")]
    [InlineData("""{"Ads":{"FirstNetwork":"maybe"}}""", "gives Ads:FirstNetwork a value of the wrong kind")]
    public void Bad_settings_are_one_line_that_names_the_file_and_leave_the_progress_alone(string settings, string why)
    {
        if (OperatingSystem.IsWindows())
            return;
        var store = Path.Combine(home, FilePreferences.FileName);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Desktop", "Fixtures", FilePreferences.FileName), store);
        var stored = File.ReadAllBytes(store);
        var file = Path.Combine(home, "settings.json");
        File.WriteAllText(file, settings);

        using var game = DesktopProgram.Start(home);
        // Read to the end before waiting: the stream ends when the program does, and a program
        // blocked on a full pipe would not exit.
        var said = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(DesktopProgram.Patience));

        Assert.Equal(1, game.ExitCode);
        var line = Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"{GameWindow.Title} cannot run. {file} ", line);
        Assert.Contains(why, line);
        Assert.Equal(stored, File.ReadAllBytes(store));
        // Only the two files put there remain, so a refused start leaves no backup and no copy set
        // aside.
        Assert.Equal([FilePreferences.FileName, "settings.json"], Directory.GetFiles(home).Select(Path.GetFileName).Order());
    }
}
