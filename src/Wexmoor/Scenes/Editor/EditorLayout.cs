/*
 * Builds the whole tree of the stage editor in one call. Build first ends test play and sets up
 * fonts and screen size, then makes one EditorManager, and the other layouts are built around it.
 * Widgets are written into the manager's fields by Out calls while the tree is being put together,
 * so the manager is complete only once the canvas expression has run.
 */
namespace Wexmoor.Scenes;

/// <summary>The editor's landscape scene: the palette, the grid, the counts and the side panel, from left to right.</summary>
public static class EditorLayout
{
    const string Help = "Left button: paint, choose   ·   Right button: erase, open a group   ·   Wheel: turn a belt's end   ·   "
        + "Control + wheel: warp number   ·   Control + right button: no block   ·   O: mirror";

    const float GridX = -104, GridY = 2, GridScale = 0.78f;

    public static Node Build()
    {
        // These three steps change state outside the scene, so they come before the first widget
        // is made.
        EditorSession.EndTestPlay();
        FontManager.ChooseFallbacks();
        Screen.Size = Screen.Landscape;
        var editor = new EditorManager { EBoard_Template = new("EBoard", EditorCellLayout.Build) };
        // One list serves the whole inspector. It goes to InspectorLayout for use and into the
        // canvas as the last child, outside the inspector's plate.
        var choices = EditorWidgets.Choices();
        // Four scaled cells. The field's origin lies this far left of and above the plate's
        // centre, so a point four cells right and four down from the origin falls on the centre.
        var corner = 4 * EBoard.Size * GridScale;

        var canvas = editor.Node.Containing(
            new Shade { Color = Color.Hex(0x241A52) },
            EditorWidgets.Plate(576, 576).At(GridX, GridY),
            new Node("EditorField").At(GridX - corner, GridY + corner).Scaled(GridScale).OutNode(out editor.EditorField),
            Ui.Row(144,
                Command(Button.Blue, ControlNames.Load, editor.LoadStage),
                Command(Button.Red, ControlNames.New, editor.NewStage),
                Command(Button.Gold, ControlNames.Save, () => editor.SaveStage()),
                Command(Button.Green, ControlNames.Play, editor.PlayGame)).At(GridX, 324),
            EditorWidgets.Plate(104, 636).At(244, 32).Containing(
                EditorWidgets.Title("In use").At(0, 294),
                new Label(14).In(96, 580).At(0, -20).Named(ControlNames.TextInfo).Out(out editor.TextInfo)),
            EditorWidgets.Plate(232, 636).At(-516, 32).Containing(
                EditorWidgets.Title("").At(0, 294).Out(out editor.selectionText),
                EditorPaletteLayout.Build().At(0, 244)),
            InspectorLayout.Build(editor, choices).At(468, 154),
            SpawnLinesLayout.Build(editor).At(468, -168),
            new Label(16) { Markup = false }.In(1250, 24).At(0, -308).Out(out editor.statusText),
            new Label(Help, 14) { Color = EditorWidgets.Muted }.In(1250, 22).At(0, -338),
            choices);
        return new Node(GameScenes.Editor,
            new PanelManager { List_Panel = LayerTemplates.All() }, canvas, Camera.ForInterface(canvas, order: 0));
    }

    /// <summary>
    /// The name serves both as the node's name and as the caption, so changing a control name also
    /// changes what the button shows.
    /// </summary>
    static PushButton Command(ButtonStyle style, string name, Action onClick) =>
        style.With(out var caption, onClick, 136, 54).Named(name).Set(_ => caption.Text = name);
}
