/*
 * Takes a rewarded video from loading to payout. Init subscribes the handlers before the first
 * load, and each close loads the next video, since every showing needs its own load. IsAdPlaying
 * tells a watched video from an abandoned one: the reward handler clears it, so a close that still
 * finds it set forfeits the reward.
 */
namespace Wexmoor.Services;

// The rewarded video.
public sealed partial class AdMob_Manager
{
    bool isPaused;

    public override bool IsAdReady => Video.IsLoaded;

    static IFullScreenAd Video => Outside.Ads.RewardedVideo;

    public override void Init()
    {
        Video.Loaded += () => WorldMapUI.instance?.FreeCoinSetting();
        Video.Rewarded += OnVideoRewarded;
        Video.Closed += OnVideoClosed;
        Video.FailedToLoad += OnVideoFailedToLoad;
        Video.Load(Video_ID);
    }

    public override void Ad_Show(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string location)
    {
        base.Ad_Show(eventName, eventParamName, location);
        Log.Info(Outside.Ads.AdapterName);
        if (!Video.IsLoaded)
            return;
        Game.freemovechk = true;
        Video.Show();
    }

    protected override void OnSuspend(bool suspended) => isPaused = suspended;

    static void OnVideoClosed()
    {
        Log.Info("VideoAd 닫기");
        // Read before the flag is cleared below. True means that no reward event came before this
        // close.
        var unrewarded = AdManager.Instance.IsAdPlaying;
        AdManager.Instance.IsAdPlaying = false;
        Video.Load(Video_ID);
        if (unrewarded)
            AdManager.Instance.Forfeit();
    }

    static void OnVideoFailedToLoad(string reason)
    {
        AdManager.Instance.IsAdPlaying = false;
        AdManager.AdsRewardResult = null;
        Log.Info("동영상 로드 실패 : " + reason);
    }

    void OnVideoRewarded()
    {
        AdManager.Instance.IsAdPlaying = false;
        StartRoutine(Co_RewardInForeground());
    }

    IEnumerator<Wait> Co_RewardInForeground()
    {
        // The reward can arrive while the game is still in the background, so the payout waits
        // until OnSuspend has reported false.
        yield return Wait.Until(() => !isPaused);
        Log.Info("VideoAd 보상");
        AdManager.GameReward();
        SendRewardADAnalyticsInfo();
    }
}
