/*
 * While enabled, it holds two static hooks, one for the reward of a watched video and one for the
 * end of the cool-down, and checks the cool-down twice a second. A click requests a video;
 * AdsRewardResult then starts the cool-down and pays the current row, gold here or a booster
 * through the reward popup.
 */
namespace Wexmoor.Meta;

/// <summary>A free-coin video button for use during a stage.</summary>
public sealed class FreeCoinMovie : Component
{
    public Image freecoin = null!;
    public Label freecointime = null!;
    public Image freecoineffect = null!;

    /// <summary>Rises from the button when a video pays gold.</summary>
    public Image wonGold = null!;

    FreeCoinLook Look => new(freecoin, freecoineffect, freecointime);

    public void FreeCoinSetting() => Look.Refresh();

    public void freecoindisplay() => Look.ShowReady();

    public void freecointimedisplay(string left) => freecointime.Text = left;

    public void VideoRewardResultSetting() => Look.BeginCoolDown();

    public void AdsRewardResult()
    {
        VideoRewardResultSetting();
        // Must come before the payment, since PresentBooster sets the flag again for a booster
        // row.
        Game.m_adsRewardchk = false;
        FreeCoins.PayWatchedVideo(GoldSetting, _ => FreeCoins.PresentBooster());
        ShowTimeLeft();
    }

    public void GoldSetting(int gold)
    {
        Progress.AddGold(gold);
        Sound.Play(Sounds.Coin);
        // Still the row just paid, because the round moves on only when the cool-down ends.
        wonGold.Sprite = Prizes.GoldSprite(FreeCoins.CurrentReward.kind);
        wonGold.Node.Active = true;
    }

    public void freecoinclick()
    {
        // With no match the patterns fail, so the click does nothing.
        var boardRests = Match is { m_StepType: StepType.Wait } or { m_MatchState: MatchState.GameClear };
        if (boardRests && Game.m_isTouch)
            FreeCoins.RequestVideo(AdsRewardResult);
    }

    public void freecoinlistclick()
    {
        if (Game.m_isTouch)
            Popups.Open(Popups.FreeRewards);
    }

    protected override void OnEnable()
    {
        AdManager.AdsRewardResult = AdsRewardResult;
        TimeManager.FreeCoinDisplay = freecoindisplay;
        StartRoutine(FollowCoolDown());
    }

    protected override void OnDisable()
    {
        AdManager.AdsRewardResult = null;
        TimeManager.FreeCoinDisplay = null;
        wonGold.Node.Active = false;
    }

    /// <summary>The clock writes only the map's and the shop's timers.</summary>
    IEnumerator<Wait> FollowCoolDown()
    {
        while (true)
        {
            // Runs before the look is refreshed: RefreshTimer clears freecoinchk once the moment
            // has passed, so the same pass can already show the button ready.
            if (TimeManager.Instance.freecoinchk)
                ShowTimeLeft();
            FreeCoinSetting();
            yield return Wait.Seconds(0.5f);
        }
    }

    void ShowTimeLeft() =>
        freecointimedisplay(TimeManager.Instance.RefreshTimer(TimeManager.Instance.m_freecointime, TimeManager.FreeCoinTimer));
}
