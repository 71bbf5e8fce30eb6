/*
 * Stages a one-row board from a picture, swaps blocks on it and checks the blocks, the moves left
 * of 20 and the frames that a swap takes.
 */
namespace Wexmoor.Tests.Engine;

public class SwapTests
{
    [Theory]
    [InlineData("R G B Y")]
    [InlineData("ice+G R G G")]
    public void A_swap_that_matches_nothing_or_is_caged_changes_nothing_and_uses_no_move(string picture)
    {
        // In the second picture the swap would line up three G, so it is the ice on the first
        // block that stops it.
        using var play = Play.Stage(picture);
        var before = play.Blocks;
        play.Swap((1, 0), (0, 0));

        Assert.Equal((before, 20), (play.Blocks, play.MovesLeft));
        Assert.Equal(play.Cell(1, 0).GetBoardPos(), play[1, 0]!.Node.Position);
        Assert.Same(play.Cell(1, 0), play[1, 0]!.m_Board);
    }

    [Fact]
    public void The_board_takes_no_second_swap_while_one_is_under_way()
    {
        // The second swap would line up three B, yet they stay and one move is spent, not two.
        using var play = Play.Stage("R R G R _ B B Y B");
        play.Drag((3, 0), (2, 0));
        play.Swap((8, 0), (7, 0));

        Assert.Equal(("- - - G _ B B Y B", 19), (play.Blocks, play.MovesLeft));
    }

    [Fact]
    public void A_swap_is_decided_in_about_an_eighth_of_a_second()
    {
        using var play = Play.Stage("R R G R");
        play.Drag((3, 0), (2, 0));
        var begun = Time.Frame;
        play.Game.RunUntil(() => play.MovesLeft == 19);

        Assert.InRange(Time.Frame - begun, 7, 9);
    }
}
