using System.Runtime.InteropServices;
using SkiaSharp;
using static Wexmoor.Bake.Art.PagePacker;

namespace Wexmoor.Bake.Art;

/// <summary>One texture of the atlas, cropped to the sprites it holds.</summary>
public sealed class AtlasPage(IReadOnlyList<Placement> placements)
{
    const uint AlphaBits = 0xff000000;

    public IReadOnlyList<Placement> Placements => placements;
    public int Width { get; } = placements.Max(placement => placement.Area.Right) + Padding;
    public int Height { get; } = placements.Max(placement => placement.Area.Bottom) + Padding;

    /// <summary>Everything that the page's pixels depend on.</summary>
    public string Recipe => string.Concat(placements.Select(placement => $"{placement.Area}{placement.Sprite.Svg}"));

    /// <summary>The page as a PNG with straight alpha. Only sprites that the cache has not seen are drawn.</summary>
    public byte[] Png(PictureCache cache) => cache.Get(Recipe, () => Compose(cache));

    static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    SKBitmap Compose(PictureCache cache)
    {
        var page = new SKBitmap(Straight(Width, Height));
        PixelsOf(page).Clear();
        Parallel.ForEach(placements, placement =>
        {
            var (sprite, area) = placement;
            var (png, size) = (cache.Get(sprite.Svg, () => sprite.Draw(sprite.Scale)), sprite.PixelSize);
            using var picture = SKBitmap.Decode(png, Straight(size.Width, size.Height));
            Bleed(PixelsOf(picture), size.Width);
            using var kept = sprite.Kept is { } part ? Crop(picture, part) : null;
            Extrude(PixelsOf(kept ?? picture), PixelsOf(page), area);
        });
        return page;
    }

    static SKBitmap Crop(SKBitmap picture, SKRectI part)
    {
        var kept = new SKBitmap(Straight(part.Width, part.Height));
        var from = PixelsOf(picture);
        var to = PixelsOf(kept);
        for (var y = 0; y < part.Height; y++)
            from.Slice(((part.Top + y) * picture.Width) + part.Left, part.Width).CopyTo(to.Slice(y * part.Width, part.Width));
        return kept;
    }

    /// <summary>Gives clear pixels the colour of their most opaque neighbour, so that filtering leaves no dark fringe.</summary>
    static void Bleed(Span<uint> pixels, int width)
    {
        var height = pixels.Length / width;
        for (var index = 0; index < pixels.Length; index++)
        {
            if ((pixels[index] & AlphaBits) != 0)
                continue;
            var (y, x) = Math.DivRem(index, width);
            uint mostOpaque = 0;
            for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
            {
                for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
                    mostOpaque = Math.Max(mostOpaque, pixels[row * width + column]);
            }
            pixels[index] = (mostOpaque & AlphaBits) == 0 ? 0 : mostOpaque & ~AlphaBits;
        }
    }

    /// <summary>Copies a sprite to the page and repeats its outermost pixels into the padding, so that tiles join.</summary>
    void Extrude(ReadOnlySpan<uint> sprite, Span<uint> page, SKRectI area)
    {
        for (var y = -Padding; y < area.Height + Padding; y++)
        {
            var source = sprite.Slice(Math.Clamp(y, 0, area.Height - 1) * area.Width, area.Width);
            var target = page.Slice((area.Top + y) * Width + area.Left - Padding, area.Width + 2 * Padding);
            source.CopyTo(target[Padding..]);
            target[..Padding].Fill(source[0]);
            target[^Padding..].Fill(source[^1]);
        }
    }
}
