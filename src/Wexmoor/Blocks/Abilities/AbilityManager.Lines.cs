using static Wexmoor.Data.SQR_DIR;

namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    const float BigShotFirstPause = 0.04f, DiagonalBigShotFirstPause = 0.056f;

    static readonly SQR_DIR[] Diagonals = [TOPLEFT, TOPRIGHT, BOTTOMLEFT, BOTTOMRIGHT];

    public void Ability_LineX(Board board, ColorType color) => StartRoutine(Co_Ability_LineX(board, color));

    public void Ability_LineY(Board board, ColorType color) => StartRoutine(Co_Ability_LineY(board, color));

    public void Ability_Cross(Board board, ColorType color) => StartRoutine(Co_Ability_Cross(board, color));

    /// <summary>The row and the column.</summary>
    public void Ability_LineLine() => StartRoutine(Co_Ability_LineLine());

    /// <summary>The row, the column and both diagonals.</summary>
    public void Ability_CrossLine() => StartRoutine(Co_Ability_CrossLine());

    IEnumerator<Wait> Co_Ability_LineX(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineXEffect(board.GetBoardPos(), color);
        Shoot(board, ItemType.Line_X, LEFT, RIGHT);
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> Co_Ability_LineY(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineYEffect(board.GetBoardPos(), color);
        Shoot(board, ItemType.Line_Y, TOP, BOTTOM);
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> Co_Ability_Cross(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineCEffect(board.GetBoardPos(), color, bonus: false);
        Shoot(board, ItemType.Line_C, Diagonals);
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> Co_Ability_LineLine()
    {
        ClearSwapCells(CellA, CellB);
        ShootRowAndColumn(CellB, Item.Swap_B.m_Color);
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> Co_Ability_CrossLine()
    {
        ClearSwapCells(CellA, CellB);
        var color = Item.Swap_B.m_Color;
        ShootRowAndColumn(CellB, color);
        StartRoutine(Co_Ability_Cross(CellB, color));
        yield return Wait.NextFrame;
    }

    void ShootRowAndColumn(Board board, ColorType color)
    {
        StartRoutine(Co_Ability_LineX(board, color));
        StartRoutine(Co_Ability_LineY(board, color));
    }

    /// <summary>The shots start at the neighbours, so a blaster never hits its own cell.</summary>
    void Shoot(Board from, ItemType type, params ReadOnlySpan<SQR_DIR> directions)
    {
        Sound.Play(Sounds.Line);
        foreach (var dir in directions)
            StartRoutine(Shot_Dir(from[dir], dir, from.m_IsJamBoard, brustTime: -1, type));
    }

    /// <summary>A line shot, which pauses after each cell.</summary>
    /// <param name="brustTime">The pause: a frame when 0, <see cref="SerialBrustDelay"/> when below 0, and so many seconds above.</param>
    static IEnumerator<Wait> Shot_Dir(Board? board, SQR_DIR dir, bool jam, float brustTime, ItemType type)
    {
        var pause = brustTime switch
        {
            0 => Wait.NextFrame,
            < 0 => Wait.Seconds(SerialBrustDelay),
            _ => Wait.Seconds(brustTime),
        };
        return Co_Walk(board, dir, jam, pause, pause, type);
    }

    /// <summary>Three of these side by side make a band. Its first step is quicker, and one that goes nowhere hits nothing.</summary>
    static IEnumerator<Wait> BigShot_Dir(Board? board, SQR_DIR dir, bool jam, ItemType type) =>
        Co_Walk(dir is >= TOP and <= BOTTOMRIGHT ? board : null, dir, jam,
            Wait.Seconds(Diagonals.Contains(dir) ? DiagonalBigShotFirstPause : BigShotFirstPause), Wait.Seconds(SerialBrustDelay), type);

    /// <summary>Walks from a cell to the board's edge, hitting each and carrying jam along. Spirals and trees stop it.</summary>
    static IEnumerator<Wait> Co_Walk(Board? board, SQR_DIR dir, bool jam, Wait firstPause, Wait pause, ItemType type)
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
            yield return cell == board ? firstPause : pause;
        }
    }
}
