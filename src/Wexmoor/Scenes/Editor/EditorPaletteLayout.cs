/*
 * Lays out the groups of PaletteEntries as a grid of toggles, and gives each a hidden column of
 * its entries. A press on a toggle or on an entry ends in the same method,
 * CompManager.EventPointerClick, which is told by the node it receives what was pressed.
 */
namespace Wexmoor.Scenes;

/// <summary>The palette's groups, four to a row, each with the extension that opens beside it.</summary>
public static class EditorPaletteLayout
{
    const int Columns = 4;
    const float Pitch = 54, EntrySize = CompManager.EntrySize;

    /// <summary>The heights, from the first row, between which an extension must stay.</summary>
    const float Top = 70, Bottom = -620;

    /// <summary>Added last to first, because the group that starts last is the one selected.</summary>
    public static Node Build() => new("Palette", [.. PaletteEntries.Groups().Select(Group).Reverse()]);

    /// <summary>
    /// The badge sits at the lower right and sticks out a little: on a size of 44 it is 19.8 wide
    /// and centred at 13.2, so it reaches 23.1 where the sprite ends at 22.
    /// </summary>
    public static Node RandomBadge(float onSize, int order = 0) =>
        new Image("rainbow_swirl", onSize * 0.45f, onSize * 0.45f) { Order = order }.At(onSize * 0.3f, -onSize * 0.3f).Node;

    static CompManager Group((Comp Entry, string Sprite)[] entries, int index)
    {
        var group = new CompManager();
        // Columns are centred on zero and rows go down: index 5 is column 1 of row 1, at (-27,
        // -54).
        var place = new Vector2((index % Columns) - ((Columns - 1) / 2f), -(index / Columns)) * Pitch;
        var reach = EntrySize * entries.Length / 2;

        group.m_Toggle = new Toggle(Pitch, Pitch, EditorWidgets.Tile(Pitch - 4, Pitch - 4, EditorWidgets.Raised with { A = 0.5f }),
            new Image("cell_glow", Pitch * 1.25f, Pitch * 1.25f) { Color = Palette.Gold })
        { TakesAnyButton = true };
        group.m_Toggle.Pressed += () => group.EventPointerClick(group.Node);
        // Whatever change the toggle reports, it ends switched on, so a second press does not
        // leave the group unselected.
        group.m_Toggle.Changed += _ => group.m_Toggle.IsOn = true;
        group.m_Toggle.Face.Containing(
            Image.Fitted(null, Pitch - 10).Out(out group.m_ToggleImage),
            RandomBadge(Pitch - 10).Out(out group.randomBadge),
            new Image("icon_right", 14, 14).At(19, 18).Set(more => more.Node.Active = entries.Length > 1));

        // The extension is a child of the group, so its height is clamped in the palette's terms
        // and place.Y is then taken off. With a reach of 100 in the first row, the centre moves
        // from 0 to -30 and the top edge meets 70. Clamp throws if the extension is taller than
        // 690.
        group.m_Extension = EditorWidgets.Tile(EntrySize, EntrySize, EditorWidgets.Raised, radius: 10).Named(ControlNames.Extension).Hidden()
            .At(Pitch, Math.Clamp(place.Y, Bottom + reach, Top - reach) - place.Y)
            .With(new UiPanel(depth: 10), new Grid(0, EntrySize, columns: 1))
            .Containing([.. entries.Select(entry => Entry(group, entry.Entry, entry.Sprite))]);
        return group.At(place.X, place.Y).Containing(group.m_Toggle, group.m_Extension);
    }

    /// <summary>
    /// The hit area takes any button, and hands over the entry's own node rather than the group's.
    /// </summary>
    static Comp Entry(CompManager group, Comp entry, string sprite)
    {
        var area = new HitArea(EntrySize, EntrySize) { TakesAnyButton = true };
        area.Pressed += () => group.EventPointerClick(entry.Node);
        if (entry is ItemComp { WearsRandomBadge: true })
            entry.Node.Add(RandomBadge(EntrySize - 8));
        return entry.Named($"{entry}").With(Image.Fitted(sprite, EntrySize - 8), area);
    }
}
