/*
 * Checks how each layer over or under a block wears away, what it shields and what it reports to
 * the goals. The tests stage a small picture, match or hit cells, and then compare the strength
 * left from Defence with GoalLeft. Goals added with WithGoal are read at index 1, and those passed
 * to Stage at index 0. Several tests begin a second stage or leave hits overlapping, because some
 * layers keep static state or run for several frames.
 */
using static Wexmoor.Data.PanelType;

namespace Wexmoor.Tests.Blocks;

public sealed class LayerTests
{
    /// <summary>Swapping the last two blocks of the top row makes a red line over the cell (0, 1).</summary>
    const string MatchAbove = "R R G R / ";

    /// <summary>
    /// Row 0 puts the match on the layer itself and row 1 puts it just beside. A layer of strength
    /// 2 that keeps 2 was not reached, so the goal must not move; one left at 1 must have reported
    /// exactly once.
    /// </summary>
    [Theory]
    [InlineData("wafer2+R R G R", 0, Wafer_floor, MissionKind.Wafer, 1)]
    [InlineData(MatchAbove + "wafer2+B", 1, Wafer_floor, MissionKind.Wafer, 2)]
    [InlineData("ice2+R R G R", 0, Ice_Cage, MissionKind.IceCage, 1)]
    [InlineData(MatchAbove + "ice2+B", 1, Ice_Cage, MissionKind.IceCage, 2)]
    [InlineData(MatchAbove + "lolly2+B", 1, Lolly_Cage, MissionKind.LollyCage, 1)]
    [InlineData(MatchAbove + "bread2", 1, Bread_Block, MissionKind.Bread, 1)]
    [InlineData(MatchAbove + "tree2", 1, S_Tree, MissionKind.S_Tree, 1)]
    [InlineData(MatchAbove + "cream2", 1, IceCream_Block, MissionKind.IceCream, 1)]
    [InlineData(MatchAbove + "bottle2+B", 1, Bottle_Cage, MissionKind.Bottle, 2)]
    public void A_layer_counts_once_for_each_match_that_reaches_it(string picture, int row, PanelType layer, MissionKind goal, int left)
    {
        using var play = Play.Stage(picture, (goal, 9));
        var goalBefore = play.GoalLeft(0);
        play.Swap((3, 0), (2, 0));
        Assert.Equal((left, 2 - left), (play.Defence(0, row, layer), goalBefore - play.GoalLeft(0)));
    }

    [Fact]
    public void A_stack_is_worn_from_the_top_and_its_block_stays_until_the_cage_is_gone()
    {
        using var play = Play.Stage("wafer+jam+ice+R G");
        // The caged block must refuse this swap; otherwise the picture below would read G R.
        play.Swap((0, 0), (1, 0));
        play.Hit(0, 0);
        Assert.Equal(("R G", null, 1), (play.Blocks, play.Defence(0, 0, Ice_Cage), play.Defence(0, 0, Wafer_floor)));

        // With the ice gone, this hit takes the block and the wafer together, while the jam stays.
        play.Hit(0, 0);
        Assert.Equal(("- G", null, true), (play.Blocks, play.Defence(0, 0, Wafer_floor), play.Cell(0, 0).m_IsJamBoard));
    }

    [Fact]
    public void A_cracker_breaks_beside_its_own_colour_or_from_a_direct_hit()
    {
        // Both crackers lie right under the red line, so colour alone decides that the first
        // breaks and the second waits for its direct hit.
        using var play = Play.Stage(MatchAbove + "crackerR crackerB", (MissionKind.Cracker, 9));
        var goal = play.GoalLeft(0);
        play.Swap((3, 0), (2, 0));
        Assert.Equal((null, goal - 1), (play.Defence(0, 1, Cracker), play.GoalLeft(0)));

        play.Hit(1, 1);
        Assert.Equal((null, goal - 2), (play.Defence(1, 1, Cracker), play.GoalLeft(0)));
    }

    [Fact]
    public void A_cake_takes_two_hits_on_each_quarter_and_then_clears_the_board()
    {
        using var play = Play.Stage("cake . R / . . G");
        // Two of these four hits are surplus and must not be credited to another quarter. The cake
        // therefore still stands after seven of the eight useful hits.
        play.Hit(0, 0, times: 4);
        play.Hit(1, 0, times: 2);
        play.Hit(0, 1, times: 2);
        play.Hit(1, 1);
        Assert.Equal("- - R / - - G", play.Blocks);

        play.Hit(1, 1);
        Assert.Equal("- - - / - - -", play.Blocks);
        Assert.DoesNotContain(Match.m_ListBoard, cell => cell.m_IsCakeBoard || cell.GetPanel<CakePanel>() is not null);
    }

    [Fact]
    public void A_blasting_cake_shields_the_others_from_side_hits_but_not_those_of_the_next_stage()
    {
        const string Cakes = "cake . _ cake . R / . . _ . .";
        using var play = Play.Stage(Cakes);
        AbilityManager.Instance.Ability_CakePanel(play.Cell(0, 0), null);
        // Stops as soon as the block beside the second cake is gone, while the blast is still on.
        // That burst would otherwise have worn the quarter at (4, 0), as the same burst does in
        // the next stage.
        play.Game.RunUntil(() => play[5, 0] is null);
        Assert.Equal((true, 3), (CakePanel.IsCakeAbility, play.Defence(4, 0, Cake_B)));

        play.Begin(Cakes);
        play.Hit(5, 0);
        Assert.Equal(2, play.Defence(4, 0, Cake_B));
    }

    [Fact]
    public void A_jewel_tree_takes_one_hit_at_a_time_and_is_free_again_in_the_next_stage()
    {
        using var play = Play.Stage("jewels . / . .");
        // The second hit starts before the first has finished, so only one is counted, although
        // they land on different cells of the tree.
        play.BeginHit(0, 0);
        play.BeginHit(1, 1);
        Assert.Equal(1, Jewels());

        play.Begin("jewels . / . .");
        play.Hit(0, 0, times: 2);
        Assert.Equal(2, Jewels());

        int Jewels() => play.Cell(0, 0).GetPanel<JewelTreePanel>()!.JewelCnt;
    }

    [Theory]
    [InlineData("R G", "bombB bombB")]
    [InlineData("donut -", "donut -")]
    public void A_jewel_tree_throws_on_every_fourth_hit_at_the_plain_blocks_there_are(string before, string after)
    {
        // The first case offers two plain blocks, which both turn into bombs. The second has only
        // a donut and an empty cell, so the throw changes nothing, yet the tally still goes back
        // to 0.
        using var play = Play.Stage($"jewels . _ {before} / . .", design: stage =>
        {
            Array.Fill(stage.JewelTreeItem, ItemType.Bomb);
            Array.Fill(stage.JewelTreeItemColor, ColorType.BLUE);
        });
        play.Hit(1, 1, times: 3);
        Assert.Contains(before, play.Blocks);

        // The fourth hit lands on another cell than the first three, so the throw shows that the
        // whole tree shares one tally.
        play.Hit(0, 0);
        Assert.Contains(after, play.Blocks);
        Assert.Equal(0, play.Cell(1, 0).GetPanel<JewelTreePanel>()!.JewelCnt);
        Assert.Empty(BoardInvariants.Violations());
    }

    [Fact]
    public void A_felled_tree_leaves_a_block_from_its_table_or_a_plain_one_without()
    {
        using var play = Play.Stage("tree _ tree");
        var table = ItemManager.Instance.m_S_TreeData = new S_TreeData();
        table.List_Prob[0][(int)S_TreeItemType.Ghost] = 1;
        play.Hit(0, 0);
        // The table hangs on the shared ItemManager, so it has to go before the second tree falls
        // for that one to leave a plain block.
        ItemManager.Instance.m_S_TreeData = null;
        play.Hit(2, 0);
        Assert.Matches("^owl _ [RYGBPO]$", play.Blocks);
    }

    [Fact]
    public void A_tablet_counts_when_the_last_cover_of_all_its_cells_is_gone()
    {
        // The tablet lies over cells 0 and 1. The hit on cell 2 removes a cover that is not its
        // own, and the double cover on cell 1 holds the tablet back until the second hit there.
        using var play = Play.Stage("tablet1+cover+R cover2+G cover+B", design: stage => stage.WithGoal(MissionKind.Stele, 1));
        play.Hit(0, 0);
        play.Hit(1, 0);
        play.Hit(2, 0);
        Assert.Equal(1, play.GoalLeft(1));

        play.Hit(1, 0);
        Assert.Equal((0, null, null), (play.GoalLeft(1), play.Defence(0, 0, Stele), play.Defence(1, 0, Stele)));
    }

    [Fact]
    public void Each_key_opens_a_layer_of_every_bottle_and_spare_keys_turn_plain()
    {
        using var play = Play.Stage("keyR keyR G R / bottle3+B bottle+Y _ _ keyB keyG",
            design: stage => stage.WithGoal(MissionKind.Bottle, 4));
        // Two keys burst with the match. The bottles go from 3 to 1 and from 1 to none, so the
        // goal falls by three, from 4 to 1.
        play.Swap((3, 0), (2, 0));
        Assert.Equal((1, null, 1), (play.Defence(0, 1, Bottle_Cage), play.Defence(1, 1, Bottle_Cage), play.GoalLeft(1)));

        // The third key takes the last layer. No bottle is left for keyG, so it ends as a plain G.
        play.Hit(4, 1);
        Assert.Equal((0, 0), (play.GoalLeft(1), KeyItem.m_Count));
        Assert.EndsWith("B Y _ _ - G", play.Blocks);
    }

    [Fact]
    public void A_bottle_takes_no_more_keys_than_its_layers_and_the_turn_waits_for_the_last_of_them()
    {
        using var play = Play.Stage("keyR keyG keyB _ bottle2+Y", design: stage => stage.WithGoal(MissionKind.Bottle, 2));
        // The hits overlap, so the keys are under way together and three of them compete for two
        // layers.
        for (var key = 0; key < 3; key++)
        {
            play.BeginHit(key, 0);
            play.Game.Run(key == 0 ? 0.5f : 0.05f);
        }
        // Once the turn waits for a move, the last layer must be gone already; a turn that came
        // back too early would show a bottle here.
        play.Game.RunUntil(() => Match.IsAwaitingMove);
        Assert.Equal((null, 0), (play.Defence(4, 0, Bottle_Cage), play.GoalLeft(1)));
        Assert.Empty(BoardInvariants.Violations());
    }

    [Theory]
    [InlineData("R", "^- / - / l[xy]R$")]
    [InlineData("B", "^- / B / -$")]
    [InlineData("bombR", "^- / bombR / -$")]
    public void A_ring_catches_only_a_plain_block_of_its_colour(string block, string after)
    {
        // Hitting G lets the block above fall towards the ring. A plain red is caught and comes
        // out as a line block, while the others stop one cell above.
        using var play = Play.Stage($"{block} / G / ringR");
        play.Hit(0, 1);
        Assert.Matches(after, play.Blocks);
    }

    [Fact]
    public void Jam_counts_for_each_cell_that_a_match_carries_it_to()
    {
        // The first cell has jam from the start, so the match brings it to two new cells and the
        // goal falls by two.
        using var play = Play.Stage("jam+R R G R", (MissionKind.Jam, 1));
        var goal = play.GoalLeft(0);
        play.Swap((3, 0), (2, 0));
        Assert.Equal(goal - 2, play.GoalLeft(0));
    }

    [Fact]
    public void Ice_cream_spreads_its_strength_to_a_plain_block_unless_it_was_hit()
    {
        // The line block wears the cream from 3 to 2, and the turn of that hit brings no spread.
        // Later the new cream takes the same strength of 2, and the goal ends at 3 - 1 + 2 = 4.
        using var play = Play.Stage("lxG cream3 B", (MissionKind.IceCream, 3));
        play.Hit(1, 0);
        play.Pass();
        Assert.Equal(1, IceCreamPanel.m_Count);

        play.Pass(2);
        Assert.Equal((2, 2, 4), (IceCreamPanel.m_Count, play.Defence(2, 0, IceCream_Block), play.GoalLeft(0)));
    }

    [Fact]
    public void A_churn_makes_ice_cream_at_its_interval_but_never_on_a_belt()
    {
        // Only the block at (0, 0) can turn to cream, because the churn's other neighbour lies on
        // a belt. The count therefore stops at one after four passes.
        using var play = Play.Stage("B churn >+Y >+G", design: stage => stage.IceCream_Interval = stage.IceCreamCreator_Interval = 2);
        play.Pass();
        Assert.Equal(0, IceCreamPanel.m_Count);

        play.Pass(3);
        Assert.Equal((1, 1), (IceCreamPanel.m_Count, play.Defence(0, 0, IceCream_Block)));
    }

    [Theory]
    [InlineData("bread", Bread_Block)]
    [InlineData("ice+R", Ice_Cage)]
    [InlineData("wafer+-", Wafer_floor)]
    public void A_booster_can_be_aimed_at_a_layer(string picture, PanelType layer)
    {
        using var play = Play.Stage(picture);
        play.Game.Tap(ControlNames.C_Item1);
        play.Tap(0, 0);
        // The wait is the check: it ends only when the aimed booster has removed the layer, even
        // from a cell without a block.
        play.Game.RunUntil(() => play.Defence(0, 0, layer) is null);
    }
}
