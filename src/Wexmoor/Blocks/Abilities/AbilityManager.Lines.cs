using static Wexmoor.Data.SQR_DIR;

namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    const float BigShotFirstPause = 0.04f, DiagonalBigShotFirstPause = 0.056f;

    static readonly SQR_DIR[] Diagonals = [TOPLEFT, TOPRIGHT, BOTTOMLEFT, BOTTOMRIGHT];

    public void Ability_LineX(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineXEffect(board.GetBoardPos(), color);
        Shoot(board, ItemType.Line_X, LEFT, RIGHT);
    }

    public void Ability_LineY(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineYEffect(board.GetBoardPos(), color);
        Shoot(board, ItemType.Line_Y, TOP, BOTTOM);
    }

    public void Ability_Cross(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineCEffect(board.GetBoardPos(), color, bonus: false);
        Shoot(board, ItemType.Line_C, Diagonals);
    }

    /// <summary>The row and the column.</summary>
    public void Ability_LineLine()
    {
        ClearSwapCells(CellA, CellB);
        ShootRowAndColumn(CellB, Item.Swap_B.m_Color);
    }

    /// <summary>The row, the column and both diagonals.</summary>
    public void Ability_CrossLine()
    {
        Ability_LineLine();
        Ability_Cross(CellB, Item.Swap_B.m_Color);
    }

    void ShootRowAndColumn(Board board, ColorType color)
    {
        Ability_LineX(board, color);
        Ability_LineY(board, color);
    }

    /// <summary>The shots start at the neighbours, so a blaster never hits its own cell.</summary>
    void Shoot(Board from, ItemType type, params ReadOnlySpan<SQR_DIR> directions)
    {
        Sound.Play(Sounds.Line);
        foreach (var dir in directions)
            StartRoutine(Shot_Dir(from[dir], dir, from.m_IsJamBoard, SerialBrustDelay, type));
    }

    static IEnumerator<Wait> BigShot_Dir(Board? board, SQR_DIR dir, bool jam, ItemType type) =>
        Shot_Dir(board, dir, jam, Diagonals.Contains(dir) ? DiagonalBigShotFirstPause : BigShotFirstPause, type);

    /// <summary>Walks from a cell to the board's edge, hitting each and carrying jam along. Spirals and trees stop it.</summary>
    static IEnumerator<Wait> Shot_Dir(Board? board, SQR_DIR dir, bool jam, float firstPause, ItemType type)
    {
        if (board is null)
            yield break;

        // A hole is never busy, so the turn is told to wait. It need not for holes with nothing beyond them.
        var cells = board.GetBoardDir(dir);
        using var shot = Routine.Owned(Match.TakeFlight("shot", board));
        foreach (var cell in cells[..(cells.FindLastIndex(cell => !cell.IsHole) + 1)])
        {
            Blast(cell, type);
            if (cell.m_Item is SpiralItem || cell.GetPanel<S_TreePanel>() is not null)
                break;
            jam = cell.JamPanelCreateCountinue(jam);
            yield return Wait.Seconds(cell == board ? firstPause : SerialBrustDelay);
        }
    }
}
