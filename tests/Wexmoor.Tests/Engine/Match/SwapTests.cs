/*
 * Drives swaps through pointer input and checks what they cost, how long they last and what they
 * leave behind. A swap first moves the two blocks, then is either accepted, which uses a move, or
 * undone. Match.IsSwapping covers that span and the board ignores further drags meanwhile. Some
 * tests post raw pointer events in order to stop in the middle of a drag.
 */
namespace Wexmoor.Tests.Engine;

public sealed class SwapTests
{
    /// <summary>
    /// In the second row the swap would line up three G, but the ice holds the first one in place.
    /// </summary>
    [Theory]
    [InlineData("R G B Y")]
    [InlineData("ice+G R G G")]
    public void A_swap_that_matches_nothing_or_is_caged_changes_nothing_and_uses_no_move(string picture)
    {
        using var play = Play.Stage(picture);
        var before = play.Blocks;
        play.Swap((1, 0), (0, 0));

        Assert.Equal((before, 20), (play.Blocks, play.MovesLeft));
        Assert.Equal(play.Cell(1, 0).GetBoardPos(), play[1, 0]!.Node.Position);
        // Picture and position alone are not enough: the block must also point back to its own
        // cell.
        Assert.Same(play.Cell(1, 0), play[1, 0]!.m_Board);
    }

    [Fact]
    public void The_board_takes_no_second_swap_while_one_is_under_way()
    {
        using var play = Play.Stage("R R G R _ B B Y B");
        play.Drag((3, 0), (2, 0));
        // This swap would line up three B. It comes while the first is still moving, so it is
        // dropped and costs nothing.
        play.Swap((8, 0), (7, 0));

        Assert.Equal(("- - - G _ B B Y B", 19), (play.Blocks, play.MovesLeft));
    }

    /// <summary>
    /// Two specials count as a valid swap without a match. The last row matches nothing, so its 8
    /// frames are followed by 6 back and 1 of rest, and all 20 moves remain.
    /// </summary>
    [Theory]
    [InlineData("R R G R", 8, 19)]
    [InlineData("R G lxB lyY", 8, 19)]
    [InlineData("R G B Y", 8 + 6 + 1, 20)]
    public void A_swap_is_decided_in_eight_frames_and_undone_in_six_and_one_of_rest(string picture, int frames, int movesLeft)
    {
        using var play = Play.Stage(picture);
        Press(play, 3);
        play.Game.Post(new InputEvent.PointerMove(HeadlessApp.PointOf(play.Cell(2, 0))));
        play.Game.Step(frames - 1);
        Assert.True(Match.IsSwapping);

        play.Game.Step();
        Assert.Equal((false, movesLeft), (Match.IsSwapping, play.MovesLeft));
    }

    [Fact]
    public void The_warning_of_five_moves_left_goes_back_to_the_pool_when_its_clip_ends()
    {
        // Six moves less one gives the five that bring up the warning.
        using var play = Play.Stage("R R G R", moves: 6);
        play.Drag((3, 0), (2, 0));
        play.Game.Run(1.2f);
        var warning = Assert.Single(HeadlessApp.Showing<AnimatorRestore>());

        play.Game.Run(0.4f);
        Assert.False(warning.Node.Active);
    }

    [Fact]
    public void A_drag_does_not_carry_over_into_the_next_stage()
    {
        using var play = Play.Stage("R R G R");
        Press(play, 3);
        // SwitchStart is static and the pointer is never released, so only the start of the next
        // stage can clear it.
        Assert.True(Item.SwitchStart);

        Match.StartGame(Play.StageNumber);
        Assert.False(Item.SwitchStart);
    }

    static void Press(Play play, int x) => play.Game.Post(new InputEvent.PointerDown(HeadlessApp.PointOf(play.Cell(x, 0))));
}
