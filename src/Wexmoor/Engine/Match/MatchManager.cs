using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Engine;

/// <summary>Runs one stage on the board. It owns the cells, the live stage record, the steps of a turn and the match state.</summary>
public sealed partial class MatchManager : Component
{
    /// <summary>Two minutes of game time, far beyond the longest cascade.</summary>
    public const int LongestTurnSeconds = 120;

    /// <summary>Cell (x, y) is entry x + 9y.</summary>
    public readonly List<Board> m_ListBoard = [];

    /// <summary>The parent of the cells, the blocks and the board's effects.</summary>
    public Node GameField = null!;
    public Border m_Border = null!;
    public Template Board_Template = null!;

    /// <summary>The live record of the running stage, whose move limit counts down.</summary>
    public Stage m_CSD = null!;
    public int m_StageIndex;

    /// <summary>The editor's set of stage files that a restart reads. Only set 0 has tutorials.</summary>
    public int m_DataSet;

    public StepType m_StepType;
    public MatchState m_MatchState = MatchState.Playing;
    public TouchState m_TouchState;

    readonly Dictionary<StepType, BaseStep> m_DicStep = [];
    readonly HoldFlag frozen = new(Holds, "freeze");
    readonly List<Hold> flights = [];

    /// <summary>Null between plays, when nothing runs.</summary>
    public BaseStep? m_Step { get; private set; }

    /// <summary>Since when the turn has not rested, and whether that has been logged.</summary>
    double heldSince;
    bool reportedHeld;

    public MatchManager() => Instance = this;

    public static MatchManager Instance { get; private set; } = null!;

    /// <summary>
    /// All that the turn waits for: bursts, falls, shots, flights, the swap, the obstacles' animations. The cascade ends
    /// when it is empty. A routine that holds closes its holds when it is stopped, and a tween when it is killed.
    /// </summary>
    public static Ledger Holds { get; } = new();

    /// <summary>A large effect is winding up, and the cascade stands still for it.</summary>
    public bool SpecialEffect
    {
        get => frozen.Value;
        set => frozen.Value = value;
    }

    /// <summary>The shots and gathered blocks on their way. They mark no cell as busy, and yet the cascade waits for them.</summary>
    public int InFlight
    {
        get
        {
            flights.RemoveAll(static flight => !flight.IsOpen);
            return flights.Count;
        }
    }

    public GameManager m_GameMgr => GameManager.Instance;

    public ItemManager m_ItemMgr => ItemManager.Instance;

    /// <summary>The stage screen.</summary>
    public UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;

    /// <summary>Whether the board takes a touch: the turn waits for the player, and no swap or throw is under way.</summary>
    public bool IsAwaitingMove =>
        GameField.Active && m_MatchState == MatchState.Playing && m_StepType == StepType.Wait && !IsSwapping && !JellyMon.JellyMon_Fly;

    static MissionManager Missions => MissionManager.Instance;

    public Board? GetBoard(int x, int y) => x is >= 0 and < MaxX && y is >= 0 and < MaxY ? m_ListBoard[x + (y * MaxX)] : null;

    /// <summary>Enters a step at once. Its entry may switch again before this returns; the last switch wins.</summary>
    public void SetStep(StepType step)
    {
        m_StepType = m_MatchState == MatchState.BonusTimeSkip ? StepType.Wait : step;
        m_Step = m_DicStep[m_StepType];
        m_Step.Step_Play();
    }

    public void SetTouchState(TouchState state) => m_TouchState = state;

    /// <summary>Freezes the board until the result is disposed, which a routine does when it is stopped, too.</summary>
    public IDisposable Freeze() => frozen.Raise();

    /// <summary>Opens a hold for something on its way across the board, which no cell's mark stands for.</summary>
    public Hold TakeFlight(string name, Board? from)
    {
        var flight = Holds.Take(name, from);
        flights.RemoveAll(static held => !held.IsOpen);
        flights.Add(flight);
        return flight;
    }

    /// <summary>What the turn is doing and who holds it, for a turn that does not come to rest.</summary>
    public string DescribeTurn() =>
        $"State {m_MatchState}, step {m_StepType}, held by {Holds.Describe()}.";

    public void SetMatchState(MatchState state)
    {
        m_MatchState = state;
        switch (state)
        {
            case MatchState.Playing:
                SetStep(StepType.Matching);
                break;
            case MatchState.Shuffling:
                StartRoutine(Co_Shuffling());
                break;
            case MatchState.BonusTime:
                Anlytics_BonusTime();
                RewardBox.Instance.Close();
                BonusTimeRoutine = StartRoutine(Co_BonusTime());
                break;
            case MatchState.BonusTimeSkip:
                BonusTimeRoutine?.Stop();
                ObjectPool.Instance.Effect_Restore_All();
                SkipBonusTime();
                break;
            case MatchState.GameClear:
                EnterGameClear();
                break;
            case MatchState.GameFail:
                EnterGameFail();
                break;
        }
    }

    internal static void ResetStatics()
    {
        (SwitchingApply, BaseStep.isItemStep) = (null, false);
        Holds.Clear();
    }

    protected override void OnStart()
    {
        foreach (var step in Enum.GetValues<StepType>())
            m_DicStep[step] = NewStep(step);
        BoardCreate();
    }

    protected override void OnUpdate()
    {
        m_Step?.Step_Process();
        WatchHolds();
    }

    /// <summary>Nothing times a step out, but a turn that does not rest for this long is written to the log with its holders.</summary>
    void WatchHolds()
    {
        var resting = Holds.IsEmpty && (m_MatchState != MatchState.Playing || m_StepType == StepType.Wait);
        if (resting || !GameField.Active)
        {
            (heldSince, reportedHeld) = (Time.Elapsed, false);
            return;
        }
        if (reportedHeld || Time.Elapsed - heldSince < LongestTurnSeconds)
            return;
        reportedHeld = true;
        Log.Error($"The turn has not come to rest in {LongestTurnSeconds} seconds. {DescribeTurn()}");
    }

    static BaseStep NewStep(StepType step)
    {
        BaseStep made = step switch
        {
            StepType.Wait => new WaitStep(),
            StepType.Shuffling => new ShufflingStep(),
            StepType.Matching => new MatchingStep(),
            StepType.TimeBomb => new TimeBombStep(),
            StepType.IceCream => new IceCreamStep(),
            StepType.ConveyerBelt => new ConveyerBeltStep(),
            StepType.Chameleon => new ChameleonStep(),
            StepType.MagicColor => new MagicColorStep(),
            StepType.BearJump => new BearJumpStep(),
            StepType.BearSpawn => new BearSpawnStep(),
            StepType.Mission => new MissionStep(),
            StepType.Clear => new ClearStep(),
            StepType.Fail => new FailStep(),
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };
        return made.Named(step);
    }
}
