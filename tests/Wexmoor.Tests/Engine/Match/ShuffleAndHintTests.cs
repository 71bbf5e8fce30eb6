/*
 * Checks what happens when a board runs out of moves and when it offers a hint to an idle player.
 * Clearing the only match without refill leaves boards with no swap to make, which sends the match
 * into shuffling and either back to play or to a game over. The hint tests let time pass without
 * input and read the blocks that Match puts forward, with and without a focus holding them back.
 */
namespace Wexmoor.Tests.Engine;

public sealed class ShuffleAndHintTests
{
    [Fact]
    public void A_board_without_a_move_has_its_plain_blocks_recoloured_until_it_has_one()
    {
        using var play = Play.Stage("R R G R Y B P keyO", spareMove: false);
        play.Swap((3, 0), (2, 0));
        Assert.Equal(MatchState.Shuffling, Match.m_MatchState);

        play.RunUntil(MatchState.Playing);
        play.Settle();
        Assert.NotEmpty(LegalMoves.Find());
        // Each dot stands for a one-letter token, so the four plain blocks may change colour but
        // must stay plain, and the key must stay as it was.
        Assert.Matches("^- - - . . . . keyO$", play.Blocks);
        // The swap took one of the 20 moves and the shuffle none.
        Assert.Equal((19, 1), (play.MovesLeft, play[3, 0]!.Node.Scale));
    }

    /// <summary>
    /// Two blocks can never line up three. In the second picture only R and G are in play, so the
    /// "." completes a line with one key pair or the other and no colouring is at rest.
    /// </summary>
    [Theory]
    [InlineData("R G", null)]
    [InlineData("keyR keyR . keyG keyG / _ _ _ _ _ / keyR keyG keyR keyR _", "RG")]
    public void A_stage_that_cannot_be_given_a_move_or_be_settled_is_over_once(string picture, string? colors)
    {
        using var play = Play.Stage(picture, spareMove: false, design: stage => stage.WithColors(colors ?? "RYGB"));
        play.Game.AwaitPopup(Popups.GameOver);

        Assert.Equal(FailType.ShufflingOver, MissionManager.Instance.m_FailType);
        // A count of 1 shows that the failure was recorded a single time.
        Assert.Equal(1, Progress.SSD_GetData(Play.StageNumber).FailCount);
    }

    [Fact]
    public void The_game_is_over_when_no_shuffle_can_bring_a_move()
    {
        using var play = Play.Stage("R R G R", spareMove: false);
        play.Swap((3, 0), (2, 0));
        play.Game.AwaitPopup(Popups.GameOver);

        Assert.Equal(FailType.ShufflingOver, MissionManager.Instance.m_FailType);
    }

    /// <summary>
    /// The first board has a move on either side of the hole, and the right one is shown: the pair
    /// at 6 and 5, then the block at 8 that would join them. In the second, two specials side by
    /// side are a move without any match.
    /// </summary>
    [Theory]
    [InlineData("R R G R _ B B Y B", "(6, 0) (5, 0) (8, 0)")]
    [InlineData("lxR bombG B", "(1, 0) (0, 0)")]
    public void After_five_seconds_the_last_move_of_the_board_pulses(string picture, string cells)
    {
        using var play = Play.Stage(picture, spareMove: false);
        play.Game.Run(4);
        Assert.Empty(Match.List_HintItem);

        play.Game.Run(1);
        Assert.Equal(cells, string.Join(' ', Match.List_HintItem.Select(block => block.m_Board)));
        Assert.All(Match.List_HintItem, block => Assert.True(block.Node.Scale > 1));
    }

    [Fact]
    public void The_focus_holds_the_hint_back_until_the_first_move()
    {
        using var play = Play.Stage("R R G R focus+B");
        play.Game.Run(6);
        Assert.False(Match.m_HintOffer);
        Assert.True(play[4, 0]!.Node.Scale > 1);

        play.Swap((3, 0), (2, 0));
        Assert.Equal(1, play[4, 0]!.Node.Scale);
        // Getting here without a timeout is the check: the hint is released once the focus has
        // gone.
        play.Game.RunUntil(() => Match.m_HintOffer);
    }

    /// <summary>
    /// The focus lies on an empty cell, so it has no block to pulse. Even a move does not lift it,
    /// though B B Y B still offers a match; only a new play without a focus brings the hint back.
    /// </summary>
    [Fact]
    public void A_focus_on_cells_without_blocks_keeps_the_hint_away_for_the_whole_play()
    {
        using var play = Play.Stage("R R G R focus+- B B Y B", moves: 5);
        play.Game.Run(6);
        Assert.True(Match.m_IsFocus);

        play.Swap((3, 0), (2, 0));
        play.Game.Run(6);
        Assert.Equal((true, false), (Match.m_IsFocus, Match.m_HintOffer));

        play.Begin("R R G R _ B B Y B");
        play.Game.RunUntil(() => Match.m_HintOffer);
    }
}
