/*
 * Checks what a match does to the board, the goal and the score, from a plain line of three to
 * cascades. Each test stages a picture, makes a swap that completes a shape, and reads the settled
 * board. Most boards have no refill, so the cells emptied and the special left behind can be
 * compared exactly. Tests with random blocks fix the seed to stay repeatable.
 */
namespace Wexmoor.Tests.Engine;

public sealed class MatchTests
{
    [Fact]
    public void Three_in_a_row_clear_use_a_move_and_count_for_the_goal()
    {
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, 5));
        play.Swap((3, 0), (2, 0));

        Assert.Equal("- - - G", play.Blocks);
        Assert.Equal((2, 19), (play.GoalLeft(0), play.MovesLeft));
        Assert.True(play.Score > 0);
    }

    /// <summary>
    /// Four in a line leave a line blaster, five a rainbow, a corner a bomb, a T a cross blaster
    /// and a square a flyer. In the last row a line of five crosses a column of three: 5 + 3 - 1
    /// makes 7 reds, as the shared block counts once, and the rainbow wins over the cross.
    /// </summary>
    [Theory]
    [InlineData("_ R _ _ / R G R R", 1, 0, 1, 1, 4, "_ G _ _ / - lyR - -")]
    [InlineData("R _ / G R / R _ / R _", 1, 1, 0, 1, 4, "- _ / - - / G _ / lxR _")]
    [InlineData("_ _ R _ _ / R R G R R", 2, 0, 2, 1, 5, "_ _ G _ _ / - - rainbow - -")]
    [InlineData("_ R _ _ / _ R _ _ / R G R R", 0, 2, 1, 2, 5, "_ - _ _ / _ - _ _ / G bombR - -")]
    [InlineData("_ R _ / _ R _ / R G R / _ R _", 1, 3, 1, 2, 5, "_ - _ / _ - _ / - lcR - / _ G _")]
    [InlineData("R R _ / R G R", 2, 1, 1, 1, 4, "- - _ / - flyR G")]
    [InlineData("_ _ R _ _ / _ _ R _ _ / R R G R R / _ _ R _ _", 2, 3, 2, 2, 7, "_ _ - _ _ / _ _ - _ _ / - - rainbow - - / _ _ G _ _")]
    public void A_shape_leaves_its_special_and_each_block_counts_once(string before, int x, int y, int toX, int toY, int reds, string after)
    {
        // A goal of 100 is out of reach, so the stage stays open and what is missing from it gives
        // the number of reds cleared.
        using var play = Play.Stage(before, goal: (MissionKind.Red, 100));
        play.Swap((x, y), (toX, toY));

        Assert.Equal(after, play.Blocks);
        Assert.Equal(100 - reds, play.GoalLeft(0));
    }

    [Fact]
    public void A_block_with_a_successor_of_its_own_passes_the_special_to_its_neighbour()
    {
        using var play = Play.Stage("_ mysteryR _ _ / R G R R");
        play.Swap((1, 0), (1, 1));

        // The mystery block lands on (1, 1), where the blaster would normally appear, but it
        // leaves something of its own there. The blaster goes to (0, 1) instead.
        Assert.IsType<LineYItem>(play[0, 1]);
    }

    [Fact]
    public void A_lone_block_among_jelly_eaters_still_earns_its_rainbow()
    {
        using var play = Play.Stage("_ _ R _ _ / eaterR eaterR G eaterR eaterR");
        play.Swap((2, 0), (2, 1));

        // The swapped red is the only plain block in the line of five, so the rainbow has to
        // appear in its cell.
        Assert.IsType<RainbowItem>(play[2, 1]);
    }

    [Fact]
    public void Matches_that_the_stage_lays_out_clear_for_free_while_random_blocks_never_start_in_one()
    {
        using var play = Play.Stage("R R R B", goal: (MissionKind.Red, 5));
        // The three reds clear before any swap: the goal falls from 5 to 2 and all 20 moves
        // remain.
        Assert.Equal(("- - - B", 2, 20), (play.Blocks, play.GoalLeft(0), play.MovesLeft));

        for (var seed = 1; seed <= 10; seed++)
        {
            play.Begin(Pictures.FullBoard, design: stage => stage.WithColors("RGB"), seed: seed);
            // A score of zero shows that nothing matched at the start, and the check below that
            // the board needs no shuffle.
            Assert.Equal(0, play.Score);
            Assert.False(Match.ShufflingCheck());
        }
    }

    [Fact]
    public void Even_a_cascade_of_two_colours_comes_to_an_end()
    {
        // With two colours and refill, new blocks keep forming matches. The single move must still
        // settle for the stage to end for lack of moves.
        using var play = Play.Stage(Pictures.FullBoard, moves: 1, refill: true, design: stage => stage.WithColors("RG"));
        new RandomPlayer(1).PlayStage(play.Game);

        Assert.Equal(FailType.Limit_Move, MissionManager.Instance.m_FailType);
    }

    [Fact]
    public void The_second_wave_of_a_cascade_scores_more_and_the_combo_ends_with_the_turn()
    {
        using var play = Play.Stage("R R G R");
        play.Swap((3, 0), (2, 0));
        var oneWave = play.Score;

        // The swap brings R up to (2, 1) and clears the three reds. B then drops from (2, 0) into
        // the gap and completes three B, the second wave. Both waves clear three blocks, so a
        // score above twice that of one wave must come from the combo.
        play.Begin("_ _ B _ _ / R R G B B / _ _ R _ _");
        play.Swap((2, 2), (2, 1));
        Assert.True(play.Score > 2 * oneWave, $"{play.Score} for two waves, {oneWave} for one");
        // The combo count is back at 1, its value between turns.
        Assert.Equal(1, Match.ComboCnt);
    }
}
