/*
 * Checks that belts shift their blocks once for each move, wrap around at the end and leave counts
 * and goals alone. Pictures before and after the move show the shift, and BoardInvariants confirms
 * that slots and positions still agree.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class BeltTests
{
    [Theory]
    [InlineData(">+R >+G >+B", "B R G")]
    [InlineData(">+R v+G / ^+Y <+B", "Y R / B G")]
    [InlineData(">+R v+G / _ >+B", "B R / _ G")]
    [InlineData(">+R >+G >+-", "- R G")]
    [InlineData(">+- >+R >+-", "- - R")]
    [InlineData(">+R >+ice+G >+B", "B R G")]
    [InlineData(">+bearR >+G", "G bearR")]
    public void A_move_shifts_a_belt_by_one_cell_and_a_booster_does_not(string before, string after)
    {
        using var play = Play.Stage(before);
        var unmoved = play.Blocks;
        // No block is pictured at (4, 4), so the booster changes nothing itself and any difference
        // would come from the belt.
        play.Hit(4, 4);
        Assert.Equal(unmoved, play.Blocks);

        play.Pass();
        Assert.Equal(after, play.Blocks);
        Assert.Empty(BoardInvariants.Violations());
    }

    [Fact]
    public void What_goes_off_the_end_comes_back_with_its_count_and_reports_no_goal()
    {
        // The hole separates two belts, and bomb and eater each stand at the end of theirs, so
        // both wrap to its start.
        using var play = Play.Stage(">+G >+timeR _ >+B >+eaterY", (MissionKind.TimeBomb, 1));
        ((JellyMon)play[4, 0]!).CopyJellyMon(6);
        play.Pass();
        Assert.Equal((14, 6, 1), (((TimeBombItem)play[0, 0]!).m_TimeBombCnt, ((JellyMon)play[3, 0]!).m_EatCnt, play.GoalLeft(0)));
    }

    [Fact]
    public void A_match_that_a_belt_makes_bursts_without_shifting_the_belt_again()
    {
        // One shift gives R R R G B and the reds burst. A second shift would have swapped G and B.
        using var play = Play.Stage("R R >+G >+B >+R");
        play.Pass();
        Assert.Equal("- - - G B", play.Blocks);
    }
}
