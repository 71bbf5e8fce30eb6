/*
 * Turns game events into a name, one parameter and a value, and hands them to Outside.Analytics.
 * The logEvent overloads build the names, adding the stage where one is given, and the
 * logEventWithParameters methods send them. A play session needs startSessionTime first;
 * endSessionTime then measures from the stored start to a second network time.
 */
using static Wexmoor.Services.FB_EVENT_PARAM_NAME;

namespace Wexmoor.Services;

/// <summary>The one way to the analytics: it names the events, measures the play sessions and listens for push messages.</summary>
public sealed class FirebaseManager
{
    public const int NoStage = -1;

    static FirebaseManager? instance;

    /// <summary>The zero time if the network time could not be had.</summary>
    DateTime start_session_time;

    /// <summary>
    /// Set together with the start time once the network answers, so a session that ends before the
    /// first answer reports nothing.
    /// </summary>
    bool is_start_session_check;

    public static FirebaseManager Instance => instance ??= new();

    /// <summary>The parameter kind that tells a first play from the later ones.</summary>
    public static FB_EVENT_PARAM_NAME UserKind => Progress.GamePlayFirst ? newuser : user;

    /// <summary>
    /// Pads to five digits: stage 7 gives stage_00007.
    /// </summary>
    public string GetCategoryStage(int stage) => $"stage_{stage:D5}";

    public void logEvent(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, int param, int stageindex = NoStage)
    {
        // These four kinds carry the stage in the parameter's name: move at stage 12 is sent as
        // stage_00012_move. Other kinds ignore the stage in this overload.
        var prefix = eventParamName is move or score or star or useitem ? Category(stageindex) + "_" : "";
        logEventWithParametersInt(NameOf(eventName), prefix + eventParamName, param);
    }

    public void logEvent(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string param, int stageindex = NoStage)
    {
        // For behavior the stage is the parameter's name and the text its value. For other kinds
        // the stage is joined to the value without a separator: "shop" at stage 12 becomes
        // shopstage_00012, and without a stage it stays "shop".
        if (eventParamName == behavior)
            logEventWithParametersString(NameOf(eventName), Category(stageindex), param);
        else
            logEventWithParametersString(NameOf(eventName), eventParamName.ToString(), param + Category(stageindex));
    }

    public void logEvent(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, double param) =>
        logEventWithParametersDouble(NameOf(eventName), eventParamName.ToString(), param);

    public void logEventWithParametersString(string name, string parameter, string value) =>
        Outside.Analytics.LogEvent(name, parameter, value);

    /// <summary>
    /// The analytics interface has no int overload, so the value is widened to double, which holds
    /// any int exactly.
    /// </summary>
    public void logEventWithParametersInt(string name, string parameter, int value) => Outside.Analytics.LogEvent(name, parameter, value);

    public void logEventWithParametersDouble(string name, string parameter, double value) =>
        Outside.Analytics.LogEvent(name, parameter, value);

    public void startSessionTime()
    {
        if (Native_Brige.isOnline())
            GameManager.GetNetworkTime(now => (start_session_time, is_start_session_check) = (now, true));
    }

    /// <summary>Reports the play time, if both ends of the session are known.</summary>
    public void endSessionTime()
    {
        if (!Native_Brige.isOnline() || !is_start_session_check || start_session_time == default)
            return;
        // Copied because the end time arrives by callback, and a new session could overwrite the
        // field before then.
        var start = start_session_time;
        GameManager.GetNetworkTime(end =>
        {
            // Zero ticks mean that the network time could not be had. Otherwise a session from
            // 10:00:00 to 10:02:30 is sent as 150 seconds.
            if (end.Ticks > 0)
                logEvent(FB_EVENT_NAME.PLAY_TIME, UserKind, (end - start).TotalSeconds);
        });
    }

    public void initCloudMessaging() => Outside.Push.Subscribe(
        tokenReceived: _ => Log.Info("Received a registration token."),
        messageReceived: sender => Log.Info("Received a new message from: " + sender));

    public void destroyEventHandler() => Outside.Push.Unsubscribe();

    internal static void ResetStatics() => instance = null;

    /// <summary>
    /// Cheat mode marks the event itself, so AD is sent as AD_test and stays apart from real play.
    /// </summary>
    static string NameOf(FB_EVENT_NAME eventName) => eventName + (Game.isCheatModeOn ? "_test" : "");

    string Category(int stage) => stage < 0 ? "" : GetCategoryStage(stage);
}
