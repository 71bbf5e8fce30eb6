/*
 * Asks the ad managers for rewarded videos, banners and interstitials, and checks when the game is
 * held, what is paid and what is counted. Each test boots with its ad settings, then moves the
 * game on with Game.Run, since ads end and rewards arrive only as it runs.
 */
namespace Wexmoor.Tests.Services;

public sealed class AdTests : ServicesTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_of_either_network_holds_the_game_and_pays_only_when_watched_to_its_end(bool firstNetwork)
    {
        Boot(settings => (settings.Ads.FirstNetwork, settings.Ads.SecondNetwork) = (firstNetwork, !firstNetwork));
        var (rewards, forfeits) = (0, 0);
        AdManager.Instance.EndedWithoutReward += () => forfeits++;

        // Escape after four seconds closes the first video early: no reward, one forfeit, and the
        // free continue is taken back.
        GameManager.Instance.gamecontinuefree = true;
        Assert.True(Show());
        Game.Run(4);
        Game.Press(Key.Escape);
        Game.Run(1);
        Assert.Equal((0, 1, false, null), (rewards, forfeits, GameManager.Instance.gamecontinuefree, HeadlessGame.TopPopup));

        // A second request is refused while a video shows. The minute in the background does not
        // count as watching: after 5.5 seconds the video still holds the game, and one second more
        // ends it and pays once.
        Assert.True(Show());
        Assert.False(Show());
        var gameTime = Time.Elapsed;
        Game.Minimise(TimeSpan.FromMinutes(1));
        Game.Run(5.5f);
        Assert.Equal((true, gameTime, 0), (World.IsSuspended, Time.Elapsed, rewards));

        Game.Run(1);
        Assert.Equal((false, 1, 1), (World.IsSuspended, rewards, forfeits));
        Assert.Single(Events, "AD location=hottime_click");

        bool Show()
        {
            AdManager.AdsRewardResult = () => rewards++;
            return AdManager.Instance.Ad_Show(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "hottime");
        }
    }

    [Fact]
    public void With_both_networks_off_nothing_is_shown()
    {
        Boot(settings => (settings.Ads.FirstNetwork, settings.Ads.SecondNetwork) = (false, false));
        AdMob_Manager.Instance.AdMob_Banner_Show();
        // The callback fails the test if it is called, so an ad that was not shown must not report
        // its end.
        AdMob_Manager.Instance.AdMob_FullAd_Show(() => Assert.Fail("No interstitial was shown."));
        Open(Popups.Shop);
        Game.Tap(ControlNames.FreeCoins);

        ExpectNotice(Texts.NoVideoReady);
        Assert.Empty(HeadlessApp.Showing<AdTip>());
    }

    [Fact]
    public void A_return_from_the_background_brings_an_interstitial_once_a_minute_at_most()
    {
        Boot();
        // Starting the game counts like an ad: the first return brings none until 60 seconds have
        // run. In each round the second return comes too soon again.
        Assert.False(ReturnBringsAd());
        for (var round = 1; round <= 2; round++)
        {
            Game.Run(60);
            Assert.True(ReturnBringsAd());
            Game.Tap(ControlNames.CloseAd);
            Game.Run(1);
            Assert.True(Popup_Manager.INSTANCE.add_displaychk);
            Assert.False(ReturnBringsAd());
            Assert.Equal(round, GameManager.Instance.m_fulladdisplaycnt);
        }

        bool ReturnBringsAd()
        {
            // If the world is still suspended after the return, an ad is holding it.
            Game.Minimise(TimeSpan.FromSeconds(5));
            return World.IsSuspended;
        }
    }
}
