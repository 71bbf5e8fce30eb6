/*
 * Checks the world map around its stage list: the icons and their popups, the counting up of gold,
 * offers, the cheat panel, and the motion of scenery and truck. A gold reward shuts the input gate
 * m_isTouch while it flies and is counted, so several tests start one with GoldSetting and then
 * check that taps wait and that the gate opens again. Screen texts are compared with the stored
 * values.
 */
namespace Wexmoor.Tests.Meta;

public sealed class WorldMapTests : MapTest
{
    [Theory]
    [InlineData("Options", Popups.Options)]
    [InlineData("Leave", Popups.Quit)]
    [InlineData("BuyGold", Popups.Shop)]
    [InlineData("Shop", Popups.Shop)]
    [InlineData("FreeRewards", Popups.FreeRewards)]
    [InlineData("GameCenter", Popups.GameCenter)]
    [InlineData("Share", Popups.Share)]
    [InlineData("Sale", Popups.Shop)]
    [InlineData("Bundle", Popups.Bundle)]
    [InlineData("SpecialMission", Popups.SpecialMission)]
    public void An_icon_opens_its_popup_unless_gold_is_being_counted(string icon, int popup)
    {
        Arrive(cleared: 30);
        // The sale is switched on by hand and the offers refreshed, so that the Sale icon is there
        // to be tapped.
        TimeManager.Instance.supersaletimechk = true;
        UI_WorldMap.Instance.RefreshOffers();
        Hud.GoldSetting(100);
        Game.Tap(icon);
        // The first tap falls while gold is being counted and must open nothing. The same tap
        // works once the map is calm.
        Assert.Null(HeadlessGame.TopPopup);
        Game.AwaitCalm();
        Game.Tap(icon);
        Game.AwaitPopup(popup);
    }

    [Fact]
    public void The_remove_ads_offer_is_counted_and_holds_back_a_clear_which_then_brings_the_bundles_and_missions()
    {
        Arrive(cleared: 28);
        Win(29);
        (GameManager.Instance.m_addfreedisplaychk, GameManager.Instance.m_fulladdisplaycnt) = (true, 2);
        Popup_Manager.INSTANCE.add_displaychk = true;
        LeaveResult();
        Game.AwaitPopup(Popups.RemoveAds);
        Assert.Equal(1, SecurityPrefs.GetInt(PrefKeys.AdsFreeOfferCount));
        Assert.Equal((28, false, false), (StageList.TotalnowStage, Hud.package2.Node.Active, Hud.missionicon.Node.Active));

        Game.Tap(ControlNames.Close);
        // Closing the offer lets the held clear through, and stage 29 brings the two icons.
        Game.AwaitCalm();
        Assert.Equal((29, true, true), (StageList.TotalnowStage, Hud.package2.Node.Active, Hud.missionicon.Node.Active));
    }

    [Theory]
    [InlineData(250, 5, 50)]
    [InlineData(5000, 25, 200)]
    [InlineData(5001, 6, 1000)]
    public void Gold_is_stored_at_once_and_counted_up_to_the_real_total(int reward, int steps, int step)
    {
        Arrive(cleared: 3);
        var before = Gold;
        Hud.GoldSetting(reward);
        // The full sum is stored before the count begins, so quitting midway loses nothing.
        Assert.Equal(before + reward, StoredGold);

        Game.RunUntil(() => !Hud.dailyrewardgold.Active);
        foreach (var count in Enumerable.Range(1, steps))
        {
            Assert.Equal(($"{before + (count * step)}", false), (Hud.MyGold.Text, GameManager.Instance.m_isTouch));
            Game.Step();
        }
        // One frame after the last step the text is set to the real total, which takes back the
        // 999 counted too far for 5001, and the input gate opens.
        Assert.Equal(($"{before + reward}", true), (Hud.MyGold.Text, GameManager.Instance.m_isTouch));
    }

    [Fact]
    public void Leaving_the_map_while_gold_flies_opens_the_input_gate()
    {
        Arrive(cleared: 3);
        Hud.GoldSetting(100);
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        // The count ends with the map, so leaving must open the gate itself, or the next screen
        // would take no taps.
        Assert.True(GameManager.Instance.m_isTouch);
    }

    [Fact]
    public void Gold_that_lands_under_the_shop_is_counted_there_and_on_the_map()
    {
        Arrive(cleared: 3);
        var shop = Game.OpenPopup<ShopPop>(Popups.Shop);
        Hud.GoldSetting(300);
        Game.RunUntil(() => GameManager.Instance.m_isTouch);
        Game.Step();
        // Both labels must show the 5000 held at the start plus 300, although the shop covers the
        // map.
        Assert.Equal(("5300", "5300"), (shop.m_nowgold.Text, Hud.MyGold.Text));
    }

    [Theory]
    [InlineData("1", false, 8)]
    [InlineData("five", false, 8)]
    [InlineData("5", true, 4)]
    public void The_cheat_panel_rewrites_the_progress_and_quits(string typed, bool quits, int cleared)
    {
        // Cheat mode is set in the prepare step, before the map is built.
        Arrive(cleared: 8, _ => GameSettings.Current.CheatMode = true);
        Game.Tap(Hud.ui_input_stage_num);
        Game.Type(typed);
        Game.Tap(nameof(Hud.cheatClearStage));
        Assert.Equal((quits, cleared), (World.QuitRequested, SecurityPrefs.GetInt(PrefKeys.CurrentStage)));
        // One digit is stored per cleared stage. Typing 5 leaves stages 1 to 4 cleared with three
        // stars, 3333; a refused entry keeps the eight old digits.
        Assert.Equal(quits ? "3333" : "22222222", SecurityPrefs.GetString(PrefKeys.BestStars));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void The_living_map_makes_no_garbage(int cleared)
    {
        Arrive(cleared);
        TimeManager.Instance.missiontimechk = false;
        var frame = new DrawList();

        // The draw buffers have grown to their size once the truck has made a whole run.
        Idle(seconds: 60);

        // The counter covers this thread alone, and one byte allocated in ten seconds of frames
        // fails the test. The DrawList is made beforehand and reused.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle(seconds: 10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Idle(int seconds)
        {
            for (var i = 0; i < seconds * Time.FramesPerSecond; i++)
            {
                World.Step();
                frame.Capture();
            }
        }
    }

    [Fact]
    public void The_scenery_and_the_truck_follow_the_view_and_stir_again_after_a_visit_elsewhere()
    {
        Arrive(cleared: 200);
        Game.Tap(ControlNames.FoodTruck);
        Game.Tap(ControlNames.Back);
        Game.Step();
        // Springs are left out, so the wait below needs another kind of scenery to start playing.
        var idle = AnimationManager.Instance.FIndNearObject().Where(thing => thing is not Spring).ToArray();
        // Takes the truck nearest to the middle of the view by height. It must be on screen and
        // have moved by the time some scenery stirs.
        var truck = HeadlessApp.Showing<FollowMotionPath>().MinBy(follower => Math.Abs(follower.Node.Position.Y))!;
        var start = HeadlessApp.PointOf(truck);

        Game.RunUntil(() => idle.Any(thing => thing.IsPlay));
        Assert.True(Screen.Picture.Contains(start));
        Assert.NotEqual(start, HeadlessApp.PointOf(truck));
    }
}
