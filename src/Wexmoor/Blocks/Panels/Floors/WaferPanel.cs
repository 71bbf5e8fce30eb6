namespace Wexmoor.Blocks;

/// <summary>A floor that loses a layer whenever its block bursts.</summary>
public sealed class WaferPanel : Panel
{
    /// <summary>Only the lowest layers throw crumbs.</summary>
    const int CrumblingLayers = 2;

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        LoseLayer();
        if (Defence < CrumblingLayers)
            Effects.WaferEffect(CellPosition, Defence);
        Sound.Play(Sounds.WCrush);
        Complete(true, this);
    }

    public override void MissionApply() => Report(MissionType.Wafer, MissionKind.Wafer);
}
