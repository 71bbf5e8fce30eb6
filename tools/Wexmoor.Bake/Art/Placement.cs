using SkiaSharp;

namespace Wexmoor.Bake.Art;

/// <summary>Where a sprite's pixels lie on its page, without the padding.</summary>
public sealed record Placement(SpriteSource Sprite, SKRectI Area);
