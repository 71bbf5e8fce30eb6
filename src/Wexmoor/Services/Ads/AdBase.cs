namespace Wexmoor.Services;

/// <summary>A provider of rewarded videos.</summary>
public class AdBase : Component
{
    /// <summary>The placement of the video being shown; empty when there is none.</summary>
    public static string RewardADLocation = "";

    // What to log when the reward is granted.
    public static FB_EVENT_NAME event_name;
    public static FB_EVENT_PARAM_NAME event_param_name;

    /// <summary>Whether a rewarded video is loaded.</summary>
    public virtual bool IsAdReady { get; set; }

    public static void SendRewardADAnalyticsInfo()
    {
        if (event_name != FB_EVENT_NAME.NONE && event_param_name != FB_EVENT_PARAM_NAME.NONE)
            FirebaseManager.Instance.logEvent(event_name, event_param_name, RewardADLocation + "_click");
        RewardADLocation = "";
    }

    public virtual bool isADReady(AdManager.ADType adType) => false;

    public virtual void Init() { }

    public virtual void Ad_Show(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string location)
    {
        Log.Info($"[ADBASE] Ad_Show {GetType().Name}, In {Time.Elapsed:0.00}");
        AdManager.Instance.IsAdPlaying = true;
        (event_name, event_param_name, RewardADLocation) = (eventName, eventParamName, location);
    }

    internal static void ResetStatics() => (event_name, event_param_name, RewardADLocation) = (default, default, "");
}
