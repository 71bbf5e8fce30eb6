/*
 * Adds goals to a stage. AddGoal derives the goal's family from its kind, records the goal and has
 * CountFamily raise the family's flag. The order of calls matters, as only a goal added to an
 * empty list sets missionType.
 */
namespace Wexmoor.Data;

/// <summary>Keeps a goal's kind, its family and the stage's flag for that family in step.</summary>
public static class Goals
{
    extension(MissionKind kind)
    {
        // The ranges follow the declaration order of MissionKind, and the first match wins: Bomb
        // lies past S_Tree but before TimeBomb, so it gives OrderS. Wafer must precede the
        // Hamburger range, which would include it.
        public MissionType Family => kind switch
        {
            <= MissionKind.S_Tree => MissionType.OrderN,
            <= MissionKind.TimeBomb => MissionType.OrderS,
            MissionKind.Wafer => MissionType.Wafer,
            <= MissionKind.Hamburger => MissionType.Food,
            MissionKind.Bear => MissionType.Bear,
            MissionKind.IceCream => MissionType.IceCream,
            MissionKind.Jam => MissionType.Jam,
            MissionKind.Stele => MissionType.Stele,
            _ => MissionType.Score,
        };
    }

    extension(Stage stage)
    {
        /// <summary>The first goal's family names the stage.</summary>
        public void AddGoal(MissionKind kind, int count)
        {
            if (stage.missionInfo.Count == 0)
                stage.missionType = kind.Family;
            stage.missionInfo.Add(new MissionInfo(kind.Family, kind, count));
            stage.CountFamily(kind.Family);
        }

        /// <summary>Makes progress on a family of goals count.</summary>
        public void CountFamily(MissionType type)
        {
            // Or-assignment keeps the flags that earlier goals raised, so several families can
            // count at once.
            stage.isOrderNMission |= type == MissionType.OrderN;
            stage.isOrderSMission |= type == MissionType.OrderS;
            stage.isWaferMission |= type == MissionType.Wafer;
            stage.isFoodMission |= type == MissionType.Food;
            stage.isBearMission |= type == MissionType.Bear;
            stage.isIceCreamMission |= type == MissionType.IceCream;
            stage.isJamMission |= type == MissionType.Jam;
            stage.isScoreMission |= type == MissionType.Score;
        }
    }
}
