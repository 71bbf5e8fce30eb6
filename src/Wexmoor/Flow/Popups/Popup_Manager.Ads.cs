namespace Wexmoor.Flow;

// When an interstitial may be shown, and what a return from the background brings up.
public sealed partial class Popup_Manager
{
    /// <summary>No interstitial is shown before so many stages are cleared.</summary>
    const int AdFreeStages = 10;

    const int MostEarlierOffers = 7;

    /// <summary>The remove-ads offer is armed for the next arrival on the map, or showing.</summary>
    public bool addfree_popupchk;

    /// <summary>An interstitial has closed since the last stage began.</summary>
    public bool add_displaychk;

    static bool ShowsAds => StageList.TotalnowStage >= AdFreeStages && !Progress.AdsFreeChk;

    /// <summary>Whether the interstitial at the end of a stage is due.</summary>
    public bool addisplaychk() => ShowsAds && Game.m_gameresult_add_displaychk;

    /// <summary>Shows the interstitial at the end of a stage, if it is due.</summary>
    public void adddisplaysetting()
    {
        if (!addisplaychk())
            return;
        Game.m_gameresult_add_displaychk = false;
        Game.GameResultAddChk();
        ShowInterstitial();
    }

    /// <summary>Shows the interstitial for a return from the background, if it is due.</summary>
    public void ResumeAdsChk()
    {
        if (ExcuseReturn(ref Game.freemovechk) || !ShowsAds || !Game.m_add_displaychk)
            return;
        Game.ResumeAdsTimechk();
        ShowInterstitial();
    }

    /// <summary>The app is back in the foreground: a running stage is paused, and elsewhere an interstitial may follow.</summary>
    public void OnResumePauseChk()
    {
        if (ExcuseReturn(ref Game.freemovechk) || ExcuseReturn(ref Game.m_ratechk) || stack.Count > 0)
            return;
        if (!OnStageScreen)
        {
            ResumeAdsChk();
        }
        else if (HasBoard && !TutorialManager.Instance.isTutorial
            && Match.m_MatchState is not (MatchState.BonusTime or MatchState.GameClear or MatchState.GameFail))
        {
            Game.OnResumechk = true;
            Popups.Open(Popups.Pause);
        }
    }

    /// <summary>Arms the remove-ads offer after the second and the fourth interstitial of a run.</summary>
    public void AddFreePopSetting() =>
        addfree_popupchk |= ShowsAds && Game.m_addfreedisplaychk && Game.m_fulladdisplaycnt is 2 or 4
            && Progress.AdsFreeDisplayCnt <= MostEarlierOffers;

    /// <summary>A return from somewhere that the game itself sent the player only restarts the timer.</summary>
    static bool ExcuseReturn(ref bool wasSentAway)
    {
        if (!wasSentAway)
            return false;
        wasSentAway = false;
        Game.ResumeAdsTimechk();
        return true;
    }

    static void ShowInterstitial()
    {
        Game.m_fulladdisplaycnt++;
        AdMob_Manager.Instance.AdMob_FullAd_Show(null);
    }
}
