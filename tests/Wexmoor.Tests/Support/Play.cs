namespace Wexmoor.Tests;

/// <summary>A drawn stage in the real game, played through pointer events. Cells are (column, row) from the top left.</summary>
public sealed partial class Play : IDisposable
{
    /// <summary>Late enough for all boosters and the gravity arrows.</summary>
    public const int StageNumber = 41;

    /// <summary>A move that no burst can spoil, since jelly eaters take no hits.</summary>
    const string SpareMove = "eaterO eaterO eaterP eaterO";
    const int SpareCells = 4;

    readonly BoardDriver driver;
    (int Columns, int Rows) size;

    Play(HeadlessGame game) => (Game, driver) = (game, new BoardDriver(game));

    public HeadlessGame Game { get; }

    public int MovesLeft => Match.m_CSD.limit_Move;

    public int Score => Match.GameScore;

    /// <summary>The blocks of the drawn part in the words of a sketch, such as "R lxG - / _ B B". Layers are left out.</summary>
    public string Blocks => string.Join(" / ",
        Enumerable.Range(0, size.Rows).Select(y => string.Join(' ', Enumerable.Range(0, size.Columns).Select(x => Word(Cell(x, y))))));

    /// <summary>The block in a cell.</summary>
    public Item? this[int x, int y] => Cell(x, y).m_Item;

    /// <summary>Boots the game and starts the stage of a <see cref="StageSketch"/>. Its first cascade has settled on return.</summary>
    /// <param name="goal">By default a score that is out of reach.</param>
    /// <param name="refill">Whether new blocks fall in at the top. Without them a test knows every block on the board.</param>
    /// <param name="spareMove">
    /// Keeps a small board from being shuffled for want of a move, by four jelly eaters in the bottom right corner if that is free.
    /// </param>
    /// <param name="design">Further settings of the stage.</param>
    /// <param name="prepare">Changes the store or the settings before the boot.</param>
    public static Play Stage(
        string picture, (MissionKind Kind, int Count)? goal = null, string? gravity = null, int moves = 20, bool refill = false,
        bool spareMove = true, Action<Stage>? design = null, Action<HeadlessGame>? prepare = null, int number = StageNumber, long seed = 1)
    {
        var play = new Play(HeadlessGame.Start(cleared: StageNumber - 1, prepare: prepare));
        play.Begin(picture, goal, gravity, moves, refill, spareMove, design, number, seed);
        return play;
    }

    /// <summary>Starts another stage in the same game, wherever the last one stands. See <see cref="Stage"/>.</summary>
    public void Begin(
        string picture, (MissionKind Kind, int Count)? goal = null, string? gravity = null, int moves = 20, bool refill = false,
        bool spareMove = true, Action<Stage>? design = null, int number = StageNumber, long seed = 1)
    {
        var (kind, count) = goal ?? (MissionKind.Score, 9_999_999);
        var rows = picture.Split(['\n', '/'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        size = (rows.Max(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length), rows.Length);
        driver.Begin(number, Draw, seed);
        Settle();

        Stage Draw()
        {
            var stage = StageSketch.Draw(picture, gravity).WithGoal(kind, count).WithMoves(moves);
            Array.Fill(stage.defaultSpawnLine, refill);
            if (spareMove && (size.Rows < MatchDefine.MaxY || size.Columns <= MatchDefine.MaxX - SpareCells))
                AddSpareMove(stage);
            design?.Invoke(stage);
            return stage;
        }
    }

    public Board Cell(int x, int y) => Match.GetBoard(x, y)!;

    /// <summary>The hits that a layer has left, or null if the cell has no such layer.</summary>
    public int? Defence(int x, int y, PanelType layer) => Cell(x, y).GetPanel(layer)?.Defence;

    public int GoalLeft(int goal) => MissionManager.Instance.List_MsInfo_PC[goal].count;

    /// <summary>Drags one block onto another, and lets the turn settle.</summary>
    public void Swap((int X, int Y) from, (int X, int Y) to)
    {
        Drag(from, to);
        Settle();
    }

    /// <summary>Makes the gesture only, for a test that watches the turn unfold.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to) => driver.Drag(Cell(from.X, from.Y), Cell(to.X, to.Y));

    public void Tap(int x, int y) => driver.Tap(Cell(x, y));

    /// <inheritdoc cref="BoardDriver.Settle"/>
    public void Settle() => driver.Settle();

    public void RunUntil(MatchState state) => Game.RunUntil(() => Match.m_MatchState == state, awaited: $"the state {state}");

    public void Dispose() => Game.Dispose();

    static void AddSpareMove(Stage stage)
    {
        const int First = MatchDefine.CellCount - SpareCells;
        var spare = StageSketch.Draw(SpareMove);
        Array.Copy(spare.panels, 0, stage.panels, First, SpareCells);
        Array.Copy(spare.items, 0, stage.items, First, SpareCells);
        Array.Copy(spare.colors, 0, stage.colors, First, SpareCells);
    }

    static string Word(Board cell)
    {
        if (cell is not { IsItemExist: true, m_Item: { } item })
            return cell.IsHole ? "_" : "-";
        var kind = item is FoodItem ? ItemType.Misson_Food1 : item.m_ItemType;
        var word = kind == ItemType.Normal ? "" : SketchWords.Blocks.First(entry => entry.Value == kind).Key;
        return item.m_Color == ColorType.None ? word : word + item.m_Color.ToString()[0];
    }
}
