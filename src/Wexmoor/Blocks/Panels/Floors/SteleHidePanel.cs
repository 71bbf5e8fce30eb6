namespace Wexmoor.Blocks;

/// <summary>A paving stone, under which a part of a tablet may lie.</summary>
public sealed class SteleHidePanel : Panel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        LoseLayer();
        Effects.SteleHideEffect(CellPosition, Defence);
        Sound.Play(Sounds.WCrush);
        if (Defence == 0)
            CheckSteleClear();
        Complete(true, this);
    }

    void CheckSteleClear() => m_Board.GetPanel<StelePanel>()?.Brust(null, static (_, _) => { });
}
