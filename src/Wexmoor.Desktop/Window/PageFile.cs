/*
 * Decodes an atlas page's file into a bitmap in one fixed channel order, checking the size in the
 * file's header before any pixel memory is taken.
 */
using SkiaSharp;

namespace Wexmoor.Desktop;

static class PageFile
{
    /// <summary>An atlas page's pixels as RGBA.</summary>
    /// <exception cref="BrokenFileException">The page is missing or damaged.</exception>
    public static SKBitmap Decode(Texture page, SKAlphaType alpha)
    {
        var format = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, alpha);
        using var codec = SKCodec.Create(page.File);
        if (codec is null || codec.Info.Width != page.Width || codec.Info.Height != page.Height)
            throw new BrokenFileException(page.File!, codec is null ? "is not a picture that can be read" : "is not the size that atlas.json gives");
        var pixels = new SKBitmap(format);
        // A file cut short gives IncompleteInput with its first rows filled in, and is refused
        // like any other failure.
        if (codec.GetPixels(format, pixels.GetPixels()) is not SKCodecResult.Success)
        {
            // Only a finished bitmap passes to the caller, who then disposes of it.
            pixels.Dispose();
            throw new BrokenFileException(page.File!, "is damaged: its pixels cannot be read in full");
        }
        return pixels;
    }
}
