namespace Wexmoor.Data;

// The games service's screens and the advertising cards.
public static partial class Texts
{
    public const int Leaderboards = 0;
    public const int Achievements = 1;
    public const int SignOut = 34;
    public const int LeaderboardScore = 1251;
    public const int LeaderboardStage = 1252;
    public const int LeaderboardStars = 1253;

    /// <summary>One for each kind of achievement, in its order; {0} is the threshold.</summary>
    public const int AchievementStage = 1254;
    public const int AchievementStars = 1255;
    public const int AchievementCombo = 1256;
    public const int AchievementScore = 1257;

    public const int AchievementUnlocked = 1258;
    public const int AdMark = 1260;

    /// <summary>{0} is the seconds left.</summary>
    public const int AdRewardIn = 1261;

    public const int AdRewardEarned = 1262;
    public const int AdSlogan = 1263;
    public const int TipMatchLow = 1264;
    public const int TipSpareMoves = 1265;
    public const int TipReplay = 1266;
    public const int MoreGamesInfo = 1380;
    public const int SignInHint = 1381;
    public const int HallOfFame = 1382;
}
