namespace Wexmoor.Blocks;

/// <summary>A blocker that breaks at once, from a direct hit or from a burst of its own colour beside it.</summary>
public sealed class CrackerPanel : Panel
{
    public ColorType m_Color;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Color = SetColorSprite(def);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is { m_Item: null })
            Log.Error("아이템은 무조껀 있을꺼라고 예상했는데 어떻게 타는거지??");

        var breaks = arroundRoot is null || arroundRoot.m_Item?.m_Color == m_Color;
        if (breaks)
        {
            Defence = 0;
            Effects.CrackerEffect(CellPosition, m_Color - ColorType.RED);
            Sound.Play(Sounds.CrackerDestroy);
        }
        Complete(breaks, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Cracker);
}
