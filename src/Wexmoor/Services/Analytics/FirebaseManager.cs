using static Wexmoor.Services.FB_EVENT_PARAM_NAME;

namespace Wexmoor.Services;

/// <summary>The one way to the analytics: it names the events, measures the play sessions and listens for push messages.</summary>
public sealed class FirebaseManager
{
    public const int NoStage = -1;

    static FirebaseManager? instance;

    /// <summary>Null until a session has started at a known time.</summary>
    DateTime? start_session_time;

    public static FirebaseManager Instance => instance ??= new();

    /// <summary>The parameter kind that tells a first play from the later ones.</summary>
    public static FB_EVENT_PARAM_NAME UserKind => GameManager.Instance.m_GameData.GamePlayFirst ? newuser : user;

    public string GetCategoryStage(int stage) => $"stage_{stage:D5}";

    public void logEvent(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, int param, int stageindex = NoStage)
    {
        var prefix = eventParamName is move or score or star or useitem ? Category(stageindex) + "_" : "";
        Outside.Analytics.LogEvent(NameOf(eventName), prefix + eventParamName, param);
    }

    public void logEvent(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string param, int stageindex = NoStage)
    {
        if (eventParamName == behavior)
            Outside.Analytics.LogEvent(NameOf(eventName), Category(stageindex), param);
        else
            Outside.Analytics.LogEvent(NameOf(eventName), eventParamName.ToString(), param + Category(stageindex));
    }

    public void logEvent(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, double param) =>
        Outside.Analytics.LogEvent(NameOf(eventName), eventParamName.ToString(), param);

    public void startSessionTime() => start_session_time = NetworkTime();

    /// <summary>Reports the play time, if both ends of the session are known.</summary>
    public void endSessionTime()
    {
        if (start_session_time is { } start && NetworkTime() is { } end)
            logEvent(FB_EVENT_NAME.PLAY_TIME, UserKind, (end - start).TotalSeconds);
    }

    public void initCloudMessaging() => Outside.Push.Subscribe(
        tokenReceived: _ => Log.Info("Received a registration token."),
        messageReceived: sender => Log.Info("Received a new message from: " + sender));

    public void destroyEventHandler() => Outside.Push.Unsubscribe();

    internal static void ResetStatics() => instance = null;

    static string NameOf(FB_EVENT_NAME eventName) => eventName + (GameManager.Instance.isCheatModeOn ? "_test" : "");

    static DateTime? NetworkTime() => Native_Brige.isOnline() && GameManager.GetNetworkTime() is { Ticks: > 0 } now ? now : null;

    string Category(int stage) => stage < 0 ? "" : GetCategoryStage(stage);
}
