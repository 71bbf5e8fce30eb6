/*
 * Walks through whole stretches of the game by tapping and dragging, from the first run over
 * failing, pausing and replaying to the special stages. Each test boots with some stages cleared,
 * plays by way of the shared helpers and compares frontier, gold, stars and boosters at the end.
 * The first test uses the shipped stages, with a player that looks for its own moves and the
 * tutorial followed page by page. The helpers at the end wait for the game to settle, since a tap
 * during a change of screen could miss.
 */
namespace Wexmoor.Tests.Flow;

/// <summary>The main road, walked with the pointer alone.</summary>
public sealed class JourneyTests : FlowTest
{
    [Fact]
    public void A_first_run_leads_through_the_tutorial_to_stage_three_and_is_kept_over_a_restart()
    {
        BootWithShippedStages(cleared: null);
        for (var stage = 1; stage <= 2; stage++)
        {
            AwaitStage(stage);
            FollowTutorial();
            // A play that is lost is continued from the offer, as often as it takes to win the
            // stage.
            while (!new SkilledPlayer(stage).PlayStage(Game))
                Continue();
            Game.AwaitPopup(Popups.Result);
            Game.Tap(ControlNames.Next);
        }
        AwaitStage(3);
        var (gold, stars) = (Progress.MyGold, Progress.MyStar);
        Assert.True(gold > StartingGold && stars >= 2);

        Restart();

        AwaitMap();
        // Stage 3 was entered but not cleared, so the frontier stays at 2.
        AssertFrontier(2);
        AssertGold(gold);
        Assert.Equal(stars, StageList.StageDataList.Sum(record => record.AcquiredStar));
        Assert.Equal([2, 2, 2], Progress.MyItemCnt);
    }

    [Fact]
    public void A_failed_stage_is_continued_and_cleared()
    {
        Boot(cleared: 3);
        Stars = 0;
        ChooseOnMap(4);
        Play(4, endsIn: Popups.Continue);

        Continue();
        PlayOn();
        Game.Tap(ControlNames.Next);

        AwaitStage(5);
        AssertFrontier(4);
    }

    [Fact]
    public void A_stage_that_is_given_up_is_replayed_from_the_game_over()
    {
        Boot(cleared: 3);
        Stars = 0;
        ChooseOnMap(4);
        Play(4, endsIn: Popups.Continue);
        Game.Tap(ControlNames.GiveUp);
        Game.AwaitPopup(Popups.GameOver);
        AssertFrontier(3);

        Stars = 1;
        Game.Tap(ControlNames.Replay);
        Play(4);
        Game.Tap(ControlNames.Close);

        AwaitMap();
        AssertFrontier(4);
    }

    [Fact]
    public void A_paused_stage_resumes_restarts_and_quits()
    {
        Boot(cleared: 3);
        ChooseOnMap(4);
        AwaitStage(4);

        Pause();
        Game.Tap(ControlNames.Resume);
        Pause();
        Game.Tap(ControlNames.Restart);
        AwaitStage(4);
        // Restarting from the pause counts as a failed try of the stage.
        Assert.Equal(1, Progress.SSD_GetData(4).FailCount);
        Pause();
        Game.Tap(ControlNames.Quit);

        AwaitMap();
        AssertFrontier(3);
        Assert.Equal(Music.Intro, SoundManager.Instance.curBGM?.Clip.Name);
    }

    [Fact]
    public void A_replay_pays_for_its_third_star_only_and_leaves_the_frontier_and_its_box_alone()
    {
        Boot(cleared: 11);
        Stars = 3;
        ChooseOnMap(10);
        Play(10);
        Game.Tap(ControlNames.Restart);
        Play(10);
        Game.Tap(ControlNames.Next);

        AwaitMap();
        AssertFrontier(11);
        AssertGold(StartingGold + 100 + (2 * TruckBonus(12)));
        // The eleven cleared stages begin with two stars each, so the third star of stage 10 makes
        // 11 * 2 + 1 = 23. It pays its 100 in the first of the two plays and nothing in the
        // second.
        Assert.Equal((23, 3), (Progress.MyStar, StageList.StageDataList[9].AcquiredStar));
    }

    [Fact]
    public void The_five_special_stages_pay_their_reward_once()
    {
        Boot(cleared: 30);
        Game.Tap(ControlNames.SpecialMission);
        for (var level = 1; level <= SpecialMissionPop.LevelCount; level++)
        {
            Game.Tap(ControlNames.Play);
            // The special stages are numbered from 10001. The first four lead back to the mission
            // popup, the last one to the reward.
            Play(10000 + level, endsIn: level < SpecialMissionPop.LevelCount ? Popups.SpecialMission : Popups.MissionReward);
        }
        AssertGold(StartingGold);

        // The place is noted before the first tap, so that the second tap lands there even if the
        // button can no longer be found by name.
        var claim = HeadlessApp.PointOf(HeadlessApp.Tappable(ControlNames.Claim)!);
        Game.Tap(claim);
        Game.Tap(claim);
        Game.Press(Key.Escape);

        AwaitMap();
        AssertGold(StartingGold + 3000);
        AssertFrontier(30);
        Assert.Equal([4, 2, 3], Progress.MyItemCnt);
        // The default of -1 tells a stored 0 from a missing entry.
        Assert.Equal((0, 0), (Progress.NowMissionLevel, SecurityPrefs.GetInt(PrefKeys.MissionLevel, -1)));
        Assert.Null(HeadlessApp.Tappable(ControlNames.SpecialMission));
        Restart();
        AwaitMap();
        Assert.Null(HeadlessApp.Tappable(ControlNames.SpecialMission));
    }

    void Continue()
    {
        Game.Tap(ControlNames.Continue);
        Game.RunUntil(() => OpenPopups.Count == 0);
    }

    void Pause()
    {
        Player.AwaitTurn(Game);
        Game.Tap(ControlNames.Pause);
    }

    /// <summary>Makes the swaps that the finger shows, and presses Next on the other pages.</summary>
    void FollowTutorial()
    {
        var tutorial = TutorialManager.Instance;
        Assert.True(tutorial.isTutorial);
        while (tutorial is { isTutorial: true, CurrentInfo: { } page })
        {
            Game.Run(1);
            // Exactly two touchable holes mean a swap from the first to the second. With another
            // number the page is passed by its button.
            if (page.List_MaskBoard.FindAll(hole => hole.touch).ConvertAll(CellOf) is [var from, var to])
                new BoardDriver(Game).Drag(from, to);
            else
                Game.Tap(ControlNames.Next);
            // Without this wait the same page could be answered twice. A moment with no page at
            // all does not end the wait while the tutorial is running.
            Game.RunUntil(() => !tutorial.isTutorial || tutorial.CurrentInfo is { } next && next != page);
        }

        static Board CellOf(BoardInfo hole) => Match.GetBoard((int)hole.coordinate.X, (int)hole.coordinate.Y)!;
    }
}
