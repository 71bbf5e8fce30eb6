namespace Wexmoor.Editor;

public sealed class PanelComp(PanelType type, int defence) : Comp(CompType.Panel)
{
    public readonly PanelType m_PanelType = type;
    public readonly int Defence = defence;

    public PanelSort m_PanelSort => SlotOf(m_PanelType);

    /// <summary>
    /// The slot of an editor's cell that a kind takes, which is also where it stands among the cell's layers in a stage file. A kind
    /// added at the end of <see cref="PanelType"/> has none until it is given one here.
    /// </summary>
    /// <exception cref="InvalidOperationException">The kind has no slot.</exception>
    public static PanelSort SlotOf(PanelType kind) => kind switch
    {
        _ when kind.IsBase => PanelSort.Default,
        PanelType.Stele => PanelSort.Bottom,
        >= PanelType.Jam and <= PanelType.Stele_Hide => PanelSort.Floor,
        >= PanelType.Fixed_Block and <= PanelType.JewelTree_D => PanelSort.Under,
        >= PanelType.Creator_Key_TimeBomb and <= PanelType.Lolly_Cage => PanelSort.Upper,
        >= PanelType.JellyBearStart and <= PanelType.Warp_In => PanelSort.Top,
        _ => throw new InvalidOperationException(
            $"The layer {kind} has no slot in the editor's cell: give it one in {nameof(PanelComp)}.{nameof(SlotOf)}."),
    };

    public bool IsWarp => m_PanelType is PanelType.Warp_In or PanelType.Warp_Out;

    public override string ToString() => Defence == PanelData.NoDefence ? $"{m_PanelType}" : $"{m_PanelType} {Defence}";
}
