namespace Wexmoor.Tests.Meta;

/// <summary>The real game, standing on its world map.</summary>
public abstract class MapTest : GameTest
{
    protected static WorldMapUI Hud => WorldMapUI.instance;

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

    /// <summary>Enters a stage from its button, has its goals met with a three-star score, and waits for the result.</summary>
    protected void Win(int stage)
    {
        ChooseOnMap(stage);
        Game.PassBanner();
        MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        (Match.GameScore, Match.m_CSD.limit_Move) = ((int)Match.m_CSD.scoreStar3, 0);
        Match.SetMatchState(MatchState.Playing);
        Game.RunUntil(() => Popups.IsOpen(Popups.Result));
    }

    protected void LeaveResult()
    {
        Game.RunUntil(() => HeadlessApp.Tappable(ControlNames.Next) is not null);
        Game.Press(Key.Escape);
        Game.RunUntil(() => CurrentScreen == GAMESTATE.WorldMap);
    }

    void AwaitMap() => Game.RunUntil(() => HeadlessGame.TopPopup is not null || HeadlessApp.Tappable(ControlNames.Options) is not null);
}
