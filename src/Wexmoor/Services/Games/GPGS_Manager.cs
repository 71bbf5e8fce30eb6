/*
 * Signs the player in and out, and carries out what the player wanted when the sign-in began.
 * Callers leave that wish in the two login flags of Game or in m_SaveGameChk before they call
 * LoginGPGS. On success OnSignedIn opens the wanted screen and resumes the cloud operation.
 */
namespace Wexmoor.Services;

/// <summary>The games service: signing in and out, and the cloud slot.</summary>
public sealed partial class GPGS_Manager : GamesServiceWrapper
{
    /// <summary>The result of the last sign-in.</summary>
    public bool bLogin;

    /// <summary>The cloud operation that waits for the sign-in started on its behalf.</summary>
    public SaveGameType m_SaveGameChk;

    public GPGS_Manager() => Instance = this;

    public static GPGS_Manager Instance { get; private set; } = null!;

    public void LoginGPGS()
    {
        if (Outside.Games.IsSignedIn)
            return;
        Log.Info("GPGS Login!");
        Outside.Games.SignIn(OnSignInEnded);
    }

    public void LogoutGPGS()
    {
        if (!Outside.Games.IsSignedIn)
            return;
        Outside.Games.SignOut();
        Log.Info("로그 아웃!!!");
        bLogin = false;
    }

    /// <summary>
    /// The wishes are cleared only after OnSignedIn has read them, and after a failure as well, so
    /// a later sign-in does not act on an old one.
    /// </summary>
    void OnSignInEnded(string? error)
    {
        bLogin = error is null;
        if (bLogin)
            OnSignedIn();
        else
            Log.Info("로그인 실패!!!! : " + error);
        (Game.m_Achivementloginchk, Game.m_LeadBoardloginchk, m_SaveGameChk) = (false, false, SaveGameType.None);
    }

    void OnSignedIn()
    {
        Log.Info("로그인!");
        // Must come before PopUpSetting, which picks the popup's view by the remembered state.
        RememberSignIn(true);
        if (Game.m_Achivementloginchk || Game.m_LeadBoardloginchk)
            Popups.Get<Game_Center>(Popups.GameCenter).PopUpSetting();

        // Opens one screen at most; achievements win if both flags are set.
        if (Game.m_Achivementloginchk)
            ShowAchievementsUI();
        else if (Game.m_LeadBoardloginchk)
            ShowLeaderboardUI();

        if (m_SaveGameChk != SaveGameType.None)
            OpenSavedGame(SlotName, m_SaveGameChk, bLogin: true, LoadingType.Circle);
    }
}
