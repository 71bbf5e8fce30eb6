using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Data;

// Gravity. Only warps count a block's passes, so a circle without one would be walked, and fallen through, for ever.
public sealed partial class StageCheck
{
    StageFault? CheckGravity() => EachCell(CheckDirections) ?? EachCell(CheckCircle);

    string? CheckDirections(int cell)
    {
        var directions = Directions(cell);
        return directions.Count == 0 ? "the cell has no gravity direction" : FirstOf(directions, direction => Unnamed(direction));
    }

    /// <summary>The sides that a cell takes blocks from once the stage has started.</summary>
    List<DROP_DIR> Directions(int cell)
    {
        var listed = cell < stage.DropDirs.Count ? stage.DropDirs[cell] : [];
        List<DROP_DIR> directions = stage.isUseGravity ? [.. listed] : [DROP_DIR.U, .. listed.Skip(1)];
        directions.RemoveAll(direction => direction == DROP_DIR.List);
        return directions;
    }

    string? CheckCircle(int cell)
    {
        var upstream = Source(cell);
        for (var steps = 0; upstream is { } next && steps < CellCount; steps++)
        {
            if (next == cell)
                return "gravity runs in a closed circle";
            upstream = Source(next);
        }
        return null;
    }

    /// <summary>The neighbour that a cell draws from, or null where the walk up the chain stops.</summary>
    int? Source(int cell) => EndsChain(cell) ? null : Directions(cell) switch
    {
        [DROP_DIR.U] => Offset(cell, 0, -1),
        [DROP_DIR.D] => Offset(cell, 0, 1),
        [DROP_DIR.L] => Offset(cell, -1, 0),
        [DROP_DIR.R] => Offset(cell, 1, 0),
        _ => null,
    };

    /// <summary>A warp ends a chain, and so does a layer that blocks can never pass. A hole is crossed whatever lies on it.</summary>
    bool EndsChain(int cell) =>
        Has(cell, PanelType.Warp_In) || Has(cell, PanelType.Warp_Out)
        || (!Has(cell, PanelType.Default_Empty) && Layers(cell).Exists(IsPermanentWall));

    static bool IsPermanentWall(PanelData layer) =>
        layer.paneltype is PanelType.Fixed_Block or PanelType.IceCream_Creator or PanelType.Creator_Empty
        || layer.paneltype.IsCreator || layer.paneltype.IsJewelTree;
}
