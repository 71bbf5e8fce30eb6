/*
 * Checks how settings are layered from the shipped file, the data folder's file and environment
 * variables, and how unusable ones are refused. GameSettings.Current holds on to what it has read
 * until Reset, so Override resets after writing.
 */
namespace Wexmoor.Tests.Data;

public sealed class GameSettingsTests : DataTest
{
    [Fact]
    public void The_data_folder_overrides_the_shipped_file_and_variables_override_both()
    {
        // Stored under the shipped phrases. Once NamePhrase changes, the gold is looked up under
        // another key and reads as 0 below.
        SecurityPrefs.SetInt(PrefKeys.Gold, 5);
        Override("""{ "CheatMode": true, "Store": { "NamePhrase": "file", "ValuePhrase": "file" } }""");
        Environment.SetEnvironmentVariable("WEXMOOR_Store__ValuePhrase", "variable");
        try
        {
            Assert.True(GameSettings.Current.CheatMode);
            // One value comes from each layer: the name from the data folder, the value from the
            // variable and the salt from the shipped file.
            Assert.Equal(new() { NamePhrase = "file", ValuePhrase = "variable", Salt = "a671c805e39f2db4" }, GameSettings.Current.Store);
            Assert.Equal(0, SecurityPrefs.GetInt(PrefKeys.Gold));
        }
        finally
        {
            // The variable belongs to the whole process and would leak into other tests.
            Environment.SetEnvironmentVariable("WEXMOOR_Store__ValuePhrase", null);
        }
    }

    [Theory]
    [InlineData("""{ "CheatMode": tr""", "settings.json is not valid JSON at line 1, column 18.")]
    [InlineData("""{ "CheatMode": "perhaps" }""", "settings.json gives CheatMode a value of the wrong kind.")]
    [InlineData("""{ "Store": { "Salt": "a671c805e39f2dbz" } }""", "settings.json gives a Store:Salt that is not 16 hexadecimal digits.")]
    [InlineData("""{ "Backup": { "IV": "short" } }""", "settings.json gives a Backup:IV that is not 16 bytes long.")]
    public void Settings_that_cannot_be_used_stop_the_game_naming_their_file(string text, string complaint)
    {
        Override(text);

        var refusal = Assert.Throws<BrokenFileException>(() => GameSettings.Current);
        // Each complaint begins with the file's name, so joining it to the folder gives the full
        // path followed by the reason.
        Assert.Equal(Path.Combine(Host.DataFolder, complaint), refusal.Message);
    }

    [Fact]
    public void A_missing_shipped_file_is_named()
    {
        File.Delete(Path.Combine(Host.ResourceFolder, "settings.json"));

        var refusal = Assert.Throws<BrokenFileException>(() => GameSettings.Current);
        Assert.Equal($"{Path.Combine(Host.ResourceFolder, "settings.json")} is missing.", refusal.Message);
    }

    static void Override(string text)
    {
        JFileMgr.File_Create_String(Path.Combine(Host.DataFolder, "settings.json"), text);
        GameSettings.Reset();
    }
}
