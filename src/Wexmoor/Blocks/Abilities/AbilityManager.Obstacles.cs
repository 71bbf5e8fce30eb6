namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    const int CakeRings = MatchDefine.MaxX - 2;
    const float CakeRingPause = 0.15f;

    static readonly Vector3 ToCakeCentre = new(MatchDefine.BoardWidth / 2, -MatchDefine.BoardHeight / 2, 0);

    /// <summary>A finished cake, whose top left quarter lies on <paramref name="board"/>, blasts all but other cakes.</summary>
    public void Ability_CakePanel(Board board, Action? complete) => StartRoutine(Co_Ability_CakePanel(board, complete));

    /// <summary>A full jelly eater lands on <paramref name="board"/>; <paramref name="complete"/> puts it into the cell.</summary>
    public void Ability_JellyMon(Board board, int range, Action complete) => StartRoutine(Co_Ability_JellyMon(board, range, complete));

    IEnumerator<Wait> Co_Ability_CakePanel(Board board, Action? complete)
    {
        using var frozen = Freeze();
        m_EffectMgr.BombBigEffect(board.GetBoardPos() + ToCakeCentre);
        yield return Wait.Seconds(Fuse);
        complete?.Invoke();
        CakePanel.IsCakeAbility = true;
        for (var distance = 1; distance <= CakeRings; distance++)
        {
            foreach (var cell in board.GetBoardAround2X2(distance, onlyboundary: true).Where(cell => !cell.m_IsCakeBoard))
            {
                Blast(cell);
                SpreadJam(board, cell);
            }
            yield return Wait.Seconds(CakeRingPause);
        }
        CakePanel.IsCakeAbility = false;
    }

    IEnumerator<Wait> Co_Ability_JellyMon(Board board, int range, Action complete)
    {
        using var frozen = Freeze();
        m_EffectMgr.SmokeEffect(board.GetBoardPos());
        Shake(HeavyShake);
        Sound.Play(Sounds.Bomb);

        // Bursting a block that has a successor would put that one where the eater must land.
        var replacesAtOnce = board.IsItemHaveNextItem;
        if (replacesAtOnce)
            complete();
        else
            Blast(board);
        for (var distance = 1; distance <= range; distance++)
            BlastRing(board, distance);
        if (!replacesAtOnce)
        {
            yield return Wait.Until(() => !board.m_ItemBrusting);
            complete();
        }

        Board.ResumeMatching();
    }
}
