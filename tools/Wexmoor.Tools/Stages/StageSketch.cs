using System.Text.RegularExpressions;
using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

/// <summary>
/// Reads a stage that is drawn as text. Rows end with a line break or "/", and spaces part the cells. A picture smaller than
/// the board lies in its top left corner, among holes.
/// <para>
/// A cell is "_" (a hole), "." (a random block), "-" (no block), a colour ("R Y G B P O"), or words from
/// <see cref="SketchWords"/> joined by "+". A word may end in a number (a defence, a shape or a warp's pair) or a colour:
/// "wafer2+ice+lxR" is a red line blaster in one layer of ice on two of wafer. A cake, a jewel tree and a tablet are written on
/// their top left cell only. The arrows "&lt; &gt; ^ v" are pieces of a belt, and "focus" marks a cell for the hint.
/// </para>
/// </summary>
public sealed partial class StageSketch
{
    const int CakeDefence = 3;

    readonly Stage stage = Stage.Blank();

    StageSketch()
    {
        (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (20, 1000, 5000, 10000);
        stage.MysterySpawnLine = [.. stage.defaultSpawnLine];
        stage.ChameleonSpawnLine = [.. stage.defaultSpawnLine];
        stage.KeySpawnLine = [.. stage.defaultSpawnLine];
    }

    /// <summary>A stage with six colours, twenty moves and no goals.</summary>
    /// <param name="gravity">
    /// A second picture with the way that blocks fall into each cell: one or more arrows, and "*" where a fall starts.
    /// </param>
    public static Stage Draw(string picture, string? gravity = null)
    {
        var sketch = new StageSketch();
        foreach (var (cell, text) in Cells(picture, outside: "_").Index())
            sketch.Paint(cell, text);
        sketch.JoinBelts();
        sketch.Tidy();
        sketch.SetGravity(Cells(gravity ?? "", outside: "v"));
        return sketch.stage;
    }

    static string[] Cells(string picture, string outside)
    {
        const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var rows = picture.Split(['\n', '/'], Words).Select(row => row.Split(' ', Words)).ToArray();
        if (rows.Length > MaxY || rows.Any(row => row.Length > MaxX))
            throw new FormatException($"This picture is larger than the board:\n{picture}");
        return [.. Enumerable.Range(0, CellCount)
            .Select(cell => rows.ElementAtOrDefault(cell / MaxX)?.ElementAtOrDefault(cell % MaxX) ?? outside)];
    }

    [GeneratedRegex(@"^(?<word>[^A-Z0-9]*)(?<number>\d)?(?<color>[RYGBPO])?$")]
    private static partial Regex Term { get; }

    void Paint(int cell, string text)
    {
        foreach (var term in text.Split('+'))
        {
            var match = Term.Match(term);
            var word = match.Success ? match.Groups["word"].Value : term;
            var number = match.Groups["number"] is { Success: true } digit ? digit.Value[0] - '0' : (int?)null;
            var color = match.Groups["color"] is { Success: true } letter
                ? ColorType.RED + ColorLetters.IndexOf(letter.Value[0])
                : ColorType.Rnd;

            if (SketchWords.Blocks.TryGetValue(word, out var block))
                PlaceBlock(cell, block == ItemType.Misson_Food1 ? block + (number ?? 1) - 1 : block, color);
            else if (SketchWords.Layers.TryGetValue(word, out var layer))
                PlaceLayer(cell, layer, number, color);
            else if (word is [var arrow] && Arrows.Contains(arrow))
                beltExits[cell] = (ConveyerBeltDir)Arrows.IndexOf(arrow);
            else if (word == "focus")
                stage.focus.Add(cell);
            else
                throw new FormatException($"Cell ({cell % MaxX}, {cell / MaxX}): \"{term}\" means nothing.");
        }
    }

    void PlaceBlock(int cell, ItemType block, ColorType color) =>
        (stage.items[cell], stage.colors[cell]) = (block, block.HasColor ? color : ColorType.None);

    void PlaceLayer(int cell, PanelType layer, int? number, ColorType color)
    {
        switch (layer)
        {
            case var _ when layer.IsBase:
                stage.panels[cell].listinfo[0].paneltype = layer;
                break;
            case PanelType.Cake_A or PanelType.JewelTree_A:
                foreach (var (quarter, part) in Rectangle(cell, 2, 2).Index())
                    Stack(part, new(layer + quarter, layer == PanelType.Cake_A ? CakeDefence : 1));
                break;
            case PanelType.Stele:
                var shape = (SteleType)(number ?? 1);
                foreach (var part in Rectangle(cell, shape.Size.Width, shape.Size.Height))
                    Stack(part, new(layer, (int)shape, value: cell));
                break;
            case PanelType.Warp_In or PanelType.Warp_Out:
                Stack(cell, new(layer, 1, value: number ?? 0));
                break;
            default:
                Stack(cell, new(layer, layer is PanelType.Cracker or PanelType.Ring ? (int)color : number ?? 1));
                break;
        }
    }

    internal static IEnumerable<int> Rectangle(int corner, int width, int height) =>
        Enumerable.Range(0, width * height).Select(part => corner + (part % width) + (part / width * MaxX));

    void Stack(int cell, PanelData layer) => stage.panels[cell].listinfo.Add(layer);

    /// <summary>Stacks each cell's layers from the floor up, as the editor does, and takes the blocks from cells that hold none.</summary>
    void Tidy()
    {
        foreach (var (cell, layers) in stage.panels.Select(panels => panels.listinfo).Index())
        {
            layers.Sort((a, b) => (PanelComp.SlotOf(a.paneltype), b.paneltype).CompareTo((PanelComp.SlotOf(b.paneltype), a.paneltype)));
            if (layers.Exists(layer => !SketchWords.HoldsBlock(layer.paneltype)))
                PlaceBlock(cell, ItemType.None, ColorType.None);
        }
    }

    void SetGravity(string[] cells)
    {
        // In the order in which the editor writes a cell's directions.
        (char Mark, DROP_DIR Source)[] marks =
            [('^', DROP_DIR.D), ('v', DROP_DIR.U), ('<', DROP_DIR.R), ('>', DROP_DIR.L), ('*', DROP_DIR.List)];
        stage.DropDirs = [.. cells.Select(cell =>
            marks.Where(it => cell.Contains(it.Mark)).Select(it => it.Source).DefaultIfEmpty(DROP_DIR.U).ToArray())];
        stage.isUseGravity = stage.DropDirs.Exists(directions => directions is not [DROP_DIR.U]);
    }
}
