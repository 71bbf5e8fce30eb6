namespace Wexmoor.Blocks;

/// <summary>A coloured key. Its burst takes a layer off every bottle on the board.</summary>
public sealed class KeyItem : CountedItem<KeyItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        if (m_BrustEffect)
            m_EffectMgr.BrustEffect(CellPosition, m_Color);
        PlayBurstSound();
        BottleBrust();
        Complete();
    }

    /// <summary>Goes backwards, because a bottle that gets its last key leaves the list.</summary>
    public void BottleBrust()
    {
        for (var i = Board.m_ListBottlePanel.Count - 1; i >= 0; i--)
            Board.m_ListBottlePanel[i].BottleBrust(this);
    }
}
