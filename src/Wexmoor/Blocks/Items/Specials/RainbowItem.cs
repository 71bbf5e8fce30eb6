/*
 * Picks an ability by what the rainbow meets: Ability_Rainbow when it bursts alone, or one chosen
 * by partner in CoCombineBrust. The abilities do the work on the board, and this class settles who
 * calls Complete. MissionApply reports the same pairings from m_Conbinetype.
 */
namespace Wexmoor.Blocks;

/// <summary>The colourless special that bursts a whole colour, or turns it into copies of its swap partner.</summary>
public sealed class RainbowItem : Item
{
    const float RestingSpeed = 1.5f;

    /// <summary>Turns the orb. The abilities raise its speed to spin it up.</summary>
    public Animator ani_Rainbow = null!;

    public ParticleManager pt_Rainbow = null!;

    /// <summary>The light that it gathers while it spins up.</summary>
    public Node Aura = null!;

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        // Abilities speed the orb up, so the resting speed is set again for each new use.
        ani_Rainbow.Speed = RestingSpeed;
        Aura.Active = false;
    }

    public override void Brust(Action Complete, ItemType type) => m_AbilityMgr.Ability_Rainbow(m_Board, Complete);

    public override bool CheckCombine(ItemType combinetype) => combinetype.IsWildcardPartner;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        base.CombineBrust(combinetype, Complete);
        StartRoutine(CoCombineBrust(combinetype, Complete));
    }

    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Rainbow);
        // A Line_X partner gives Rainbow and then Rainbow_Line; a butterfly or a plain block has
        // no case and leaves only Rainbow.
        switch (m_Conbinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y: Report(MissionType.OrderS, MissionKind.Rainbow_Line); break;
            case ItemType.Line_C: Report(MissionType.OrderS, MissionKind.Rainbow_Cross); break;
            case ItemType.Bomb: Report(MissionType.OrderS, MissionKind.Rainbow_Bomb); break;
            case ItemType.Rainbow: Report(MissionType.OrderS, MissionKind.Rainbow_Rainbow); break;
        }
    }

    /// <summary>
    /// Completion follows two paths: the rainbow pair and the partners caught by CheckCombine hand
    /// it to their ability, while the other specials break out of the switch and are completed here
    /// one frame later.
    /// </summary>
    IEnumerator<Wait> CoCombineBrust(ItemType partner, Action complete)
    {
        switch (partner)
        {
            case ItemType.Butterfly: m_AbilityMgr.Ability_RainbowButterfly(m_Board); break;
            case ItemType.Line_X or ItemType.Line_Y: m_AbilityMgr.Ability_RainbowLine(m_Board); break;
            case ItemType.Line_C: m_AbilityMgr.Ability_RainbowCross(m_Board); break;
            case ItemType.Bomb: m_AbilityMgr.Ability_RainbowBomb(m_Board); break;
            case ItemType.Rainbow:
                m_AbilityMgr.Ability_RainbowRainbow(m_Board, complete);
                yield break;
            // Stands after the named specials, so that one which also passes CheckCombine still
            // gets its own ability.
            case var _ when CheckCombine(partner):
                m_AbilityMgr.Ability_RainbowNormal(m_Board, complete);
                yield break;
            default:
                complete();
                yield break;
        }
        yield return Wait.NextFrame;
        complete();
    }
}
