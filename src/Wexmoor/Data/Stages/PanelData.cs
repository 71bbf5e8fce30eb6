namespace Wexmoor.Data;

/// <summary>One layer of one cell of a stage.</summary>
public sealed class PanelData
{
    /// <summary>The defence of a floor, which takes no hits.</summary>
    public const int NoDefence = -1;

    public PanelType paneltype;

    /// <summary>The hits that the layer takes. Some kinds keep a colour or a shape here.</summary>
    public int defence;

    /// <summary>The number that pairs two warps, or the index of a tablet's origin cell.</summary>
    public int value;

    /// <summary>A belt's <see cref="ConveyerBeltInfo"/> as JSON text.</summary>
    public string? addData;

    public PanelData() { }

    public PanelData(PanelType paneltype, int defence, int value = 0, string? addData = null) =>
        (this.paneltype, this.defence, this.value, this.addData) = (paneltype, defence, value, addData);
}
