/*
 * Tallies the blocks and layers on the grid and writes the totals into one label, items before
 * panels. TextInfoUpdate recounts from nothing: it clears both dictionaries, walks the cells and
 * draws. SaveCopyData calls it after a cell's write-back, and Show after a stage is loaded.
 */
namespace Wexmoor.Editor;

// The panel that counts the kinds in use, in the order in which the grid first shows them.
public sealed partial class EditorManager
{
    readonly OrderedDictionary<ItemType, int> Dic_TextInfo_Item = [];
    readonly OrderedDictionary<PanelType, int> Dic_TextInfo_Panel = [];

    public Label TextInfo = null!;

    public void TextInfoUpdate()
    {
        TextInfoInit();
        foreach (var cell in m_ListEBoard)
        {
            if (cell.Item_Comp is { } block)
                SetTextInfo(block.m_ItemType, 1);
            foreach (var layer in cell.Layers.Where(layer => layer.m_PanelSort != PanelSort.Default))
                SetTextInfo(layer.m_PanelType, 1);
        }
        DrawTextInfo();
    }

    public void TextInfoInit()
    {
        Dic_TextInfo_Item.Clear();
        Dic_TextInfo_Panel.Clear();
    }

    /// <summary>
    /// Normal blocks add 0, so Count drops them again and they get no line.
    /// </summary>
    public void SetTextInfo(ItemType kind, int plus) => Count(Dic_TextInfo_Item, kind, kind == ItemType.Normal ? 0 : plus);

    public void SetTextInfo(PanelType kind, int plus) => Count(Dic_TextInfo_Panel, kind, kind == PanelType.Default_Full ? 0 : plus);

    public void DrawTextInfo() => TextInfo.Text = Lines(Dic_TextInfo_Item) + Lines(Dic_TextInfo_Panel);

    static void Count<T>(OrderedDictionary<T, int> counts, T kind, int plus) where T : Enum
    {
        // The sum is stored first and removed if it is not positive: a new kind with plus 0 gives
        // 0 + 0 and vanishes. Raising a present kind keeps its place in the order.
        if ((counts[kind] = counts.GetValueOrDefault(kind) + plus) <= 0)
            counts.Remove(kind);
    }

    static string Lines<T>(OrderedDictionary<T, int> counts) where T : Enum =>
        string.Concat(counts.Select(count => $"{count.Key}{Environment.NewLine}<color=yellow>{count.Value}</color>{Environment.NewLine}"));
}
