/*
 * Checks the scrolling list of stage buttons: their looks, which can be started, how rows are
 * reused, and when the frontier moves after a clear. Tests arrive with some stages cleared, win
 * one through Win and return with LeaveResult. The frontier moves only back on the map, and popups
 * shown there hold it back. StageList counts stages from 0, while ButtonOf, ChooseOnMap and Win
 * take the number shown to the player.
 */
namespace Wexmoor.Tests.Meta;

public sealed class StageListTests : MapTest
{
    static readonly Vector2 Grass = new(-240, 0);

    [Fact]
    public void Buttons_show_the_progress_and_only_stages_up_to_the_frontier_start()
    {
        Arrive(cleared: 3);
        // With three stages cleared, 3 shows its two stars, 4 is open without stars, and 5 has the
        // locked background and no type picture.
        Assert.Equal(("3", "stage_bg_02", "star_blank_02", 2, true), Looks(3));
        Assert.Equal(("4", "stage_bg_02", "star_blank_03", 0, true), Looks(4));
        Assert.Equal(("5", "stage_bg_01", "star_blank_03", 0, false), Looks(5));

        ChooseOnMap(5);
        // The locked stage must not react. The replay of stage 2 that follows must leave
        // nextplaychk off, as it does not lead on from the frontier.
        Assert.Equal(GAMESTATE.WorldMap, CurrentScreen);
        ChooseOnMap(2);
        Game.AwaitPopup(Popups.Mission);
        Assert.Equal((2, false), (Match.m_StageIndex, StageList.nextplaychk));

        // The var pattern matches whatever ButtonOf returns; it serves to name the button inside a
        // single expression.
        static (string, string?, string?, int, bool) Looks(int stage) => ButtonOf(stage) is var button
            ? (button.stageNumberLabel.Text, button.StageBG.Sprite, button.StarBG[0].Sprite, button.star.Count(star => star.Node.Active),
                button.StageTypeSprite.Node.Active)
            : default;
    }

    [Fact]
    public void A_fling_comes_to_rest_on_a_row_and_the_pin_leads_back_to_the_blinking_frontier()
    {
        Arrive(cleared: 3);
        var home = StageList.m_Scroll.Content.Y;
        Assert.False(Hud.MyPosition.Active);

        Game.Drag(Grass with { Y = -300 }, Grass with { Y = 300 }, frames: 3);
        Game.Run(4);
        // Index 3 is stage 4. Null means that its row has been scrolled away and its button reused
        // for another stage.
        Assert.Null(StageList.FindStageItem(3));
        // At rest the content may differ from its first position only by whole rows. The remainder
        // can equal home because home is less than one row.
        Assert.Equal(home, StageList.m_Scroll.Content.Y % StageList.m_ContentRoot.ItemSize);
        // Reused buttons must drop the blinking and the decoration of the frontier they showed
        // before.
        Assert.DoesNotContain(StageList.TotalStageList, button => button.VisibleCoCheck || button.BGRoot.Children.Count > 0);

        Game.Tap(ControlNames.MyPosition);
        Game.Run(2);
        Assert.Equal((home, false), (StageList.m_Scroll.Content.Y, Hud.MyPosition.Active));
        Assert.Same(ButtonOf(4),
            Assert.Single(StageList.TotalStageList, button => button.VisibleCoCheck && button.BGRoot.Children.Count > 0));
    }

    [Fact]
    public void Every_stage_can_be_scrolled_to_and_tapped_in_its_own_landscape()
    {
        Arrive(cleared: 40);
        for (var stage = 0; stage < StageList.MaxStage; stage++)
        {
            StageList.ScrollToStage(stage, isSmooth: false);
            Game.Step();
            var button = StageList.FindStageItem(stage)!;
            Assert.True(HeadlessApp.CanTap(button), $"stage {stage + 1}");
            // Integer division gives the row, and the four landscapes repeat: row 5 gives 5 % 4 +
            // 1, so board 2.
            Assert.Equal($"stage_backboard_{(stage / StageList.StageButtonCount % 4) + 1}",
                button.Node.FindInParents<ScrollStageItemContainer>()!.BackGround.Sprite);
        }
        Assert.Single(StageList.StageItemContainers, row => row.PrepareBoard.Active);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(329)]
    public void A_clear_of_the_frontier_moves_it_once_and_is_kept(int cleared)
    {
        Arrive(cleared);
        Win(cleared + 1);
        LeaveResult();
        Game.Run(2);
        // Starting the map a second time must not count the same clear again: from 5 the frontier
        // goes to 6, not 7.
        Hud.WorldmapStart();
        var next = cleared + 1;
        AssertFrontier(next);
        Assert.True(OnWorldMap);
        Assert.All(ButtonOf(next).star, star => Assert.True(star.Node.Active));

        // The restart proves that the new frontier was stored and not just shown.
        Restart();
        AssertFrontier(next);
    }

    [Fact]
    public void A_better_replay_gains_its_star_with_a_chime_and_leaves_the_frontier()
    {
        Arrive(cleared: 40);
        Assert.DoesNotContain(Sounds.StarC, Heard);
        Win(38);
        LeaveResult();
        // Stage 38 lies behind the frontier, so its third star is gained while the 40 cleared
        // stages stay as they are.
        AssertFrontier(40);
        Assert.All(ButtonOf(38).star, star => Assert.True(star.Node.Active));
        Assert.Contains(Sounds.StarC, Heard);
    }

    /// <summary>
    /// Looks through the scene anew at each use, so the same name serves before and after the win.
    /// </summary>
    static IEnumerable<string> Heard =>
        World.Root.AllInChildren<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

    [Fact]
    public void Rating_requests_on_the_result_and_on_arrival_hold_the_frontier_until_they_have_closed()
    {
        Arrive(cleared: 24);
        CloseRating();
        Win(25);
        CloseRating();
        // Stage 25 is won, but the map still counts 24. The request on the result and the one on
        // arrival must both close before it moves.
        Assert.Equal((24, 25), (StageList.TotalnowStage, Match.m_StageIndex));
        LeaveResult();
        Assert.Equal(24, StageList.TotalnowStage);
        CloseRating();
        AssertFrontier(25);
        Assert.True(OnWorldMap);

        void CloseRating()
        {
            Game.AwaitPopup(Popups.Rate);
            Game.Press(Key.Escape);
            Game.RunUntil(() => !Popups.IsOpen(Popups.Rate));
        }
    }

    [Fact]
    public void A_timed_reward_holds_the_frontier_until_it_is_collected()
    {
        Arrive(cleared: 4);
        Win(5);
        // The reward is made due by hand before the map opens, so that its popup comes ahead of
        // the frontier's move.
        GameManager.Instance.dailyrewardchk = true;
        LeaveResult();
        Game.AwaitPopup(Popups.DailyReward);
        Assert.Equal(4, StageList.TotalnowStage);

        Game.Press(Key.Escape);
        Game.RunUntil(() => !GameManager.Instance.dailyrewardchk);
        AssertFrontier(5);
    }

    [Fact]
    public void Rebuilding_the_list_after_a_restore_brings_the_decoration_to_the_new_frontier()
    {
        Arrive(cleared: 3);
        // The progress is changed behind the list's back, as a restore would do, and Init must
        // read it again. The decoration has to move from button 4 to 101, not be added twice.
        Progress.CurrentStage = 100;
        StageList.Init();
        Game.Step();
        Assert.True(Assert.Single(ButtonOf(101).BGRoot.Children).ActiveInScene);
        Assert.True(HeadlessApp.CanTap(ButtonOf(101)));
        Assert.Equal(StageClearState.Playable, StageList.GetStageClearState(98));
    }
}
