/*
 * Offers the leaderboards, the achievements and signing out, with one view for each sign-in state.
 * The remembered Progress.LoginChk picks the view, not the service's own state. When a signed-out
 * player asks for a screen, a flag in Game records which one and the sign-in starts; once it
 * succeeds, GPGS_Manager refreshes this popup and opens that screen.
 */
namespace Wexmoor.Services;

/// <summary>The popup that leads to the leaderboards and achievements, signing the player in on the way, and signs out.</summary>
public sealed class Game_Center : BackClickPop
{
    const string Title = "Wexmoor\nFantasy";

    /// <summary>The views for a player who is signed in and for one who is not.</summary>
    public Node Sign_in = null!, Sign_out = null!;
    public Label SignOutlabel = null!, login_title = null!, login_leaderboard = null!, login_achievement = null!;
    public Label logout_title = null!, logout_leaderboard = null!, logout_achievement = null!;
    public Node logoutobj = null!;

    static bool IsSignedIn => Progress.LoginChk;

    public void Init() => PopUpSetting();

    /// <summary>
    /// Runs again after each sign-in wish and sign-out, so it must stay repeatable. It fills the
    /// labels of both views, whichever is active.
    /// </summary>
    public void PopUpSetting()
    {
        (Sign_in.Active, Sign_out.Active) = (IsSignedIn, !IsSignedIn);
        SignOutlabel.Text = Texts.Get(Texts.SignOut);
        login_title.Text = logout_title.Text = Title;
        login_leaderboard.Text = logout_leaderboard.Text = Texts.Get(Texts.Leaderboards);
        login_achievement.Text = logout_achievement.Text = Texts.Get(Texts.Achievements);
    }

    public void GoToLeaderBoard()
    {
        Log.Info(IsSignedIn ? "Logined! Show Board" : "Not Login");
        if (IsSignedIn)
            GPGS_Manager.Instance.ShowLeaderboardUI();
        else
            SignInFor(out Game.m_LeadBoardloginchk);
    }

    public void GotoAhievement()
    {
        if (IsSignedIn)
            GPGS_Manager.Instance.ShowAchievementsUI();
        else
            SignInFor(out Game.m_Achivementloginchk);
    }

    public void logout()
    {
        logoutobj.Find<ButtonAniManager>()?.Init();
        // Forgotten before PopUpSetting below reads it, so the signed-out view appears at once.
        // This holds even if the service was already signed out, when LogoutGPGS does nothing.
        GamesServiceWrapper.RememberSignIn(false);
        GPGS_Manager.Instance.LogoutGPGS();
        PopUpSetting();
    }

    public override void BackButtonClick() => Node.Get<Parent_Pop>().MoveToBottom();

    /// <summary>
    /// The out parameter refers to the caller's field in Game itself, so the flag is already set
    /// there when LoginGPGS runs and OnSignedIn can find it later.
    /// </summary>
    static void SignInFor(out bool screenWanted)
    {
        screenWanted = true;
        GPGS_Manager.Instance.LoginGPGS();
    }
}
