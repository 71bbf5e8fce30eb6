namespace Wexmoor.Blocks;

/// <summary>
/// Holds a cell for a butterfly by marking it as busy: its block stays put, other searches pass it over, and the turn waits.
/// </summary>
sealed class CellReservation
{
    readonly Board cell;
    readonly bool holdsBurst, holdsFall;

    public CellReservation(Board cell)
    {
        (this.cell, holdsBurst, holdsFall) = (cell, !cell.m_ItemBrusting, !cell.m_DropAnim);
        cell.m_ItemBrusting = cell.m_PanelBrusting = cell.m_DropAnim = true;

        // A burst that was under way clears the marks as it ends, which may be long before the arrival.
        Hold = Match.TakeFlight("butterfly's landing", cell).WhenClosed(Free);
    }

    /// <summary>For the flight or the blast that is to end it, so that a flight that is killed frees the cell.</summary>
    public Hold Hold { get; }

    public void Release() => Hold.Close();

    /// <summary>A mark that a real burst or fall had set is left to it, or the block could burst twice.</summary>
    void Free()
    {
        cell.m_PanelBrusting = false;
        if (holdsBurst)
            cell.m_ItemBrusting = false;
        if (holdsFall)
            cell.m_DropAnim = false;
    }
}
