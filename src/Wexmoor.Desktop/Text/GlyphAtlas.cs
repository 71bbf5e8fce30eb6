using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wexmoor.Desktop;

/// <summary>
/// The glyphs drawn so far, packed on shelves. When the page is full, as it will be after a few changes of window size or
/// language, a new one is begun and the old one is forgotten as soon as no frame draws from it.
/// </summary>
sealed class GlyphAtlas
{
    const int Padding = 2;

    /// <summary>Shelves have heights in steps of this, so that like glyphs share one.</summary>
    const int ShelfStep = 8;

    const int LargestPage = 4096;

    readonly Dictionary<Key, Glyph> glyphs = [];
    readonly Dictionary<int, SKPointI> shelves = [];
    Texture page = NewPage(UsualWidth);
    long pageBegun = Time.Frame;
    int nextShelf;

    public static GlyphAtlas Instance { get; } = new();

    /// <summary>
    /// Large enough for several screens' worth of glyphs at the window's present size; a page is half as high as it is wide,
    /// which a screen fills to a sixth or less.
    /// </summary>
    static int UsualWidth => Screen.PixelsPerUnit switch { <= 1 => 1024, <= 2 => 2048, _ => LargestPage };

    public bool TryFind(Key key, out Glyph glyph) => glyphs.TryGetValue(key, out glyph);

    public Glyph Add(Key key, SKPath shape, float scale)
    {
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, key.Outline + Padding, key.Outline + Padding), outwards: true);
        var corner = Allot(box.Width, box.Height);

        var pixels = Marshal.UnsafeAddrOfPinnedArrayElement(page.Pixels!, 0);
        using var surface = SKSurface.Create(new SKImageInfo(page.Width, page.Height, SKColorType.Alpha8, SKAlphaType.Premul), pixels, page.Width);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Translate(corner.X - box.Left, corner.Y - box.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPath(shape, paint);
        if (key.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Outline / scale);
            surface.Canvas.DrawPath(shape, paint);
        }
        page.MarkChanged(corner.Y, corner.Y + box.Height);

        var (topLeft, pageSize) = (new Vector2(corner.X, corner.Y), new Vector2(page.Width, page.Height));
        var uv = new Rect(topLeft / pageSize, (topLeft + new Vector2(box.Width, box.Height)) / pageSize);
        return glyphs[key] = new Glyph(page, uv, new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    /// <summary>Glyphs are white, so a page holds only their coverage, a quarter of what the graphics driver holds.</summary>
    static Texture NewPage(int width) =>
        new(width, width / 2) { Pixels = GC.AllocateArray<byte>(width * (width / 2), pinned: true), IsWhite = true };

    /// <summary>
    /// A page that filled at once cannot hold even one screen, and another like it would be painted anew in every frame: the
    /// next is twice as large, up to the largest.
    /// </summary>
    void TurnPage()
    {
        var filledAtOnce = Time.Frame - pageBegun <= FramePacer.MostFramesAtOnce;
        (page, pageBegun, nextShelf) = (NewPage(filledAtOnce ? Math.Min(2 * page.Width, LargestPage) : UsualWidth), Time.Frame, 0);
        glyphs.Clear();
        shelves.Clear();
    }

    SKPointI Allot(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var corner) || corner.X + width > page.Width)
        {
            if (nextShelf + shelfHeight > page.Height)
                TurnPage();
            corner = new SKPointI(0, nextShelf);
            nextShelf += shelfHeight;
        }
        shelves[shelfHeight] = corner with { X = corner.X + width };
        return corner;
    }

    public readonly record struct Key(FontFace Face, int CodePoint, int Size, float Outline);
}
