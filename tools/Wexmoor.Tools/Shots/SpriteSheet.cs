/*
 * Lays out the atlas's sprites, sorted by texture file and then by name, as a grid of labelled
 * cells under one interface camera, and sizes the screen to hold them.
 */
namespace Wexmoor.Tools;

/// <summary>A scene that shows every sprite over its name.</summary>
static class SpriteSheet
{
    const int Columns = 30;
    const float Pitch = 120;

    public static Node Build()
    {
        var sprites = Atlas.Sprites.Values.OrderBy(sprite => sprite.Texture.File)
            .ThenBy(sprite => sprite.Name, StringComparer.Ordinal).ToList();
        // Adding Columns - 1 rounds the rows up: 61 sprites take 3 rows, a screen of 3600 by 360.
        Screen.Size = Screen.WindowSize = Pitch * new Vector2(Columns, (sprites.Count + Columns - 1) / Columns);
        var cells = sprites.Select(sprite => new Node(sprite.Name,
            Image.Fitted(sprite.Name, Pitch - 24).At(0, 9),
            new Label(sprite.Name, 12).In(Pitch - 4, 18).At(0, 10 - (Pitch / 2))));
        var grid = new Node("Sprites", [.. cells]).With(new Grid(Pitch, Pitch, Columns));
        var canvas = new Node("Canvas", new Shade { Color = Color.Hex(0x2A2560) }, grid);
        return new Node("Sheet", canvas, Camera.ForInterface(canvas, order: 0));
    }
}
