namespace Wexmoor.Blocks;

/// <summary>Paces the spawns of one kind of block over the moves of a stage.</summary>
public sealed class SpawnQuota
{
    /// <summary>The moves since the last one that brought the kind.</summary>
    int Interval;

    /// <summary>The spawns of the present move.</summary>
    int SpawnCnt;

    public void Reset() => (Interval, SpawnCnt) = (0, 0);

    /// <summary>Counts a used move, before its cascade runs.</summary>
    public void IntervalApply() => (Interval, SpawnCnt) = (SpawnCnt > 0 ? 1 : Interval + 1, 0);

    /// <summary>Books a spawn if the stage's settings allow one. Below the minimum, a move may bring any number.</summary>
    public bool TryTake(int live, int minExist, int maxExist, int interval, int spawnCount)
    {
        if (live >= maxExist || Interval < interval || (live >= minExist && SpawnCnt >= spawnCount))
            return false;
        SpawnCnt++;
        return true;
    }
}
