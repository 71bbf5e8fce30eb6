/*
 * Runs the rainbow block's abilities, alone or swapped with a partner. A single rainbow charges up
 * and then beams at one colour; with a special partner, blocks of the partner's colour become
 * specials and are struck in turn. The double rainbow and the cheat both end in Co_ClearBoard,
 * which blasts ring after ring from the cell dragged onto. Nested routines are awaited with
 * Wait.For, so each stage finishes before the next begins.
 */
namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    /// <summary>
    /// Makes a spin-up last 0.6 s at a pause of 0.02, and 0.3 s at 0.01.
    /// </summary>
    const int SpinUpSteps = 30;
    /// <summary>
    /// The owl's beams and hits use this too, so a change here alters both abilities.
    /// </summary>
    const float BeamSeconds = 0.5f;
    const float RainbowLift = 2;

    /// <summary>So many rings reach every cell from any centre.</summary>
    const int WholeBoard = MatchDefine.MaxX - 1;

    /// <summary>Bursts every block of one of the stage's colours.</summary>
    public void Ability_Rainbow(Board board, Action complete) =>
        StartRoutine(Co_Ability_RainBowColorBrust(board, Rng.Rules.Pick(m_MatchMgr.m_AppearColor), complete));

    /// <summary>Bursts every block of the swap partner's colour.</summary>
    public void Ability_RainbowNormal(Board board, Action complete) =>
        StartRoutine(Co_Ability_RainBowColorBrust(board, PartnerOf(board).m_Item!.m_Color, complete));

    public void Ability_RainbowButterfly(Board board) => StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Butterfly));

    /// <summary>
    /// Line_X stands for both directions here; the routine picks row or column for each block.
    /// </summary>
    public void Ability_RainbowLine(Board board) => StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Line_X));

    public void Ability_RainbowCross(Board board) => StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Line_C));

    public void Ability_RainbowBomb(Board board) => StartRoutine(Co_Ability_RainBowChangeItem(board, ItemType.Bomb));

    public void Ability_RainbowRainbow(Board board, Action? complete) => StartRoutine(Co_Ability_RainbowRainbow(board, complete));

    /// <summary>The debug clear: a double rainbow without the show, from the two blocks named as the last swap.</summary>
    public void Ability_Cheat(Board board, Action? complete) => StartRoutine(Co_Ability_Cheat(board, complete));

    /// <summary>
    /// The colour arrives already chosen, so it does not matter what becomes of the partner during
    /// the charge.
    /// </summary>
    IEnumerator<Wait> Co_Ability_RainBowColorBrust(Board board, ColorType color, Action complete)
    {
        var rainbow = (RainbowItem)board.m_Item!;
        yield return Wait.For(Co_Charge(rainbow, firstSpeed: 2));
        Sound.Play(Sounds.Lightning);
        yield return Wait.For(Co_Discharge(rainbow, board, color));
        Sound.Play(Sounds.RainbowBomb);
        complete();
    }

    static IEnumerator<Wait> Co_Charge(RainbowItem rainbow, float firstSpeed)
    {
        Swell(rainbow, RainbowLift, 0.4f);
        Sound.Play(Sounds.LineReady);
        yield return Wait.For(Co_SpinUp(rainbow, firstSpeed, gain: 2, pause: 0.02f));
    }

    /// <summary>
    /// Speed climbs in a straight line: from 2 with a gain of 2, the thirtieth step runs at 2 + 2 *
    /// 29 = 60. The aura is switched on here and stays on afterwards.
    /// </summary>
    static IEnumerator<Wait> Co_SpinUp(RainbowItem rainbow, float firstSpeed, float gain, float pause)
    {
        rainbow.Aura.Active = true;
        for (var step = 0; step < SpinUpSteps; step++)
        {
            rainbow.ani_Rainbow.Speed = firstSpeed + (gain * step);
            yield return Wait.Seconds(pause);
        }
    }

    /// <summary>Sends a beam to every block of the colour. They burst as this routine ends.</summary>
    IEnumerator<Wait> Co_Discharge(RainbowItem rainbow, Board board, ColorType color)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            // Cells already bursting are passed over, so they are not struck a second time.
            if (cell is not { IsItemExist: true, m_ItemBrusting: false, m_Item: { } block } || block.m_Color != color)
                continue;
            // The hit is due after 1 s, which equals the two waits below. The beam takes the first
            // half and the jam lands with it. The cell counts as bursting from this call on.
            Strike(cell, delay: 2 * BeamSeconds);
            m_EffectMgr.RainbowEffect(rainbow.Node, block, BeamSeconds);
            SpreadJam(board, cell, BeamSeconds);
        }
        yield return Wait.Seconds(BeamSeconds);
        // The rainbow shrinks in 0.2 s, well inside the second half, and is gone before the blocks
        // burst.
        rainbow.Node.TweenScale(0, 0.2f);
        yield return Wait.Seconds(BeamSeconds);
    }

    /// <summary>Turns the blocks of the partner's colour into specials one by one, and then sets them all off.</summary>
    IEnumerator<Wait> Co_Ability_RainBowChangeItem(Board board, ItemType type)
    {
        using var frozen = Freeze();
        // Read before the loop, which can replace the partner's own block.
        var (centre, color) = (CellB, PartnerOf(board).m_Item!.m_Color);
        var changed = new List<Item>();
        m_EffectMgr.BigShotEffect(centre.GetBoardPos());
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            // The partner passes CanBecome because it is of the wanted kind already, so it is
            // regenerated and set off with the others.
            if (cell is not { m_ItemBrusting: false, m_Item: { } block } || block.m_Color != color || !CanBecome(block, type))
                continue;
            Sound.Play(Sounds.Transform);
            // Only the line case draws a number, once per block: 0 gives Line_Y, anything else
            // keeps Line_X.
            var kind = type == ItemType.Line_X && Rng.Rules.Range(0, 2) == 0 ? ItemType.Line_Y : type;
            changed.Add(cell.GenItem(kind, color)!);
            m_EffectMgr.ItemChangeEffect(cell.GetBoardPos());
            SpreadJam(centre, cell);
            yield return Wait.Seconds(0.07f);
        }

        foreach (var block in changed)
            block.Node.TweenScale(1.3f, 0.4f).Loop(2, yoyo: true);
        yield return Wait.Seconds(0.6f);

        // Hits are staggered by 0.05 s, so the tenth block goes off 0.45 s after the first. The
        // loop itself does not wait: the routine ends and the board thaws while hits are pending,
        // but each struck cell already counts as bursting.
        for (var i = 0; i < changed.Count; i++)
        {
            // A caged block survives the hit, and must not be left in mid-pulse.
            changed[i].Node.KillTweens();
            changed[i].Node.TweenScale(1, 0.1f);
            Strike(changed[i].m_Board, delay: 0.05f * i);
        }
    }

    /// <summary>
    /// Blocks of the right colour but of another special kind are left as they are. Line_Y has to
    /// be accepted for Line_X, or a column partner would be skipped.
    /// </summary>
    static bool CanBecome(Item block, ItemType type) =>
        block is NormalItem || block.m_ItemType == type || (type == ItemType.Line_X && block.m_ItemType == ItemType.Line_Y);

    IEnumerator<Wait> Co_Ability_RainbowRainbow(Board board, Action? complete)
    {
        using var frozen = Freeze();
        // All three are taken from the swap before the first wait, so the later stages work on the
        // same cells.
        var (dragged, partner, centre) = (Item.Swap_A, PartnerOf(board), CellB);
        Sound.Play(Sounds.RainbowRainbow);
        Swell(dragged, lift: 1, Fuse);
        yield return Wait.Seconds(Fuse);
        Blink(dragged);
        // The cast requires a rainbow on this cell. Here the speed ends at 2 + 1.2 * 29 = 36.8.
        yield return Wait.For(Co_SpinUp((RainbowItem)board.m_Item!, firstSpeed: 2, gain: 1.2f, pause: 0.01f));
        yield return Wait.Seconds(Fuse);
        m_EffectMgr.BombBigEffect(partner.GetBoardPos());
        yield return Wait.Seconds(Fuse);
        m_EffectMgr.RainbowX2Effect(partner.GetBoardPos());
        yield return Wait.For(Co_ClearBoard(board, partner, centre, complete));
    }

    /// <summary>
    /// Unlike the double rainbow it never casts the block, so any two blocks can serve as the swap.
    /// </summary>
    IEnumerator<Wait> Co_Ability_Cheat(Board board, Action? complete)
    {
        using var frozen = Freeze();
        Board.ResumeMatching();
        var (partner, centre) = (PartnerOf(board), CellB);
        Swell(Item.Swap_A, lift: 1, Fuse);
        yield return Wait.Seconds(Fuse);
        yield return Wait.For(Co_ClearBoard(board, partner, centre, complete));
    }

    /// <summary>
    /// Both callers hold the freeze until this returns, so nothing falls between rings.
    /// </summary>
    IEnumerator<Wait> Co_ClearBoard(Board board, Board partner, Board centre, Action? complete)
    {
        complete?.Invoke();
        // The rings start at distance 1 and miss the centre, which is one of the swap's cells and
        // is dealt with here.
        ClearSwapCells(board, partner);
        yield return Wait.For(Co_BlastRings(centre, WholeBoard, RingPause));
    }
}
