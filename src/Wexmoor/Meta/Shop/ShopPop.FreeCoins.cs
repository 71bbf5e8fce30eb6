namespace Wexmoor.Meta;

// The shop's free-coin button. While the shop is open it receives the reward of every video but a continue's.
public sealed partial class ShopPop
{
    public Image freecoin = null!, freecoineffect = null!;
    public Label freecointime = null!;

    /// <summary>Rises from the button when a video pays a booster.</summary>
    public Image wonBooster = null!;

    FreeCoinLook Look => new(freecoin, freecoineffect, freecointime);

    public void FreeCoinSetting() => Look.Refresh();

    public void freecoindisplay() => Look.ShowReady();

    /// <summary>The timer covers the button, so it goes with the cool-down even when no video is ready.</summary>
    public void freecointimedisplay(string left) => (freecointime.Text, freecointime.Node.Active) = (left, left != "");

    public void AgePop() => Game.testCheckFunction(freecoinclick);

    public void freecoinclick()
    {
        if (!TimeManager.Instance.freecoinchk)
            FreeCoins.RequestVideo();
    }

    public void freecoinlistclick() => Popups.Open(Popups.FreeRewards);

    public void VideoRewardResultSetting() => Look.BeginCoolDown();

    public void VideoAdsRewardResult()
    {
        FreeCoins.PayWatchedVideo(GoldSetting, ShowWonBooster);
        WorldMapUI.instance.VideoRewardResultSetting();
    }

    void ShowWonBooster(FreeReward row)
    {
        Prizes.GrantBooster(row.kind - 1, 1);
        wonBooster.Sprite = Prizes.BoosterSprite(row.kind - 1);
        wonBooster.Node.Active = true;
    }

    protected override void OnDisable() => wonBooster.Node.Active = false;
}
