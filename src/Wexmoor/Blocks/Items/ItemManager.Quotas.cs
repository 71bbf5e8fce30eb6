namespace Wexmoor.Blocks;

// A test that answers true has booked the spawn. With istop the refill comes from the top of a column, and else from a
// spawner, which works in any column.
public sealed partial class ItemManager
{
    readonly SpawnQuota spirals = new(), donuts = new(), timeBombs = new(), mysteries = new(), chameleons = new(), keys = new();

    static Stage Rules => MatchManager.Instance.m_CSD;

    static bool IsBonusTime => MatchManager.Instance.m_MatchState == MatchState.BonusTime;

    SpawnQuota[] Quotas => [spirals, donuts, timeBombs, mysteries, chameleons, keys];

    /// <summary>Counts a used move for every kind, before the move's cascade runs.</summary>
    public void IntervalApply()
    {
        foreach (var quota in Quotas)
            quota.CountMove();
    }

    public bool IsCreateSpiral(Board bd, bool istop) =>
        (!istop || Rules.SpiralSpawnLine[bd.X])
        && spirals.TryTake(SpiralItem.m_Count, Rules.Spiral_MinExist, Rules.Spiral_MaxExist, Rules.Spiral_Interval, Rules.Spiral_SpawnCnt);

    public bool IsCreateDonut(Board bd) =>
        Rules.DonutSpawnLine[bd.X]
        && donuts.TryTake(DonutItem.m_Count, Rules.Donut_MinExist, Rules.Donut_MaxExist, Rules.Donut_Interval, Rules.Donut_SpawnCnt);

    public bool IsCreateTimeBomb(Board bd, bool istop) =>
        (!istop || Rules.TimeBombSpawnLine[bd.X]) && !IsBonusTime
        && timeBombs.TryTake(
            TimeBombItem.m_Count, Rules.TimeBomb_MinExist, Rules.TimeBomb_MaxExist, Rules.TimeBomb_Interval, Rules.TimeBomb_SpawnCnt);

    public bool IsCreateMystery(Board bd) =>
        Rules.MysterySpawnLine[bd.X] && !IsBonusTime
        && mysteries.TryTake(
            MysteryItem.m_Count, Rules.Mystery_MinExist, Rules.Mystery_MaxExist, Rules.Mystery_Interval, Rules.Mystery_SpawnCnt);

    public bool IsCreateChameleon(Board bd) =>
        Rules.ChameleonSpawnLine[bd.X] && !IsBonusTime
        && chameleons.TryTake(
            ChameleonItem.m_Count, Rules.Chameleon_MinExist, Rules.Chameleon_MaxExist, Rules.Chameleon_Interval, Rules.Chameleon_SpawnCnt);

    public bool IsCreateKey(Board bd, bool istop) =>
        (!istop || Rules.KeySpawnLine[bd.X]) && !IsBonusTime && Board.m_ListBottlePanel.Count > 0
        && keys.TryTake(KeyItem.m_Count, Rules.Key_MinExist, Rules.Key_MaxExist, Rules.Key_Interval, Rules.Key_SpawnCnt);
}
