namespace Wexmoor.Tools;

/// <summary>The shape of the campaign: its stages, and how hard and how long each is meant to be.</summary>
public static class Campaign
{
    public const long ShippedSeed = 1;
    public const int LastStage = WorldMapLayout.StageCount;
    public const int FewestMoves = 12, MostMoves = 45;

    /// <summary>Up to here nearly everybody wins.</summary>
    const int LastGentleStage = 20;

    const int FirstMission = 10001;
    const int FewestLessonMoves = 18, BeginnersMoves = 4;
    const double GentleShare = 0.98, LessonShare = 0.92, EasyShare = 0.9, HardShare = 0.3;

    /// <summary>The level of the waves falls from the first share to the second, which it reaches at <see cref="Plateau"/>.</summary>
    const double FirstLevel = 0.8, LastLevel = 0.5;
    const int Plateau = 220;

    /// <summary>The stages of a wave against its level, up to the hard one that ends it.</summary>
    static readonly double[] Wave = [0.26, 0.12, 0.04, -0.02, -0.06, 0.12, 0.03, -0.03, -0.06];

    static readonly HashSet<int> Lessons = [.. TutorialTable.Pages().Select(page => page.m_Stage)];

    /// <summary>All stages and special missions, by number.</summary>
    public static List<Draft> Compose(long seed) => new Composer(seed).Compose();

    public static bool IsHard(int stage) => stage is > LastGentleStage and <= LastStage && stage % (Wave.Length + 1) == 0;

    /// <summary>The share of its plays that the skilled player should win.</summary>
    public static double ShareOf(int stage) => stage switch
    {
        <= LastGentleStage => GentleShare,
        >= FirstMission => FirstLevel - (0.1 * (stage - FirstMission)),
        _ when IsHard(stage) => HardShare,
        _ when Lessons.Contains(stage) => LessonShare,
        _ => Math.Min(EasyShare, LevelAt(stage) + Wave[(stage - 1) % (Wave.Length + 1)]),
    };

    /// <summary>The limit to aim at. Stages grow longer as the campaign goes on, and neighbours differ.</summary>
    public static int MovesOf(int stage) => 17 + Math.Min(stage / 15, 5) + (stage * 3 % 7);

    /// <summary>Somebody who is still learning needs more moves than the skilled player does.</summary>
    public static int FewestMovesOf(int stage) =>
        stage <= LastGentleStage ? MovesOf(stage) + BeginnersMoves : Lessons.Contains(stage) ? FewestLessonMoves : FewestMoves;

    static double LevelAt(int stage) =>
        double.Lerp(FirstLevel, LastLevel, Math.Min(1, (double)(stage - LastGentleStage) / (Plateau - LastGentleStage)));
}
