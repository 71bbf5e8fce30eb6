using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wexmoor.Bake.Art;

/// <summary>What of a large sprite's pixels is drawn at all, and what is fully opaque.</summary>
public static class SpriteShape
{
    /// <summary>Smaller sprites cost the renderer too little for their margins to matter.</summary>
    const int LeastPixels = 48 * 48;

    /// <summary>A smaller sprite hides little even when it is stretched, as a nine-sliced one is.</summary>
    const int LeastPixelsToHide = 16 * 16;

    /// <summary>A trim that saves less than this share of the pixels is not worth the sprite's quad being cut.</summary>
    const float LeastSaving = 0.1f;

    /// <summary>An opaque part smaller than this share of the sprite hides too little to be looked for.</summary>
    const float LeastOpaqueShare = 0.2f;

    public static SpriteSource Measure(SpriteSource sprite, PictureCache cache)
    {
        var size = sprite.PixelSize;
        if (sprite.IsHaze || size.Width * size.Height < LeastPixelsToHide)
            return sprite;

        var png = cache.Get(sprite.Svg, () => sprite.Draw(sprite.Scale));
        using var picture = SKBitmap.Decode(png, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var alpha = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()).ToArray().Select(pixel => (byte)(pixel >> 24)).ToArray();
        return sprite with
        {
            Kept = sprite.Border is null && size.Width * size.Height >= LeastPixels ? Kept(alpha, size) : null,
            Opaque = Opaque(alpha, size),
        };
    }

    /// <summary>The pixels that are not clear, and one clear pixel round them, so that filtering fades out as before.</summary>
    static SKRectI? Kept(byte[] alpha, SKSizeI size)
    {
        var (left, top, right, bottom) = (size.Width, size.Height, 0, 0);
        for (var y = 0; y < size.Height; y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                if (alpha[(y * size.Width) + x] == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y + 1));
            }
        }
        if (right <= left)
            return new SKRectI(0, 0, 1, 1);
        var kept = SKRectI.Intersect(SKRectI.Inflate(new SKRectI(left, top, right, bottom), 1, 1), SKRectI.Create(size));
        return kept.Width * kept.Height <= (1 - LeastSaving) * size.Width * size.Height ? kept : null;
    }

    /// <summary>
    /// The largest upright rectangle of pixels that are opaque and have only opaque neighbours, so that filtering brings in no
    /// light from outside it, in shares of the sprite from its top left; none if it is small.
    /// </summary>
    static SKRect? Opaque(byte[] alpha, SKSizeI size)
    {
        // Beyond its edges the page repeats the sprite's outermost pixels.
        var (width, height) = (size.Width, size.Height);
        bool Opaque(int x, int y) => alpha[(Math.Clamp(y, 0, height - 1) * width) + Math.Clamp(x, 0, width - 1)] == 255;
        bool Solid(int x, int y) => Opaque(x, y) && Opaque(x - 1, y) && Opaque(x + 1, y) && Opaque(x, y - 1) && Opaque(x, y + 1);

        // Row by row, the column heights of solid pixels that end on the row, and the largest rectangle under them.
        var heights = new int[width];
        var (best, bestArea) = (SKRectI.Empty, 0L);
        var stack = new Stack<int>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                heights[x] = Solid(x, y) ? heights[x] + 1 : 0;
            stack.Clear();
            for (var x = 0; x <= width; x++)
            {
                var current = x < width ? heights[x] : 0;
                while (stack.Count > 0 && heights[stack.Peek()] >= current)
                {
                    var tallest = heights[stack.Pop()];
                    var left = stack.Count > 0 ? stack.Peek() + 1 : 0;
                    if ((long)tallest * (x - left) > bestArea)
                        (best, bestArea) = (new SKRectI(left, y + 1 - tallest, x, y + 1), (long)tallest * (x - left));
                }
                stack.Push(x);
            }
        }
        if (bestArea < LeastOpaqueShare * width * height)
            return null;
        return new SKRect((float)best.Left / width, (float)best.Top / height, (float)best.Right / width, (float)best.Bottom / height);
    }
}
