namespace Wexmoor.Flow;

/// <summary>The goal banner that opens every stage. Play begins when it has closed.</summary>
public sealed class MissionPop : BackClickPop
{
    public Label missiontxt = null!;
    public Label missionscore = null!;

    /// <summary>Says in a sentence what the stage is about.</summary>
    public Label sentence = null!;

    /// <summary>Row i holds i + 1 goals.</summary>
    public readonly List<MissionMenu> missionmenu = [];

    public void Init() => missiontxt.Text = Texts.Get(Texts.MissionTitle);

    public void MissioninfoSetting(Stage stage)
    {
        missionscore.Node.Active = false;
        sentence.Text = "";
        foreach (var row in missionmenu)
            row.Node.Active = false;

        var missions = stage.missionInfo;
        if (missions.Count == 0)
        {
            Log.Error("미션이 세팅되어 있지 않습니다.!");
            return;
        }

        sentence.Text = Texts.Get(Sentence(stage));
        if (stage.missionType == MissionType.Score)
        {
            missionscore.Node.Active = true;
            missionscore.Text = UI_ThreeMatch.ScoreGoalText(missions[0].count);
        }
        else
        {
            var row = missionmenu[Math.Min(missions.Count, missionmenu.Count) - 1];
            row.Node.Active = true;
            row.MissionListSetting(missions);
        }
        UI_ThreeMatch.Instance.StartUI_Animation(false);
    }

    /// <summary>The banner shows at most as many goals as the slots hold, and the sentence speaks of those alone.</summary>
    static int Sentence(Stage stage)
    {
        var shown = stage.missionInfo.Take(MissionManager.MaxGoals).Select(goal => goal.type).Distinct().Count();
        return stage.missionType != MissionType.Score && shown > 1 ? Texts.GoalSeveral : Texts.GoalOrder + (int)stage.missionType;
    }

    public void Click_MissionPop() => Node.Get<Banner_Pop>().MoveToBottom();

    public override void BackButtonClick() => Click_MissionPop();

    /// <summary>The end of the closing animation.</summary>
    public void Mission_Pop()
    {
        Node.Get<Banner_Pop>().Popup_pop();
        Match.TutorialCheck();
        UI_ThreeMatch.Instance.StartUI_Animation(true);
    }
}
