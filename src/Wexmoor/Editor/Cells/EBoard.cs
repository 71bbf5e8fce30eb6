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

    /// <summary>Exchanges all that two cells hold. Values move unchanged: no direction is turned and no anchor renumbered.</summary>
    public static void EBoardDataChange(EBoard _OriginEBoard, EBoard _NxtEBoard)
    {
        Log.Info($"_originEBoard: {_OriginEBoard.Node.Name}");
        Log.Info($"_nxtEBoard: {_NxtEBoard.Node.Name}");
        var (origin, next) = (_OriginEBoard.Content(), _NxtEBoard.Content());
        _OriginEBoard.Show(next);
        _NxtEBoard.Show(origin);
        _OriginEBoard.SaveCopyData();
        _NxtEBoard.SaveCopyData();
    }

    public void Reset()
    {
        Clear(Enum.GetValues<PanelSort>());
        RemoveItem();
        CCS = Edit_Mgr.CSD;
    }

    /// <summary>Shows what the stage holds for this cell, without writing back.</summary>
    /// <exception cref="InvalidDataException">Its belt's record cannot be read.</exception>
    public void Load() =>
        Show(new(CCS.DropDirs[INDEX], CCS.panels[INDEX].listinfo, CCS.items[INDEX], CCS.colors[INDEX], CCS.focus.Contains(INDEX)));

    public void SaveCopyData()
    {
        var content = Content();
        (CCS.DropDirs[INDEX], CCS.panels[INDEX].listinfo) = (content.Directions, content.Layers);
        (CCS.items[INDEX], CCS.colors[INDEX]) = (content.Item, content.Color);
        Edit_Mgr.TextInfoUpdate();
    }

    CellContent Content() => new(
        [.. Drop_EBoard.DropComps],
        [.. Layers.Select(Record)],
        Item_Comp?.m_ItemType ?? ItemType.None,
        Item_Comp?.m_ColorType ?? ColorType.None,
        Etc_Img.Node.Active);

    PanelData Record(PanelComp layer) => new(layer.m_PanelType, layer.Defence,
        layer.m_PanelSort switch { PanelSort.Bottom => PanelB_Value, PanelSort.Top => PanelT_Value, _ => 0 },
        layer.m_PanelType == PanelType.ConveyerBelt ? m_ConveyerBeltInfo.ToAddData() : null);

    void Show(CellContent content)
    {
        Reset();
        IninDropDir(content.Directions);
        foreach (var layer in content.Layers)
        {
            if (layer.paneltype is PanelType.Warp_In or PanelType.Warp_Out)
                PanelT_Value = layer.value;
            else if (layer.paneltype == PanelType.Stele)
                PanelB_Value = layer.value;
            else if (layer is { paneltype: PanelType.ConveyerBelt, addData.Length: > 0 })
                m_ConveyerBeltInfo = ConveyerBeltInfo.Parse(layer.addData);
            SetPanel(CompManager.GetPanelComp(layer.paneltype, layer.defence), save: false);
        }
        RemoveItem();
        SetItem(CompManager.GetItemComp(content.Item, content.Color), save: false);
        if (content.IsFocus)
            SetEtc(CompManager.GetEtcComp(EtcType.Focus));
        else
            DeleteEtc(CompManager.GetEtcComp(EtcType.Focus));
    }

    /// <summary>The cell so many columns to the right and rows down, or null off the grid.</summary>
    EBoard? Offset(int right, int down) => X + right < MaxX ? Edit_Mgr.GetEBoard(INDEX + right + (down * MaxX)) : null;

    void SaveIf(bool save)
    {
        if (save)
            SaveCopyData();
    }

    sealed record CellContent(DROP_DIR[] Directions, List<PanelData> Layers, ItemType Item, ColorType Color, bool IsFocus);
}
