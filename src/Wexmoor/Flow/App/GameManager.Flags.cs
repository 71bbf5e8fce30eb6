namespace Wexmoor.Flow;

// What one screen or popup leaves for a later one to act on. None of it is saved.
public sealed partial class GameManager
{
    /// <summary>A timed reward is due, which the world map will show.</summary>
    public bool dailyrewardchk;

    /// <summary>The reward popup shows a video's reward, so closing it grants no timed reward.</summary>
    public bool m_adsRewardchk;

    /// <summary>A coupon was accepted; <see cref="m_coupongold"/> is paid when the options close.</summary>
    public bool m_coupongoldechk;

    public int m_coupongold;

    /// <summary>The rating popup is pending or showing.</summary>
    public bool m_ratepopchk;

    /// <summary>The store's rating page was opened, so the next return from the background shows no ad.</summary>
    public bool m_ratechk;

    /// <summary>A video was just shown, so the next return from the background shows no ad.</summary>
    public bool freemovechk;

    /// <summary>The pause popup was opened by a return from the background.</summary>
    public bool OnResumechk;

    /// <summary>The frontier's stage is cleared and the frontier has not moved on yet.</summary>
    public bool newstageclear;

    /// <summary>The player left a stage without clearing a new one.</summary>
    public bool playquitchk;

    /// <summary>A gate was paid for; the frontier moves on when its popup has closed.</summary>
    public bool unclokgoldchk;

    /// <summary>The stage being started or played is a special mission.</summary>
    public bool m_specialmissionchk;

    /// <summary>Start the special mission when the popup has closed.</summary>
    public bool m_specialmissionstart;

    /// <summary>Either one plays the stage again when the popup has closed.</summary>
    public bool m_restatchk, m_replaychk;

    /// <summary>The food-truck screen has not been opened since boot.</summary>
    public bool m_startCarport;

    /// <summary>The special missions have been introduced.</summary>
    public bool m_specialPopchk;

    /// <summary>The date of the remove-ads offer has come.</summary>
    public bool m_addfreedisplaychk;

    /// <summary>The running video pays for a continue.</summary>
    public bool gamecontinuefree;

    /// <summary>Open the achievements or the leaderboards once the player has signed in.</summary>
    public bool m_Achivementloginchk, m_LeadBoardloginchk;

    /// <summary>Notes that the player gives a stage up for the map. A clear that is still pending is applied there.</summary>
    public void MarkStageLeft()
    {
        if (newstageclear)
            StageList.StageClearExit = StageList.playExitchk = true;
        else
            (playquitchk, StageList.nextplaychk) = (true, false);
    }
}
