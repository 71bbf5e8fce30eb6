namespace Wexmoor.Flow;

// The timers that pace the interstitials, and the way to the background and back.
public sealed partial class GameManager
{
    const float ResumeAdSeconds = 60;
    const float StageEndAdSeconds = 180;

    /// <summary>An interstitial may be shown on a return from the background.</summary>
    public bool m_add_displaychk;

    /// <summary>An interstitial may be shown at the end of a stage.</summary>
    public bool m_gameresult_add_displaychk;

    /// <summary>The interstitials shown since the app started.</summary>
    public int m_fulladdisplaycnt;

    /// <summary>Restarts the timer of the return from the background. A wait that is running already goes on, and may end first.</summary>
    public void ResumeAdsTimechk()
    {
        Log.Info("ResumeAdsTimechk::::::::" + m_add_displaychk);
        m_add_displaychk = false;
        CallAfter(ResumeAdSeconds, () => m_add_displaychk = true);
    }

    /// <summary>Restarts the timer of the stage's end, likewise. The caller has cleared its flag.</summary>
    public void GameResultAddChk() => CallAfter(StageEndAdSeconds, () => m_gameresult_add_displaychk = true);

    protected override void OnSuspend(bool suspended)
    {
        if (suspended)
        {
            FirebaseManager.Instance.endSessionTime();
            PluginManager.GetInstance().ADB_pause();
        }
        else
        {
            FirebaseManager.Instance.startSessionTime();
            PluginManager.GetInstance().ADB_resume();
        }
    }
}
