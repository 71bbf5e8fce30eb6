namespace Wexmoor.Data;

/// <summary>The layers of one cell, in the order in which the board builds them.</summary>
public sealed class Pannels
{
    public List<PanelData> listinfo = [];

    /// <summary>The lowest layer of that kind, if the cell has one.</summary>
    public PanelData? Find(PanelType type) => listinfo.Find(layer => layer.paneltype == type);
}
