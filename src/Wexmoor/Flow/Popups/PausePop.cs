/*
 * Runs the pause menu of a stage and its two sound switches. Init fills whichever labels exist and
 * may bring up an interstitial; the click handlers then resume, restart, quit or flip a switch.
 * The switch icons are drawn from the stored preferences. The ways out go through Parent_Pop, and
 * OnDisable brings the banner back.
 */
namespace Wexmoor.Flow;

/// <summary>The pause popup. Other popups borrow it to close, so each of its widgets may be missing.</summary>
public sealed class PausePop : BackClickPop
{
    /// <summary>A restart with no more moves left than this counts as a fail.</summary>
    const int NearlyLostMoves = 5;

    public Label? title, resume, gameinfo, quit;
    public Image? effect_off, bgsound_off;

    /// <summary>The round buttons under the two switch icons.</summary>
    public Image? effect_body, bgsound_body;

    Parent_Pop Driver => Node.Get<Parent_Pop>();

    public void Init()
    {
        title?.Text = Texts.Get(Texts.PauseTitle);
        resume?.Text = Texts.Get(Texts.PauseResume);
        gameinfo?.Text = Texts.Get(Texts.PauseRestart);
        quit?.Text = Texts.Get(Texts.Quit);
        // Popup_Manager sets this flag when a return from the background opens the pause. Clearing
        // it here keeps a later pause by the player from asking for an interstitial again.
        if (Game.OnResumechk)
        {
            Game.OnResumechk = false;
            Popup_Manager.INSTANCE.ResumeAdsChk();
        }
        optionchk();
    }

    public void EffectSoundSetting()
    {
        SoundManager.Instance.ToggleEffects();
        optionchk();
    }

    public void BGSoundSetting()
    {
        // A stage tune is picked on each press, whichever way the switch goes.
        SoundManager.Instance.ToggleMusic(Rng.Looks.Pick(Music.StageTunes));
        optionchk();
    }

    public void resumeClick() => Driver.ComeBackGame();

    /// <summary>Restarts the stage.</summary>
    public void moveToGameinfo()
    {
        Game.m_replaychk = true;
        Driver.ComeBackGame();
        if (Match.m_CSD.limit_Move <= NearlyLostMoves)
            Match.StageFailCount(true);
        // The end of the game is reported whatever moves are left; only the fail count above
        // depends on them.
        Match.Analytics_GameEnd(false);
    }

    public void QuitClick()
    {
        Game.EndFirstPlay();
        Game.MarkStageLeft();
        // Shows the end-of-stage interstitial only if it is due, and otherwise does nothing.
        Popup_Manager.INSTANCE.adddisplaysetting();
        Driver.MoveToBottom();
        Match.Analytics_GameEnd(false);
    }

    public override void BackButtonClick() => resumeClick();

    /// <summary>
    /// Swapping the ads here rather than in the click handlers covers the different ways out, and
    /// also the popups that borrow this component.
    /// </summary>
    protected override void OnDisable()
    {
        if (Progress.AdsFreeChk)
            return;
        AdMob_Manager.Instance.AdMob_Medium_Hide();
        AdMob_Manager.Instance.AdMob_Banner_Show();
    }

    /// <summary>
    /// Call this after a toggle, since it reads the stored settings; one that was never stored
    /// counts as on.
    /// </summary>
    void optionchk()
    {
        SoundSwitch.Show(effect_off, effect_body, SoundSwitch.Effects, SecurityPrefs.GetBool(PrefKeys.Effects, true));
        SoundSwitch.Show(bgsound_off, bgsound_body, SoundSwitch.Music, SecurityPrefs.GetBool(PrefKeys.Music, true));
    }
}
