namespace Wexmoor.Engine;

// The gravity pass, which walks each chain against the flow and moves every block at most one cell.
public sealed partial class Board
{
    /// <summary>Which diagonal source is tried first: the one that worked last.</summary>
    SQR_DIR Side_Dir = SQR_DIR.TOPLEFT;

    /// <summary>Set while the pass is upstream of this cell, so that a loop of warps ends the walk.</summary>
    bool isBeingWalked;

    /// <summary>Fills this cell if it wants a block, then the chain above it.</summary>
    /// <param name="pb">The cell that the walk comes from; null at a drop start.</param>
    /// <returns>Whether blocks will come through this cell. Only if not does the next one look for a diagonal source.</returns>
    public bool GravityDropItemRow(Board? pb)
    {
        if (IsPanelFixed || (m_IsWarpInBoard && pb != m_WarpOutBoard))
            return false;
        if (isBeingWalked)
            return IsItemExist && IsCondItemDrop;
        if (HasSeveralSources)
        {
            if (!IsNowItemEmpty)
                return false;
            ChangeDropDir(null);
        }

        isBeingWalked = true;
        try
        {
            return Refill() && IsCondItemDrop;
        }
        finally
        {
            isBeingWalked = false;
        }
    }

    /// <summary>The diagonal source that can give <paramref name="bd"/> a block now, if there is one.</summary>
    public Board? SideDrop(Board bd)
    {
        var leftFirst = Side_Dir == SQR_DIR.TOPLEFT;
        var (first, second) = leftFirst ? (bd.DropLeft, bd.DropRight) : (bd.DropRight, bd.DropLeft);
        if (CanSlideFrom(first))
            return first;
        if (!CanSlideFrom(second))
            return null;
        Side_Dir = leftFirst ? SQR_DIR.TOPRIGHT : SQR_DIR.TOPLEFT;
        return second;
    }

    /// <summary>Whether <paramref name="side"/> feeds one of this cell's sources.</summary>
    public bool IsCheckDropLine(Board side)
    {
        foreach (var source in drops)
        {
            if (source is not null && source.TakesFrom(side))
                return true;
        }
        return false;
    }

    /// <summary>Whether a block here has landed: no cell directly downstream is waiting for it.</summary>
    public bool CheckLastDrop()
    {
        if (m_IsWarpInBoard)
            return !IsWaiting(m_WarpOutBoard);
        if (IsPanelFixed)
            return true;
        for (var side = 0; side < SideCount; side++)
        {
            if (this[side] is { } next && next.TakesFrom(this) && !next.IsPanelFixed && IsWaiting(next))
                return false;
        }
        return true;
    }

    /// <summary>Draws anew the source of a cell that has several (this one if null), preferring one that can deliver.</summary>
    public void ChangeDropDir(Board? drop)
    {
        drop ??= this;
        if (!drop.HasSeveralSources)
            return;
        drop.SeleteDropIndex = Rng.Rules.Range(0, drop.PossibleDrop_Dirs.Count);
        var ready = drop.drops.FindLastIndex(static source => source is { IsNowItemDrop: true });
        if (ready >= 0 && drop.Drop is { IsNowItemDrop: false })
            drop.SeleteDropIndex = ready;
    }

    /// <summary>Whether the cell wants a block, or is a warp whose far end does.</summary>
    static bool IsWaiting(Board? cell)
    {
        for (var warps = 0; cell is not null && warps <= m_WarpCount; warps++, cell = cell.m_WarpOutBoard)
        {
            if (!cell.IsHole && (cell.m_ItemBrusting || !cell.IsCondItemDrop))
                return false;
            if (cell.IsNowItemEmpty)
                return true;
        }
        return false;
    }

    /// <summary>A source with several directions is a drop start of its own, and is never walked from below.</summary>
    bool Refill()
    {
        var _drop = GetDropBoard();
        if (!IsNowItemEmpty)
        {
            if (_drop is { HasSeveralSources: false })
                _drop.GravityDropItemRow(this);
            return true;
        }
        if (_drop is null)
            return TopSpawnItem();

        var IsCrtItemExist = CreatorSpawnItem(_drop) || TakeStraight(_drop);
        if (_drop.HasSeveralSources)
            return IsCrtItemExist;
        var IsTopDropPossible = _drop.GravityDropItemRow(this);
        return IsCrtItemExist || IsTopDropPossible || TakeDiagonally();
    }

    bool TakeStraight(Board source)
    {
        if (!source.IsNowItemDrop)
            return false;
        ItemDrop(source, side: false);
        return true;
    }

    bool TakeDiagonally()
    {
        if (SideDrop(this) is not { } side)
            return Drop is { IsHole: true } && !m_IsWarpInBoard && (CreatorSpawnItem_Side(DropLeft) || CreatorSpawnItem_Side(DropRight));

        // A block that can still fall straight on is left to do so.
        if (!side.CheckLastDrop())
            return false;
        ItemDrop(side, side: true);
        return true;
    }

    bool CanSlideFrom(Board? side) =>
        side is { IsNowItemDrop: true }
        && ((!HasSeveralSources && !side.HasSeveralSources && side.Drop_Dir == Drop_Dir) || IsCheckDropLine(side));
}
