/*
 * Holds the colours and the small factories that the editor's layouts share, so that plates,
 * captions, inputs and buttons look alike. Most of them only build a widget and leave its placing
 * and binding to the caller; Choices also wires up the list's opening of rows and its closing.
 */
namespace Wexmoor.Scenes;

/// <summary>The editor's small, plain widgets. It is a tool of the team's, and speaks English only.</summary>
public static class EditorWidgets
{
    public const float RowHeight = 26;

    public static readonly Color Muted = Color.Hex(0xB9AEE8);
    public static readonly Color Raised = Color.Hex(0x54449E);

    static readonly Color PlateColor = Color.Hex(0x150E38);

    public static Image Plate(float width, float height) => Tile(width, height, PlateColor, radius: 12);

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Tile(float width, float height, Color color, float radius = 6) =>
        new("rounded", width, height) { Color = color, BorderScale = radius / 26 };

    public static Label Title(string text) => new Label(text, 18) { Color = Palette.Gold }.In(216, RowHeight);

    public static Label Caption(string text, float width, TextAlign align = TextAlign.Left) =>
        new Label(text, 14) { Color = Muted, Align = align }.In(width, 20);

    /// <summary>
    /// The toggle is two units larger than its box, which leaves a margin of one on each side.
    /// </summary>
    public static Toggle Check(float size = 22) =>
        new(size + 2, size + 2, new Image("checkbox", size, size), new Image("checkmark", size, size));

    /// <summary>
    /// Nine digits at most, so a typed number of plain digits fits an int. The text has order 1
    /// because the tile behind it is added later, as a child.
    /// </summary>
    public static TextInput Number(float width) =>
        new TextInput(width, RowHeight, new Label(15) { Color = Palette.Ink, Order = 1 }.In(width - 6, 20)) { MaxLength = 9 }
            .Containing(Tile(width, RowHeight - 2, Palette.Cream));

    /// <summary>
    /// The caption starts empty and is handed out, for the caller or a binding to fill.
    /// </summary>
    public static PushButton Chip(float width, out Label caption, Action? onClick = null) =>
        new(width, RowHeight, onClick, Tile(width, RowHeight - 2, Raised), new Label(14).In(width - 8, 20).Out(out caption));

    public static ChoiceList Choices()
    {
        var list = new ChoiceList { rowSize = new(190, 30) };
        list.makeRow = (name, choose) => Chip(184, out var caption, choose).Named(name).Set(_ => caption.Text = name);
        var beside = new Blocker();
        // A click beside the rows closes the list without choosing.
        beside.Clicked += list.Close;
        return list.Hidden().With(new UiPanel(Depths.Popup), new Shade { Color = Palette.Dusk }, beside)
            .Containing(Plate(1, 1).Out(out list.frame));
    }
}
