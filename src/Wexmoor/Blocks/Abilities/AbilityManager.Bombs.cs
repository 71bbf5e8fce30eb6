/*
 * Runs the blasts of a bomb and of the swaps that combine it with a line, a cross or another bomb.
 * Each public method only starts a routine, which plays a wind-up, calls the completion and then
 * strikes the cells. The lone bomb gets its cell as an argument, while the combinations read
 * theirs from the current swap. The line and cross blasts share Co_FireBands and differ in bands,
 * effects and thaw time; the two square blasts share Co_BlastRings.
 */
using static Wexmoor.Data.SQR_DIR;
using Band = (Wexmoor.Data.SQR_DIR Dir, Wexmoor.Data.SQR_DIR[] Starts);

namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    /// <summary>One beat of a wind-up. The bombs' particles gather for exactly this long before they explode.</summary>
    public const float Fuse = 0.3f;

    /// <summary>
    /// Passed to Co_BlastRings for the double bomb, where a lone bomb passes SerialBrustDelay.
    /// </summary>
    const float RingPause = 0.1f;

    /// <summary>Each band is three shots side by side: its direction, and the neighbours at which they start.</summary>
    static readonly Band[] StraightBands =
    [
        (TOP, [LEFT, TOP, RIGHT]), (BOTTOM, [LEFT, BOTTOM, RIGHT]), (RIGHT, [TOP, RIGHT, BOTTOM]), (LEFT, [TOP, LEFT, BOTTOM]),
    ];

    /// <summary>
    /// TOP and LEFT lie on either side of the diagonal through TOPLEFT, so three parallel shots
    /// make the band three cells wide.
    /// </summary>
    static readonly Band[] DiagonalBands =
    [
        (TOPLEFT, [TOP, LEFT, TOPLEFT]), (BOTTOMRIGHT, [BOTTOM, RIGHT, BOTTOMRIGHT]),
        (TOPRIGHT, [TOP, RIGHT, TOPRIGHT]), (BOTTOMLEFT, [BOTTOM, LEFT, BOTTOMLEFT]),
    ];

    /// <summary>Blasts the rings around <paramref name="board"/>. The cell itself is left to <paramref name="complete"/>.</summary>
    public void Ability_Bomb(Board board, Item item, int range, Action complete) =>
        StartRoutine(Co_Ability_Bomb(board, item, range, complete));

    /// <summary>Three rows and three columns.</summary>
    public void Ability_BombLine(ColorType color, Action complete) => StartRoutine(Co_Ability_BombLine(color, complete));

    /// <summary>Two diagonal bands, three cells wide.</summary>
    public void Ability_BombCross(ColorType color, Action complete) => StartRoutine(Co_Ability_BombCross(color, complete));

    /// <summary>A square of <paramref name="range"/> rings around the cell that the player dragged onto.</summary>
    /// <param name="board">Not read: the blast is centred on the swap.</param>
    public void Ability_BombBomb(Board board, int range, Action complete) => StartRoutine(Co_Ability_BombBomb(board, range, complete));

    IEnumerator<Wait> Co_Ability_Bomb(Board board, Item item, int range, Action complete)
    {
        Blink(item);
        // Lasts as long as the two waits below, 0.6 seconds, so the swelling ends as the bomb goes
        // off.
        Swell(item, lift: 1, 2 * Fuse, scale: 1.45f);
        yield return Wait.Seconds(Fuse);
        // Starts one Fuse ahead of the blast, the time its particles need to gather.
        m_EffectMgr.BombEffect(board.GetBoardPos(), item.m_Color);
        yield return Wait.Seconds(Fuse);
        complete();
        Shake(HeavyShake);
        Sound.Play(Sounds.Bomb);
        yield return Wait.For(Co_BlastRings(board, range, SerialBrustDelay, ItemType.Bomb));
    }

    IEnumerator<Wait> Co_Ability_BombLine(ColorType color, Action complete) =>
        Co_FireBands(StraightBands, cross: false, thawAfter: 0.1f, complete, (line, pos) =>
        {
            m_EffectMgr.BigShotEffect(pos);
            line.LineShotBigEffect(pos, color, LineType.LineX);
            line.LineShotBigEffect(pos, color, LineType.LineY);
        });

    IEnumerator<Wait> Co_Ability_BombCross(ColorType color, Action complete) =>
        Co_FireBands(DiagonalBands, cross: true, thawAfter: 0.3f, complete, (line, pos) =>
        {
            line.LineShotBigEffect(pos, color, LineType.CrossLT);
            line.LineShotBigEffect(pos, color, LineType.CrossRT);
            m_EffectMgr.BigShotEffect(pos);
        });

    IEnumerator<Wait> Co_FireBands(Band[] bands, bool cross, float thawAfter, Action complete, Action<LineEffect, Vector3> showShots)
    {
        // Held until the routine ends, so thawAfter counts from the firing of the shots.
        using var frozen = Freeze();
        // Read once before the first wait, so the later steps keep to the same two cells whatever
        // the swap holds by then.
        var (dragged, centre) = (CellA, CellB);
        yield return Wait.Seconds(0.1f);

        var line = m_EffectMgr.GetLineEffect();
        line.CombineBrust_Sprite(centre.GetBoardPos(), cross);
        yield return Wait.Seconds(1.2f);

        showShots(line, centre.GetBoardPos());
        ClearSwapCells(dragged, centre);
        complete();
        foreach (var (dir, starts) in bands)
        {
            // The centre starts no shot; a straight band upwards starts at LEFT, TOP and RIGHT and
            // so covers three columns. The shots run on their own, and this routine does not wait
            // for them to finish.
            foreach (var start in starts)
                StartRoutine(BigShot_Dir(centre[start], dir, centre.m_IsJamBoard, ItemType.None));
        }
        yield return Wait.Seconds(thawAfter);
    }

    IEnumerator<Wait> Co_Ability_BombBomb(Board board, int range, Action complete)
    {
        var (bomb, centre) = (Item.Swap_A, CellB);
        Sound.Play(Sounds.RainbowRainbow);
        bomb.Node.Z -= 1;
        bomb.Node.KillTweens();
        yield return Wait.NextFrame;
        bomb.Node.TweenScale(SwollenScale, Fuse);
        yield return Wait.Seconds(Fuse);
        Blink(bomb);
        yield return Wait.Seconds(Fuse);
        // Comes after two beats and one Fuse before the blast, so the completion runs about 0.9
        // seconds in.
        m_EffectMgr.BombBigEffect(centre.GetBoardPos());
        yield return Wait.Seconds(Fuse);
        Sound.Play(Sounds.Bomb);
        ClearSwapCells(centre);
        complete();
        yield return Wait.For(Co_BlastRings(centre, range, RingPause));
    }
}
