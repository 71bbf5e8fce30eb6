namespace Wexmoor.Flow;

/// <summary>A cleared stage's result. Everything is paid and stored as it opens; what follows only shows it.</summary>
public sealed partial class GameResultPop : BackClickPop
{
    /// <summary>The video bonus makes the star gold this many times as much.</summary>
    const int VideoFactor = 10;

    /// <summary>With so many stages cleared, the way on leads through the age gate.</summary>
    const int AgeGateFrontier = 5;

    public Label titletxt = null!, myscore = null!, rewardgold = null!;
    public IReadOnlyList<Image> m_resultstar = [], rewardgoldlist = [];
    public IReadOnlyList<Label> rewardgoldtxtlist = [];
    public IReadOnlyList<ParticleSystem> effectstar = [], m_newscoreeffect = [];
    public Node newscore = null!, restart = null!, nextlevel = null!, m_scaleani = null!, truckgoldani = null!;

    /// <summary>The video bonus's button, and the cover that lies over it while the bonus cannot be had.</summary>
    public Node AdObj = null!, AdCoverObj = null!;

    public CarPortTruck myfoodtruck = null!;
    public UI_GoldBoxBanner banner = null!;

    bool videoBonusAsked;

    Parent_Pop Driver => Node.Get<Parent_Pop>();

    public void Init()
    {
        var stage = Match.m_StageIndex;
        Game.m_restatchk = videoBonusAsked = false;
        RecordPlay(stage);
        ParkTruck();
        rewardachive();
        var clearedFrontier = stage == StageList.TotalnowStage + 1;
        if (clearedFrontier)
            NextStageSetting(stage);

        BeginShow(stage);
        if (clearedFrontier && HasGoldBox(stage))
            banner.CheckGoldBoxReward(true, OnChecked, OnAnimationEnded);
        else
            AskForRating();
    }

    public void restartclick()
    {
        Game.m_restatchk = true;
        Driver.ComeBackGame();
    }

    /// <summary>The next button.</summary>
    public void AgePop()
    {
        if (SecurityPrefs.GetInt(PrefKeys.CurrentStage) == AgeGateFrontier)
        {
            Game.testCheckFunction(nextlevelclick);
            return;
        }
        nextlevelclick();
        UI_ThreeMatch.Instance.showAdMobBannerInThreeMatch();
    }

    public void nextlevelclick() => Driver.MoveToBottom();

    public void PlayExit()
    {
        StageList.StageClearExit = StageList.playExitchk = true;
        Popup_Manager.INSTANCE.adddisplaysetting();
        Driver.MoveToBottom();
    }

    public override void BackButtonClick() => PlayExit();

    /// <summary>The video bonus's button.</summary>
    public void AgePop2() => Game.testCheckFunction(OnAdditionalCoinButtonClick);

    public void OnAdditionalCoinButtonClick()
    {
        if (AdCoverObj.Active)
            return;
        AdCoverObj.Active = videoBonusAsked = true;
        AdManager.AdsRewardResult = PayVideoBonus;
        AdManager.Instance.Ad_Show(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "rewardbox");
    }

    void PayVideoBonus()
    {
        Progress.AddGold(totalrewardgold * (VideoFactor - 1));
        (nowgold, addgold, truckBonusShown) = ((totalrewardgold * VideoFactor) + truckrewardgold, 0, true);
        StartRoutine(GoldStep());
        Finish();
    }
}
