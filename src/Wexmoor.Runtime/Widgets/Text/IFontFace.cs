namespace Wexmoor.Runtime;

/// <summary>One font, as the host opens and draws it.</summary>
public interface IFontFace
{
    bool Has(int codePoint);

    /// <summary>How far the pen moves on, as a share of the font size.</summary>
    float Advance(int codePoint);

    /// <summary>A white glyph drawn at a size in pixels, fattened on every side by <paramref name="outline"/> pixels.</summary>
    Glyph Rasterize(int codePoint, int size, float outline);
}
