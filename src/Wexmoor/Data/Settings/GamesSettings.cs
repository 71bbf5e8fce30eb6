namespace Wexmoor.Data;

/// <summary>The games service's ids. Each list of achievements is in the order of its rows in the achievement table.</summary>
public sealed class GamesSettings
{
    /// <summary>Where the local games service keeps its files. A relative path is taken from the data folder.</summary>
    public string CloudFolder { get; set; } = "";

    public string ScoreBoard { get; set; } = "";

    public string StageBoard { get; set; } = "";

    public string StarBoard { get; set; } = "";

    public string[] StageAchievements { get; set; } = [];

    public string[] StarAchievements { get; set; } = [];

    public string[] ComboAchievements { get; set; } = [];

    public string[] ScoreAchievements { get; set; } = [];
}
