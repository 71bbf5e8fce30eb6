namespace Wexmoor.Blocks;

/// <summary>A colourless goal that bursts with its neighbours and stops a line's shot.</summary>
public sealed class SpiralItem : CountedItem<SpiralItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.SpiralEffect(CellPosition);
        Sound.Play(Sounds.SpiralDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Spiral);
}
