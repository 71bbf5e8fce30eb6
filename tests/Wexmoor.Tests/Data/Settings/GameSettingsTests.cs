namespace Wexmoor.Tests.Data;

public sealed class GameSettingsTests : DataTest
{
    [Fact]
    public void The_data_folder_overrides_the_shipped_file_and_variables_override_both()
    {
        SecurityPrefs.SetInt(PrefKeys.Gold, 5);
        Override("""{ "CheatMode": true, "Store": { "NamePhrase": "file", "ValuePhrase": "file" } }""");
        Environment.SetEnvironmentVariable("WEXMOOR_Store__ValuePhrase", "variable");
        try
        {
            Assert.True(GameSettings.Current.CheatMode);
            Assert.Equal(new() { NamePhrase = "file", ValuePhrase = "variable", Salt = "a671c805e39f2db4" }, GameSettings.Current.Store);
            Assert.Equal(0, SecurityPrefs.GetInt(PrefKeys.Gold));
        }
        finally
        {
            Environment.SetEnvironmentVariable("WEXMOOR_Store__ValuePhrase", null);
        }
    }

    [Theory]
    [InlineData("""{ "CheatMode": tr""")]
    [InlineData("""{ "CheatMode": "perhaps" }""")]
    public void Overrides_that_cannot_be_read_are_logged_and_left_out(string text)
    {
        Override(text);

        Assert.False(GameSettings.Current.CheatMode);
        Assert.NotEmpty(GameSettings.Current.Store.Salt);
        Assert.Single(Logged);
    }

    static void Override(string text)
    {
        JFileMgr.File_Create_String(Path.Combine(Host.DataFolder, "settings.json"), text);
        GameSettings.Reset();
    }
}
