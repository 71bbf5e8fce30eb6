/*
 * Keeps a cell's layers consistent while the editor places and erases them. Clicks and erasures of
 * the base layer go through SetPanel, which first removes what the new layer cannot share the cell
 * with, then lets Place store and draw it, and saves last. Slot pairs each layer field with its
 * image, so Place and Clear change both together. Clear itself does not save; its callers do that
 * once their changes are complete.
 */
namespace Wexmoor.Editor;

// The rules by which layers are placed and erased.
public sealed partial class EBoard
{
    /// <summary>How far from the middle of the cell a marker on its edge stands.</summary>
    const float EdgeOffset = 30;

    static PanelComp? FullCell => CompManager.GetPanelComp(PanelType.Default_Full, PanelData.NoDefence);

    /// <summary>
    /// A null entry or a kind without panel info forbids nothing, so the answer is true.
    /// </summary>
    public static bool CheckPossbleItem(PanelComp? _comp) => InfoOf(_comp)?.ItemExist ?? true;

    public static bool CheckPossbleTogetherMission(PanelComp? _comp) => InfoOf(_comp)?.TogetherMission ?? true;

    /// <summary>
    /// Any comes first because All is true of an empty sequence; a cell without layers must answer
    /// false.
    /// </summary>
    public bool CheckPossbleItem() => Layers.Any() && Layers.All(CheckPossbleItem);

    public bool CheckBoardMission() => Layers.Any() && Layers.All(CheckPossbleTogetherMission);

    public void SetPanel(PanelComp? pcomp, bool save)
    {
        if (pcomp is null)
            return;
        if (!CheckPossbleItem(pcomp))
            RemoveItem();
        if (!CheckPossbleTogetherMission(pcomp))
            Clear(PanelSort.Floor);
        // A layer outside the Default slot needs a full cell beneath it, so a hole is made full
        // first. Unlike placing Default_Full itself, this adds no random block.
        if (pcomp.m_PanelSort != PanelSort.Default && PanelD_Comp?.m_PanelType != PanelType.Default_Full && FullCell is { } full)
            DrawChequer(full, tintedBy: pcomp);
        if (Displaced(pcomp.m_PanelType) is { Length: > 0 } slots)
        {
            // Emptying must come before Place, since the slots can include the one that the new
            // layer is about to take.
            Clear(slots);
            RemoveItem();
        }
        // A floor layer is dropped when a layer still in the cell refuses to share with it; other
        // layers are placed regardless.
        if (pcomp.m_PanelSort != PanelSort.Floor || CheckBoardMission())
            Place(pcomp);
        // Place has only drawn the belt; this also joins it to a matching end. It need not save,
        // as the next step does.
        if (pcomp.m_PanelType == PanelType.ConveyerBelt)
            ConveyerBeltUpdate(save: false);
        SaveIf(save);
    }

    /// <summary>Places a layer as a click does: one that spans several cells grows to the right and down.</summary>
    public void SetPanel_Click(PanelComp pcomp)
    {
        switch (pcomp.m_PanelType)
        {
            case PanelType.Cake_A or PanelType.JewelTree_A:
                // Quarters 0 to 3 go top left, top right, bottom left, bottom right; quarter 2
                // gives offset (0, 1). Adding the quarter to the kind relies on the four kinds
                // having consecutive enum values. A quarter with no cell is skipped.
                for (var quarter = 0; quarter < 4; quarter++)
                {
                    var entry = CompManager.GetPanelComp(pcomp.m_PanelType + quarter, pcomp.Defence);
                    Offset(quarter % 2, quarter / 2)?.SetPanel(entry, save: true);
                }
                break;
            case PanelType.Stele:
                foreach (var cell in GetSteleBoads(pcomp.Defence))
                {
                    // Every cell records the anchor's index, and does so before SetPanel because
                    // Place writes the value into the label.
                    cell.PanelB_Value = INDEX;
                    cell.SetPanel(pcomp, save: true);
                }
                break;
            default:
                SetPanel(pcomp, save: true);
                break;
        }
    }

    /// <summary>The cells of a tablet anchored here; none if it would leave the grid or overlap another.</summary>
    public List<EBoard> GetSteleBoads(int type)
    {
        var (width, height) = ((SteleType)type).Size;
        // Parts run row by row: at width 2, part 3 is one right and one down. A null cell or an
        // occupied Bottom slot fails the test below, and then none are returned.
        var cells = Enumerable.Range(0, width * height).Select(part => Offset(part % width, part / width)).ToList();
        var fits = Enum.IsDefined((SteleType)type) && cells.TrueForAll(cell => cell is { PanelB_Comp: null });
        return fits ? [.. cells.OfType<EBoard>()] : [];
    }

    /// <summary>Empties the entry's slot, whatever it holds. A full cell becomes a hole, and a hole a full cell.</summary>
    public void DeletePanel(PanelComp pcomp)
    {
        if (pcomp.m_PanelType == PanelType.Default_Full)
        {
            Drop_EBoard.DeleteDropImage();
            // Placing the empty kind clears every slot through Displaced, so the layers and the
            // block go as well.
            SetPanel(CompManager.GetPanelComp(PanelType.Default_Empty, PanelData.NoDefence), save: true);
        }
        else if (pcomp.m_PanelSort == PanelSort.Default)
        {
            SetPanel(FullCell, save: true);
        }
        else
        {
            Clear(pcomp.m_PanelSort);
        }

        // An entry that kept blocks out has gone, so the cell gets one again. SaveCopyData then
        // stores the layer and block changes together.
        if (!CheckPossbleItem(pcomp))
            SetItem(RandomBlock, save: false);
        SaveCopyData();
    }

    static Panel? InfoOf(PanelComp? entry) =>
        entry is null ? null : PanelManager.Instance.Dic_PanelInfo.GetValueOrDefault(entry.m_PanelType);

    /// <summary>The slots that a kind empties, and the block with them.</summary>
    static PanelSort[] Displaced(PanelType kind) => kind switch
    {
        PanelType.Default_Empty or PanelType.Creator_Empty => Enum.GetValues<PanelSort>(),
        _ when kind.IsCreator || kind.IsJewelTree =>
            [PanelSort.Bottom, PanelSort.Floor, PanelSort.Under, PanelSort.Upper, PanelSort.Top],
        _ when kind.IsCake => [PanelSort.Under, PanelSort.Upper, PanelSort.Top],
        _ => [],
    };

    void Place(PanelComp entry)
    {
        // Slot returns a reference to the layer's field, so this assignment stores the entry in
        // the cell.
        Slot(entry.m_PanelSort, out var image) = entry;
        entry.DrawOn(image);
        switch (entry)
        {
            case { m_PanelType: PanelType.Default_Empty }:
                image.Node.Active = false;
                break;
            case { m_PanelType: PanelType.Default_Full }:
                DrawChequer(entry, tintedBy: entry);
                SetItem(RandomBlock, save: false);
                break;
            // Must stand before the general Under case, which would otherwise take belts.
            // ShapeUnderLayer resets the angle and hides the end marker, so DrawBelt has to follow
            // it.
            case { m_PanelType: PanelType.ConveyerBelt }:
                ShapeUnderLayer(cells: 1);
                DrawBelt();
                break;
            case { m_PanelSort: PanelSort.Under }:
                ShapeUnderLayer(cells: entry.m_PanelType == PanelType.JewelTree_A ? 2 : 1);
                break;
            case { m_PanelSort: PanelSort.Bottom }:
                (PanelB_Text.Text, PanelB_Text.Node.Active) = ($"{PanelB_Value}", true);
                break;
            case { m_PanelSort: PanelSort.Top }:
                image.Node.Y = entry.m_PanelType == PanelType.Warp_Out ? EdgeOffset : -EdgeOffset;
                // Only warps keep their number; another top layer resets it to 0 and hides the
                // label.
                PanelT_Value = entry.IsWarp ? PanelT_Value : 0;
                (PanelT_Text.Text, PanelT_Text.Node.Active) = ($"{PanelT_Value}", entry.IsWarp);
                break;
        }
    }

    /// <summary>A jewel tree's first quarter shows the whole tree, over the marks of the other three.</summary>
    void ShapeUnderLayer(int cells)
    {
        // One cell gives no shift; two give half a cell right and down, the middle of the 2 by 2
        // block. The order below then puts the tree at floor plus 2, above the other quarters at
        // plus 1.
        var shift = (cells - 1) * Size / 2;
        PanelUn_Img.At(shift, -shift).Scaled(cells);
        PanelUn_Img.Order = PanelF_Img.Order + cells;
        PanelUn_Img.Node.LocalAngles = Vector3.Zero;
        PanelUn_Img_Sub.Node.Active = false;
    }

    void DrawChequer(PanelComp full, PanelComp tintedBy)
    {
        PanelD_Comp = full;
        tintedBy.DrawOn(PanelD_Img);
        // Set after DrawOn so that the chequer sprite replaces whichever one the entry drew; odd
        // and even indexes alternate.
        PanelD_Img.Sprite = INDEX % 2 == 0 ? PanelD_Spr1 : PanelD_Spr2;
    }

    void Clear(params ReadOnlySpan<PanelSort> slots)
    {
        foreach (var slot in slots)
        {
            Slot(slot, out var image) = null;
            image.Node.Active = false;
            if (slot == PanelSort.Bottom)
                (PanelB_Value, PanelB_Text.Node.Active) = (0, false);
            else if (slot == PanelSort.Top)
                (PanelT_Value, PanelT_Text.Node.Active) = (0, false);
            else if (slot == PanelSort.Under)
                PanelUn_Img_Sub.Node.Active = false;
        }
    }

    ref PanelComp? Slot(PanelSort slot, out Image image)
    {
        switch (slot)
        {
            case PanelSort.Default: image = PanelD_Img; return ref PanelD_Comp;
            case PanelSort.Bottom: image = PanelB_Img; return ref PanelB_Comp;
            case PanelSort.Floor: image = PanelF_Img; return ref PanelF_Comp;
            case PanelSort.Under: image = PanelUn_Img; return ref PanelUn_Comp;
            case PanelSort.Upper: image = PanelUp_Img; return ref PanelUp_Comp;
            // Serves Top and any value not listed, since a reference and an image must always be
            // returned.
            default: image = PanelT_Img; return ref PanelT_Comp;
        }
    }
}
