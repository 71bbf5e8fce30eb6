namespace Wexmoor.Blocks;

/// <summary>Holds a block fast. A match with that block cracks the ice instead.</summary>
public sealed class IceCagePanel : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        LoseLayer();
        Effects.IceCageEffect(CellPosition, Defence);
        Sound.Play(Sounds.IceCrush);
        Complete(true, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.IceCage);
}
