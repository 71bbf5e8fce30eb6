namespace Wexmoor.Meta;

// Starting stages and moving the frontier. It moves only when its own stage is cleared, its gold box opened or its gate paid:
// by one, once, and never past the last stage.
public sealed partial class StageItemManager
{
    /// <summary>The frontier: the number of stages passed, which is also the index of the next one.</summary>
    public int TotalnowStage;

    /// <summary>The frontier as it is saved.</summary>
    public int CurrentStage;

    /// <summary>The stage that was started last.</summary>
    public int nowplaystage;

    /// <summary>The stage being played is the frontier's.</summary>
    public bool nextplaychk;

    /// <summary>The player went to the map instead of straight on.</summary>
    public bool playExitchk;

    /// <summary>The player chose to leave after a clear.</summary>
    public bool StageClearExit;

    /// <summary>A replay earned stars that the map has yet to show.</summary>
    public bool stagestarchange;

    /// <summary>The best stars of the stage just played.</summary>
    public int rewardstar;

    /// <summary>A gold box on the map is being opened; the frontier moves on when its gold has been counted.</summary>
    public bool goldboxchk;
    public int LastGettedGold;
    public bool isLastStage;

    /// <summary>The stars asked for by the gate that <see cref="GateWayChk"/> found last.</summary>
    public int NeedStar { get; private set; }

    /// <summary>While the map applies a clear, opens a box or counts gold, its stages and boxes ignore taps.</summary>
    public bool IsBusy => Game.newstageclear || goldboxchk || !Game.m_isTouch;

    public bool CheckLastStageItem() => isLastStage = TotalnowStage >= MaxStage - 1;

    public void OnClickStageItem(ScrollStageItemData item)
    {
        if (CheckLastStageItem())
            Game.newstageclear = false;
        if (IsBusy || item.StageIndex > TotalnowStage)
            return;

        Sound.Play(Sounds.PlayClick);
        StopCurrentSelectStageItem();
        Game.m_specialmissionchk = Game.m_specialmissionstart = false;
        Start(item.StageIndex);
    }

    /// <summary>Starts the frontier's stage.</summary>
    public void NextStagePlay()
    {
        Game.playquitchk = false;
        Start(TotalnowStage);
    }

    /// <summary>Writes the result of the stage just played onto the map, and moves the frontier if that was its stage.</summary>
    public void StageStarSetting(int cnt)
    {
        ScrollToStage(nowplaystage, isSmooth: false);
        FindStageItem(nowplaystage)?.StopSelectVisible();

        // The result, a rating request and the remove-ads offer each hold the advance back until they have closed.
        var held = !OnWorldMap || Game.m_ratepopchk || Popup_Manager.INSTANCE.addfree_popupchk;
        var advance = nextplaychk && nowplaystage == TotalnowStage && !held;
        Complete(nowplaystage, cnt, isQuietly: advance && !playExitchk);
        if (advance)
            NextStageDataUpdate();
    }

    /// <summary>Moves the frontier on. Unless the player left a stage for the map, the next stage starts at once.</summary>
    public void NextStageDataUpdate()
    {
        var more = Advance(isQuietly: !playExitchk);
        CheckLastStageItem();
        Sound.Play(Sounds.Match5);
        Game.newstageclear = nextplaychk = false;
        UI_WorldMap.Instance.RefreshOffers();
        if (more && !playExitchk)
            NextStagePlay();
        Game.playquitchk = playExitchk = false;
        PlayCurrentSelectStageItem();
    }

    /// <summary>Applies the clear of the frontier's stage and starts the next one, without showing the map.</summary>
    public void DirNextStage()
    {
        Complete(nowplaystage, rewardstar, isQuietly: !CheckLastStageItem());
        if (nowplaystage == TotalnowStage && Advance(isQuietly: true))
            NextStagePlay();
    }

    /// <summary>
    /// Saves the frontier's stage as passed. Whatever pays for passing it calls this in the same frame, so that quitting before
    /// the map has caught up neither loses the stage nor lets it pay again.
    /// </summary>
    public void SaveFrontierPassed()
    {
        Progress.Set(ref Progress.CurrentPart, CurrentPart);
        Progress.Set(ref Progress.CurrentStage, Math.Min(CurrentStage + 1, MaxStage));
    }

    /// <summary>Whether the way to the next stage is free. At a gate that asks for more stars, the gate's popup opens.</summary>
    public bool GateWayChk()
    {
        var next = TotalnowStage + 1;
        if (next >= MaxStage || GateWayStageList.Find(button => button.StageNumber == next) is not { } gate)
            return true;
        NeedStar = gate.NeedStar;
        if (Progress.MyStar >= NeedStar)
            return true;
        Popups.Open(Popups.Gate);
        return false;
    }

    void Start(int stage)
    {
        nowplaystage = stage;
        nextplaychk |= stage == TotalnowStage;
        Game.SetGameState(GAMESTATE.ThreeMatch);
        Game.GameStart(stage + 1);
    }

    void Complete(int stage, int stars, bool isQuietly)
    {
        var data = StageDataList[stage];
        (data.ClearState, data.AcquiredStar, data.HasGoldBox) = (StageClearState.Completed, stars, false);
        data.InvokeEvent(isQuietly);
    }

    /// <returns>Whether there is a stage at the new frontier.</returns>
    bool Advance(bool isQuietly)
    {
        if (TotalnowStage >= MaxStage)
            return false;

        StopCurrentSelectStageItem();
        SaveFrontierPassed();
        var passed = StageDataList[TotalnowStage];
        CurrentStage = ++TotalnowStage;
        passed.HasGoldBox = false;
        passed.InvokeEvent(isQuietly);
        ScrollToStage(TotalnowStage, isSmooth: !isQuietly);
        if (TotalnowStage == MaxStage)
            return false;

        Unlock(StageDataList[TotalnowStage]);
        StageDataList[TotalnowStage].InvokeEvent(isQuietly);
        return true;
    }
}
