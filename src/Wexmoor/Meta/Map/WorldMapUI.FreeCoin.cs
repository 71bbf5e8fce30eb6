/*
 * Passes the free-coin button's display and cool-down to a FreeCoinLook, and its clicks and
 * rewards to FreeCoins.
 */
namespace Wexmoor.Meta;

// The free-coin video button and its cool-down.
public sealed partial class WorldMapUI
{
    public Animator freecoin = null!;
    public Label freecointime = null!;

    /// <summary>Glows while a video can be watched.</summary>
    public Node freecoineffect = null!;

    /// <summary>
    /// Built anew at each use, so nothing stored in it lasts between calls.
    /// </summary>
    FreeCoinLook Look => new(freecoin, freecoineffect, freecointime);

    public void FreeCoinSetting() => Look.Refresh();

    public void freecoindisplay() => Look.ShowReady();

    public void freecointimedisplay(string time) => freecointime.Text = time;

    public void VideoRewardResultSetting() => Look.BeginCoolDown();

    public void AgePop() => freecoinclick();

    public void freecoinclick()
    {
        // A tap is dropped while the input gate is closed, as during a gold count-up.
        if (Game.m_isTouch)
            FreeCoins.RequestVideo(reported: true);
    }

    public void VideoAdsRewardResult()
    {
        Game.m_adsRewardchk = false;
        // Gold goes through GoldSetting, so on the map the coin flight and count-up follow.
        FreeCoins.PayWatchedVideo(GoldSetting, _ => FreeCoins.PresentBooster());
    }
}
