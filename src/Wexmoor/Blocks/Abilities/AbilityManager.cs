namespace Wexmoor.Blocks;

/// <summary>
/// Plays everything that clears cells over time: special blocks, their combinations, boosters and the blasts of obstacles.
/// An ability never removes a block itself. It hits cells, and the turn waits for as long as a cell is bursting.
/// </summary>
public sealed partial class AbilityManager : Component
{
    /// <summary>Seconds between two cells of a line shot.</summary>
    public const float SerialBrustDelay = 0.08f;

    const int ShakeFrames = 6;
    const float LightShake = 0.02f, MediumShake = 0.03f, HeavyShake = 0.05f;

    /// <summary>How large a block swells before a great blast.</summary>
    const float SwollenScale = 2.5f;

    const float BlinkSeconds = 0.5f;

    MatchManager m_MatchMgr = null!;
    EffectManager m_EffectMgr = null!;

    public AbilityManager() => Instance = this;

    public static AbilityManager Instance { get; private set; } = null!;

    /// <summary>The cell that the player dragged from. A combination leaves both blocks in their slots.</summary>
    static Board CellA => Item.Swap_A.m_Board;

    /// <summary>The cell that the player dragged onto, where a combination fires.</summary>
    static Board CellB => Item.Swap_B.m_Board;

    /// <summary>For a turn that is given up: cells that were hit finish, the rest are spared, and nothing is cleaned up.</summary>
    public void StopAllAbility() => StopAllRoutines();

    protected override void OnCreate() => (m_MatchMgr, m_EffectMgr) = (MatchManager.Instance, EffectManager.Instance);

    static Board PartnerOf(Board swapCell) => swapCell == CellA ? CellB : CellA;

    /// <summary>Lets swapped blocks finish with no blast of their own. The one that leads the combination ignores it.</summary>
    static void ClearSwapCells(params ReadOnlySpan<Board> cells)
    {
        foreach (var cell in cells)
            cell.CombineBrust(ItemType.None);
    }

    /// <summary>A hit on one cell, which counts as bursting from now on even if the hit is delayed.</summary>
    static void Strike(Board cell, float delay = 0, bool comboScore = false) =>
        cell.Brust(rangebrust: false, delay, sound: true, comboScore, ItemType.None);

    /// <summary>A hit as a part of a line or an area. A delayed one leaves the cell alone until it lands.</summary>
    static void Blast(Board cell, ItemType type = ItemType.None, float delay = 0) =>
        cell.Brust(rangebrust: true, delay, sound: true, comboscore: false, type);

    static void SpreadJam(Board source, Board cell, float delay = 0)
    {
        if (source.m_IsJamBoard)
            cell.JamPanelCreate(delay);
    }

    static void BlastRing(Board centre, int distance, ItemType type = ItemType.None)
    {
        foreach (var cell in centre.GetBoardAround(distance, onlyboundary: true))
        {
            Blast(cell, type);
            SpreadJam(centre, cell);
        }
    }

    static IEnumerator<Wait> Co_BlastRings(Board centre, int range, float pause, ItemType type = ItemType.None)
    {
        for (var distance = 1; distance <= range; distance++)
        {
            BlastRing(centre, distance, type);
            yield return Wait.Seconds(pause);
        }
    }

    /// <summary>Brings a block toward the viewer and lets it grow.</summary>
    static void Swell(Item block, float lift, float seconds, float scale = SwollenScale)
    {
        block.Node.Z -= lift;
        block.Node.TweenScale(scale, seconds);
    }

    void Blink(Item block) => m_EffectMgr.SignEffect(block.m_SpriteRender, brightness: 1, BlinkSeconds);

    /// <summary>
    /// While the board is frozen nothing falls or matches, and the turn cannot end. It thaws when the result is disposed,
    /// or when the routine that froze it is stopped.
    /// </summary>
    IDisposable Freeze() => Routine.Owned(m_MatchMgr.Freeze());

    void Shake(float power) => StartRoutine(Co_Shake(power));

    IEnumerator<Wait> Co_Shake(float power)
    {
        for (var frame = 0; frame < ShakeFrames; frame++)
        {
            OffsetPictures(new Vector3(Jolt(power), Jolt(power), 0));
            yield return Wait.NextFrame;
        }
        OffsetPictures(Vector3.Zero);

        static float Jolt(float power) => (Rng.Looks.Range(0, 2) == 1 ? -1 : 1) * Rng.Looks.Range(LightShake, power);
    }

    void OffsetPictures(Vector3 offset)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard)
            cell.m_Item?.m_SpriteRender.Node.LocalPosition = offset;
    }
}
