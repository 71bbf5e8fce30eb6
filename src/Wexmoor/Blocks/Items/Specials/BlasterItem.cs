/*
 * Runs the bursts and combinations of blocks that shoot along lines, while subclasses supply the
 * shots through Shoot and RideButterfly. A burst shoots and completes in one call; a combination
 * records its partner first, then a routine picks the ability by that partner.
 */
namespace Wexmoor.Blocks;

/// <summary>A block that shoots along lines. Its own cell finishes at once, while the shots run on.</summary>
public abstract class BlasterItem : Item
{
    public override void Brust(Action Complete, ItemType type)
    {
        Shoot();
        Complete();
    }

    public override bool CheckCombine(ItemType combinetype) => combinetype is ItemType.Butterfly or ItemType.Line_X or ItemType.Line_Y;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        base.CombineBrust(combinetype, Complete);
        StartRoutine(CoCombineBrust(combinetype, Complete));
    }

    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Line);
        // Reads the partner that CombineBrust recorded, so a blaster combined with a line counts
        // for both goals.
        if (m_Conbinetype is ItemType.Line_X or ItemType.Line_Y)
            Report(MissionType.OrderS, MissionKind.Line_Line);
    }

    protected abstract void Shoot();

    protected abstract void RideButterfly();

    protected virtual void ShootWithPartner() => m_AbilityMgr.Ability_LineLine();

    IEnumerator<Wait> CoCombineBrust(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
        {
            RideButterfly();
        }
        else if (CheckCombine(partner))
        {
            ShootWithPartner();
            // Only a joint shot holds the cell for a frame; a butterfly or an unlisted partner
            // completes without it.
            yield return Wait.NextFrame;
        }
        complete();
    }
}
