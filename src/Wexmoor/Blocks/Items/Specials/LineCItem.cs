/*
 * Gives a blaster its diagonal shots, and accepts another Line_C as a partner besides those that
 * BlasterItem takes.
 */
namespace Wexmoor.Blocks;

/// <summary>The cross blaster: clears both diagonals through its cell.</summary>
public sealed class LineCItem : BlasterItem
{
    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Line_C || base.CheckCombine(combinetype);

    /// <summary>
    /// The cross itself is reported first, then the pairing: with Line_X that makes Cross and
    /// Cross_Line, while a partner without a case leaves Cross alone.
    /// </summary>
    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Cross);
        switch (m_Conbinetype)
        {
            case ItemType.Line_X or ItemType.Line_Y: Report(MissionType.OrderS, MissionKind.Cross_Line); break;
            case ItemType.Line_C: Report(MissionType.OrderS, MissionKind.Cross_Cross); break;
        }
    }

    protected override void Shoot() => m_AbilityMgr.Ability_Cross(m_Board, m_Color);

    protected override void RideButterfly() => m_AbilityMgr.Ability_CrossButterfly();

    protected override void ShootWithPartner() => m_AbilityMgr.Ability_CrossLine();
}
