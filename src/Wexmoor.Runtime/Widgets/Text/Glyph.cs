namespace Wexmoor.Runtime;

/// <param name="Area">In pixels from the pen on the baseline, with y upward.</param>
public readonly record struct Glyph(Texture Texture, Rect Uv, Rect Area);
