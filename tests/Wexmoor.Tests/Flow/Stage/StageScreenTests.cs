/*
 * Checks what the screen around the board shows during a stage: name and backdrop, score gauge,
 * move alarm, buttons and banner. Play.Stage sets up a small board from a picture, and Begin
 * starts another play on the same screen, which shows whether state left by the last one is
 * cleared. Swap plays a move to its end, whereas Drag returns while the cascade is still to come.
 */
namespace Wexmoor.Tests.Flow;

public sealed class StageScreenTests
{
    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    static int StarsLit => new[] { Hud.Star1, Hud.Star2, Hud.Star3 }.Count(star => star.Active);

    [Theory]
    [InlineData(7, "7", "backdrop_pond")]
    [InlineData(48, "48", "backdrop_lava")]
    [InlineData(10023, "S3", "backdrop_wood")]
    public void A_stage_is_named_and_played_in_its_own_land(int number, string label, string land)
    {
        using var play = Play.Stage("R R G R", number: number);
        Assert.Equal((label, land), (Hud.Stage.Text, Assert.Single(HeadlessApp.Showing<StageBackdrop>()).picture.Sprite));

        // The backdrop goes with the end of the game, so none is left to lie behind the next.
        Match.EndGame();
        Assert.Empty(HeadlessApp.Showing<StageBackdrop>());
    }

    [Fact]
    public void The_gauge_reaches_each_star_at_its_threshold_and_a_new_play_empties_it()
    {
        using var play = Play.Stage("R R G R",
            design: stage => (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (1000, 2000, 4000));
        foreach (var (score, stars, marker) in new[] { (1000, 1, Hud.Score1_trm), (2000, 2, Hud.Score2_trm), (4000, 3, Hud.Score3_trm) })
        {
            // One point below the threshold the star must still be dark, so 999 lights none and
            // 1000 the first.
            Hud.ScoreUpdate(score - 1, init: false);
            Assert.Equal(stars - 1, StarsLit);
            Hud.ScoreUpdate(score, init: false);
            play.Game.Run(0.2f);
            Assert.Equal((stars, $"{score}"), (StarsLit, Hud.ScoreLabel.Text));
            // A fill of 0.5 is the middle of the gauge, so subtracting it and multiplying by the
            // width gives the place of the gauge's end relative to the middle: 0.75 lies a quarter
            // of the width to the right. That end must stand 4 units left of the star's marker.
            Assert.Equal(marker.X - 4, (Hud.ScoreGauge.Fill - 0.5f) * UI_ThreeMatch.GaugeWidth, tolerance: 0.01f);
        }

        play.Begin("R R G R");
        Assert.Equal((0, "0", 0f), (StarsLit, Hud.ScoreLabel.Text, Hud.ScoreGauge.Fill));
    }

    [Fact]
    public void The_move_that_leaves_five_raises_the_alarm_until_the_next_play()
    {
        using var play = Play.Stage("R R G R", moves: 6);
        play.Swap((3, 0), (2, 0));
        Assert.Equal(("5", new Color(1, 0, 0), true), (Hud.MoveLabel.Text, Hud.MoveLabel.Color, Hud.moveAlarm.Active));

        // The warning and the floating scores all go back to the pool.
        play.Game.Run(3);
        Assert.Equal([Hud.ThreeMatch_Obj], Hud.Node.Children);

        // This play starts with five moves yet raises no alarm: it takes a move that brings the
        // count down to five.
        play.Begin("R R G R", moves: 5);
        Assert.Equal((Color.White, false), (Hud.MoveLabel.Color, Hud.moveAlarm.Active));
    }

    [Fact]
    public void Pause_and_the_boosters_are_deaf_during_a_cascade()
    {
        using var play = Play.Stage("R R G R");
        // Drag is needed here, as Swap would settle the board and leave no cascade to tap into.
        // The pause is tried in the Matching step, and again after settling to show that it works
        // once more.
        play.Drag((3, 0), (2, 0));
        play.Game.Tap(ControlNames.C_Item1);
        play.Game.RunUntil(() => Match.m_StepType == StepType.Matching);
        play.Game.Tap(ControlNames.Pause);
        play.Settle();
        Assert.Equal((null, CashItem.None), (HeadlessGame.TopPopup, Hud.SelectCashItem));

        play.Game.Tap(ControlNames.Pause);
        Assert.Equal(Popups.Pause, HeadlessGame.TopPopup);
    }

    [Fact]
    public void The_banner_ad_covers_no_control()
    {
        using var play = Play.Stage("R R G R", prepare: _ => GameSettings.Current.CheatMode = true);
        var buttons = Hud.Node.AllInChildren<PushButton>().Where(button => button.IsRunning).ToArray();
        // Cheat mode is on so that its button is checked too, beside pause and the three boosters.
        Assert.Equal(5, buttons.Length);
        var ad = Assert.Single(HeadlessApp.Showing<Image>(), image => image.Sprite == "ad_banner");
        // PointOf gives the middle and y grows upwards, so half the height is taken off for the
        // ad's bottom and added for a button's top. A button at 100 that is 40 high ends at 120,
        // and the ad must start there or higher.
        var adBottom = HeadlessApp.PointOf(ad).Y - (ad.ShownSize.Y / 2);
        Assert.All(buttons, button => Assert.True(HeadlessApp.PointOf(button).Y + (button.Size.Y / 2) <= adBottom));
    }

    [Fact]
    public void The_cheat_button_sweeps_the_board_rings_included()
    {
        // The board holds exactly the two reds of the goal, so the sweep has to count what it
        // removes for the bonus time to be reached. The ring has a list of its own, which must be
        // emptied too.
        using var play = Play.Stage("R G B / ringP Y R", goal: (MissionKind.Red, 2), prepare: _ => GameSettings.Current.CheatMode = true);
        play.Game.Tap(ControlNames.CheatClear);
        Assert.Empty(Board.m_ListRingPanel);
        play.RunUntil(MatchState.BonusTime);
    }
}
