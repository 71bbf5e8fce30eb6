namespace Wexmoor.Runtime;

/// <summary>
/// A text, centred on its node. In a box it wraps, and shrinks until it fits. "[ff8800]" starts a colour and "[-]" ends it.
/// </summary>
public sealed class Label(string text, float fontSize) : Drawable
{
    /// <summary>An invisible mark between two letters that a line must not part, where no space stands to make unbreakable.</summary>
    public const char Glue = '\u2060';

    readonly TextLayout layout = new();

    public Label(float fontSize) : this("", fontSize) { }

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    /// <summary>A font file to try before <see cref="Fonts.Chain"/>.</summary>
    public string? Font { get; set; }

    /// <summary>The room that the text may take, in units. Without a box it is as wide as it likes.</summary>
    public Vector2? Box { get; set; }

    /// <summary>Where the lines stand in the box. Without one, which end of the text is at the node.</summary>
    public TextAlign Align { get; set; }

    public bool Markup { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a second copy of the outline hangs below the first.</summary>
    public float Drop { get; set; }

    /// <summary>Multiplies the colour towards the foot of each letter.</summary>
    public Color FootTint { get; set; } = Color.White;

    /// <summary>What the text really covers, in the node's units.</summary>
    public Rect Bounds => LaidOut.Bounds;

    /// <summary>The size after shrinking.</summary>
    public float ShownFontSize => LaidOut.FontSize;

    /// <summary>Whether the text leaves its box even at the smallest size allowed.</summary>
    public bool Overflows => LaidOut.Overflows;

    public bool HasMissingGlyphs => LaidOut.HasMissingGlyphs;

    /// <summary>Where the text breaks, as it is shown.</summary>
    public IReadOnlyList<string> Lines => [.. LaidOut.Lines];

    TextLayout LaidOut => layout.Of(new TextLayout.Request(Text, FontSize, Font, Box, Align, Markup, Fonts.Version));

    public Label In(float width, float height)
    {
        Box = new Vector2(width, height);
        return this;
    }

    public Label Outlined(Color color, float width, float drop = 0)
    {
        (OutlineColor, OutlineWidth, Drop) = (color, width, drop);
        return this;
    }

    /// <summary>With room to spare for outlines, drops and letters that overhang their boxes.</summary>
    internal override Rect ScreenBounds(in Placement placement)
    {
        var spare = OutlineWidth + Math.Abs(Drop) + (FontSize / 2);
        var bounds = Bounds;
        var area = new Rect(bounds.Min - new Vector2(spare), bounds.Max + new Vector2(spare));
        var toScreen = placement.UnitsToScreen;
        Vector2 a = Vector2.Transform(area.Min, toScreen), b = Vector2.Transform(area.Max, toScreen);
        Vector2 c = Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), d = Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen);
        return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    internal override void Draw(Canvas canvas, in Placement placement)
    {
        if (Alpha <= 0 || Text.Length == 0)
            return;

        var text = LaidOut;
        var shrink = text.FontSize / FontSize;
        if (OutlineWidth > 0)
        {
            var outline = Paint(OutlineColor with { A = OutlineColor.A * Alpha }, placement);
            foreach (ref readonly var letter in text.Letters)
            {
                if (Drop != 0)
                    DrawLetter(canvas, letter, new Vector2(0, -Drop * shrink), OutlineWidth * shrink, outline, outline);
                DrawLetter(canvas, letter, Vector2.Zero, OutlineWidth * shrink, outline, outline);
            }
        }
        foreach (ref readonly var letter in text.Letters)
        {
            var color = letter.Color is { } marked ? marked with { A = Alpha } : Color;
            DrawLetter(canvas, letter, Vector2.Zero, 0, Paint(color, placement), Paint(color * FootTint, placement));
        }
    }

    void DrawLetter(Canvas canvas, in TextLayout.Letter letter, Vector2 offset, float outline, Vector4 top, Vector4 foot)
    {
        if (letter.Face is null || letter.IsSpace)
            return;
        var pixels = Math.Max((int)MathF.Ceiling(layout.FontSize * Screen.PixelsPerUnit), 1);
        var unitsPerPixel = layout.FontSize / pixels;
        var glyph = letter.Face.Rasterize(letter.CodePoint, pixels, MathF.Round(outline / unitsPerPixel * 2) / 2);
        var pen = letter.Pen + offset;
        var area = new Rect(pen + (glyph.Area.Min * unitsPerPixel), pen + (glyph.Area.Max * unitsPerPixel));
        canvas.Quad(glyph.Texture, area, glyph.Uv, top, foot);
    }
}
