using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Editor;

/// <summary>One cell of the editor's grid. It holds palette entries, and writes them into the edited stage after every edit.</summary>
public sealed partial class EBoard : Component
{
    public const float Size = 80;

    public Image PanelD_Img = null!, PanelB_Img = null!, PanelF_Img = null!, PanelUn_Img = null!, PanelUp_Img = null!, PanelT_Img = null!;
    public Image Item_Img = null!, Etc_Img = null!;
    public Node randomBadge = null!;
    public Label PanelB_Text = null!, PanelT_Text = null!;

    /// <summary>The two squares of the chequer.</summary>
    public string PanelD_Spr1 = "", PanelD_Spr2 = "";

    public DropEBoard Drop_EBoard = null!;
    public PanelComp? PanelD_Comp, PanelB_Comp, PanelF_Comp, PanelUn_Comp, PanelUp_Comp, PanelT_Comp;
    public ItemComp? Item_Comp;

    /// <summary>The index of the anchor of the tablet on this cell.</summary>
    public int PanelB_Value;

    /// <summary>The number that pairs this cell's warp.</summary>
    public int PanelT_Value;

    public int X, Y, INDEX;
    public EditorManager Edit_Mgr = null!;
    public Stage CCS = null!;

    /// <summary>From the floor up.</summary>
    public IEnumerable<PanelComp> Layers =>
        new[] { PanelD_Comp, PanelB_Comp, PanelF_Comp, PanelUn_Comp, PanelUp_Comp, PanelT_Comp }.OfType<PanelComp>();

    public void Reset()
    {
        Clear(Enum.GetValues<PanelSort>());
        RemoveItem();
        CCS = Edit_Mgr.CSD;
    }

    /// <summary>Shows what the stage holds for this cell, which has just been reset.</summary>
    /// <returns>The name of each layer or block that it cannot show, and that its next write-back will therefore drop.</returns>
    /// <exception cref="InvalidDataException">Its belt's record cannot be read.</exception>
    public List<string> Load()
    {
        var (layers, item, color) = (CCS.panels[INDEX].listinfo, CCS.items[INDEX], CCS.colors[INDEX]);
        IninDropDir(CCS.DropDirs[INDEX]);
        layers.ForEach(LoadLayer);
        RemoveItem();
        SetItem(CompManager.GetItemComp(item, color), save: false);
        ShowFocus(CCS.focus.Contains(INDEX));

        var unshown = layers.Where(layer => !Layers.Any(entry => entry.m_PanelType == layer.paneltype && entry.Defence == layer.defence))
            .Select(layer => $"{layer.paneltype} {layer.defence}").ToList();

        // Where no block may stand, play places none either.
        if (item != ItemType.None && Item_Comp is null && CheckPossbleItem())
            unshown.Add($"{item} {color}");
        return unshown;
    }

    public void SaveCopyData()
    {
        CCS.DropDirs[INDEX] = [.. Drop_EBoard.DropComps];
        CCS.panels[INDEX].listinfo = [.. Layers.Select(Record)];
        CCS.items[INDEX] = Item_Comp?.m_ItemType ?? ItemType.None;
        CCS.colors[INDEX] = Item_Comp?.m_ColorType ?? ColorType.None;
        Edit_Mgr.TextInfoUpdate();
    }

    PanelData Record(PanelComp layer) => new(layer.m_PanelType, layer.Defence,
        layer.m_PanelSort switch { PanelSort.Bottom => PanelB_Value, PanelSort.Top => PanelT_Value, _ => 0 },
        layer.m_PanelType == PanelType.ConveyerBelt ? m_ConveyerBeltInfo.ToAddData() : null);

    void LoadLayer(PanelData layer)
    {
        if (layer.paneltype is PanelType.Warp_In or PanelType.Warp_Out)
            PanelT_Value = layer.value;
        else if (layer.paneltype == PanelType.Stele)
            PanelB_Value = layer.value;
        else if (layer is { paneltype: PanelType.ConveyerBelt, addData.Length: > 0 })
            m_ConveyerBeltInfo = ConveyerBeltInfo.Parse(layer.addData);
        SetPanel(CompManager.GetPanelComp(layer.paneltype, layer.defence), save: false);
    }

    /// <summary>The cell so many columns to the right and rows down, or null off the grid.</summary>
    EBoard? Offset(int right, int down) => X + right < MaxX ? Edit_Mgr.GetEBoard(INDEX + right + (down * MaxX)) : null;

    void SaveIf(bool save)
    {
        if (save)
            SaveCopyData();
    }
}
