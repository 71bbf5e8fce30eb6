namespace Wexmoor.Services;

/// <summary>Tells the attribution plugin, if there is one, when play starts, pauses and resumes.</summary>
public sealed class PluginManager : Component
{
    IActivityPlugin? jc;

    public static PluginManager GetInstance() => Singleton<PluginManager>.Instance;

    public void ADB_start()
    {
        Log.Info(jc is null ? "ADB_start jc null" : "ADB_start !!");
        jc?.Call("plug_onStart");
    }

    public void ADB_resume() => jc?.Call("plug_onResume");

    public void ADB_pause() => jc?.Call("plug_onPause");

    protected override void OnCreate() => jc = Outside.Activity.FindPlugin(GameSettings.Current.Analytics.AttributionClass);
}
