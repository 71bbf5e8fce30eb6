namespace Wexmoor.Runtime;

/// <summary>A named region of an atlas page.</summary>
/// <param name="Uv">
/// From its top left to its bottom right corner, in shares of the page. A trimmed sprite's reaches beyond its pixels, which
/// are only <see cref="Drawn"/>.
/// </param>
/// <param name="Size">In units.</param>
/// <param name="Border">The left, top, right and bottom margins that do not stretch, in units.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size, Vector4 Border)
{
    /// <summary>A small blurred copy, for the window's margins.</summary>
    public Sprite? Haze { get; init; }

    /// <summary>The part of <see cref="Uv"/> that the page holds; the rest of the sprite is clear.</summary>
    public Rect Drawn { get => drawn ?? Uv; init => drawn = value; }

    /// <summary>A part with no pixel that lets light through, in shares of the sprite from its top left.</summary>
    public Rect? Opaque { get; init; }

    readonly Rect? drawn;
}
