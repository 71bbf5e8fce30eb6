namespace Wexmoor.Blocks;

/// <summary>A blocker that loses a layer to every burst beside it.</summary>
public sealed class BreadPanel : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        LoseLayer();
        Effects.BreadEffect(CellPosition, Defence);
        Sound.Play(Defence > 0 ? Sounds.DefenseDestroy : Sounds.DefenseDestroy2);
        Complete(true, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bread);
}
