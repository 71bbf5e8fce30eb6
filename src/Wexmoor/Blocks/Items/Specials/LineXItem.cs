/*
 * Passes its cell and colour to the row ability; the butterfly ride passes neither.
 */
namespace Wexmoor.Blocks;

/// <summary>Clears its row.</summary>
public sealed class LineXItem : BlasterItem
{
    protected override void Shoot() => m_AbilityMgr.Ability_LineX(m_Board, m_Color);

    protected override void RideButterfly() => m_AbilityMgr.Ability_LineXButterfly();
}
