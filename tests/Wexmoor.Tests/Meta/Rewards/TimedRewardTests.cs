/*
 * Covers the rewards that depend on the clock: free videos with their cool-downs, the hot-time
 * popup and the special missions' window. The tests move game.Clock forward instead of waiting,
 * then run a little over a second of frames so that the game can notice the new time. What
 * survives is checked in SecurityPrefs or after a Restart. Two smaller tests call TimeManager
 * directly for its time format and its date check.
 */
namespace Wexmoor.Tests.Meta;

public sealed class TimedRewardTests
{
    /// <summary>Lies in the second hot-time window.</summary>
    static readonly DateTimeOffset HotTime = new(2026, 3, 10, 11, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// 3599 is 59 minutes and 59 seconds, so no hours appear. 360,061 is 100 hours, one minute and
    /// one second: hours run on past a day and may take three digits.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_061, "100:01:01")]
    public void Hours_show_only_from_the_first_on(int seconds, string text) =>
        Assert.Equal(text, new TimeManager().MakeTimeFromSecond(seconds));

    /// <summary>
    /// An empty or unreadable date counts as due. The last two rows lie two seconds apart, so the
    /// test relies on the clock of HeadlessApp starting between them.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("soon", true)]
    [InlineData("2026/03/10 08:59:59", true)]
    [InlineData("2026/03/10 09:00:01", false)]
    public void A_date_is_due_unless_it_lies_ahead(string stored, bool due)
    {
        using var app = new HeadlessApp();
        app.Store.SetString(PrefKeys.MissionDay, stored);
        Assert.Equal(due, new TimeManager().MissionDayChk());
    }

    [Theory]
    [InlineData("map")]
    [InlineData("shop")]
    [InlineData("pause")]
    public void Free_videos_pay_each_row_in_turn_and_then_start_over(string place)
    {
        using var game = HeadlessGame.Start(cleared: 5);
        if (place == "pause")
            game.EnterStage(6);
        if (place != "map")
            game.OpenPopup<BackClickPop>(place == "shop" ? Popups.Shop : Popups.Pause);

        // The first row is appended again to prove that the index wraps round after the last
        // reward.
        foreach (var row in FreeCoins.Rewards.Append(FreeCoins.Rewards[0]))
        {
            var (gold, boosters, top) = (Gold, Boosters, HeadlessGame.TopPopup);
            game.Tap(ControlNames.FreeCoins);
            game.WatchVideo();
            // A booster won on the map or in the pause popup has to be collected by a tap; in the
            // shop no such tap is needed.
            if (row.type == RewardType.Booster && place != "shop")
                game.Tap(ControlNames.Collect);
            game.Run(3);

            Assert.Equal(top, HeadlessGame.TopPopup);
            Assert.Equal(gold + (row.type == RewardType.Gold ? row.reward : 0), Gold);
            // The kind in a row counts from one and the booster list from zero, so kind 2 raises
            // the count at index 1.
            Assert.Equal(boosters.Select((count, i) => row.type == RewardType.Booster && i == row.kind - 1 ? count + 1 : count), Boosters);

            // During the cool-down the same button must not start another video.
            game.Tap(ControlNames.FreeCoins);
            Assert.False(AdManager.Instance.IsAdPlaying);
            game.Clock.Advance(TimeSpan.FromSeconds(row.cooltime));
            game.Run(1.1f);
        }
    }

    [Fact]
    public void A_cool_down_is_taken_up_after_a_restart_only_while_a_video_is_ready()
    {
        using var game = HeadlessGame.Start(cleared: 5);
        game.Tap(ControlNames.FreeCoins);
        game.WatchVideo();
        var end = SecurityPrefs.GetLong(PrefKeys.FreeCoinTime);

        SwitchAdsOff(game);
        // Leaves at most 90 seconds of the cool-down. With the ads off, the restart must neither
        // resume it nor touch the stored index and end time.
        game.Clock.Advance(TimeSpan.FromSeconds(FreeCoins.CurrentReward.cooltime - 90));
        game.Restart();
        Assert.False(TimeManager.Instance.freecoinchk);
        game.Run(1.1f);
        Assert.Equal((0, end), (SecurityPrefs.GetInt(PrefKeys.FreeRewardIndex), SecurityPrefs.GetLong(PrefKeys.FreeCoinTime)));

        GameSettings.Current.Ads.FirstNetwork = GameSettings.Current.Ads.SecondNetwork = true;
        game.Restart();
        // The pattern allows 01:20 to 01:29, because the frames run since the video have already
        // taken some seconds off the 90.
        Assert.Matches("^01:2[0-9]$", WorldMapUI.instance.freecointime.Text);
        var shop = game.OpenPopup<ShopPop>(Popups.Shop);
        game.Clock.Advance(TimeSpan.FromSeconds(90));
        game.Run(1.1f);
        Assert.Equal((false, true), (shop.freecointime.Node.Active, shop.freecoineffect.Node.Active));
        Assert.Equal((1, 0), (SecurityPrefs.GetInt(PrefKeys.FreeRewardIndex), SecurityPrefs.GetLong(PrefKeys.FreeCoinTime)));
        var rows = game.OpenPopup<FreeRewardPop>(Popups.FreeRewards).Node.AllInChildren<FreeRewarditem>();
        Assert.Equal(1, Assert.Single(rows, row => row.nowreward.Node.Active).itemindex);
    }

    /// <summary>
    /// The shop is opened straight after the banner, so the cool-down has to run out without the
    /// map having been shown.
    /// </summary>
    [Fact]
    public void A_cool_down_runs_out_for_a_new_player_who_has_not_seen_the_map()
    {
        using var game = HeadlessGame.Start();
        game.PassBanner();
        game.OpenPopup<ShopPop>(Popups.Shop);
        game.Tap(ControlNames.FreeCoins);
        game.WatchVideo();

        game.Clock.Advance(TimeSpan.FromSeconds(FreeCoins.CurrentReward.cooltime));
        game.Run(1.1f);
        Assert.Equal((false, 1), (TimeManager.Instance.freecoinchk, FreeCoins.CurrentIndex));
    }

    [Fact]
    public void With_no_video_the_shop_says_so()
    {
        using var game = HeadlessGame.Start(cleared: 5, prepare: SwitchAdsOff);
        game.OpenPopup<ShopPop>(Popups.Shop);
        game.Tap(ControlNames.FreeCoins);
        game.AwaitPopup(Popups.Notice);
        Assert.Equal(Texts.Get(Texts.NoVideoReady), Popups.Get<NoticePop>(Popups.Notice).notice_txt.Text);
    }

    /// <summary>
    /// With 20 stages cleared the row pays its 100; with 21 it pays 250, doubled by the video to
    /// 500. One booster doubled makes two bombs.
    /// </summary>
    [Theory]
    [InlineData(20, RewardType.Gold, false, 100, 0)]
    [InlineData(21, RewardType.Gold, true, 500, 0)]
    [InlineData(21, RewardType.Booster, true, 0, 2)]
    public void A_hot_time_reward_is_paid_at_closing_and_doubled_for_a_video(int cleared, int type, bool doubled, int gold, int bombs)
    {
        using var game = HeadlessGame.Start(cleared, prepare: game => game.Clock.Now = HotTime);

        // The popup draws its row when it shows, a moment after the boot.
        var rows = Tables.m_DailyReward;
        // Each row gets the same content, so the outcome does not depend on which one is drawn.
        for (var i = 0; i < rows.Count; i++)
            rows[i] = type == RewardType.Gold ? new(i, type, 100, 250) : new(i, type, 1, 1);
        game.AwaitPopup(Popups.DailyReward);

        game.Tap(ControlNames.Double);
        if (doubled)
            game.WatchVideo();
        else
            game.CloseAd();
        // A video closed early leaves the Double button for another try, while a finished one
        // takes it away. Neither pays anything yet.
        Assert.Equal(doubled, HeadlessApp.Tappable(ControlNames.Double) is null);
        Assert.Equal(StartingGold, Gold);

        game.Tap(ControlNames.Collect);
        // Collect is followed at once by the back key, and the totals below still allow for a
        // single payment only.
        game.Press(Key.Escape);
        game.AwaitCalm();
        game.Restart();
        Assert.Null(HeadlessGame.TopPopup);
        Assert.Equal(StartingGold + gold, Gold);
        Assert.Equal([2, 2 + bombs, 2], Boosters);
    }

    [Fact]
    public void The_special_missions_end_with_their_window()
    {
        using var game = HeadlessGame.Start(cleared: 30);
        Assert.True(WorldMapUI.instance.missionicon.Node.Active);
        // The assignment runs first and yields 3, so the level in memory and the stored one start
        // out equal and both must be reset.
        SecurityPrefs.SetInt(PrefKeys.MissionLevel, Progress.NowMissionLevel = 3);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(1.1f);
        Assert.False(WorldMapUI.instance.missionicon.Node.Active);
        Assert.Equal((0, 0), (Progress.NowMissionLevel, SecurityPrefs.GetInt(PrefKeys.MissionLevel)));
    }
}
