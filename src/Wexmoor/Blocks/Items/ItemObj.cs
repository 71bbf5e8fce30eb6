namespace Wexmoor.Blocks;

/// <summary>A row of the block factory's table.</summary>
public sealed record ItemObj(ItemType m_ItemType, Template m_ItemObj);
