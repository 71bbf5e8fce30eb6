namespace Wexmoor.Meta;

/// <summary>Lives from the logos to the end of boot, and logs a trip to the background, which spoils the loading time.</summary>
public sealed class Timechk : Component
{
    public static Timechk? instance => World.Root.FindInChildren<Timechk>();

    public void Destroy() => Node.Destroy();

    protected override void OnCreate() => Node.SurvivesSceneLoad = true;

    protected override void OnSuspend(bool suspended)
    {
        if (suspended)
            Log.Info("TimeChk_Pause");
    }
}
