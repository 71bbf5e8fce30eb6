using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Engine;

// The block slot.
public sealed partial class Board
{
    const float SpawnScale = 0.3f;
    const float SpawnSeconds = 0.13f;

    /// <summary>Puts a new block into the slot. A block that it replaces counts for its goal.</summary>
    /// <param name="falling">It grows in one cell upstream, ready to fall in.</param>
    /// <param name="score">Its creation scores.</param>
    /// <param name="copy">It continues another block, beyond a warp or a belt's end.</param>
    public Item? GenItem(ItemType type, ColorType color, int val = 0, bool falling = false, bool score = false, bool copy = false)
    {
        if (type == ItemType.None)
            return null;
        if (m_Item is { } old)
        {
            if (CountsWhenReplaced(old.m_ItemType, type))
                old.MissionApply();
            ItemDestroy();
        }

        var item = m_Item = TakeItem(type);
        item.Init(this, type, color, val, copy);
        item.Node.Position = GetBoardPos();
        item.m_CreateAnim = falling;
        if (falling)
            GrowIn(item);
        if (score)
            MatchMgr.ScoreTextShow(item.CreateScore, this, color);
        return item;
    }

    /// <summary>A block that stands here but in no slot, for a flight. The caller gives it back to the pool.</summary>
    public Item CreateItem(ItemType type, ColorType color)
    {
        var item = TakeItem(type);
        item.Init(this, type, color, 0, false);
        item.Node.Position = GetBoardPos();
        return item;
    }

    public void ItemDestroy()
    {
        m_Item?.Destroy();
        m_Item = null;
        m_DropAnim = false;
    }

    /// <summary>A bear that turns plain has escaped, and a time bomb that turns special has not been defused.</summary>
    static bool CountsWhenReplaced(ItemType old, ItemType by) => old != (by == ItemType.Normal ? ItemType.JellyBear : ItemType.TimeBomb);

    static Item TakeItem(ItemType type) =>
        ItemMgr.CreateItem(type)?.Node.Get<Item>() ?? throw new InvalidOperationException($"No block template makes a {type}.");

    void GrowIn(Item item)
    {
        item.Node.Position += GetDropVector() * BoardHeight;
        item.Node.Scale = SpawnScale;
        item.Node.TweenScale(1, SpawnSeconds).OnComplete(() =>
        {
            item.m_CreateAnim = false;
            m_Item?.m_CreateAnim = false;
        });
    }
}
