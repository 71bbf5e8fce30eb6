/*
 * Plays short staged boards to pin down how an eater feeds, is picked up, is thrown and travels.
 * Each test draws a picture, sets the meal with CopyJellyMon where it matters, acts through Play,
 * and then reads the board back as text next to the touch state. That state is static on Match and
 * JellyMon, so it outlives a single stage and one test checks that nothing leaks into the next.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class JellyEaterTests
{
    [Fact]
    public void An_eater_swallows_its_match_and_can_be_picked_up_only_when_full()
    {
        using var play = Play.Stage("eaterR R G R");
        var eater = (JellyMon)play[0, 0]!;
        // Two short of full, so the tap below must leave the state at Switching, and the two reds
        // of the coming match are just enough to fill it.
        eater.CopyJellyMon(JellyMon.MaxEatCnt - 2);
        play.Tap(0, 0);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);

        // The row becomes eaterR R R G: the eater counts as the third red, stays where it is and
        // swallows the other two.
        play.Swap((3, 0), (2, 0));
        Assert.Equal(("eaterR - - G", "eater_red_full"), (play.Blocks, eater.m_SpriteRender.Sprite));
        play.Tap(0, 0);
        Assert.Equal(TouchState.JellyMonDrop, Match.m_TouchState);
        play.Tap(0, 0);
        Assert.Equal(TouchState.Switching, Match.m_TouchState);
    }

    [Fact]
    public void A_thrown_eater_blasts_a_square_brings_its_jam_and_stays_there_hungry()
    {
        // Cell 3 is the target, so the square takes cells 2, 3 and 4, while P in cell 5 lies just
        // outside and must survive.
        using var play = Play.Stage("jam+eaterR _ G B Y P");
        Throw(play, to: 3);
        play.Settle();

        Assert.Matches("^- _ - eater. - P$", play.Blocks);
        Assert.Equal((0, true, 20), (((JellyMon)play[3, 0]!).m_EatCnt, play.Cell(3, 0).m_IsJamBoard, play.MovesLeft));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void A_stage_left_with_an_eater_in_the_air_or_in_hand_leaves_nothing_for_the_next(int tapped)
    {
        // Tapping cell 3 throws the eater, while cell 1 is a hole, so there it is still in hand
        // when the next stage begins.
        using var play = Play.Stage("eaterR _ G B");
        Throw(play, tapped);
        play.Game.Run(0.3f);

        play.Begin("R R G R");
        play.Swap((3, 0), (2, 0));
        Assert.Equal(("- - - G", false), (play.Blocks, UI_ThreeMatch.Instance.UI_JellyMonText.Active));
    }

    /// <summary>
    /// The target's own meal decides the outcome: with 0 the thrower stays in hand, and with
    /// MaxEatCnt the state falls back to Switching. Neither case starts a flight.
    /// </summary>
    [Theory]
    [InlineData(0, TouchState.JellyMonDrop)]
    [InlineData(JellyMon.MaxEatCnt, TouchState.Switching)]
    public void No_eater_is_thrown_at_another_and_a_full_one_puts_it_back(int meal, TouchState after)
    {
        using var play = Play.Stage("eaterR _ eaterB");
        ((JellyMon)play[2, 0]!).CopyJellyMon(meal);
        Throw(play, to: 2);
        Assert.Equal((false, after), (JellyMon.JellyMon_Fly, Match.m_TouchState));
    }

    [Fact]
    public void Aiming_a_booster_at_a_full_eater_does_not_pick_it_up()
    {
        using var play = Play.Stage("eaterR");
        ((JellyMon)play[0, 0]!).CopyJellyMon(JellyMon.MaxEatCnt);
        play.Game.Tap(ControlNames.C_Item2);
        play.Tap(0, 0);
        Assert.Equal((1, TouchState.Switching), (Progress.MyItemCnt[1], Match.m_TouchState));
    }

    [Fact]
    public void An_eater_keeps_its_meal_through_a_warp()
    {
        // The hit empties the exit cell, which lets the eater on the entry come through with its
        // 7.
        using var play = Play.Stage("in1+eaterR _ out1+G");
        ((JellyMon)play[0, 0]!).CopyJellyMon(7);
        play.Hit(2, 0);
        Assert.Equal(7, Assert.IsType<JellyMon>(play[2, 0]).m_EatCnt);
    }

    [Fact]
    public void A_burst_that_reaches_an_eater_completes()
    {
        using var play = Play.Stage("eaterR");
        play[0, 0]!.m_Brust = true;
        play.Hit(0, 0);
        Assert.Equal("-", play.Blocks);
    }

    [Fact]
    public void One_block_among_eaters_makes_no_special_that_would_match_for_ever()
    {
        // The swap lines up three eaters and one red. Only the red may go, since a special left in
        // its place would line up with the same eaters again.
        using var play = Play.Stage("eaterR eaterR eaterR G R");
        play.Swap((4, 0), (3, 0));
        Assert.Equal("eaterR eaterR eaterR - G", play.Blocks);
    }

    /// <summary>
    /// Fills the eater at (0, 0) first because a tap picks up only a full one, then taps the
    /// target. It does not wait for the flight, so the caller settles or runs the game as far as it
    /// needs.
    /// </summary>
    static void Throw(Play play, int to)
    {
        ((JellyMon)play[0, 0]!).CopyJellyMon(JellyMon.MaxEatCnt);
        play.Tap(0, 0);
        play.Tap(to, 0);
    }
}
