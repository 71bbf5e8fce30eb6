using SkiaSharp;

namespace Wexmoor.Desktop;

static class PageFile
{
    /// <summary>An atlas page's pixels as RGBA. A page that is missing or damaged is a fault, and comes out clear.</summary>
    public static SKBitmap Decode(Texture page, SKAlphaType alpha)
    {
        var format = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, alpha);
        if (SKBitmap.Decode(page.File, format) is { } pixels)
            return pixels;
        Faults.Missing("atlas page", page.File!);
        var clear = new SKBitmap(format);
        clear.Erase(SKColors.Transparent);
        return clear;
    }
}
