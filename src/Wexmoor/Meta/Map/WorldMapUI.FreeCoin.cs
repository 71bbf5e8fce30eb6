namespace Wexmoor.Meta;

// The free-coin video button and its cool-down.
public sealed partial class WorldMapUI
{
    public const string ReadyFlag = "IDLE_ANI", WaitingFlag = "IDLE_STOP";

    const int GoldReward = 0, BoosterReward = 1;

    public Animator freecoin = null!;
    public Label freecointime = null!;

    /// <summary>Glows while a video can be watched.</summary>
    public Node freecoineffect = null!;

    public void FreeCoinSetting()
    {
        var coolingDown = TimeManager.Instance.freecoinchk;
        ShowFreeCoin(ready: AdManager.Instance.IsAdReady && !coolingDown);
        freecointime.Node.Active = coolingDown;
    }

    public void freecoindisplay()
    {
        ShowFreeCoin(ready: true);
        freecointime.Node.Active = false;
    }

    public void freecointimedisplay(string time) => freecointime.Text = time;

    public void VideoRewardResultSetting()
    {
        TimeManager.Instance.freecoinchk = true;
        FreeCoinSetting();
    }

    public void AgePop() => freecoinclick();

    public void freecoinclick()
    {
        if (!Game.m_isTouch)
            return;
        if (!AdManager.Instance.IsAdReady)
        {
            Popups.ShowNotice(Texts.NoVideoReady);
        }
        else if (!TimeManager.Instance.freecoinchk)
        {
            // With no handler waiting, the reward comes back to VideoAdsRewardResult.
            AdManager.AdsRewardResult = null;
            AdManager.Instance.Ad_Show(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "freecoin");
        }
    }

    public void VideoAdsRewardResult()
    {
        var row = TimeManager.Instance.StartFreeCoinCoolDown();
        Game.m_adsRewardchk = row.type == BoosterReward;
        if (row.type == BoosterReward)
            Popups.Open(Popups.DailyReward);
        else if (row.type == GoldReward)
            GoldSetting(row.reward);
    }

    void ShowFreeCoin(bool ready)
    {
        freecoin.SetFlag(ReadyFlag, ready);
        freecoin.SetFlag(WaitingFlag, !ready);
        freecoineffect.Active = ready;
    }
}
