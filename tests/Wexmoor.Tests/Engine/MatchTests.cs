/*
 * Swaps a third red into line and checks that it clears, costs one move, counts for the goal and
 * scores.
 */
namespace Wexmoor.Tests.Engine;

public class MatchTests
{
    [Fact]
    public void ThreeInARowClearUseAMoveAndCountForTheGoal()
    {
        using var play = Play.Stage("R R G R", goal: (MissionKind.Red, 5));
        play.Swap((3, 0), (2, 0));

        Assert.Equal("- - - G", play.Blocks);
        Assert.Equal((2, 19), (play.GoalLeft(0), play.MovesLeft));
        Assert.True(play.Score > 0);
    }
}
