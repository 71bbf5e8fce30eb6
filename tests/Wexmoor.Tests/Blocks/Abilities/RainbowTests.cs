/*
 * Checks what a rainbow and the lightning booster do to the blocks of one colour. Swaps and hits
 * start the rainbow through the board; the lightning starts from its button and a tap, or directly
 * as a routine with a callback. The results are read from the blocks left, the goals, the cages
 * and the rainbows still showing.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class RainbowTests
{
    /// <summary>
    /// Timed, keyed, chameleon and line blocks go with their colour, but an eater stays. In the
    /// fifth case the line block goes off and clears the rest of the row. A donut has no colour to
    /// give, so nothing happens.
    /// </summary>
    [Theory]
    [InlineData("rainbow R G R B timeR", "- - G - B -")]
    [InlineData("R rainbow G R B keyR", "- - G - B -")]
    [InlineData("chameleonG rainbow R G B G", "- - R - B -")]
    [InlineData("eaterG rainbow R G B G", "eaterG - R - B -")]
    [InlineData("rainbow R G lxR B Y", "- - - - - -")]
    [InlineData("rainbow donut G R B Y", "rainbow donut G R B Y")]
    public void A_rainbow_bursts_every_block_of_its_partners_colour(string row, string left)
    {
        using var play = Play.Stage(row, design: stage => stage.TimeBomb_FirstCount = 9);
        play.Swap((0, 0), (1, 0));
        Assert.Equal(left, play.Blocks);
    }

    [Fact]
    public void A_rainbow_that_is_hit_bursts_one_of_the_stages_colours()
    {
        using var play = Play.Stage("rainbow R G B R G B", design: stage => stage.WithColors("RGB"));
        play.BeginHit(0, 0);
        play.Settle();
        // The colour is drawn at random, so the three pictures are the results for red, green and
        // blue in turn.
        Assert.Contains(play.Blocks, (string[])["- - G B - G B", "- R - B R - B", "- R G - R G -"]);
    }

    [Theory]
    [InlineData("rainbow", "lyP", MissionKind.Rainbow_Line)]
    [InlineData("lcP", "rainbow", MissionKind.Rainbow_Cross)]
    [InlineData("rainbow", "bombP", MissionKind.Rainbow_Bomb)]
    [InlineData("flyP", "rainbow", MissionKind.Rainbow)]
    public void A_rainbow_turns_its_partners_colour_into_specials_and_sets_them_off(string dragged, string target, MissionKind pair)
    {
        using var play = FrozenBoard.With(stage => stage.WithGoal(pair, 9),
            (0, 0, dragged), (1, 0, target), (4, 2, "P"), (7, 6, "P"), (2, 5, "bearP"));
        // The partner's kind has to be read before the drag, since the swap uses the block up.
        var kind = play[dragged == "rainbow" ? 1 : 0, 0]!.GetType();
        play.Drag((0, 0), (1, 0));
        play.Game.RunUntil(() => play[7, 6] is not NormalItem);

        // A vertical line as partner may leave lines of either direction; other partners must give
        // their own kind. The blocks are looked at after they have changed and before they go off.
        Assert.All([play[4, 2], play[7, 6]],
            block => Assert.True(block!.GetType() == kind || (block is LineXItem && kind == typeof(LineYItem))));
        // The bear has the partner's colour but is no plain block, so it keeps its kind.
        Assert.IsType<JellyBearItem>(play[2, 5]);
        play.Settle();
        Assert.Equal([null, null, null, null], [play[0, 0], play[1, 0], play[4, 2], play[7, 6]]);
        Assert.Equal(8, play.GoalLeft(1));
        // Only a lower bound is checked, as the cells hit depend on the directions that the lines
        // get.
        Assert.True(Match.m_ListBoard.Count(FrozenBoard.IsCracked) >= 3);
    }

    [Fact]
    public void A_caged_block_keeps_its_new_kind_at_its_usual_size()
    {
        using var play = Play.Stage("rainbow bombP G B lolly2+P");
        play.Swap((0, 0), (1, 0));
        Assert.Equal(1, Assert.IsType<BombItem>(play[4, 0]).Node.Scale);
        // The cage takes the blast and drops from 2 to 1, which is why the new bomb is still there
        // to be measured.
        Assert.Equal(1, play.Defence(4, 0, PanelType.Lolly_Cage));
    }

    [Fact]
    public void The_lightning_leaves_a_block_that_survives_it_behind_its_cage()
    {
        using var play = Play.Stage("ice2+R G R");
        play.Game.Tap(ControlNames.C_Item3);
        play.Tap(0, 0);
        play.Game.RunUntil(() => play[2, 0] is null);
        // The ice drops from 2 to 1, and its block must be back at the exact position of its cell.
        Assert.Equal((1, play.Cell(0, 0).GetBoardPos()), (play.Defence(0, 0, PanelType.Ice_Cage), play[0, 0]!.Node.Position));
    }

    [Fact]
    public void The_lightning_takes_its_colour_when_it_strikes_and_finds_none_if_the_block_has_gone()
    {
        using var play = Play.Stage("R G R B R");
        play.Game.Tap(ControlNames.C_Item3);
        play.Tap(0, 0);
        // The chosen block is burst after the tap but before the strike, so no colour is left to
        // take and the other reds survive.
        play.BeginHit(0, 0);
        play.Game.RunUntil(() => !UI_ThreeMatch.Instance.IsBoosterInUse);
        play.Settle();

        Assert.Equal("- G R B R", play.Blocks);
        Assert.Empty(HeadlessApp.Showing<RainbowItem>());
    }

    [Fact]
    public void The_lightning_completes_once_its_rainbow_has_gone()
    {
        using var play = Play.Stage("R G R B R");
        var (abilities, completions) = (AbilityManager.Instance, 0);
        abilities.StartRoutine(abilities.ColorThunder(play.Cell(2, 0), () => completions++));
        Assert.Single(HeadlessApp.Showing<RainbowItem>());

        // Stops as soon as the callback runs, so the next line proves that the rainbow went no
        // later than that.
        play.Game.RunUntil(() => completions > 0);
        Assert.Empty(HeadlessApp.Showing<RainbowItem>());
        play.Settle();
        // The count is read again after settling, which would show a second completion.
        Assert.Equal((1, "- G - B -"), (completions, play.Blocks));
    }
}
