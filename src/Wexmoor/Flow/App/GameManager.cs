namespace Wexmoor.Flow;

/// <summary>The app root: it holds the player's progress, switches the screens and starts the stages.</summary>
public sealed partial class GameManager : Component
{
    public bool isCheatModeOn;

    /// <summary>The scene was loaded for the stage editor's test play.</summary>
    public bool isPlayFromEditor;

    public tempAppInfo temp_app_info = null!;
    public Camera WorldCamera = null!, UICamera = null!, MatchCamera = null!;
    public Node m_WorldMap = null!;
    public List<UI_Base> m_UIRootInfo = [];

    public GameData m_GameData = new();
    public WorldData m_WorldData = new();

    /// <summary>The title stands, which on a first play lasts until the first stage has started.</summary>
    public bool loading;

    /// <summary>The input gate. While it is shut, the back key and the map's and the menu's buttons do nothing.</summary>
    public bool m_isTouch = true;

    public GameManager() => Instance = this;

    public static GameManager Instance { get; private set; } = null!;

    public UI_Base m_CrruntUI { get; private set; } = null!;

    /// <summary>The age check has been passed. The game asks no age, so it always has.</summary>
    public bool setAgeCheck { get; private set; }

    public GAMESTATE GetGameState() => m_CrruntUI?.m_GameState ?? GAMESTATE.Main;

    public void SetGameState(GAMESTATE state)
    {
        WorldMapUI.instance.showUICheat(state == GAMESTATE.WorldMap);
        WorldCamera.Enabled = state is GAMESTATE.Main or GAMESTATE.WorldMap;
        m_WorldMap.Active = state == GAMESTATE.WorldMap;
        loading |= state == GAMESTATE.Main;
        if (m_CrruntUI?.m_GameState == state)
            return;

        m_CrruntUI?.EndUI();
        m_CrruntUI = m_UIRootInfo.First(root => root.m_GameState == state);
        foreach (var root in m_UIRootInfo)
            root.Node.Active = root == m_CrruntUI;
        m_CrruntUI.StartUI();

        if (state == GAMESTATE.WorldMap)
            loading = false;
        else if (state == GAMESTATE.ThreeMatch && loading)
            UI_Main.Instance.Node.Active = true;
    }

    /// <summary>Starts a stage in the next frame. Switch to the stage screen first.</summary>
    public void GameStart(int stage) => StartRoutine(Co_GameStart(stage));

    /// <summary>Leads back to the map from a stage that cannot be played, and tells the player so.</summary>
    public void RefuseStage(StageRefusedException refusal)
    {
        Log.Error(refusal.Message);
        MarkStageLeft();
        StageList.playExitchk = true;
        Match.EndGame();
        Popups.ShowNotice(Texts.StageRefused);
    }

    /// <summary>Runs what stands behind the age gate.</summary>
    public void testCheckFunction(Action action) => StartRoutine(CO_WaitSetAgeInfo(action));

    public IEnumerator<Wait> CO_WaitSetAgeInfo(Action action)
    {
        yield return Wait.Until(() => setAgeCheck);
        action();
    }

    /// <summary>From now on the game opens on the world map.</summary>
    public void EndFirstPlay() => m_GameData.Set(ref m_GameData.GamePlayFirst, false);

    /// <summary>Stores how many levels of the special mission are cleared.</summary>
    public void SetMissionLevel(int level) => m_GameData.Set(ref m_GameData.NowMissionLevel, level);

    protected override void OnCreate()
    {
        SecurityPrefs.SetBool(PrefKeys.AgeAnswered, setAgeCheck = true);
        SecurityPrefs.SetString(PrefKeys.Age, "");
        Host.Shell.KeepScreenAwake();
    }

    IEnumerator<Wait> Co_GameStart(int stage)
    {
        ObjectPool.Instance.Restore_All();
        yield return Wait.NextFrame;
        if (loading)
            loading = UI_Main.Instance.Node.Active = false;
        Match.StartGame(stage);
    }
}
