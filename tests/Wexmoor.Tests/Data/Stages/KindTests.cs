/*
 * Compares the enums of block and layer kinds with the tables that must know them: templates, the
 * editor's palette, sketch words, colour rules and layer slots. The two large tests walk through
 * the kinds, gather a line for each gap and assert once at the end, so a single run shows the
 * whole list. The third pins the size or content of some sets of kinds.
 */
namespace Wexmoor.Tests.Data.Stages;

/// <summary>
/// Every kind of block and layer is entered everywhere that a kind must be: a new kind that is missed somewhere fails here, with
/// every place that it lacks written out whole.
/// </summary>
public sealed class KindTests
{
    /// <summary>
    /// None and CondItem_Last are values of the enum that need no entries of their own.
    /// </summary>
    static readonly ItemType[] Blocks = [.. Enum.GetValues<ItemType>().Except([ItemType.None, ItemType.CondItem_Last])];

    static readonly (Comp Entry, string Sprite)[] Palette = [.. PaletteEntries.Groups().SelectMany(group => group)];

    [Fact]
    public void Every_block_kind_has_a_template_a_palette_entry_a_sketch_word_and_one_answer_to_its_colour()
    {
        var templates = BlockTemplates.All().Select(row => row.m_ItemType).ToHashSet();
        List<string> faults = [];
        foreach (var kind in Blocks)
        {
            var painted = Palette.Select(row => row.Entry).OfType<ItemComp>().Where(entry => entry.m_ItemType == kind).ToList();
            if (!templates.Contains(kind))
                faults.Add($"{kind} has no template");
            if (painted.Count == 0)
                faults.Add($"{kind} has no palette entry");
            // The foods share one sketch word, so each is looked up as Misson_Food1.
            if (!SketchWords.Blocks.Values.Contains(kind.IsFood ? ItemType.Misson_Food1 : kind))
                faults.Add($"{kind} has no sketch word");
            // The two answers must be opposites. Equal ones mean that the kind is entered in both
            // sets or in neither.
            if (kind.HasColor == kind.IsColourless)
                faults.Add($"{kind} is entered as coloured {kind.HasColor} and as colourless {kind.IsColourless}");

            // The palette offers a coloured kind in each colour, and the rest once.
            var offeredInColours = painted.Any(entry => entry.m_ColorType is not (ColorType.None or ColorType.Rnd));
            // A kind without a palette entry counts as not offered in colours, so a coloured one
            // is reported here as well as above.
            if (offeredInColours != kind.HasColor)
                faults.Add($"{kind} is coloured {kind.HasColor}, but its palette entry is coloured {offeredInColours}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Every_layer_kind_has_a_template_a_palette_entry_a_slot_and_a_sketch_word()
    {
        // ToDictionary throws if two templates claim the same kind. Each template is built so that
        // its Panel can be asked whether it holds a block.
        var templates = LayerTemplates.All().ToDictionary(row => row.m_PanelType, row => row.m_PanelObj.Build().Get<Panel>());
        var painted = Palette.Select(row => row.Entry).OfType<PanelComp>().Select(entry => entry.m_PanelType).ToHashSet();
        List<string> faults = [];
        foreach (var kind in Enum.GetValues<PanelType>())
        {
            // The comparison with SketchWords.HoldsBlock hangs on the else, since without a
            // template there is no Panel to ask.
            if (!templates.TryGetValue(kind, out var template))
                faults.Add($"{kind} has no template");
            else if (template.ItemExist != SketchWords.HoldsBlock(kind))
                faults.Add($"{kind} {(template.ItemExist ? "holds a" : "holds no")} block by its template, but not by SketchWords.HoldsBlock");
            if (!painted.Contains(kind))
                faults.Add($"{kind} has no palette entry");
            // SlotOf below turns a refusal into an undefined value, which this check then reports.
            if (!Enum.IsDefined(SlotOf(kind)))
                faults.Add($"{kind} has no slot in PanelComp.SlotOf");
            if (!SketchWords.Layers.Values.Contains(SketchedAs(kind)))
                faults.Add($"{kind} has no sketch word");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void The_sets_of_kinds_name_what_their_rules_expect()
    {
        // The counts are fixed on purpose: a new food or creator must be confirmed by changing the
        // number here.
        Assert.Equal(6, Blocks.Count(kind => kind.IsFood));
        Assert.Equal(9, Enum.GetValues<PanelType>().Count(kind => kind.IsCreator));
        // Enum.GetValues sorts by value and the filters keep that order, so the expected kinds
        // must be listed by rising value, not just be the right ones.
        Assert.Equal(
            [ItemType.Normal, ItemType.Butterfly, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow,
                ItemType.JellyBear, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.JellyMon, ItemType.Key],
            Blocks.Where(kind => kind.IsWildcardPartner));
    }

    /// <summary>The kind's slot, or a value that names none.</summary>
    static PanelSort SlotOf(PanelType kind)
    {
        // An exception let through would end the test at the first missing slot and hide the
        // remaining faults.
        try
        {
            return PanelComp.SlotOf(kind);
        }
        catch (InvalidOperationException)
        {
            return (PanelSort)(-1);
        }
    }

    /// <summary>A sketch draws a cake or jewel tree by its first quarter, a belt by arrows, and a floor wherever it names no other.</summary>
    static PanelType SketchedAs(PanelType kind) => kind switch
    {
        _ when kind.IsCake => PanelType.Cake_A,
        _ when kind.IsJewelTree => PanelType.JewelTree_A,
        PanelType.ConveyerBelt or PanelType.Default_Full => SketchWords.Layers["_"],
        _ => kind,
    };
}
