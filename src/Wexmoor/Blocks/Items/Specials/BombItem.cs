/*
 * Hands a bomb's burst to the ability manager, along with the callback that finishes the cell, and
 * picks another ability by partner when the bomb is combined. The partner recorded by the base
 * class also decides which extra goal MissionApply reports.
 */
namespace Wexmoor.Blocks;

/// <summary>Clears the square around its cell.</summary>
public sealed class BombItem : Item
{
    public override void Brust(Action Complete, ItemType type) => m_AbilityMgr.Ability_Bomb(m_Board, this, range: 1, Complete);

    /// <summary>
    /// This range follows the enum's order, so a kind placed between Butterfly and Bomb becomes a
    /// partner and needs its own case in CombineBrust.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype is >= ItemType.Butterfly and <= ItemType.Bomb;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        base.CombineBrust(combinetype, Complete);
        switch (combinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y: m_AbilityMgr.Ability_BombLine(m_Color, Complete); break;
            case ItemType.Line_C: m_AbilityMgr.Ability_BombCross(m_Color, Complete); break;
            case ItemType.Bomb: m_AbilityMgr.Ability_BombBomb(m_Board, range: 2, Complete); break;
            case ItemType.Butterfly:
                // This ability takes no callback, so the cell is completed here.
                m_AbilityMgr.Ability_BombButterfly(m_Board);
                Complete();
                break;
            default: Complete(); break;
        }
    }

    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Bomb);
        switch (m_Conbinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y: Report(MissionType.OrderS, MissionKind.Bomb_Line); break;
            case ItemType.Line_C: Report(MissionType.OrderS, MissionKind.Bomb_Cross); break;
            case ItemType.Bomb: Report(MissionType.OrderS, MissionKind.Bomb_Bomb); break;
        }
    }
}
