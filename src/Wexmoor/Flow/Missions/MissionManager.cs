namespace Wexmoor.Flow;

/// <summary>The goals and the moves of the running play. The board reports to it, and it tells the stage screen what to show.</summary>
public sealed partial class MissionManager : Component
{
    public const int MaxGoals = 4;

    /// <summary>The goals as the rules see them: a count drops the moment progress is reported.</summary>
    public readonly List<MissionInfo> List_MsInfo_PC = [];

    /// <summary>The same goals as the player sees them: a count drops when the flying icon lands.</summary>
    public readonly List<MissionInfo> List_MsInfo_UI = [];

    /// <summary>For each goal, the place of the next icon in its train. Later icons start slower, so that they do not overlap.</summary>
    public readonly int[] oder_speed = new int[MaxGoals];

    /// <summary>The live record of the running stage; its move limit is the moves left.</summary>
    public Stage CSD = null!;

    const int LastFlightOrder = 5;

    public MissionManager() => Instance = this;

    public static MissionManager Instance { get; private set; } = null!;

    static MatchManager Matchmgr => MatchManager.Instance;

    static UI_ThreeMatch MatchUI => UI_ThreeMatch.Instance;

    /// <summary>Reports progress. Its icon flies from <paramref name="target"/>; jam and score have no flight.</summary>
    public void MissionApply(ISceneObject? target, MissionType type, MissionKind kind, int index)
    {
        var slot = Counts(type) ? FirstOpenGoal(kind) : -1;
        if (slot < 0)
            return;

        List_MsInfo_PC[slot].count -= index;
        if (kind == MissionKind.Jam)
            ChangeShownCount(slot, -1);
        else if (kind == MissionKind.Score)
        {
            ChangeShownCount(slot, -index);
            NextFlightOrder(slot);
        }
        else
            FlyToGoal(target!, slot, kind, pops: type == MissionType.Food);
    }

    /// <summary>Reports one uncovered tablet of the size class <paramref name="steletype"/>.</summary>
    public void MissionApply_Stele(ISceneObject target, MissionType type, MissionKind kind, int steletype)
    {
        var slot = FirstOpenGoal(kind);
        if (slot < 0)
            return;

        List_MsInfo_PC[slot].count--;
        StartRoutine(MatchUI.GetMissionItemAnim_Stele(
            target, slot, kind, NextFlightOrder(slot), scale: true, steletype, () => ChangeShownCount(slot, -1)));
    }

    /// <summary>Raises the first goal of a kind, met or not.</summary>
    public void MissionPlusCount(MissionType type, MissionKind kind, int cnt)
    {
        var slot = type != MissionType.Score && Counts(type) ? FirstGoal(kind) : -1;
        if (slot < 0)
            return;

        List_MsInfo_PC[slot].count += cnt;
        ChangeShownCount(slot, cnt);
    }

    public int GetMissionLeftCnt(MissionType type, MissionKind kind) =>
        FirstGoal(kind) is >= 0 and var slot ? List_MsInfo_PC[slot].count : 0;

    public bool CheckMissionClear() => List_MsInfo_PC.TrueForAll(goal => goal.count <= 0);

    public void SequenceInit() => Array.Clear(oder_speed);

    bool Counts(MissionType type) => type switch
    {
        MissionType.OrderN => CSD.isOrderNMission,
        MissionType.OrderS => CSD.isOrderSMission,
        MissionType.Wafer => CSD.isWaferMission,
        MissionType.Food => CSD.isFoodMission,
        MissionType.Bear => CSD.isBearMission,
        MissionType.IceCream => CSD.isIceCreamMission,
        MissionType.Jam => CSD.isJamMission,
        _ => true,
    };

    int FirstOpenGoal(MissionKind kind) => FirstGoal(kind, leastCount: 1);

    int FirstGoal(MissionKind kind, int leastCount = int.MinValue)
    {
        for (var slot = 0; slot < List_MsInfo_PC.Count; slot++)
        {
            if (List_MsInfo_PC[slot].kind == kind && List_MsInfo_PC[slot].count >= leastCount)
                return slot;
        }
        return -1;
    }

    void FlyToGoal(ISceneObject target, int slot, MissionKind kind, bool pops) =>
        StartRoutine(MatchUI.GetMissionItemAnim(target, slot, kind, NextFlightOrder(slot), pops, () =>
        {
            Sound.Play(Sounds.MoveMake);
            ChangeShownCount(slot, -1);
        }));

    int NextFlightOrder(int slot)
    {
        var order = oder_speed[slot];
        oder_speed[slot] = order < LastFlightOrder ? order + 1 : 0;
        return order;
    }

    void ChangeShownCount(int slot, int change)
    {
        List_MsInfo_UI[slot].count += change;
        MatchUI.MissionUpdate(slot, List_MsInfo_UI[slot]);
    }
}
