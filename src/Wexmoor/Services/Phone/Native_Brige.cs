namespace Wexmoor.Services;

/// <summary>The way between the game and its activity: static calls go out, and the instance takes the messages that come in.</summary>
public sealed class Native_Brige : Component
{
    const string NoUserId = "null";

    public static bool isOnline() => Outside.Activity.IsOnline;

    public static string GetLanguage() => Outside.Activity.Language;

    public static string GetCountry_ISO_3166_1() => Outside.Activity.Country;

    /// <summary>The user id: the device's, until a restore from the server has stored another.</summary>
    public static string GetUUID() =>
        SecurityPrefs.GetString(PrefKeys.UserId, NoUserId) is var stored and not NoUserId ? stored : Outside.Activity.DeviceId;

    public static void SetUUID(string uuid) => SecurityPrefs.SetString(PrefKeys.UserId, uuid);

    public static void CallMoreGame() => Outside.Activity.ShowMoreGames();

    public static void Application_Quit()
    {
        FirebaseManager.Instance.destroyEventHandler();
        FirebaseManager.Instance.endSessionTime();
        Outside.Activity.Quit();
    }

    public void onResume()
    {
        Log.Info("onResume : ");
        Popup_Manager.INSTANCE.OnResumePauseChk();
    }

    public void CancelMoreGame() => WorldMapUI.instance.CancelMoreGame();

    public void PluginLog(string text) => Log.Info("Plugin : " + text);

    public void GamePlaychk(string _) => Log.Info("GamePlaychk:::::::::::::::::::::");

    public void AlarmSetting(string _) => Log.Info("AlarmSetting:::::::::::::::::::::");

    public void releaseAlarm(string _) => Log.Info("releaseAlarm:::::::::::::::::::::");
}
