/*
 * Covers the offer to continue that opens when the moves run out or a time bomb ends the play.
 * Tests enter a stage, use up the moves and then pay with gold, watch a video, go through the shop
 * or decline. Most switch the ads off, so that gold is what a continue costs; the video test
 * leaves them on. After a choice they wait for the popups to close and the turn to come back
 * before reading gold and moves.
 */
namespace Wexmoor.Tests.Flow;

public sealed class ContinueTests
{
    /// <summary>
    /// The prices are for the fails of one stage in order. From the third on the price stays at
    /// 1300.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 0, 0, 0, 0 })]
    [InlineData(21, new[] { 600, 900, 1300, 1300 })]
    public void Continues_are_free_on_early_stages_and_then_rise_in_price(int stage, int[] prices)
    {
        using var game = HeadlessGame.Start(cleared: stage - 1, prepare: SwitchAdsOff);
        game.EnterStage(stage);
        foreach (var (fail, price) in prices.Index())
        {
            var (offer, gold) = (game.RunOutOfMoves(), Gold);
            // There are three gifts for running out of moves, and the last one serves for further
            // fails: 0, 1, 2, 2.
            Assert.Equal(Math.Min(fail, 2), Array.FindIndex(offer.continuelist, gift => gift.Active));

            // Neither a second tap nor the back key undoes or repeats the choice.
            var button = HeadlessApp.PointOf(HeadlessApp.Tappable(ControlNames.Continue)!);
            game.Tap(button);
            game.Tap(button);
            game.Press(Key.Escape);
            game.AwaitCalm();
            game.AwaitTurn();
            Assert.Equal((gold - price, 5), (Gold, Match.m_CSD.limit_Move));
        }
    }

    [Fact]
    public void A_time_bomb_has_its_own_offer_at_the_price_of_that_fail()
    {
        using var game = HeadlessGame.Start(cleared: 20, prepare: SwitchAdsOff);
        game.EnterStage(21);
        var offer = game.RunOutOfMoves();
        game.Tap(ControlNames.Continue);
        game.AwaitCalm();
        game.AwaitTurn();

        // The flag is set by hand, and entering the playing state again makes the match look at
        // it. The offer then costs 900 because it is the second fail of this stage.
        MissionManager.Instance.IsTimeBombOver = true;
        Match.SetMatchState(MatchState.Playing);
        game.AwaitPopup(Popups.Continue);
        Assert.Equal((Texts.Get(Texts.ContinueTimeBomb), "900"), (offer.infotxt.Text, offer.continueGold_Price.Text));
        Assert.Same(offer.continuelist[ContinueTypes.TimeBomb], Assert.Single(offer.continuelist, gift => gift.Active));

        game.Tap(ControlNames.Continue);
        game.AwaitTurn();
        Assert.Equal(StartingGold - 600 - 900, Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_left_early_pays_nothing_and_the_offer_stands(bool firstNetwork)
    {
        // The network is chosen before the start, and both have to behave alike.
        using var game = HeadlessGame.Start(cleared: 20, prepare: _ => GameSettings.Current.Ads.FirstNetwork = firstNetwork);
        game.EnterStage(21);
        game.RunOutOfMoves();
        game.Tap(ControlNames.Continue);
        game.CloseAd();
        // Leaving the video early must not even mark the free continue as used.
        Assert.Equal((Popups.Continue, 0, false), (HeadlessGame.TopPopup, Match.m_CSD.limit_Move, GameManager.Instance.gamecontinuefree));

        game.Tap(ControlNames.Continue);
        game.WatchVideo();
        game.AwaitTurn();
        Assert.Equal((null, 5, StartingGold), (HeadlessGame.TopPopup, Match.m_CSD.limit_Move, Gold));
        // After the one free continue the next offer asks for gold.
        Assert.True(game.RunOutOfMoves().continueGold.Active);
    }

    [Fact]
    public void Short_of_gold_the_shop_opens_and_the_stage_goes_on_after_it()
    {
        using var game = HeadlessGame.Start(cleared: 20, prepare: SwitchAdsOff);
        // Of the 5000 at the start 100 are left, too few for the price of 600. The pack brings
        // them to 2100, and the continue then leaves 1500.
        Progress.AddGold(-4900);
        game.EnterStage(21);
        var offer = game.RunOutOfMoves();
        game.Tap(ControlNames.Continue);
        game.AwaitPopup(Popups.Shop);
        game.Tap("Pack1");
        game.Tap(ControlNames.Close);
        game.AwaitPopup(Popups.Continue);
        Assert.Equal("2100", offer.nowgold.Text);

        game.Tap(ControlNames.Continue);
        game.AwaitTurn();
        Assert.Equal((1500, 5), (Gold, Match.m_CSD.limit_Move));
    }

    [Theory]
    [InlineData(GAMESTATE.ThreeMatch, "Replay")]
    [InlineData(GAMESTATE.ThreeMatch, "GiveUp", "Replay")]
    [InlineData(GAMESTATE.WorldMap, "Close")]
    [InlineData(GAMESTATE.WorldMap, "GiveUp", "Exit")]
    public void Declining_leads_to_a_new_play_or_to_the_map_with_the_frontier_unmoved(GAMESTATE screen, params string[] taps)
    {
        using var game = HeadlessGame.Start(cleared: 6, prepare: SwitchAdsOff);
        game.EnterStage(7);
        // Read before the moves are used up, as a new play has to begin with this full number.
        var moves = Match.m_CSD.limit_Move;
        game.RunOutOfMoves();
        foreach (var button in taps)
            game.Tap(button);
        // A replay starts the stage anew and so passes its banner, which the map does not have.
        if (screen == GAMESTATE.ThreeMatch)
            game.PassBanner();
        game.AwaitCalm();

        Assert.Equal((screen, 6), (GameManager.Instance.GetGameState(), Progress.CurrentStage));
        Assert.Equal(screen == GAMESTATE.ThreeMatch ? moves : 0, Match.m_CSD.limit_Move);
    }

    /// <summary>
    /// Numbers above 10000 are special missions and are named by what lies above it, so 10002 is
    /// mission 2.
    /// </summary>
    [Theory]
    [InlineData(7, "Stage 7")]
    [InlineData(10002, "Special Mission 2")]
    public void The_titles_name_the_stage_being_played(int stage, string title)
    {
        using var game = HeadlessGame.Start(cleared: 30);
        game.EnterStage(stage);
        Assert.Equal(title, game.RunOutOfMoves().title.Text);
        game.Tap(ControlNames.GiveUp);
        game.AwaitPopup(Popups.GameOver);
        Assert.Equal(title, Popups.Get<GameOverPop>(Popups.GameOver).title.Text);
    }
}
