namespace Wexmoor.Flow;

/// <summary>One row of goals in the goal banner.</summary>
public sealed class MissionMenu : Component
{
    /// <summary>Each icon has its count label below it in the tree.</summary>
    public readonly List<Image> miconlist = [];

    public void MissionListSetting(List<MissionInfo> list_info)
    {
        foreach (var (icon, goal) in miconlist.Zip(list_info))
        {
            icon.Sprite = GoalItem.GetMissionSpriteName(goal.kind);
            icon.Node.FindInChildren<Label>()!.Text = $"{goal.count}";
        }
    }
}
