/*
 * Composes random but repeatable stages for the soak. Draw makes an instance and has Compose fill
 * three shared structures: the words of each cell, its gravity and the set of cells already taken.
 * Compose then turns the words into a Stage and adds goals and quotas to it, and Draw starts over
 * until StageCheck finds no fault. Cells are numbered row by row, as x + y * MaxX, throughout.
 */
using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tests.Blocks;

/// <summary>Draws stages that nobody would design: any block on any layer, under any gravity.</summary>
sealed class MixedStage
{
    /// <summary>
    /// The order is a contract with LayBelt, where headings 0 to 3 mean left, up, right and down.
    /// Adding 1 or 3 therefore turns by a quarter.
    /// </summary>
    const string Arrows = "<^>v";

    /// <summary>One in so many pieces of a belt carries a bear, and as many run through a cage.</summary>
    const int RiderOdds = 8;

    /// <summary>
    /// A word that is listed twice is drawn twice as often; the same holds for the other lists.
    /// </summary>
    static readonly string[] Blocks =
        "fly lx ly lc bomb rainbow owl donut spiral bear time mystery chameleon eater eater key key food1 food4 -".Split(' ');

    static readonly string[] Floors = "wafer wafer3 jam jam cover cover2 magic den exit".Split(' ');
    static readonly string[] Cages = "ice ice3 lolly lolly3 bottle bottle2".Split(' ');
    static readonly string[] Blockers = "bread bread5 cracker crackerR tree tree2 cream cream3 churn ring ringY wall".Split(' ');
    static readonly string[] Sources = [.. SketchWords.Layers.Keys.Where(word => word[0] == '@'), "source"];

    static readonly MissionKind[] Goals =
    [
        MissionKind.Red, MissionKind.Donut, MissionKind.Spiral, MissionKind.Bread, MissionKind.Bottle, MissionKind.Line,
        MissionKind.TimeBomb, MissionKind.Wafer, MissionKind.StrawberryCake, MissionKind.Bear, MissionKind.IceCream,
        MissionKind.Jam, MissionKind.Stele,
    ];

    readonly Rng rng;
    /// <summary>
    /// Entry 0 of a cell is its block and may be replaced; layers are appended behind it.
    /// </summary>
    readonly List<string>[] words = [.. Enumerable.Range(0, CellCount).Select(_ => new List<string> { "." })];
    readonly string[] gravity = new string[CellCount];

    /// <summary>The cells whose use is settled: belts, warps and whatever holds no block.</summary>
    readonly HashSet<int> taken = [];

    MixedStage(Rng rng) => this.rng = rng;

    public string Picture => Rows(cell => string.Join('+', words[cell]));

    public string Gravity => Rows(cell => gravity[cell]);

    /// <summary>
    /// Stays null until Compose has run, and Encounters needs it. Draw hands out only instances
    /// that have one.
    /// </summary>
    public Stage Stage { get; private set; } = null!;

    /// <summary>Which of the encounters that are most likely to go wrong the stage lays out.</summary>
    public IEnumerable<Encounter> Encounters => Enum.GetValues<Encounter>().Where(encounter =>
        words.Index().Any(cell => Holds(encounter, cell.Index, cell.Item)));

    /// <summary>The same stage for the same seed, and always one that the game accepts.</summary>
    public static MixedStage Draw(int seed)
    {
        // One generator serves every attempt. Made anew inside the loop, it would repeat the same
        // rejected stage for ever.
        var rng = new Rng(seed);
        while (true)
        {
            var mix = new MixedStage(rng);
            mix.Compose();
            if (StageCheck.FindFault(mix.Stage) is null)
                return mix;
        }
    }

    static string Rows(Func<int, string> text) =>
        string.Join('\n', Enumerable.Range(0, CellCount).Select(text).Chunk(MaxX).Select(row => string.Join(' ', row)));

    /// <summary>
    /// Only what the layout shows can be found here; the hammer, the cross bomb and the lightning
    /// fall through to false. A warp counts only under a single sideways direction, so a junction
    /// such as "&lt;v" does not.
    /// </summary>
    bool Holds(Encounter encounter, int index, List<string> cell) => encounter switch
    {
        Encounter.BeltThroughCage => cell.Exists(Arrows.Contains) && cell.Exists(Cages.Contains),
        Encounter.BearOnBelt => cell.Exists(Arrows.Contains) && Stage.items[index] == ItemType.JellyBear,
        Encounter.SidewaysWarp => Stage.panels[index].Find(PanelType.Warp_In) is not null && gravity[index] is "<" or ">",
        Encounter.CakeInJam => cell.Contains("cake") && cell.Contains("jam"),
        _ => false,
    };

    /// <summary>
    /// The order matters: whatever claims cells comes first, then floors, cages and blocks go on
    /// top, and only then is the sketch drawn. A claim that meets a taken cell does nothing, so the
    /// numbers are upper limits.
    /// </summary>
    void Compose()
    {
        ChooseGravity();
        if (rng.Range(0, 4) == 0)
            DigGulf();
        Times(2, LayBelt);
        Times(2, () => PlaceLarge(rng.Pick(["cake", "jewels"]), 2, 2, holdsBlocks: false));
        Times(1, () => PlaceLarge("tablet3", 2, 2, holdsBlocks: true));
        // Counting down gives each pair its own number. The upper bound of Range is exclusive, so
        // there are at most two pairs.
        for (var pair = rng.Range(0, 3); pair > 0; pair--)
            PlaceWarp(pair);
        Times(6, () => Claim()?.Add("_"));
        Times(3, () => Claim()?.Add(rng.Pick(Sources)));
        Times(10, () => Claim()?.Add(rng.Pick(Blockers)));
        Times(24, () => Stack(Floors));
        Times(8, () => Stack(Cages));
        // Replaces the block of any cell, taken or not, even the bear on a belt. Holds therefore
        // looks for bears in the finished Stage.
        Times(24, () => words[rng.Range(0, CellCount)][0] = rng.Pick(Blocks));

        // Picture and Gravity are read here, so later changes to the words would not reach the
        // stage.
        Stage = StageSketch.Draw(Picture, Gravity).WithColors(rng.Pick(["RYGB", "RYGBP", "RYGBP", "RYGBPO"])).WithMoves(rng.Range(4, 16));
        // The query is lazy, so each goal is picked just before its amount is drawn. Turning it
        // into a list first would change the stage that a seed gives. Repeated goals are dropped,
        // so there can be fewer than were drawn.
        foreach (var goal in Enumerable.Range(0, rng.Range(1, 4)).Select(_ => rng.Pick(Goals)).Distinct())
            Stage.WithGoal(goal, rng.Range(1, 12));
        Times(1, () => Stage.defaultSpawnLine[rng.Range(0, MaxX)] = false);
        if (rng.Range(0, 8) == 0)
            Array.Clear(Stage.defaultSpawnLine);
        SetQuotas();
    }

    /// <summary>One direction everywhere, or one for each of two halves that lie side by side.</summary>
    void ChooseGravity()
    {
        var directions = rng.Pick(["vv", "vv", "^^", "<<", ">>", "v^", "<>"]);
        // Halves under vertical gravity are split by column and those under sideways gravity by
        // row, so blocks fall along the seam and not across it.
        var (split, vertical) = (rng.Range(3, 7), directions[0] is 'v' or '^');
        for (var cell = 0; cell < CellCount; cell++)
            gravity[cell] = $"{directions[(vertical ? cell % MaxX : cell / MaxX) < split ? 0 : 1]}";

        // A junction also draws from across the seam, and only ever in one direction, so that no block can go round in circles.
        if (directions[0] == directions[1])
            return;
        // The seam cell is the first of the second half. With "v^" and a split at 4, one cell of
        // column 4 becomes "^>" and so also draws from column 3.
        var (seam, across) = vertical ? (split + (rng.Range(0, MaxY) * MaxX), ">") : ((split * MaxX) + rng.Range(0, MaxX), "v");
        gravity[seam] += across;
    }

    /// <summary>Whole columns of holes, which a shot takes longer to cross than a block takes to burst.</summary>
    void DigGulf()
    {
        // The gulf covers columns 1 to 3 at the least and reaches column 7 at the most, so column
        // 0 stays in play.
        var (first, width) = (rng.Range(1, 4), rng.Range(3, 6));
        foreach (var cell in Enumerable.Range(0, CellCount).Where(cell => cell % MaxX >= first && cell % MaxX < first + width))
        {
            taken.Add(cell);
            words[cell].Add("_");
        }
    }

    void LayBelt()
    {
        var (x, y, heading) = (rng.Range(0, MaxX), rng.Range(0, MaxY), rng.Range(0, 4));
        for (var length = rng.Range(2, 9); length > 0; length--)
        {
            // The bounds are tested first because a coordinate off the board would give the number
            // of some other cell. Add then both tests and claims the cell, and a belt that meets a
            // taken one simply ends there.
            if (x is < 0 or >= MaxX || y is < 0 or >= MaxY || !taken.Add(x + (y * MaxX)))
                return;
            // Goes straight on three times in five and otherwise turns left or right. A step of 2
            // is left out because it would lead straight back. The arrow and the next cell both
            // follow the new heading.
            heading = (heading + rng.Pick([0, 0, 0, 1, 3])) % 4;
            var piece = words[x + (y * MaxX)];
            piece.Add($"{Arrows[heading]}");
            if (rng.Range(0, RiderOdds) == 0)
                piece[0] = "bear";
            if (rng.Range(0, RiderOdds) == 0)
                piece.Add(rng.Pick(Cages));
            (x, y) = heading switch { 0 => (x - 1, y), 1 => (x, y - 1), 2 => (x + 1, y), _ => (x, y + 1) };
        }
    }

    void PlaceLarge(string word, int width, int height, bool holdsBlocks)
    {
        var corner = rng.Range(0, MaxX - width + 1) + (rng.Range(0, MaxY - height + 1) * MaxX);
        // For a width of 2, parts 0 to 3 give the corner, its right neighbour and the two cells
        // below them.
        int[] cells = [.. Enumerable.Range(0, width * height).Select(part => corner + (part % width) + (part / width * MaxX))];
        // Gives up before anything is claimed, so a large piece is placed whole or not at all.
        if (cells.Any(taken.Contains))
            return;
        taken.UnionWith(cells);
        // The word stands on the top left cell alone, while the floor goes under all of them.
        words[corner].Add(word);
        var beneath = holdsBlocks ? "cover" : rng.Pick(["jam", "wafer"]);
        foreach (var cell in cells)
            words[cell].Add(beneath);
    }

    void PlaceWarp(int pair)
    {
        // Each end is claimed separately and either claim may fail; the check in Draw then decides
        // whether the stage is used.
        Claim()?.Add($"in{pair}");
        Claim()?.Add($"out{pair}");
    }

    /// <summary>
    /// Tries one random cell once and gives null if it is taken, which is why callers use "?.".
    /// </summary>
    List<string>? Claim() => rng.Range(0, CellCount) is var cell && taken.Add(cell) ? words[cell] : null;

    /// <summary>Adds one of the layers to a playable cell that has none of them yet.</summary>
    void Stack(string[] layers)
    {
        // Does not ask whether the cell is taken, so belts, warps and large pieces can get layers
        // too.
        var cell = words[rng.Range(0, CellCount)];
        var holdsBlock = !cell.Exists(Blockers.Contains) && !cell.Contains("jam") && !cell.Contains("wafer");
        // Cages need a cell that holds a block, while floors may also go under blockers. The lists
        // are compared by reference, so the caller must pass the Floors field itself.
        if (!cell.Exists(word => word == "_" || Sources.Contains(word) || layers.Contains(word)) && (holdsBlock || layers == Floors))
            cell.Add(rng.Pick(layers));
    }

    /// <summary>
    /// Each quota draws four numbers even where some are discarded, so the sequence stays the same
    /// for a seed. The minimum is 0 or 1 and the maximum 0 to 4, so a kind may be ruled out
    /// altogether.
    /// </summary>
    void SetQuotas()
    {
        var stage = Stage;
        (stage.Spiral_MinExist, stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = Quota();
        (stage.Donut_MinExist, stage.Donut_MaxExist, stage.Donut_Interval, stage.Donut_SpawnCnt) = Quota();
        (stage.TimeBomb_MinExist, stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt) = Quota();
        (stage.Mystery_MinExist, stage.Mystery_MaxExist, stage.Mystery_Interval, stage.Mystery_SpawnCnt) = Quota();
        (stage.Chameleon_MinExist, stage.Chameleon_MaxExist, stage.Chameleon_Interval, stage.Chameleon_SpawnCnt) = Quota();
        (stage.Key_MinExist, stage.Key_MaxExist, stage.Key_Interval, stage.Key_SpawnCnt) = Quota();
        (_, stage.food_MaxExist, stage.food_Interval, stage.food_SpawnCnt) = Quota();
        (_, stage.Bear_MaxExist, stage.Bear_Interval, _) = Quota();
        stage.TimeBomb_FirstCount = rng.Range(5, 25);
        stage.Mystery_SettingType = rng.Pick(Enum.GetValues<MysterySettingType>());
        stage.S_Tree_SettingType = rng.Pick(Enum.GetValues<S_TreeSettingType>());
        // Keeps the length of the array and draws from Normal up to the type just before Rainbow.
        stage.JewelTreeItem = [.. stage.JewelTreeItem.Select(_ => (ItemType)rng.Range((int)ItemType.Normal, (int)ItemType.Rainbow))];
    }

    (int Min, int Max, int Interval, int Count) Quota() => (rng.Range(0, 2), rng.Range(0, 5), rng.Range(0, 4), rng.Range(1, 3));

    /// <summary>Does something from no times up to <paramref name="most"/>.</summary>
    void Times(int most, Action action)
    {
        // Range excludes its upper bound, hence the + 1. The number is drawn once, before the
        // action makes draws of its own.
        for (var left = rng.Range(0, most + 1); left > 0; left--)
            action();
    }
}
