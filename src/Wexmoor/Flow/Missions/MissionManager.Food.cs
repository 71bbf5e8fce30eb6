namespace Wexmoor.Flow;

// Pacing the food blocks of a food goal.
public sealed partial class MissionManager
{
    /// <summary>The food missions, each counting the blocks that are still to be spawned.</summary>
    public readonly List<MissionInfo> List_MsInfo_Food = [];

    /// <summary>Whether food has come since the last move.</summary>
    public bool food_Spawn;

    /// <summary>The moves made since food last came.</summary>
    public int food_Interval;

    /// <summary>The food blocks that have come since the last move.</summary>
    public int food_SpawnCnt;

    /// <summary>Counts a move towards the next food. It runs before the move's cascade.</summary>
    public void MissionInterval()
    {
        if (!CSD.isFoodMission)
            return;
        if (food_Spawn)
            RestartFoodInterval();
        if (FoodItem.m_Count < CSD.food_MaxExist)
            food_Interval++;
    }

    /// <summary>Puts a food block on a spawning cell if one is due, and tells whether it did.</summary>
    public bool CreatFoodItem(Board bd, bool istop)
    {
        if (!CSD.isFoodMission || (istop && !CSD.foodSpawnLine[bd.X]) || !IsFoodDue)
            return false;
        var wanted = List_MsInfo_Food.FindAll(goal => goal.count > 0);
        if (wanted.Count == 0)
            return false;

        var food = FoodBlock(Rng.Rules.Pick(wanted).kind);
        bd.GenItem(food, ColorType.None, 0, falling: true, score: false, copy: false);
        CountSpawned(food);
        return true;
    }

    bool IsFoodDue => FoodItem.m_Count < CSD.food_MaxExist && food_Interval >= CSD.food_Interval && food_SpawnCnt < CSD.food_SpawnCnt;

    static ItemType FoodBlock(MissionKind kind) => ItemType.Misson_Food1 + (kind - MissionKind.StrawberryCake);

    void FoodSetting()
    {
        List_MsInfo_Food.Clear();
        if (!CSD.isFoodMission)
            return;
        CopyInto(List_MsInfo_Food, CSD.missionInfo.Where(mission => mission.type == MissionType.Food));
        RestartFoodInterval();
        foreach (var food in CSD.items.Where(item => item.IsFood))
            CountSpawned(food);
    }

    void RestartFoodInterval() => (food_Spawn, food_Interval, food_SpawnCnt) = (false, 0, 0);

    void CountSpawned(ItemType food)
    {
        food_Spawn = true;
        food_SpawnCnt++;
        if (List_MsInfo_Food.Find(goal => FoodBlock(goal.kind) == food) is { } goal)
            goal.count--;
    }
}
