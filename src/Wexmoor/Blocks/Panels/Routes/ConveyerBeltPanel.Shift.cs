/*
 * Moves the blocks of a belt one cell on, in two passes that share each cell's CoveyerItem.
 * ConveyerBeltInItSetting has to run on all the belt's pieces before ConveyerBeltMove runs on one,
 * since a piece reads the block that another cell lifted. A middle or last piece takes over the
 * block of the cell before it, while the first gets a copy of the one that the last slides out and
 * destroys.
 */
namespace Wexmoor.Blocks;

// A shift: every piece lifts its block, and then every piece takes the one lifted before it.
public sealed partial class ConveyerBeltPanel
{
    /// <summary>World units a second.</summary>
    const float ConveyerBeltSpeed = 1.2f;

    const Ease ConveyerBeltEase = Ease.InOutQuad;

    Board? Previous => m_ConveyerBeltInfo.Dir_In switch
    {
        ConveyerBeltDir.Left => m_Board.Left,
        ConveyerBeltDir.Top => m_Board.Top,
        ConveyerBeltDir.Right => m_Board.Right,
        _ => m_Board.Bottom,
    };

    public void ConveyerBeltInItSetting()
    {
        (m_Board.CoveyerItem, m_Board.m_Item) = (m_Board.m_Item, null);
        SetArrow(true);
    }

    /// <summary>The new block is in the cell's slot at once; <paramref name="Complete"/> waits until nothing slides here.</summary>
    public void ConveyerBeltMove(Action Complete)
    {
        var slides = this.Sequence();
        switch (m_ConveyerBeltInfo.Type)
        {
            case ConveyerBeltType.Start:
                ConveyerBeltMove_Start(slides);
                break;
            case ConveyerBeltType.Mid:
                ConveyerBeltMove_Mid(slides);
                break;
            case ConveyerBeltType.End:
                ConveyerBeltMove_End(slides);
                break;
        }
        slides.OnComplete(Complete);
    }

    /// <summary>
    /// With no last cell, or nothing lifted there, no copy is made.
    /// </summary>
    void ConveyerBeltMove_Start(Sequence slides)
    {
        if (EndBoard?.CoveyerItem is not { } leaving)
            return;
        var copy = m_Board.GenItem(leaving.m_ItemType, leaving.m_Color, leaving.m_Value, copy: true)!;
        if (leaving is JellyMon eater)
            ((JellyMon)copy).CopyJellyMon(eater.m_EatCnt);

        var side = m_ConveyerBeltInfo.Dir_In;
        copy.Node.Position = CellPosition + Towards(side) + Sunk(side);
        copy.IsTravelling = true;
        Slide(slides, copy, CellPosition + Sunk(side), () => Settle(copy));
    }

    void ConveyerBeltMove_Mid(Sequence slides) => TakeOver(slides, sunk: Vector3.Zero);

    /// <summary>
    /// Two blocks move here at once: the one from the cell before comes in as this cell's own goes
    /// out.
    /// </summary>
    void ConveyerBeltMove_End(Sequence slides)
    {
        var side = m_ConveyerBeltInfo.Dir_Out;
        TakeOver(slides, Sunk(side));
        if (m_Board.CoveyerItem is not { } block)
            return;
        block.Node.Position = CellPosition + Sunk(side);
        block.IsTravelling = true;
        Slide(slides, block, CellPosition + Towards(side) + Sunk(side), block.Destroy);
    }

    void TakeOver(Sequence slides, Vector3 sunk)
    {
        if (Previous?.CoveyerItem is not { } block)
            return;
        (m_Board.m_Item, block.m_Board) = (block, m_Board);
        // Only the depth changes, so the slide starts from where the block is.
        block.Node.Position += sunk;
        Slide(slides, block, CellPosition + sunk, () => Settle(block));
    }

    static void Slide(Sequence slides, Item block, Vector3 to, Action arrived)
    {
        // The cell width sets the time for vertical slides too, so every slide takes equally long.
        const float Seconds = MatchDefine.BoardWidth / ConveyerBeltSpeed;
        slides.Insert(0, block.Node.TweenMove(to, Seconds).Ease(ConveyerBeltEase)).Insert(Seconds, arrived);
    }

    void Settle(Item block)
    {
        block.IsTravelling = false;
        // Undoes the sinking at a gate, since the slide's target still had that depth.
        block.Node.Position = CellPosition;
        m_Board.m_MatchingCheck = true;
    }
}
