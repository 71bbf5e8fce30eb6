namespace Wexmoor.Engine;

// Starting a play, and leaving one.
public sealed partial class MatchManager
{
    /// <summary>The last tutorial page that the start of a stage shows.</summary>
    const int LastOpeningPage = 10;

    /// <summary>Reads a stage afresh by its number, and throws <see cref="StageRefusedException"/> if it cannot be played.</summary>
    public Func<int, Stage> StageSource = stage => DataManager.LoadStageForPlay(stage);

    /// <summary>The first move of a stage that was never cleared has been reported.</summary>
    public bool check_session_check_play;

    public void StartGame(int stage)
    {
        Popup_Manager.INSTANCE.add_displaychk = false;
        m_StageIndex = stage;
        StartOrRefuse(StageSource);
    }

    /// <summary>Starts the editor's test play over, from the file as it is now.</summary>
    public void StartGame() => StartOrRefuse(stage => DataManager.LoadStageForPlay(stage, DataManager.EditedStageFile(stage, m_DataSet)));

    /// <summary>Builds the board and shows the goals. The board stays still until <see cref="TutorialCheck"/>.</summary>
    public void StartGame(Stage stage)
    {
        Log.Info("게임 시작 버튼 클릭");
        AbandonPlay();
        ObjectPool.Instance.Restore_All();
        GameField.Active = true;
        Sound.PlayMusic(Rng.Looks.Pick(Music.StageTunes));

        m_CSD = stage;
        if (!stage.isUseGravity)
            stage.CreateGravity();
        StepInit();
        VariableInit();
        m_ItemMgr.Init();
        m_UIMgr.UI_Init();
        Missions.MissionSetting(stage);
        MissionPopupSetting(stage);

        StageSetting(stage);
        CrazyLevelSetting();
        BoardSetting(stage);
        PanelSetting(stage);
        ItemSetting(stage);
        BoardPosionSetting();

        RewardBox.Instance.ReStart();
        m_MatchState = MatchState.PrepareGame;
        Analytics_GameStart();
        check_session_check_play = false;
    }

    /// <summary>Begins the play, once the goal banner has closed.</summary>
    public void TutorialCheck()
    {
        if (isUnplayable)
        {
            FailForWantOfMoves();
            return;
        }
        if (m_DataSet == 0)
        {
            TutorialManager.Instance.Tutorial_Stage_Init();
            TutorialManager.Instance.Tutorial_Start(m_StageIndex, 0, LastOpeningPage);
        }
        SetMatchState(MatchState.Playing);
    }

    public void EndGame()
    {
        FirstGameEnd();
        m_GameMgr.SetGameState(GAMESTATE.WorldMap);
    }

    /// <summary>Puts the board away without leaving the stage screen.</summary>
    public void FirstGameEnd()
    {
        AbandonPlay();
        GameField.Active = false;
    }

    public void GoToEditor() => World.LoadScene(GameScenes.Editor);

    void StartOrRefuse(Func<int, Stage> read)
    {
        try
        {
            StartGame(read(m_StageIndex));
        }
        catch (StageRefusedException refusal)
        {
            m_GameMgr.RefuseStage(refusal);
        }
    }

    /// <summary>Ends whatever the last play left running, so that a stage starts the same wherever the one before was left.</summary>
    void AbandonPlay()
    {
        // The board's managers, the pool and the field share one parent.
        var board = Node.Parent!;
        foreach (var component in board.AllInChildren<Component>())
            component.StopAllRoutines();
        Tween.KillWithin(board);
        Missions.StopAllRoutines();

        (m_Step, m_StepType, m_TouchState) = (null, StepType.Wait, TouchState.Switching);
        Holds.Clear();
        BaseStep.isItemStep = false;
        CreateCnt = 0;
        Board.ClearSeed();
        Item.ResetGesture();
    }

    void StepInit()
    {
        foreach (var step in m_DicStep.Values)
            step.Step_Init();
    }

    void VariableInit()
    {
        (ComboCnt, CountineFail, GameScore, isUnplayable) = (1, 0, 0, false);
        m_UIMgr.StarGaugeSetting = false;
        m_UIMgr.ScoreUpdate(0, true);
        FocusInit();
        HintInit();
    }

    /// <summary>Opens the goals' popup for the stage. Closing it starts the play.</summary>
    public void MissionPopupSetting(Stage stage)
    {
        Popups.Open(Popups.Mission);
        Popups.Get<MissionPop>(Popups.Mission).MissioninfoSetting(stage);
    }
}
