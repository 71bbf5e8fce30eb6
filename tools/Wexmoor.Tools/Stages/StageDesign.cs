namespace Wexmoor.Tools;

/// <summary>The settings that go with a <see cref="StageSketch"/>. Each call returns the stage.</summary>
public static class StageDesign
{
    extension(Stage stage)
    {
        /// <summary>Adds a goal and switches its family on. The first goal's family names the stage.</summary>
        public Stage WithGoal(MissionKind kind, int count)
        {
            var type = FamilyOf(kind);
            if (stage.missionInfo.Count == 0)
                stage.missionType = type;
            stage.missionInfo.Add(new MissionInfo(type, kind, count));
            stage.isOrderNMission |= type == MissionType.OrderN;
            stage.isOrderSMission |= type == MissionType.OrderS;
            stage.isWaferMission |= type == MissionType.Wafer;
            stage.isFoodMission |= type == MissionType.Food;
            stage.isBearMission |= type == MissionType.Bear;
            stage.isIceCreamMission |= type == MissionType.IceCream;
            stage.isJamMission |= type == MissionType.Jam;
            stage.isScoreMission |= type == MissionType.Score;
            return stage;
        }

        /// <summary>The colours in play, as letters out of "RYGBPO".</summary>
        public Stage WithColors(string letters)
        {
            stage.appearColor = [.. "RYGBPO".Select(letters.Contains)];
            return stage;
        }

        public Stage WithMoves(int moves)
        {
            stage.limit_Move = moves;
            return stage;
        }
    }

    static MissionType FamilyOf(MissionKind kind) => kind switch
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
