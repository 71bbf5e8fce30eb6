namespace Wexmoor.Blocks;

/// <summary>Paces the spawns of one kind of block over the moves of a stage.</summary>
public sealed class SpawnQuota
{
    int movesSinceSpawn;
    int spawnsInThisMove;

    public void Reset() => (movesSinceSpawn, spawnsInThisMove) = (0, 0);

    public void CountMove() => (movesSinceSpawn, spawnsInThisMove) = (spawnsInThisMove > 0 ? 1 : movesSinceSpawn + 1, 0);

    /// <summary>Books a spawn if the stage's settings allow one. Below the minimum, a move may bring any number.</summary>
    public bool TryTake(int live, int minExist, int maxExist, int interval, int spawnCount)
    {
        if (live >= maxExist || movesSinceSpawn < interval || (live >= minExist && spawnsInThisMove >= spawnCount))
            return false;
        spawnsInThisMove++;
        return true;
    }
}
