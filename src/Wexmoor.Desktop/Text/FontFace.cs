/*
 * Measures and draws the glyphs of one font through a single SKFont fixed at size 1000, and scales
 * the results. Advances are kept here, while drawn glyphs live in the shared atlas, keyed by this
 * face, code point, size and outline.
 */
using SkiaSharp;

namespace Wexmoor.Desktop;

/// <summary>A font file, whose glyphs are drawn into the <see cref="GlyphAtlas"/> as they are first asked for.</summary>
public sealed class FontFace : IFontFace
{
    /// <summary>The size at which advances are measured.</summary>
    const float Em = 1000;

    readonly SKFont font;
    readonly Dictionary<int, float> advances = [];

    FontFace(SKTypeface typeface) => font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };

    public static IFontFace Open(string path) =>
        new FontFace(SKTypeface.FromFile(path) ?? throw new BrokenFileException(path, "is not a font that can be read"));

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>
    /// A share of the type size: a glyph that measures 550 gives 0.55, whatever size is drawn.
    /// </summary>
    public float Advance(int codePoint) => advances.TryGetValue(codePoint, out var advance)
        ? advance
        : advances[codePoint] = font.MeasureText([font.GetGlyph(codePoint)]) / Em;

    public Glyph Rasterize(int codePoint, int size, float outline)
    {
        var key = new GlyphAtlas.Key(this, codePoint, size, outline);
        if (GlyphAtlas.Instance.TryFind(key, out var glyph))
            return glyph;
        // Where there is no path, an empty shape is added, so that the key is still found next
        // time.
        using var shape = font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
        return GlyphAtlas.Instance.Add(key, shape, size / Em);
    }
}
