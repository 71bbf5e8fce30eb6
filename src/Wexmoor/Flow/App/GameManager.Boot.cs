namespace Wexmoor.Flow;

// The boot, which does one step in each frame while the title stands.
public sealed partial class GameManager
{
    public const int StartingGold = 5000;
    public const int StartingBoosters = 2;

    const int SpecialMissionDays = 1;

    /// <summary>How long the boot waits for the servers' answers, in all.</summary>
    const int ServerPatienceFrames = 3 * Time.FramesPerSecond;

    public void GameDataLoad() => m_GameData.LoadData_Prefs(isGoogleSave: false);

    public void TableLoadPlus() => UI_Main.Instance.ProgressState();

    /// <summary>Prepares play from the loaded progress, at boot and again after a restore.</summary>
    public void GameSetting()
    {
        var clock = TimeManager.Instance;
        RefreshAchievementThresholds();
        m_specialPopchk = SecurityPrefs.GetBool(PrefKeys.SpecialPopupShown);

        // A first play ends when the result of its first stage closes, so a player with more than one stage cleared whose flag
        // says otherwise has a damaged flag, and must not be sent through the first run again, nor lose their boosters to it.
        if (m_GameData.GamePlayFirst && m_GameData.CurrentStage > 1)
        {
            Log.Warning($"The first-play flag is set with {m_GameData.CurrentStage} stages cleared, and is taken as cleared.");
            EndFirstPlay();
        }
        if (m_GameData.GamePlayFirst)
            SetUpFirstPlay(clock);
        if (m_GameData.GamePlayFirst || m_GameData.LoginChk)
            GPGS_Manager.Instance.LoginGPGS();
        if (!m_GameData.AdsFreeChk)
        {
            GameResultAddChk();
            ResumeAdsTimechk();
            AdMob_Manager.Instance.Init_Banner();
        }

        m_addfreedisplaychk = clock.AddFreeCheck();
        if (clock.MissionDayChk())
        {
            clock.SetSaleTimer(SpecialMissionDays);
            clock.MissionDaySetting();
            SetMissionLevel(0);
        }
    }

    protected override void OnStart()
    {
        SetGameState(GAMESTATE.Main);

        // The stage list can be built only while the map is active, so the map stays on under the title.
        m_WorldMap.Active = true;
        FirebaseManager.Instance.initCloudMessaging();
        StartRoutine(Process());
    }

    IEnumerator<Wait> Process()
    {
        Action[] loaders = [LoadMapTables, LoadTables, LoadProgress, LoadLanguage, AskServers];
        foreach (var load in isPlayFromEditor ? loaders : [UI_Main.Instance.ProgressLoading, .. loaders])
        {
            load();
            TableLoadPlus();
            yield return Wait.NextFrame;
        }

        // The answers come beside the title, which goes on moving. What comes after the boot has gone on takes effect then.
        for (var frame = 0; frame < ServerPatienceFrames && IsAskingServers; frame++)
            yield return Wait.NextFrame;

        StopWatch.Start();
        StageList.Init();
        StopWatch.Stop("8.월드맵 초기화 ::::::::");

        // The list carries its rows to the frontier over the next frames.
        StopWatch.Start();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        FinishBoot();
    }

    // A table that cannot be read in full ends the game: a shop or a map made of half a table would be wrong.
    static void LoadMapTables()
    {
        Tables.Load_GateWay();
        Tables.Load_GoldBox();
        Tables.RefuseDamaged();
    }

    static void LoadTables()
    {
        Tables.Load_Shop();
        Tables.Load_DailyReward();
        Tables.Load_MissionGold();
        Tables.Load_BuyGold();
        Tables.Load_Achivement();
        Tables.Load_FreeCoinReward();
        Tables.Load_PackageItem();
        Tables.Load_FreeBoxReward();
        Tables.Load_ADPresent();
        Tables.Load_FoodTruck();
        Tables.RefuseDamaged();
    }

    void LoadWorld() => m_WorldData = DataManager.LoadWorld();

    void LoadProgress()
    {
        LoadWorld();
        GameDataLoad();
        GameSetting();
        RecallDueReward();
    }

    void LoadLanguage()
    {
        if (m_GameData.GamePlayFirst)
            Tables.LocalTextSetting(Native_Brige.GetLanguage());
        else
            Tables.currentLanguage = (TableDataManager.Language)SecurityPrefs.GetInt(PrefKeys.Language);
        Tables.Load_LocalizingTable();
        Tables.RefuseDamaged();
    }

    void AskServers()
    {
        NetWorkManager.instance.requestGetMailList();
        NetWorkManager.instance.requestGetCurrentTime();
        GetCurrentTime();
    }

    void FinishBoot()
    {
        LoadWorld();
        UI_Main.Instance.ProgressLoadingEnd();
        StopWatch.Stop("Game Loding ::::::::::::::::::::::");
        PayStartingGift();
        if (isPlayFromEditor)
            SetGameState(GAMESTATE.ThreeMatch);
        else
            NetWorkManager.instance.Req_getBannedUser($"USER ID : {Native_Brige.GetUUID()}");
    }

    void SetUpFirstPlay(TimeManager clock)
    {
        for (var booster = 0; booster < GameData.BoosterCount; booster++)
            m_GameData.AddItem(booster, StartingBoosters - m_GameData.MyItemCnt[booster]);
        m_GameData.Set(ref m_GameData.GamePlayFirst, true);
        clock.AddFreeSetting();
        clock.MissionDaySetting();
    }

    void PayStartingGift()
    {
        if (m_GameData.reservationGold)
            return;
        m_GameData.AddGold(StartingGold);
        Sound.Play(Sounds.Coin);
        WorldMapUI.instance.GoldRefresh();
        m_GameData.Set(ref m_GameData.reservationGold, true);
    }
}
