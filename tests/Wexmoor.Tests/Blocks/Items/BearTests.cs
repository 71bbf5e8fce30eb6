/*
 * Checks how bears climb, escape, come out of dens and turn plain. The tests pass moves on small
 * stages and read the blocks, the bear goal or the static count of bears afterwards.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class BearTests
{
    [Theory]
    [InlineData("G / B / bearR", null, "G / bearR / B")]
    [InlineData("bearR / B / G", "^ / ^ / ^", "B / bearR / G")]
    [InlineData("bearR / B", "^ / ^", "B / bearR")]
    [InlineData("G / _ / bearR", null, "bearR / _ / G")]
    [InlineData("G / bearB / bearR", null, "bearB / bearR / G")]
    [InlineData("ice+G / bearR", null, "G / bearR")]
    [InlineData("G / ice+bearR", null, "G / bearR")]
    [InlineData("bearR / G", null, "R / G")]
    public void A_bear_climbs_against_gravity_and_does_not_count_when_it_gets_away(string before, string? gravity, string after)
    {
        using var play = Play.Stage(before, (MissionKind.Bear, 3), gravity);
        play.Pass();
        // In the last case the bear gets out at the top and leaves a plain red block, yet the goal
        // still stands at 3.
        Assert.Equal((after, 3), (play.Blocks, play.GoalLeft(0)));
        Assert.Empty(BoardInvariants.Violations());
    }

    [Fact]
    public void Dens_give_bears_at_their_interval_up_to_the_limit()
    {
        using var play = Play.Stage("wall wall / den+G den+B", design: stage => (stage.Bear_Interval, stage.Bear_MaxExist) = (2, 1));
        int[] bearsByMove = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            play.Pass();
            return JellyBearItem.m_Count;
        })];
        // With an interval of 2 the first bear comes on the second move, and the limit of 1 holds
        // back the next.
        Assert.Equal([0, 1, 1, 1], bearsByMove);
    }

    [Fact]
    public void Once_the_goal_is_met_the_other_bears_turn_plain_and_no_more_come()
    {
        // The purple goal stays open, so meeting the bear goal does not finish the stage before
        // the other bear changes.
        using var play = Play.Stage("Y wall wall / bearR bearG den+B", (MissionKind.Bear, 1), design: stage =>
            stage.WithGoal(MissionKind.Purple, 9).Bear_MaxExist = 5);
        play.Hit(0, 1);
        play.Pass();
        Assert.Equal("- - - / Y G B", play.Blocks);
    }
}
