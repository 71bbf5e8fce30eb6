/*
 * Checks StageCheck.FindFault by changing a blank stage and comparing the described fault with the
 * expected words, or with null where the stage must pass. Most tests edit the shared stage field,
 * through Put, Belt and UseGravity or directly, and then call Fault. Within a test these changes
 * add up, so the order of the steps matters. xUnit makes a new instance for each test case, so
 * nothing carries over to another. FaultAfter leaves the field alone and starts from its own blank
 * stage at each call.
 */
using static Wexmoor.Data.ConveyerBeltDir;
using static Wexmoor.Data.ConveyerBeltType;
using static Wexmoor.Data.DROP_DIR;
using static Wexmoor.Data.PanelType;

namespace Wexmoor.Tests.Data;

public sealed class StageCheckTests
{
    readonly Stage stage = Stage.Blank();

    [Fact]
    public void Odd_stages_that_have_a_meaning_pass()
    {
        stage.missionInfo.AddRange(Enumerable.Repeat(new MissionInfo(MissionType.OrderN, MissionKind.Red, 1), 5));
        stage.panels[0].listinfo.Clear();
        stage.items[1] = ItemType.None;
        // Two entries pass only because gravity is off; with isUseGravity set, the list must have
        // 81.
        stage.DropDirs = [[D], []];
        // The value 40 differs from the index of the tablet's own cell, which is 2, and that is
        // allowed.
        Put(2, 0, Stele, value: 40);
        Put(0, 1, JewelTree_B);

        Assert.Null(Fault());
    }

    [Fact]
    public void Arrays_and_settings_must_fit_the_board()
    {
        Assert.Equal("Stage 1: items has 80 entries instead of 81", FaultAfter(s => s.items = s.items[1..]));
        Assert.Equal("Stage 1: KeySpawnLine has 0 entries instead of 9", FaultAfter(s => s.KeySpawnLine = []));
        Assert.Equal("Stage 1: DropDirs has 0 entries instead of 81", FaultAfter(s => s.isUseGravity = true));
        Assert.Equal("Stage 1: it has fewer than two colours", FaultAfter(s => s.appearColor = [true, false]));
        Assert.Equal("Stage 1: focus index 81 is off the board", FaultAfter(s => s.focus = [80, 81]));
        // Entry 11 is cell (2, 1), because 11 = 2 + 1 * 9.
        Assert.Equal("Stage 1, cell (2, 1): 55 names no ItemType", FaultAfter(s => s.items[11] = (ItemType)55));
        Assert.Equal("Stage 1, cell (0, 0): CondItem_Last is no block", FaultAfter(s => s.items[0] = ItemType.CondItem_Last));
    }

    [Fact]
    public void A_cake_needs_all_four_quarters()
    {
        Put(7, 7, Cake_A);
        Put(8, 7, Cake_B);
        Put(7, 8, Cake_C);
        Assert.Equal("Stage 1, cell (7, 7): the cake quarter Cake_A is without its Cake_D", Fault());

        Put(8, 8, Cake_D);
        Assert.Null(Fault());

        // The Cake_A of this quarter would have to stand to the left of column 0, so no cell could
        // hold it.
        Put(0, 8, Cake_B);
        Assert.Equal("Stage 1, cell (0, 8): the cake quarter Cake_B is without its Cake_A", Fault());
    }

    [Fact]
    public void A_tablet_must_lie_on_the_board()
    {
        // Three columns from column 6 end at column 8, the last, so this tablet just fits. The
        // next one needs two rows from row 8, and there is no row 9.
        Put(6, 0, Stele, (int)SteleType.Stele_3X2, value: 6);
        Assert.Null(Fault());

        Put(0, 8, Stele, (int)SteleType.Stele_1X2, value: 72);
        Assert.Equal("Stage 1, cell (0, 8): the tablet reaches off the board", Fault());
    }

    [Fact]
    public void Warps_pair_by_number()
    {
        Put(0, 8, Warp_In, value: 1);
        Put(1, 0, Warp_Out, value: 2);
        Assert.Equal("Stage 1, cell (1, 0): the warp Warp_Out 2 has no partner", Fault());

        // This partners the Warp_Out 2 at (1, 0), and the next line partners the Warp_In 1 placed
        // first.
        Put(2, 8, Warp_In, value: 2);
        Put(3, 0, Warp_Out, value: 1);
        Assert.Null(Fault());
    }

    [Fact]
    public void A_belt_runs_unbroken_from_its_start_to_its_end()
    {
        Belt(0, 0, Start, from: Left);
        Assert.Equal("Stage 1, cell (0, 0): the belt has no end", Fault());

        Belt(1, 1, End, from: Top);
        Assert.Equal("Stage 1, cell (1, 1): the belt is broken: no piece comes before this one", Fault());

        Belt(1, 0, Mid, from: Left);
        Assert.Null(Fault());

        // Both (1, 1), entered from its top, and (2, 0), entered from its left, now follow (1, 0).
        Belt(2, 0, Mid, from: Left);
        Assert.Equal("Stage 1, cell (1, 0): the belt is broken: 2 pieces follow this one", Fault());
    }

    [Fact]
    public void A_closed_belt_passes_but_not_one_without_its_record()
    {
        // Each piece is entered from the one before it, and the first from the last, so the ring
        // needs neither Start nor End.
        Belt(0, 0, Mid, from: Bottom);
        Belt(1, 0, Mid, from: Left);
        Belt(1, 1, Mid, from: Top);
        Belt(0, 1, Mid, from: Right);
        Assert.Null(Fault());

        Put(4, 4, ConveyerBelt);
        Assert.StartsWith("Stage 1, cell (4, 4): the belt's record cannot be read", Fault());
    }

    [Theory]
    [InlineData(Default_Full, true)]
    [InlineData(Default_Empty, true)]
    [InlineData(Bread_Block, true)]
    [InlineData(Creator_Empty, false)]
    [InlineData(Creator_Food, false)]
    [InlineData(Fixed_Block, false)]
    [InlineData(Warp_Out, false)]
    public void Gravity_may_not_run_in_a_circle_that_blocks_could_follow(PanelType below, bool refused)
    {
        UseGravity(cell: 4, [D, List]);
        Put(4, 1, below);
        // Both warps take Put's default value 0 and so pair up. The Warp_In also partners the
        // Warp_Out that one case puts at (4, 1), which would otherwise be reported for having
        // none.
        Put(8, 8, Warp_In);
        Put(7, 0, Warp_Out);

        Assert.Equal(refused ? "Stage 1, cell (4, 0): gravity runs in a closed circle" : null, Fault());
    }

    [Fact]
    public void A_drop_start_mark_is_no_direction()
    {
        // Cell 9 is (0, 1). Its list is not empty, but List alone does not count as a direction.
        UseGravity(cell: 9, [List]);

        Assert.Equal("Stage 1, cell (0, 1): the cell has no gravity direction", Fault());
    }

    string? Fault() => StageCheck.FindFault(stage)?.Describe(1);

    static string? FaultAfter(Action<Stage> change)
    {
        var changed = Stage.Blank();
        change(changed);
        return StageCheck.FindFault(changed)?.Describe(1);
    }

    /// <summary>
    /// Adds to the panels that the cell already holds and replaces none, so a later Put on the same
    /// cell stacks.
    /// </summary>
    void Put(int x, int y, PanelType type, int defence = 1, int value = 0, string? addData = null) =>
        stage.panels[x + y * MatchDefine.MaxX].listinfo.Add(new(type, defence, value, addData));

    void Belt(int x, int y, ConveyerBeltType type, ConveyerBeltDir from) =>
        Put(x, y, ConveyerBelt, addData: new ConveyerBeltInfo { Type = type, Dir_In = from }.ToAddData());

    void UseGravity(int cell, DROP_DIR[] directions)
    {
        // Must come first: a blank stage has an empty DropDirs, so setting one cell's entry would
        // be out of range.
        stage.CreateGravity();
        stage.isUseGravity = true;
        stage.DropDirs[cell] = directions;
    }
}
