namespace Wexmoor.Editor;

public sealed class PanelComp(PanelType type, int defence) : Comp(CompType.Panel)
{
    public readonly PanelType m_PanelType = type;
    public readonly int Defence = defence;

    public PanelSort m_PanelSort => m_PanelType switch
    {
        >= PanelType.Creator_Empty => PanelSort.Default,
        PanelType.Stele => PanelSort.Bottom,
        >= PanelType.Jam => PanelSort.Floor,
        >= PanelType.Fixed_Block => PanelSort.Under,
        >= PanelType.Creator_Key_TimeBomb => PanelSort.Upper,
        _ => PanelSort.Top,
    };

    public bool IsWarp => m_PanelType is PanelType.Warp_In or PanelType.Warp_Out;

    public override string ToString() => Defence == PanelData.NoDefence ? $"{m_PanelType}" : $"{m_PanelType} {Defence}";
}
