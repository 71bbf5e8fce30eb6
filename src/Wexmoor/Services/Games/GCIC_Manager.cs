namespace Wexmoor.Services;

/// <summary>The games service on the other phone platform, which has no cloud slot and no signing out.</summary>
public sealed class GCIC_Manager : GamesServiceWrapper
{
    const float BusySeconds = 0.4f;

    public GCIC_Manager() => Instance = this;

    public static GCIC_Manager Instance { get; private set; } = null!;

    public bool isLogin() => Outside.Games.IsSignedIn;

    public void LoginGC()
    {
        if (!isLogin())
            Outside.Games.SignIn(OnSignInEnded);
    }

    /// <summary>Shows the busy overlay for a moment. Nothing is saved or loaded.</summary>
    public void OpenSavedGame()
    {
        if (!Backup.IsSilent)
            Loading.Instance.SetShow(true, LoadingType.Icon);
        CallAfter(BusySeconds, Backup.HideOverlay);
    }

    void OnSignInEnded(string? error)
    {
        if (error is not null && !isLogin())
        {
            Log.Info("로그인 실패!!!!");
            return;
        }

        Log.Info("로그인!");
        RememberSignIn(true);
        if (Game.m_Achivementloginchk)
            ShowAchievementsUI();
    }
}
