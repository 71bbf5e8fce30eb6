/*
 * Plays the pause popup from outside, by taps, the back key and minimising, and checks the popup
 * stack and the saved progress. Enter leads from boot over the map to a stage that awaits a turn,
 * while the back key test skips it to have no stage begun. Time moves on through the runs and
 * waits, so their order is part of what is tested.
 */
namespace Wexmoor.Tests.Flow;

public sealed class PauseTests : FlowTest
{
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    public void A_restart_counts_as_a_fail_only_with_few_moves_left(int moves, int fails)
    {
        Enter(4);
        // Setting the count directly reaches the limit without playing: a restart with 5 moves
        // left records one fail, with 6 none.
        Match.m_CSD.limit_Move = moves;
        Game.Tap(ControlNames.Pause);
        Game.Tap(ControlNames.Restart);
        Game.AwaitPopup(Popups.Mission);

        Assert.Equal(fails, Progress.SSD_GetData(4).FailCount);
    }

    [Fact]
    public void A_return_pauses_the_stage_and_brings_the_ad_that_is_due_unless_it_is_from_the_rating_page()
    {
        Enter(11);
        Game.Run(60);
        // The flag excuses one return and is spent by it, so the same minimising 61 seconds later
        // brings the ad, with the pause beneath it.
        GameManager.Instance.m_ratechk = true;
        Game.Minimise(TimeSpan.FromSeconds(5));
        Game.Run(61);
        Assert.Empty(OpenPopups);

        Game.Minimise(TimeSpan.FromSeconds(5));
        Game.Run(1);
        Game.CloseAd();
        Assert.Equal((Popups.Pause, 1), (HeadlessGame.TopPopup, GameManager.Instance.m_fulladdisplaycnt));
    }

    [Fact]
    public void A_stage_that_is_won_beneath_the_pause_leaves_no_pause_over_the_next()
    {
        Enter(4);
        new SkilledPlayer(seed: 1).MakeMove(Game);
        Game.Minimise(TimeSpan.FromSeconds(5));
        Game.AwaitPopup(Popups.Result);
        Game.Tap(ControlNames.Next);
        AwaitStage(5);

        Assert.Empty(OpenPopups);
    }

    [Fact]
    public void The_back_key_pauses_nothing_before_a_stage_has_started()
    {
        Boot(cleared: 3);
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        Back();
        Game.Minimise(TimeSpan.FromSeconds(5));

        Assert.Empty(OpenPopups);
    }

    void Enter(int stage)
    {
        Boot(cleared: stage - 1);
        ChooseOnMap(stage);
        AwaitStage(stage);
        Game.AwaitTurn();
    }
}
