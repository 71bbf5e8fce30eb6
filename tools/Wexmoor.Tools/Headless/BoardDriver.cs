namespace Wexmoor.Tools;

/// <summary>Starts stages in a headless game, and touches the board as a player does.</summary>
public sealed class BoardDriver(HeadlessGame game)
{
    /// <summary>Longer than a booster's scene, during which the turn looks finished.</summary>
    const int QuietFrames = 45;

    /// <summary>Any set of stage files but the first has no tutorials.</summary>
    public const int SetWithoutTutorials = 1;

    public static bool IsAwaitingMove => Match.IsAwaitingMove;

    /// <summary>
    /// Leaves whatever the game was doing, starts a stage without its tutorial and taps the goal banner away. The same seed
    /// gives the same play, whatever was played before.
    /// </summary>
    /// <param name="read">Gives a fresh record of the stage, also for each restart.</param>
    public void Begin(int number, Func<Stage> read, long seed)
    {
        Popup_Manager.INSTANCE.Init();
        Game.SetGameState(GAMESTATE.ThreeMatch);
        (Match.StageSource, Match.m_DataSet) = (_ => read(), SetWithoutTutorials);
        Rng.Seed(seed);
        Match.StartGame(number);

        game.AwaitPopup(Popups.Mission);
        game.Tap(Vector2.Zero);
        game.RunUntil(() => Match.m_MatchState != MatchState.PrepareGame);
    }

    public void Drag(Board from, Board to) => game.Drag(HeadlessApp.PointOf(from), HeadlessApp.PointOf(to));

    public void Tap(Board cell) => game.Tap(HeadlessApp.PointOf(cell));

    /// <summary>Runs until the board has waited a moment for a move, or until a shuffle, the bonus time or a fail begins.</summary>
    public void Settle(int frames = HeadlessApp.Patience)
    {
        var quiet = 0;
        game.RunUntil(() => Match.m_MatchState != MatchState.Playing || (quiet = IsAwaitingMove ? quiet + 1 : 0) > QuietFrames,
            frames, "the turn to come to rest");
    }
}
