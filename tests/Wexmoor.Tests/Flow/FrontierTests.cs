/*
 * Plays stages through the interface and checks after each way out how many count as cleared. A
 * test boots with a number of cleared stages, chooses or starts one, plays it to a given popup and
 * leaves by a button or the back key. Stars sets how the next plays end, with 0 for a loss, so it
 * has to be set before the play it is meant for.
 */
namespace Wexmoor.Tests.Flow;

/// <summary>The frontier moves by one for a clear of its own stage, whatever comes between, and for nothing else.</summary>
public sealed class FrontierTests : FlowTest
{
    [Fact]
    public void Losing_the_first_stage_of_a_first_play_leads_to_the_map_with_nothing_cleared()
    {
        Stars = 0;
        Boot(cleared: null);
        Play(1, endsIn: Popups.Continue);

        Game.Tap(ControlNames.Close);

        AwaitMap();
        AssertFrontier(0);
        // A lost stage ends the first play as well, so the next boot does not begin the tutorial
        // again.
        Assert.False(SecurityPrefs.GetBool(PrefKeys.FirstPlay, true));
    }

    [Fact]
    public void A_first_play_that_ends_on_its_result_goes_on_with_the_second_stage()
    {
        Boot(cleared: null);
        Play(1);
        Restart();
        // The restart cut off the way through the Next button, so stage 2 is started directly. A
        // frontier of 2 at the end shows that the clear of stage 1 was kept.
        Match.StartGame(2);
        Play(2);
        Game.Tap(ControlNames.Next);

        AwaitStage(3);
        AssertFrontier(2);
    }

    [Fact]
    public void A_clear_is_kept_through_a_restart_that_is_lost()
    {
        Boot(cleared: 3);
        ChooseOnMap(4);
        Play(4);
        Stars = 0;
        Game.Tap(ControlNames.Restart);
        Play(4, endsIn: Popups.Continue);
        Game.Tap(ControlNames.GiveUp);
        Game.AwaitPopup(Popups.GameOver);

        Back();

        AwaitMap();
        AssertFrontier(4);
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Close")]
    public void The_rating_request_does_not_move_it_again(string wayOut)
    {
        Boot(cleared: 24);
        // With 24 stages cleared the request already opens on arriving at the map, and it must be
        // closed before a stage can be chosen.
        Game.AwaitPopup(Popups.Rate);
        Back();
        ChooseOnMap(25);
        Play(25);
        Assert.Equal([Popups.Result, Popups.Rate], OpenPopups);
        Back();
        Assert.Equal([Popups.Result], OpenPopups);

        Game.Tap(wayOut);
        if (wayOut == "Next")
        {
            AwaitStage(26);
        }
        else
        {
            // On the way out by Close the request comes up once more, which is a further chance to
            // move the frontier wrongly.
            Game.AwaitPopup(Popups.Rate);
            Back();
            AwaitMap();
        }

        AssertFrontier(25);
    }

    [Fact]
    public void The_last_stage_is_saved_as_cleared_and_nothing_lies_beyond_it()
    {
        const int Last = WorldMapLayout.StageCount;
        Boot(cleared: Last - 1);
        // The first round clears the last stage for the first time, the second replays it. Both
        // must end on the map, as there is no next stage to enter.
        for (var play = 0; play < 2; play++)
        {
            ChooseOnMap(Last);
            Play(Last);
            Assert.Equal(Last, SecurityPrefs.GetInt(PrefKeys.CurrentStage));
            Game.Tap(ControlNames.Next);
            AwaitMap();
            AssertFrontier(Last);
        }
    }

    [Fact]
    public void A_gold_box_pays_once_though_the_app_ends_on_its_result()
    {
        Boot(cleared: 11);
        var box = Tables.m_GoldBoxStage.Single(row => row.stage == 12).gold;
        ChooseOnMap(12);
        Play(12);
        var truck = TruckBonus(12);
        // Waiting for the full text lets the result finish counting up before the restart is
        // tapped.
        Game.RunUntil(() => Popups.Get<GameResultPop>(Popups.Result).rewardgold.Text == $"+{50 + truck} (+{box})");
        Game.Tap(ControlNames.Restart);
        Play(12);

        Restart();
        AssertFrontier(12);
        ChooseOnMap(12);
        Play(12);

        // Of three clears just the first pays the 50 and the box, while the truck bonus comes with
        // each of the three.
        AssertGold(StartingGold + 50 + box + (3 * truck));
    }

    [Fact]
    public void A_refused_stage_leads_back_to_the_map_with_a_notice()
    {
        Boot(cleared: 3);
        // The file does not exist, so loading the stage is refused after it has been chosen on the
        // map.
        Match.StageSource = stage => DataManager.LoadStageForPlay(stage, Path.Combine(Game.DataFolder, "missing.txt"));

        ChooseOnMap(4);
        Game.AwaitPopup(Popups.Notice);
        Assert.Equal(Texts.Get(Texts.StageRefused), Popups.Get<NoticePop>(Popups.Notice).notice_txt.Text);
        Game.Tap(ControlNames.Ok);

        AwaitMap();
        AssertFrontier(3);
        Assert.Empty(OpenPopups);
    }
}
