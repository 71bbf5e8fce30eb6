namespace Wexmoor.Blocks;

/// <summary>A bear that climbs a cell after every move. It counts when it is burst before it gets away.</summary>
public sealed class JellyBearItem : CountedItem<JellyBearItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.BrustEffet_NotPiece(CellPosition, m_Color);
        Sound.Play(Sounds.BearDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.Bear, MissionKind.Bear);
}
