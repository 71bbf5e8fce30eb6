namespace Wexmoor.Blocks;

/// <summary>A block of the bonus time that hits its side neighbours.</summary>
public sealed class BonusBombItem : Item
{
    public override void Brust(Action Complete, ItemType type) => StartRoutine(CoBrust(Complete));

    IEnumerator<Wait> CoBrust(Action complete)
    {
        m_AbilityMgr.Ability_BonusBomb(m_Board, range: 1);
        yield return Wait.Seconds(AbilityManager.Fuse);
        complete();
    }
}
