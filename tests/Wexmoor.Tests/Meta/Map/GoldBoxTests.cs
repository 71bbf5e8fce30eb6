/*
 * Checks the gold box on the map button of stage 12, and the star gate. The box can be opened from
 * the map when its stage is the frontier, or paid on the result after that stage is won. Tests
 * arrive with a chosen number of cleared stages, act by taps or through Win, then compare gold and
 * frontier with the values noted before.
 */
namespace Wexmoor.Tests.Meta;

public sealed class GoldBoxTests : MapTest
{
    const int BoxStage = 12, BoxGold = 500;

    /// <summary>
    /// Null when the button has no box or the box no longer runs, so a test can ask for its absence
    /// with one comparison.
    /// </summary>
    static GoldBox? Box => ButtonOf(BoxStage).Node.FindInChildren<GoldBox>() is { IsRunning: true } box ? box : null;

    static UI_GoldBoxBanner Banner => Popups.Get<GameResultPop>(Popups.Result).banner;

    [Fact]
    public void The_box_of_a_locked_stage_stays_shut()
    {
        // Ten cleared stages make 11 the frontier, so the box on 12 is still locked.
        Arrive(cleared: BoxStage - 2);
        Game.Tap(Box!);
        Game.Run(2);
        AssertGold(StartingGold);
        AssertFrontier(BoxStage - 2);
        Assert.Equal((null, true), (HeadlessGame.TopPopup, GameManager.Instance.m_isTouch));
    }

    [Fact]
    public void The_frontiers_box_pays_once_whatever_is_tapped_meanwhile_and_leads_into_the_next_stage()
    {
        Arrive(cleared: BoxStage - 1);
        var gold = Gold;
        // The points are noted first, because the box may vanish while the loop still taps. Box,
        // button and back key are pressed in turn until the gift opens; a second payment would
        // show as 1000 instead of 500.
        Vector2[] points = [HeadlessApp.PointOf(Box!), HeadlessApp.PointOf(ButtonOf(BoxStage))];
        while (HeadlessGame.TopPopup is null && Time.Frame < HeadlessApp.Patience)
        {
            Array.ForEach(points, point => Game.Tap(point));
            Game.Press(Key.Escape);
        }
        Game.Tap(ControlNames.Collect);
        Game.AwaitPopup(Popups.Mission);

        AssertGold(gold + BoxGold);
        // Opening the box counts as clearing stage 12, so the mission popup that follows is for
        // stage 13.
        AssertFrontier(BoxStage);
        Assert.Equal((BoxStage + 1, $"{Gold}"), (Match.m_StageIndex, Hud.MyGold.Text));
        Assert.False(StageList.StageDataList[BoxStage - 1].HasGoldBox);
    }

    [Fact]
    public void Quitting_while_the_gift_shows_keeps_the_gold_and_loses_the_box()
    {
        Arrive(cleared: BoxStage - 1);
        var gold = Gold;
        Game.Tap(Box!);
        Game.AwaitPopup(Popups.GoldBoxGift);
        // The restart comes before Collect is tapped, so the gold must have been stored when the
        // gift opened.
        Restart();

        Assert.Equal((gold + BoxGold, BoxStage, null), (Gold, StageList.TotalnowStage, Box));
        Assert.Same(ButtonOf(BoxStage + 1), Assert.Single(StageList.TotalStageList, button => button.BGRoot.Children.Count > 0));
    }

    [Fact]
    public void Only_a_clear_of_the_boxs_own_stage_pays_it_on_the_result()
    {
        Arrive(cleared: BoxStage - 1, SwitchAdsOff);
        Win(BoxStage - 1);
        Game.AwaitPopup(Popups.Result);
        Assert.False(Banner.Node.Active);
        LeaveResult();

        var gold = Gold;
        // The range takes rows 7, 8 and 9, the prices for the three stars that Win earns.
        var starGold = Tables.m_buyprice[7..10].Sum(row => row.buyprice);
        Win(BoxStage);
        Game.Tap(ControlNames.SkipGoldBox);
        Game.RunUntil(() => Banner.OpendGoldBox.ActiveInScene);
        LeaveResult();
        Assert.Equal((gold + starGold + TruckBonus(BoxStage) + BoxGold, null, false), (Gold, Box, Banner.Node.Active));
    }

    [Fact]
    public void A_negative_box_grants_a_character_in_place_of_gold()
    {
        Arrive(cleared: BoxStage - 1);
        // A negative amount is a character number with its sign turned: -2 grants character 2. The
        // row is replaced before the win that reads it.
        Tables.m_GoldBoxStage[0] = new GoldBoxStage(0, BoxStage, -2);
        Win(BoxStage);
        Game.RunUntil(() => Banner.OpendGoldBox.ActiveInScene);
        Assert.True(Progress.GetHasCharacter(2) && SecurityPrefs.GetBool(PrefKeys.PvpCharacterUpdated));
    }

    [Fact]
    public void The_gate_sends_a_poor_player_to_the_shop_and_lets_a_paying_one_through()
    {
        Arrive(cleared: 3);
        Assert.True(StageList.GateWayChk());
        StageList.GateWayStageList.Add(ButtonOf(5));
        // Index 4 is stage 5. The gate asks for two stars more than the player owns, and its label
        // shows that shortfall, not the total.
        StageList.StageDataList[4].NeedStar = Progress.MyStar + 2;
        Assert.False(StageList.GateWayChk());
        Game.AwaitPopup(Popups.Gate);
        var gate = Popups.Get<GateWayPop>(Popups.Gate);
        Assert.Equal("2", gate.NeedStar_label.Text);

        // Leaves the player one gold short of the price, whatever was held before. The single coin
        // added later makes it exact, so paying ends at zero.
        Progress.AddGold(gate.unlockgold - 1 - Gold);
        Game.Tap(ControlNames.Unlock);
        Game.AwaitPopup(Popups.Shop);
        Progress.AddGold(1);
        Game.Press(Key.Escape);
        Game.Tap(ControlNames.Unlock);
        Game.AwaitPopup(Popups.Mission);
        AssertGold(0);
        AssertFrontier(4);
    }
}
