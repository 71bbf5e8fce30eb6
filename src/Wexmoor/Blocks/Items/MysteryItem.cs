namespace Wexmoor.Blocks;

/// <summary>A coloured box. When it has burst, its cell draws a prize to take its place.</summary>
public sealed class MysteryItem : CountedItem<MysteryItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        if (m_BrustEffect)
            m_EffectMgr.BrustEffet_NotPiece(CellPosition, m_Color);
        PlayBurstSound();
        Complete();
    }

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        base.CombineBrust(combinetype, Complete);
        Complete();
    }
}
