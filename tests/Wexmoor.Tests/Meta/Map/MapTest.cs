namespace Wexmoor.Tests.Meta;

/// <summary>The real game, standing on its world map.</summary>
public abstract class MapTest : IDisposable
{
    protected static StageItemManager List => StageItemManager.Instance;

    protected static WorldMapUI Hud => WorldMapUI.instance;

    protected static GAMESTATE ScreenShown => GameManager.Instance.GetGameState();

    /// <summary>The frontier as the list, the progress record and the store have it.</summary>
    protected static (int, int, int) Frontier =>
        (List.TotalnowStage, HeadlessGame.Progress.CurrentStage, SecurityPrefs.GetInt(PrefKeys.CurrentStage));

    protected HeadlessGame Game { get; private set; } = null!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ScrollStageItem ButtonOf(int stage) => List.FindStageItem(stage - 1)!;

    protected void Arrive(int cleared, Action<HeadlessGame>? prepare = null)
    {
        Game = HeadlessGame.Start(cleared, prepare: prepare);
        AwaitMap();
    }

    protected void Restart()
    {
        Game.Restart();
        AwaitMap();
    }

    protected void TapStage(int stage) => Game.Tap(ButtonOf(stage).Node.FindInChildren<PushButton>()!);

    /// <summary>Enters a stage from its button, has its goals met with a three-star score, and waits for the result.</summary>
    protected void Win(int stage)
    {
        TapStage(stage);
        Game.PassBanner();
        var match = MatchManager.Instance;
        MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        (match.GameScore, match.m_CSD.limit_Move) = ((int)match.m_CSD.scoreStar3, 0);
        match.SetMatchState(MatchState.Playing);
        Game.RunUntil(() => Popups.IsOpen(Popups.Result));
    }

    protected void LeaveResult()
    {
        Game.RunUntil(() => HeadlessApp.Tappable("Next") is not null);
        Game.Press(Key.Escape);
        Game.RunUntil(() => ScreenShown == GAMESTATE.WorldMap);
    }

    void AwaitMap() => Game.RunUntil(() => HeadlessGame.TopPopup is not null || HeadlessApp.Tappable("Options") is not null);
}
