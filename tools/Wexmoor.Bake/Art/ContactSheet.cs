/*
 * Lays sprites out from left to right in rows with their names beneath, and writes the sheet as a
 * PNG. Write expands the paths into sprites, draws them in parallel and records the layout as a
 * picture. The sheet's size is known only when the last sprite is placed, so the bitmap is made
 * after that and the recording is played onto it.
 */
using SkiaSharp;

namespace Wexmoor.Bake.Art;

/// <summary>Draws sprites in labelled rows, for looking at work in progress.</summary>
static class ContactSheet
{
    const int RowWidth = 1800, Gap = 10, LabelHeight = 16;
    const string LinuxFonts = "/usr/share/fonts";

    /// <summary>Sprites are shown at <paramref name="zoom"/> pixels per unit, but never sharper than they are baked.</summary>
    public static void Write(IEnumerable<string> paths, string outFile, float zoom, SKColor background)
    {
        // Sprites with a scale under 2 are drawn at no more than that scale, the others at the
        // full zoom. At zoom 4, one of scale 1.5 is drawn at 1.5 and stretched below. AsOrdered
        // keeps the sprites in the order of the paths.
        var pictures = paths.Select(Path.GetFullPath).SelectMany(Expand).ToList().AsParallel().AsOrdered()
            .Select(sprite => (sprite, bitmap: sprite.Draw(sprite.Scale < 2 ? Math.Min(zoom, sprite.Scale) : zoom))).ToList();
        using var font = new SKFont(LabelTypeface(), 11);
        // The green channel stands in for the brightness of the background: above 150 the labels
        // are black, otherwise white.
        using var ink = new SKPaint { Color = background.Green > 150 ? SKColors.Black : SKColors.White, IsAntialias = true };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));

        float x = Gap, y = Gap, right = Gap, bottom = Gap;
        foreach (var (sprite, bitmap) in pictures)
        {
            var (width, height) = (MathF.Round(sprite.Width * zoom), MathF.Round(sprite.Height * zoom));
            // A long name widens its sprite's place, so labels do not run into each other.
            var room = MathF.Ceiling(Math.Max(width, font.MeasureText(sprite.Name))) + Gap;
            // The first sprite of a row is never moved down, or one wider than the row would leave
            // an empty row above it.
            if (x > Gap && x + room > RowWidth)
                (x, y) = (Gap, bottom);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(sprite.Name, x, y + height + font.Size, SKTextAlign.Left, font, ink);
            x += room;
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y + height + LabelHeight + Gap));
        }

        // Both sizes already include the gap at the edge. Without any sprites the sheet is 10 by
        // 10 pixels.
        using var sheet = new SKBitmap((int)right, (int)bottom);
        using var target = new SKCanvas(sheet);
        target.Clear(background);
        target.DrawPicture(recorder.EndRecording());
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outFile, png.AsSpan());
    }

    // On Linux our Skia is built without fontconfig, and its default typeface has no glyphs.
    static SKTypeface LabelTypeface() => Directory.Exists(LinuxFonts)
        && Directory.EnumerateFiles(LinuxFonts, "*Sans.ttf", SearchOption.AllDirectories).Min() is { } file
            ? SKTypeface.FromFile(file) : SKTypeface.Default;

    static IEnumerable<SpriteSource> Expand(string path)
    {
        // Climbs to the nearest folder named Art, the path itself included, because includes and
        // the palette are found from there. Past the root of the drive Parent is null, and the
        // path is refused.
        var art = new DirectoryInfo(path);
        while (art.Name != "Art")
            art = art.Parent ?? throw new BakeException(path, "not inside an Art folder");
        return (Directory.Exists(path) ? ArtTemplates.FilesIn(path) : [path]).SelectMany(new ArtTemplates(art.FullName).Expand);
    }
}
