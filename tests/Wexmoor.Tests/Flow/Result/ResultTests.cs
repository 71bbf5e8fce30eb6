namespace Wexmoor.Tests.Flow;

public sealed class ResultTests : FlowTest
{
    static GameResultPop Result => Popups.Get<GameResultPop>(Popups.Result);

    static int StarsShown => Result.m_resultstar.Count(star => star.Node.Active);

    [Theory]
    [InlineData(4, 1, 50, 1)]
    [InlineData(4, 3, 220, 3)]
    [InlineData(3, 1, 0, 2)]
    [InlineData(3, 3, 100, 3)]
    public void Only_new_stars_pay_and_the_best_are_kept(int stage, int stars, int gold, int best)
    {
        Clear(stage, stars);

        Game.RunUntil(() => Result.nextlevel.Active);

        Assert.Equal((stars, $"+{gold}", $"Stage {stage}"), (StarsShown, Result.rewardgold.Text, Result.titletxt.Text));
        AssertGold(StartingGold + gold);
        Assert.Equal((best, Match.GameScore), (Progress.SSD_GetData(stage).BestStartCnt, Progress.SSD_GetData(stage).BestScore));
        Assert.Equal(gold == 0, Result.AdCoverObj.Active);
    }

    [Fact]
    public void A_tap_shows_everything_at_once_and_nothing_is_counted_after_it()
    {
        Clear(4, stars: 3);

        Game.Tap(new Vector2(-340, 0));
        Assert.Equal((3, "+220", true), (StarsShown, Result.rewardgold.Text, Result.nextlevel.Active));
        Game.Run(3);

        Assert.Equal("+220", Result.rewardgold.Text);
    }

    [Fact]
    public void The_skip_in_two_taps_shows_the_stars_and_then_the_new_best_and_the_trucks_unpaid_bonus()
    {
        Clear(4, stars: 3);
        var trucks = Tables.m_Foodtruck;
        trucks[0] = trucks[0] with { goldplus = 7 };
        Result.BgClickEventback();
        Assert.Equal((3, "+220", false), (StarsShown, Result.rewardgold.Text, Result.newscore.Active));

        Result.BgClickEventback();
        Assert.True(Result.newscore.Active);
        Game.RunUntil(() => Result.nextlevel.Active);
        Assert.Equal("+227", Result.rewardgold.Text);
        AssertGold(StartingGold + 220);
    }

    [Fact]
    public void A_video_makes_the_star_gold_tenfold_once()
    {
        Clear(4, stars: 2);

        Game.Tap(ControlNames.Tenfold);
        Game.WatchVideo();
        Game.Run(1);

        Assert.Equal("+1200", Result.rewardgold.Text);
        AssertGold(StartingGold + 1200);
        Assert.Null(HeadlessApp.Tappable(ControlNames.Tenfold));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void An_interstitial_follows_only_once_ten_stages_are_cleared(int cleared, int shown)
    {
        Boot(cleared);
        Game.Run(181);
        ChooseOnMap(cleared + 1);
        Play(cleared + 1);

        Game.RunUntil(() => Result.nextlevel.Active);

        Assert.Equal(shown, GameManager.Instance.m_fulladdisplaycnt);
    }

    void Clear(int stage, int stars)
    {
        Boot(cleared: 3);
        Stars = stars;
        ChooseOnMap(stage);
        Play(stage);
    }
}
