/*
 * Decides whether a refill may bring one of six obstacle kinds. Each kind has its own SpawnQuota,
 * fed with the live count from its block class and the limits from the stage's rules. The quotas
 * carry their state from move to move, so each IntervalApply method has to run once per used move,
 * before the refills ask. ResetQuotas clears them when a stage begins.
 */
namespace Wexmoor.Blocks;

// A test that answers true has booked the spawn. With istop the refill comes from the top of a column, and else from a
// spawner, which works in any column.
public sealed partial class ItemManager
{
    readonly SpawnQuota spirals = new(), donuts = new(), timeBombs = new(), mysteries = new(), chameleons = new(), keys = new();

    static Stage Rules => MatchMgr.m_CSD;

    static bool IsBonusTime => MatchMgr.m_MatchState == MatchState.BonusTime;

    /// <summary>
    /// After a move that spawned a donut the count restarts at 1, so an interval of 3 lets the next
    /// one in on the third move after it.
    /// </summary>
    public void Donut_IntervalApply() => donuts.IntervalApply();

    public void Spiral_IntervalApply() => spirals.IntervalApply();

    public void TimeBomb_IntervalApply() => timeBombs.IntervalApply();

    public void Mystery_IntervalApply() => mysteries.IntervalApply();

    public void Chameleon_IntervalApply() => chameleons.IntervalApply();

    public void Key_IntervalApply() => keys.IntervalApply();

    /// <summary>
    /// TryTake comes last, so that a column refused by the spawn line books nothing.
    /// </summary>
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

    /// <summary>
    /// Without a bottle on the board no key is booked, since bottles are what a key's burst acts
    /// on.
    /// </summary>
    public bool IsCreateKey(Board bd, bool istop) =>
        (!istop || Rules.KeySpawnLine[bd.X]) && !IsBonusTime && Board.m_ListBottlePanel.Count > 0
        && keys.TryTake(KeyItem.m_Count, Rules.Key_MinExist, Rules.Key_MaxExist, Rules.Key_Interval, Rules.Key_SpawnCnt);

    void ResetQuotas()
    {
        foreach (var quota in (ReadOnlySpan<SpawnQuota>)[spirals, donuts, timeBombs, mysteries, chameleons, keys])
            quota.Reset();
    }
}
