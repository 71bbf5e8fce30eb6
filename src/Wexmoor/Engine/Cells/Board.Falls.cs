namespace Wexmoor.Engine;

// Moving one block into the cell, from a neighbour or through a warp.
public sealed partial class Board
{
    readonly Action onLanded;

    /// <summary>Takes the block of <paramref name="drop"/> into the slot at once; its picture follows.</summary>
    public void ItemDrop(Board drop, bool side)
    {
        (m_Item, drop.m_Item) = (drop.m_Item, null);
        m_Item?.m_Board = this;
        m_Item?.CellsFallen += 1;
        ItemDropAnim(create: false, side);
    }

    public void ItemDropAnim(bool create, bool side)
    {
        if (m_Item is not { } item)
            return;
        m_DropAnim = true;
        StartRoutine(item.DropAnim(GetBoardPos(), create, side, this, onLanded, Drop_Dir));
    }

    /// <summary>Freezes the cell with its block in place, for the skip of the bonus time.</summary>
    public void ItemDropPause()
    {
        StopAllRoutines();
        if (m_Item is not { } item)
            return;
        item.BonusSkip();
        item.SetVisible(true);
        item.Node.Position = GetBoardPos();
    }

    /// <summary>Lets a copy of the block at the entrance <paramref name="top"/> come out here.</summary>
    public void WarpOutItemCreate(Board top)
    {
        var entering = top.m_Item!;
        var copy = GenItem(entering.m_ItemType, entering.m_Color, entering.m_Value, copy: true)!;
        copy.m_ItemDrop.Copy(entering.m_ItemDrop);
        copy.m_WarpPassCount = entering.m_WarpPassCount + 1;
        if ((entering, copy) is (JellyMon eater, JellyMon eaterCopy))
            eaterCopy.CopyJellyMon(eater.m_EatCnt);

        copy.Node.Position = GetBoardPos() - GetWarpDropVector();
        m_DropAnim = true;
        StartRoutine(copy.DropAnim(BehindBlocks, false, false, this, Emerged, Drop_Dir));

        void Emerged()
        {
            (m_MatchingCheck, m_DropAnim) = (true, false);
            copy.Node.Position = GetBoardPos();
        }
    }

    /// <summary>Lets the block at the entrance <paramref name="top"/> fall out of sight.</summary>
    public void WarpInItemDestroy(Board top)
    {
        var entering = top.m_Item!;
        top.m_Item = null;
        entering.Node.Position = top.BehindBlocks;
        StartRoutine(entering.DropAnim(top.GetBoardPos() + top.GetWarpDropVector(), false, false, null, entering.Destroy, top.Drop_Dir));
    }

    Vector3 BehindBlocks => GetBoardPos() + new Vector3(0, 0, WarpDepth);

    void Land()
    {
        ChangeDropDir(null);
        (m_MatchingCheck, m_DropAnim) = (true, false);
    }
}
