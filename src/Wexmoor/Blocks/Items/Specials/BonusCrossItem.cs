namespace Wexmoor.Blocks;

/// <summary>A block of the bonus time that hits its diagonal neighbours.</summary>
public sealed class BonusCrossItem : Item
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_AbilityMgr.Ability_BonusCross(m_Board);
        Complete();
    }
}
