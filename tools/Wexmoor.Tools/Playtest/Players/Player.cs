namespace Wexmoor.Tools;

/// <summary>Plays the running stage through pointer events. It has a random stream of its own, and uses no booster.</summary>
public abstract class Player(long seed)
{
    /// <summary>How long the turn may take to come to rest, as long as the game waits before it logs the turn's holders.</summary>
    public const int MostFramesPerTurn = MatchManager.LongestTurnSeconds * Time.FramesPerSecond;

    /// <summary>A player looks at the board for a moment before each move.</summary>
    const int LookFrames = 12;

    protected Rng Whim { get; } = new(~seed << 1);

    public static bool IsOver => Match.m_MatchState is MatchState.GameClear or MatchState.GameFail;

    public static Player Create(PlayerKind kind, long seed) =>
        kind == PlayerKind.Skilled ? new SkilledPlayer(seed) : new RandomPlayer(seed);

    /// <summary>Plays until the stage is cleared, its bonus time included, or failed. The goal banner must have closed.</summary>
    /// <param name="beforeMove">Runs each time the board is at rest, before the player moves.</param>
    /// <returns>Whether it was cleared.</returns>
    /// <exception cref="TimeoutException">The turn did not come to rest, or the board took no move.</exception>
    public bool PlayStage(HeadlessGame game, Action? beforeMove = null)
    {
        while (AwaitTurn(game))
        {
            beforeMove?.Invoke();
            MakeMove(game);
        }
        return Match.m_MatchState == MatchState.GameClear;
    }

    /// <summary>Runs until the board waits for a move, skipping any tutorial. False when the stage has ended instead.</summary>
    public static bool AwaitTurn(HeadlessGame game)
    {
        var looked = 0;
        game.RunUntil(() => IsOver || (looked = Match.IsAwaitingMove ? looked + 1 : 0) > LookFrames,
            MostFramesPerTurn, "the turn to come to rest");
        if (IsOver || !TutorialManager.Instance.isTutorial)
            return !IsOver;
        game.Tap(ControlNames.Skip);
        game.RunUntil(() => !TutorialManager.Instance.isTutorial);
        return AwaitTurn(game);
    }

    /// <summary>Makes one move on a board that waits for it.</summary>
    public void MakeMove(HeadlessGame game)
    {
        var moves = LegalMoves.Find();
        var move = moves.Count > 0 ? Choose(moves) : throw new TimeoutException("The board waits for a move, but has none.");
        var board = new BoardDriver(game);
        var movesLeft = Match.m_CSD.limit_Move;
        if (move.Kind == MoveKind.Throw)
        {
            board.Tap(move.From);
            board.Tap(move.To);
        }
        else
        {
            board.Drag(move.From, move.To);
        }
        game.RunUntil(() => Match.m_StepType != StepType.Wait || Match.m_CSD.limit_Move < movesLeft,
            awaited: $"the board to take the {move.Kind} from {move.From} to {move.To}");
    }

    protected abstract Move Choose(List<Move> moves);
}
