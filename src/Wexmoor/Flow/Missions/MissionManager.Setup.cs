namespace Wexmoor.Flow;

// Turning a stage's missions into the goals of one play.
public sealed partial class MissionManager
{
    /// <summary>Writes the counts that follow from the layout into the stage's own missions, which the goal banner then shows.</summary>
    public void MissionSetting(Stage stage)
    {
        // An icon still flying from the last play would land on a goal of this one.
        StopAllRoutines();
        (m_FailType, IsTimeBombOver, CSD) = (FailType.None, false, stage);
        MoveLimitInit();
        MatchUI.ScoreUIInit();

        AddTabletGoal();
        foreach (var mission in stage.missionInfo.Where(mission => Counts(mission.type)))
            mission.count = CountInLayout(mission) ?? mission.count;
        FoodSetting();

        if (stage.missionInfo.Count > MaxGoals)
            Log.Error("미션갯수가 4개 초과!!!!");
        CopyInto(List_MsInfo_PC, stage.missionInfo.Take(MaxGoals));
        CopyInto(List_MsInfo_UI, List_MsInfo_PC);
        MatchUI.MissionInit(List_MsInfo_UI, stage.isScoreMission);
        SequenceInit();
    }

    static void CopyInto(List<MissionInfo> goals, IEnumerable<MissionInfo> missions)
    {
        goals.Clear();
        goals.AddRange(missions.Select(mission => new MissionInfo(mission.type, mission.kind, mission.count)));
    }

    static bool CanTakeJam(Pannels cell) => cell.listinfo.Count > 0 && cell.listinfo.TrueForAll(layer =>
        layer.paneltype is not (PanelType.Default_Empty or PanelType.Jam)
        && PanelManager.Instance.GetPanelInfo(layer.paneltype) is { PanelDestroy: true } or { ItemExist: true, TogetherMission: true });

    /// <summary>A tablet spans several cells, of which only its anchor carries its own index.</summary>
    void AddTabletGoal()
    {
        if (CSD.missionInfo.Exists(mission => mission.type == MissionType.Stele))
            return;
        var tablets = CSD.panels.Index()
            .Sum(cell => cell.Item.listinfo.Count(layer => layer.paneltype == PanelType.Stele && layer.value == cell.Index));
        if (tablets > 0)
            CSD.missionInfo.Insert(0, new MissionInfo(MissionType.Stele, MissionKind.Stele, tablets));
    }

    /// <returns>Null for a goal whose count the stage's author sets.</returns>
    int? CountInLayout(MissionInfo mission) => (mission.type, mission.kind) switch
    {
        (MissionType.OrderN, MissionKind.Bread) => Hits(PanelType.Bread_Block),
        (MissionType.OrderN, MissionKind.LollyCage) => Hits(PanelType.Lolly_Cage),
        (MissionType.OrderN, MissionKind.IceCage) => Hits(PanelType.Ice_Cage),
        (MissionType.OrderN, MissionKind.Bottle) => Hits(PanelType.Bottle_Cage),
        (MissionType.OrderN, MissionKind.S_Tree) => Hits(PanelType.S_Tree),
        (MissionType.OrderN, MissionKind.Cracker) => Layers(PanelType.Cracker).Count(),
        (MissionType.OrderS, MissionKind.TimeBomb) => CSD.items.Count(item => item == ItemType.TimeBomb),
        (MissionType.Wafer, _) => Hits(PanelType.Wafer_floor),
        (MissionType.IceCream, _) => Hits(PanelType.IceCream_Block),
        (MissionType.Jam, _) => CSD.panels.Count(CanTakeJam),
        _ => null,
    };

    int Hits(PanelType type) => Layers(type).Sum(layer => Math.Max(layer.defence, 0));

    IEnumerable<PanelData> Layers(PanelType type) => CSD.panels.SelectMany(cell => cell.listinfo).Where(layer => layer.paneltype == type);
}
