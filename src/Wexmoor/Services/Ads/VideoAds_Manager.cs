/*
 * Plays the second network's videos by placement name. Init starts the client with the game id and
 * test mode from the settings. There is no load step here: readiness is asked of the network each
 * time, and Ad_Show plays the rewarded placement if it is ready. The network then reports a single
 * result to OnEnded, which pays or forfeits.
 */
namespace Wexmoor.Services;

/// <summary>The second ad network, which has only videos.</summary>
public sealed class VideoAds_Manager : AdBase
{
    /// <summary>
    /// The placement names go to the network as they stand, so they must match the ones it knows.
    /// </summary>
    public const string SkipAd_ID = "video";
    public const string RewordAd_Id = "rewardedVideo";

    public VideoAds_Manager() => Instance = this;

    public static VideoAds_Manager Instance { get; private set; } = null!;

    public override bool IsAdReady => Outside.Placements.IsReady(RewordAd_Id);

    static string App_Id => GameSettings.Current.Ads.GameId;

    static bool TestMode => GameSettings.Current.Ads.TestMode;

    public override void Init() => Outside.Placements.Initialize(App_Id, TestMode);

    public override bool isADReady(AdManager.ADType adType) => adType switch
    {
        AdManager.ADType.Interstitial => Outside.Placements.IsReady(SkipAd_ID),
        AdManager.ADType.Reward => IsAdReady,
        _ => false,
    };

    public override void Ad_Show(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string location)
    {
        base.Ad_Show(eventName, eventParamName, location);
        Game.freemovechk = true;
        if (IsAdReady)
            Outside.Placements.Show(RewordAd_Id, OnEnded);
    }

    static void OnEnded(IPlacementNetwork.Result result)
    {
        AdManager.Instance.IsAdPlaying = false;
        // Only a video watched to its end pays. Skipped and failed ones differ just in what is
        // logged.
        if (result == IPlacementNetwork.Result.Finished)
        {
            Log.Info("Video completed. Offer a reward to the player.");
            SendRewardADAnalyticsInfo();
            AdManager.GameReward();
            return;
        }

        if (result == IPlacementNetwork.Result.Skipped)
            Log.Warning("Video was skipped.");
        else
            Log.Error("Video failed to show.");
        // Reached only without a reward, as the finished case has returned. The result is emptied
        // before Forfeit runs.
        AdManager.AdsRewardResult = null;
        AdManager.Instance.Forfeit();
    }
}
