namespace Wexmoor.Services;

/// <summary>The games service's identifiers, as the settings give them.</summary>
public static class GPGSIds
{
    public static string leaderboard_high_score => Settings.ScoreBoard;

    public static string leaderboard_best_stage => Settings.StageBoard;

    public static string leaderboard_star_collect => Settings.StarBoard;

    static GamesSettings Settings => GameSettings.Current.Games;

    /// <summary>The id at a position among the achievements of one type; empty beyond them.</summary>
    public static string Achievement(AchievementType type, int position)
    {
        var ids = type switch
        {
            AchievementType.Stage => Settings.StageAchievements,
            AchievementType.Star => Settings.StarAchievements,
            AchievementType.Combo => Settings.ComboAchievements,
            _ => Settings.ScoreAchievements,
        };
        return ids.ElementAtOrDefault(position) ?? "";
    }
}
