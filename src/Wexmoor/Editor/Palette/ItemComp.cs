namespace Wexmoor.Editor;

public sealed class ItemComp(ItemType type, ColorType color) : Comp(CompType.Item)
{
    public readonly ItemType m_ItemType = type;
    public readonly ColorType m_ColorType = color;

    /// <summary>A special that is drawn in one colour but takes a random one, and so wears a badge.</summary>
    public bool WearsRandomBadge => m_ColorType == ColorType.Rnd && m_ItemType != ItemType.Normal;

    public override string ToString() => m_ColorType == ColorType.None ? $"{m_ItemType}" : $"{m_ItemType} {m_ColorType}";
}
