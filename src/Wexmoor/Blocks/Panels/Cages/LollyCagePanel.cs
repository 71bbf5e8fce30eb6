namespace Wexmoor.Blocks;

/// <summary>Keeps a block out of play until bursts beside it have broken the bars.</summary>
public sealed class LollyCagePanel : Panel
{
    /// <summary>The defence that is left when the corner lollies fall off.</summary>
    const int BarsOnly = 2;

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        LoseLayer();
        Effects.LollyCageEffect(CellPosition, Defence == 0 ? 1 : 0);
        if (Defence == BarsOnly)
            Effects.LollyCageEffect2(CellPosition, BarsOnly);
        Sound.Play(Sounds.CageDestroy);
        Complete(true, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.LollyCage);
}
