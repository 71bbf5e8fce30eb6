/*
 * Shows the boot's progress and leads on to the first screen. ProgressLoading empties and shows
 * the bar, each ProgressState adds a step, and ProgressLoadingEnd starts the intro music and calls
 * PlayClick. That closes the time measurement begun by Splash, hides the bar and chooses between a
 * stage and the world map.
 */
namespace Wexmoor.Meta;

/// <summary>The title screen, which stands while the game boots.</summary>
public sealed class UI_Main : UI_Base
{
    /// <summary>A picture less tall than this many widths has its top and bottom groups shrunk.</summary>
    const float TallRatio = 1.5f;

    const float SquatScale = 0.8f;

    public Node Top_Anchor = null!, Bottom_Anchor = null!;
    public Image Progress_bar = null!, Progress_barbg = null!;
    public Label Porcess_txt = null!;
    public int m_MaxProcess = 6;

    int m_Process;

    public UI_Main() => (Instance, m_GameState) = (this, GAMESTATE.Main);

    public static UI_Main Instance { get; private set; } = null!;

    public override void StartUI() { }

    public override void EndUI() { }

    public void ProgressLoading()
    {
        Progress_bar.Fill = 0;
        Progress_bar.Node.Active = Progress_barbg.Node.Active = true;
        Porcess_txt.Node.Active = false;
    }

    public void ProgressState()
    {
        // The count rises before the division, and the cast keeps the fraction: with six steps,
        // the third call gives 3 / 6 = 0.5.
        Progress_bar.Fill = (float)++m_Process / m_MaxProcess;
        if (m_Process >= m_MaxProcess)
            ProgresstxtDisplay();
    }

    public void ProgressLoadingEnd()
    {
        Sound.PlayMusic(Music.Intro);
        // Timechk survives scene loads, so it has to be destroyed by hand once the boot is over.
        Timechk.instance?.Destroy();
        PlayClick();
    }

    /// <summary>A developer's shortcut to a screen, by the name of the button that was pressed.</summary>
    public static void ButtonClick(Node button)
    {
        switch (button.Name)
        {
            case "Button 1": Game.SetGameState(GAMESTATE.WorldMap); break;
            case "Button 2": Game.SetGameState(GAMESTATE.ThreeMatch); break;
            case "Button 3": Game.SetGameState(GAMESTATE.CarPort); break;
        }
    }

    protected override void OnCreate()
    {
        var ratio = Screen.Size.Y / Screen.Size.X;
        Log.Info($"화면 비율 : {ratio}");
        // A 9:16 screen has a ratio of about 1.78 and is left alone; a 3:4 one has 1.33 and goes
        // on to be shrunk.
        if (ratio >= TallRatio)
            return;
        // The shifts are shares of the height: at 1000 units the top group moves by 10 and the
        // bottom one by 100.
        Top_Anchor.Scaled(SquatScale).Y += 0.01f * Screen.Size.Y;
        Bottom_Anchor.Scaled(SquatScale).Y += 0.1f * Screen.Size.Y;
    }

    void ProgresstxtDisplay() => Porcess_txt.Node.Active = true;

    void loadingComplete() => Porcess_txt.Node.Active = Progress_bar.Node.Active = Progress_barbg.Node.Active = false;

    void PlayClick()
    {
        // Must come before getLoadingTime below, which subtracts the start time from this one.
        tempUtility.Instance.setEndLoadingTime((float)Time.Elapsed);
        Game.temp_app_info.Node.Active = Game.isCheatModeOn;
        Game.temp_app_info.setLoadingTime(tempUtility.Instance.getLoadingTime());
        FirebaseManager.Instance.startSessionTime();
        PluginManager.GetInstance().ADB_start();
        Game.m_startCarport = true;
        loadingComplete();

        if (Progress.GamePlayFirst)
            StageList.NextStagePlay();
        else
            Game.SetGameState(GAMESTATE.WorldMap);
    }
}
