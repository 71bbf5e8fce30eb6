namespace Wexmoor.Flow;

/// <summary>Short names for what nearly every class of the running game reaches for. <c>Usings.props</c> imports them everywhere.</summary>
public static class Running
{
    public static GameManager Game => GameManager.Instance;

    /// <summary>Never keep it: restoring a backup puts another record in its place.</summary>
    public static GameData Progress => Game.m_GameData;

    public static MatchManager Match => MatchManager.Instance;

    public static StageItemManager StageList => StageItemManager.Instance;

    public static TableDataManager Tables => Singleton<TableDataManager>.Instance;

    public static bool OnStageScreen => Game.GetGameState() == GAMESTATE.ThreeMatch;

    public static bool OnWorldMap => Game.GetGameState() == GAMESTATE.WorldMap;
}
