using static Wexmoor.Data.SQR_DIR;

namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    /// <summary>One beat of a wind-up. The bombs' particles gather for exactly this long before they explode.</summary>
    public const float Fuse = 0.3f;

    const float RingPause = 0.1f;

    /// <summary>Each band is three shots side by side: its direction, and the neighbours at which they start.</summary>
    static readonly (SQR_DIR Dir, SQR_DIR[] Starts)[] StraightBands =
    [
        (TOP, [LEFT, TOP, RIGHT]), (BOTTOM, [LEFT, BOTTOM, RIGHT]), (RIGHT, [TOP, RIGHT, BOTTOM]), (LEFT, [TOP, LEFT, BOTTOM]),
    ];

    static readonly (SQR_DIR Dir, SQR_DIR[] Starts)[] DiagonalBands =
    [
        (TOPLEFT, [TOP, LEFT, TOPLEFT]), (BOTTOMRIGHT, [BOTTOM, RIGHT, BOTTOMRIGHT]),
        (TOPRIGHT, [TOP, RIGHT, TOPRIGHT]), (BOTTOMLEFT, [BOTTOM, LEFT, BOTTOMLEFT]),
    ];

    /// <summary>Blasts the rings around <paramref name="board"/>. The cell itself is left to <paramref name="complete"/>.</summary>
    public void Ability_Bomb(Board board, Item item, int range, Action complete) =>
        StartRoutine(Co_Ability_Bomb(board, item, range, complete));

    /// <summary>Three rows and three columns.</summary>
    public void Ability_BombLine(ColorType color, Action complete) => StartRoutine(Co_BombBands(cross: false, color, complete));

    /// <summary>Two diagonal bands, three cells wide.</summary>
    public void Ability_BombCross(ColorType color, Action complete) => StartRoutine(Co_BombBands(cross: true, color, complete));

    public void Ability_BombBomb(int range, Action complete) => StartRoutine(Co_Ability_BombBomb(range, complete));

    IEnumerator<Wait> Co_Ability_Bomb(Board board, Item item, int range, Action complete)
    {
        Blink(item);
        Swell(item, lift: 1, 2 * Fuse, scale: 1.45f);
        yield return Wait.Seconds(Fuse);
        m_EffectMgr.BombEffect(board.GetBoardPos(), item.m_Color);
        yield return Wait.Seconds(Fuse);
        complete();
        Shake(HeavyShake);
        Sound.Play(Sounds.Bomb);
        yield return Wait.For(Co_BlastRings(board, range, SerialBrustDelay, ItemType.Bomb));
    }

    IEnumerator<Wait> Co_BombBands(bool cross, ColorType color, Action complete)
    {
        Freeze(true);
        var (dragged, centre) = (CellA, CellB);
        var pos = centre.GetBoardPos();
        yield return Wait.Seconds(0.1f);

        var line = m_EffectMgr.GetLineEffect();
        line.CombineBrust_Sprite(pos, cross);
        yield return Wait.Seconds(1.2f);

        m_EffectMgr.BigShotEffect(pos);
        line.LineShotBigEffect(pos, color, cross ? LineType.CrossLT : LineType.LineX);
        line.LineShotBigEffect(pos, color, cross ? LineType.CrossRT : LineType.LineY);
        ClearSwapCells(dragged, centre);
        complete();
        foreach (var (dir, starts) in cross ? DiagonalBands : StraightBands)
        {
            foreach (var start in starts)
                StartRoutine(BigShot_Dir(centre[start], dir, centre.m_IsJamBoard, ItemType.None));
        }
        yield return Wait.Seconds(cross ? 0.3f : 0.1f);
        Freeze(false);
    }

    IEnumerator<Wait> Co_Ability_BombBomb(int range, Action complete)
    {
        var (bomb, centre) = (Item.Swap_A, CellB);
        Sound.Play(Sounds.RainbowRainbow);
        bomb.Node.KillTweens();
        yield return Wait.NextFrame;
        Swell(bomb, lift: 1, Fuse);
        yield return Wait.Seconds(Fuse);
        Blink(bomb);
        yield return Wait.Seconds(Fuse);
        m_EffectMgr.BombBigEffect(centre.GetBoardPos());
        yield return Wait.Seconds(Fuse);
        Sound.Play(Sounds.Bomb);
        ClearSwapCells(centre);
        complete();
        yield return Wait.For(Co_BlastRings(centre, range, RingPause));
    }
}
