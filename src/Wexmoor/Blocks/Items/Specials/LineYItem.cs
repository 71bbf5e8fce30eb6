/*
 * Passes its cell and colour to the column ability; the butterfly ride passes neither.
 */
namespace Wexmoor.Blocks;

/// <summary>Clears its column.</summary>
public sealed class LineYItem : BlasterItem
{
    protected override void Shoot() => m_AbilityMgr.Ability_LineY(m_Board, m_Color);

    protected override void RideButterfly() => m_AbilityMgr.Ability_LineYButterfly();
}
