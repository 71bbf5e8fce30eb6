/*
 * Checks what the result popup pays, shows and saves after a won stage. The gold is in the purse
 * before the presentation starts; the popup then counts up the stars, their gold and the truck's
 * bonus, and ends by showing the next-level button. Tests wait for that button, or for the truck's
 * animation, to know how far the presentation has come. Clear boots, fixes the stars and plays one
 * stage.
 */
namespace Wexmoor.Tests.Flow;

public sealed class ResultTests : FlowTest
{
    static GameResultPop Result => Popups.Get<GameResultPop>(Popups.Result);

    static int StarsShown => Result.m_resultstar.Count(star => star.Node.Active);

    /// <summary>What the truck of the first grade pays on top of the star gold.</summary>
    static int FirstTruckBonus => Tables.m_Foodtruck[0].goldplus;

    /// <summary>
    /// Stage 4 is new, so its stars pay in full: 50 for one, 220 for three. Stage 3 already has two
    /// stars, so one star pays nothing and leaves the best at 2, while three pay 100 for the third
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 50, 1)]
    [InlineData(4, 3, 220, 3)]
    [InlineData(3, 1, 0, 2)]
    [InlineData(3, 3, 100, 3)]
    public void Only_new_stars_pay_and_the_best_are_kept(int stage, int stars, int gold, int best)
    {
        Clear(stage, stars);

        Game.RunUntil(() => Result.nextlevel.Active);

        Assert.Equal((stars, $"+{gold + FirstTruckBonus}", $"Stage {stage}"), (StarsShown, Result.rewardgold.Text, Result.titletxt.Text));
        AssertGold(StartingGold + gold + FirstTruckBonus);
        Assert.Equal((best, Match.GameScore), (Progress.SSD_GetData(stage).BestStartCnt, Progress.SSD_GetData(stage).BestScore));
        // Without star gold there is nothing for the video to multiply, so its button stays
        // covered at the end.
        Assert.Equal(gold == 0, Result.AdCoverObj.Active);
    }

    /// <summary>The player's truck takes the grade that the stages reached have opened, and hands its bonus over after the stars.</summary>
    [Theory]
    [InlineData(3, "truck_grade_1", 10)]
    [InlineData(29, "truck_grade_1", 15)]
    [InlineData(99, "truck_grade_3", 30)]
    [InlineData(250, "truck_grade_5", 50)]
    public void The_truck_of_the_players_grade_shows_the_bonus_that_it_pays(int cleared, string picture, int bonus)
    {
        Boot(cleared);
        Stars = 3;
        ChooseOnMap(cleared + 1);
        Play(cleared + 1);
        Assert.Equal(picture, Result.myfoodtruck.m_sprIcon!.Sprite);

        Game.RunUntil(() => Result.truckgoldani.Active);
        // The truck is already moving but the label still holds the star gold alone; the bonus
        // joins it by the time the next-level button appears.
        Assert.Equal((3, "+220", false), (StarsShown, Result.rewardgold.Text, Result.restart.Active));
        Game.RunUntil(() => Result.nextlevel.Active);
        Assert.Equal(($"+{220 + bonus}", false), (Result.rewardgold.Text, Result.truckgoldani.Active));
        AssertGold(StartingGold + 220 + bonus);
    }

    [Fact]
    public void The_skip_in_two_taps_shows_the_stars_and_then_the_new_best_and_the_trucks_bonus()
    {
        Clear(4, stars: 3);
        var background = new Vector2(-340, 0);
        Game.Tap(background);
        // The first tap finishes the stars and their gold but holds back the new best and the
        // button, which are left to the second.
        Assert.Equal((3, "+220", false, false), (StarsShown, Result.rewardgold.Text, Result.newscore.Active, Result.nextlevel.Active));

        Game.Tap(background);
        Assert.True(Result.newscore.Active);
        Game.RunUntil(() => Result.nextlevel.Active);
        Game.Tap(background);
        Game.Run(3);
        Assert.Equal(($"+{220 + FirstTruckBonus}", false), (Result.rewardgold.Text, Result.truckgoldani.Active));
        AssertGold(StartingGold + 220 + FirstTruckBonus);
    }

    [Fact]
    public void The_covered_video_button_shows_everything_at_once_and_nothing_is_counted_after_it()
    {
        Clear(3, stars: 1);

        Game.Tap(ControlNames.Cover);
        Assert.Equal((1, $"+{FirstTruckBonus}", true), (StarsShown, Result.rewardgold.Text, Result.nextlevel.Active));
        // Three more seconds would let a count that is still running overwrite the label.
        Game.Run(3);

        Assert.Equal($"+{FirstTruckBonus}", Result.rewardgold.Text);
    }

    [Fact]
    public void A_video_makes_the_star_gold_tenfold_once()
    {
        Clear(4, stars: 2);

        Game.Tap(ControlNames.Tenfold);
        Game.WatchVideo();
        Game.Run(1);

        // Two new stars pay 120, the 220 for three less the 100 for the third. Ten times that is
        // 1200, and the truck's bonus is added once, not multiplied.
        Assert.Equal($"+{1200 + FirstTruckBonus}", Result.rewardgold.Text);
        AssertGold(StartingGold + 1200 + FirstTruckBonus);
        Assert.Null(HeadlessApp.Tappable(ControlNames.Tenfold));
    }

    /// <summary>The gold is paid as the result opens, so a skip at any moment shows it whole and pays nothing again.</summary>
    [Theory]
    [InlineData("none", "at once")]
    [InlineData("one tap", "at once")]
    [InlineData("one tap", "amid the stars")]
    [InlineData("one tap", "as the truck hops")]
    [InlineData("two taps", "at once")]
    [InlineData("two taps", "as the truck hops")]
    [InlineData("back key", "at once")]
    [InlineData("back key", "as the truck hops")]
    public void The_truck_bonus_is_paid_once_and_shown_as_paid_however_the_presentation_is_skipped(string skip, string when)
    {
        Clear(4, stars: 3);
        var paid = 220 + FirstTruckBonus;
        // Checked before any waiting, so the payment cannot depend on the presentation.
        AssertGold(StartingGold + paid);
        if (when == "amid the stars")
            Game.RunUntil(() => StarsShown == 2);
        else if (when == "as the truck hops")
            Game.RunUntil(() => Result.truckgoldani.Active);

        var background = new Vector2(-340, 0);
        switch (skip)
        {
            case "one tap":
                // The cover lies over the video button during the presentation even when star gold
                // is due, so a single tap on it skips the lot.
                Game.Tap(ControlNames.Cover);
                break;
            case "two taps":
                Game.Tap(background);
                Game.Tap(background);
                break;
            case "back key":
                Game.Press(Key.Escape);
                AwaitMap();
                AssertGold(StartingGold + paid);
                // The back key has left for the map, so there is no label to compare.
                return;
        }
        Game.RunUntil(() => Result.nextlevel.Active);
        Game.Tap(background);
        Game.Run(3);

        Assert.Equal($"+{paid}", Result.rewardgold.Text);
        AssertGold(StartingGold + paid);
    }

    /// <summary>
    /// The stages cleared before the play decide: with 9, winning the tenth still brings no ad.
    /// Both cases let the same 181 seconds pass, so time makes no difference between them.
    /// </summary>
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

    /// <summary>
    /// Three stages are cleared whatever the stage played, which makes 4 a first win and 3 a
    /// replay. The stars must be set before Play.
    /// </summary>
    void Clear(int stage, int stars)
    {
        Boot(cleared: 3);
        Stars = stars;
        ChooseOnMap(stage);
        Play(stage);
    }
}
