/*
 * Checks layers whose correctness depends on other cells or on stage-wide lists. CheckLayers picks
 * the check by layer type and returns the first reason found, or null. It runs after the lengths
 * and kinds have passed, so the board can be indexed freely.
 */
namespace Wexmoor.Data;

// The layers that reach beyond their own cell.
public sealed partial class StageCheck
{
    /// <summary>
    /// A tablet is checked only at the cell its value names, so its other cells pass here.
    /// </summary>
    string? CheckLayers(int cell) => FirstOf(Layers(cell), layer => layer.paneltype switch
    {
        _ when layer.paneltype.IsCake => CheckCake(cell, layer.paneltype),
        PanelType.Warp_In => CheckWarp(layer, partner: PanelType.Warp_Out),
        PanelType.Warp_Out => CheckWarp(layer, partner: PanelType.Warp_In),
        PanelType.JewelTree_A => CheckJewels(),
        PanelType.Stele when layer.value == cell => CheckTablet(cell, (SteleType)layer.defence),
        _ => null,
    });

    /// <summary>The quarters lie in reading order: A and B above C and D.</summary>
    string? CheckCake(int cell, PanelType quarter)
    {
        // Numbers the quarters 0 to 3, which relies on the four cake types being consecutive in
        // the enum. Column is the number modulo 2 and row the number over 2: from B (1), C (2)
        // lies one left and one down.
        var own = quarter - PanelType.Cake_A;
        for (var other = 0; other < 4; other++)
        {
            if (!Has(Offset(cell, other % 2 - own % 2, other / 2 - own / 2), PanelType.Cake_A + other))
                return $"the cake quarter {quarter} is without its {PanelType.Cake_A + other}";
        }
        return null;
    }

    string? CheckWarp(PanelData warp, PanelType partner) =>
        stage.panels.Any(cell => cell.listinfo.Exists(layer => layer.paneltype == partner && layer.value == warp.value))
            ? null
            : $"the warp {warp.paneltype} {warp.value} has no partner";

    string? CheckJewels()
    {
        // The lengths are tested first because Zip and Take would silently stop at a short list.
        if (stage.JewelTreeItem.Length < Stage.JewelCount || stage.JewelTreeItemColor.Length < Stage.JewelCount)
            return $"the jewel tree has fewer than {Stage.JewelCount} blocks to throw";

        return FirstOf(stage.JewelTreeItem.Zip(stage.JewelTreeItemColor).Take(Stage.JewelCount), jewel =>
            jewel.First == ItemType.None ? "the jewel tree lacks a block to throw" : CheckBlock(jewel.First, jewel.Second));
    }

    /// <summary>
    /// Only the far corner needs testing, since the origin is on the board: a 2 by 3 shape looks
    /// one right and two down.
    /// </summary>
    static string? CheckTablet(int origin, SteleType shape) =>
        Offset(origin, shape.Size.Width - 1, shape.Size.Height - 1) is null ? "the tablet reaches off the board" : null;
}
