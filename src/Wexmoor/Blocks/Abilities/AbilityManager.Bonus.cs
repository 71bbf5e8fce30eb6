namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    /// <summary>The cells in one arm of a bonus cross, its own included.</summary>
    const int BonusCrossLength = 2;

    /// <summary>How much slower than a line shot a bonus cross travels, in seconds per cell.</summary>
    public float BC_adddelay = 0.03f;

    /// <summary>The cell itself and its four diagonal neighbours.</summary>
    public void Ability_BonusCross(Board board) => StartRoutine(Co_Ability_BonusCross(board));

    /// <summary>The four side neighbours.</summary>
    /// <param name="range">Not read: the blast always reaches the next cells only.</param>
    public void Ability_BonusBomb(Board board, int range) => StartRoutine(Co_Ability_BonusBomb(board, range));

    IEnumerator<Wait> Co_Ability_BonusCross(Board board)
    {
        m_EffectMgr.GetLineEffect().LineCEffect(board.GetBoardPos(), board.m_Item?.m_Color ?? ColorType.None, bonus: true);
        Sound.Play(Sounds.Line);
        foreach (var dir in Diagonals)
        {
            foreach (var (distance, cell) in board.GetBoardDir(dir, BonusCrossLength).Index())
                Blast(cell, ItemType.BonusCross, delay: (BC_adddelay + SerialBrustDelay) * distance);
        }
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> Co_Ability_BonusBomb(Board board, int range)
    {
        m_EffectMgr.BonusBombEffect(board.GetBoardPos());
        yield return Wait.Seconds(Fuse);
        Shake(MediumShake);
        Sound.Play(Sounds.Bomb);
        foreach (var dir in Board.Sides)
        {
            if (board[dir] is { } neighbour)
                Blast(neighbour, ItemType.BonusBomb);
        }
    }
}
