/*
 * Shows the series' progress as a row of markers and sets the two mission flags that its buttons
 * decide. Play raises both before returning to the game, and StageClearCharacter later reads
 * m_specialmissionchk to carry the series on.
 */
namespace Wexmoor.Flow;

/// <summary>Shows how far the series of five special stages has come, and starts its next one.</summary>
public sealed class SpecialMissionPop : BackClickPop
{
    public const int LevelCount = 5;

    /// <summary>
    /// Each part moves the stage number on by ten, and the level adds 0 to 4 while the series runs:
    /// part 2 at level 3 adds 20 and 3.
    /// </summary>
    const int StagesPerPart = 10;
    const float BlinkSeconds = 0.5f;

    public Label titletxt = null!, subtitletxt = null!, buttontxt = null!;
    public IReadOnlyList<Image> missionlevel = [];

    /// <summary>The number of the stage that the series has reached.</summary>
    public static int CurrentStage => GameData.LastOrdinaryStage + 1 + (StagesPerPart * StageList.CurrentPart) + Level;

    static int Level => Progress.NowMissionLevel;

    public void Init()
    {
        titletxt.Text = Texts.Get(Texts.SpecialMissionTitle);
        subtitletxt.Text = Texts.Get(Texts.SpecialMissionInfo);
        buttontxt.Text = Texts.Get(Texts.SpecialMissionPlay);
        MissionLevelSetting();
        // Level counts finished stages, so it is also the index of the next marker: at 2, markers
        // 0 and 1 are lit and 2 blinks.
        if (Level < missionlevel.Count)
            StartRoutine(Blink(missionlevel[Level].Node));
    }

    public void MissionLevelSetting()
    {
        foreach (var (level, marker) in missionlevel.Index())
            marker.Node.Active = level < Level;
    }

    public void PlayButtonClick()
    {
        Game.m_specialmissionchk = Game.m_specialmissionstart = true;
        Node.Get<Parent_Pop>().ComeBackGame();
    }

    public void ExitButtonClick()
    {
        Game.m_specialmissionchk = Game.m_specialmissionstart = false;
        Node.Get<Parent_Pop>().MoveToBottom();
    }

    public override void BackButtonClick() => ExitButtonClick();

    static IEnumerator<Wait> Blink(Node marker)
    {
        for (var tempcnt = 0; ; tempcnt++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            // Even rounds hide the marker, so it first lights after one second.
            marker.Active = tempcnt % 2 == 1;
        }
    }
}
