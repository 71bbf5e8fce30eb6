using SkiaSharp;

namespace Wexmoor.Tools;

/// <summary>
/// Where what the display shows of the window differs from the shot of the same frame: in the pixels where some channel
/// differs by more than <see cref="Fuzz"/>. The window's rasteriser and the shot's blend, filter and round a little apart,
/// by a few steps in 255, while a shape left where it was, or a letter left out, differs by far more.
/// </summary>
sealed class PictureDifference
{
    /// <summary>Twice the most by which the two rasterisers were seen to differ in a picture that holds nothing stale.</summary>
    public const int Fuzz = 16;

    /// <summary>
    /// The pixels that may differ, for an edge that the two rasterisers place a pixel apart. A line a pixel high across a
    /// panel is hundreds, and a lost letter some dozens.
    /// </summary>
    public const int MostPixels = 24;

    readonly byte[] shown, shot;
    readonly (int Width, int Height) size;

    PictureDifference(SKBitmap shown, SKBitmap shot)
    {
        (this.shown, this.shot) = (RgbaOf(shown), RgbaOf(shot));
        size = (shot.Width, shot.Height);
        SameSize = (shown.Width, shown.Height) == size;
        if (!SameSize)
        {
            Pixels = size.Width * size.Height;
            return;
        }
        for (var i = 0; i < this.shot.Length; i += 4)
        {
            Pixels += Differs(i) ? 1 : 0;
            Worst = Math.Max(Worst, MostAt(i, i));
        }
    }

    public bool SameSize { get; }

    /// <summary>The pixels that differ by more than <see cref="Fuzz"/>, from the shot and from its pixels above and below: all of them where the sizes differ.</summary>
    public int Pixels { get; }

    /// <summary>The most by which a channel differs.</summary>
    public int Worst { get; }

    public bool Fails => Pixels > MostPixels;

    public static PictureDifference Of(SKBitmap shown, SKBitmap shot) => new(shown, shot);

    /// <summary>The shot dimmed, with each pixel that differs in red; nothing where the sizes differ.</summary>
    public SKImage? Picture()
    {
        if (!SameSize)
            return null;
        var marked = new byte[shot.Length];
        for (var i = 0; i < shot.Length; i += 4)
        {
            (marked[i], marked[i + 1], marked[i + 2], marked[i + 3]) = Differs(i)
                ? ((byte)255, (byte)0, (byte)0, (byte)255)
                : ((byte)(shot[i] / 3), (byte)(shot[i + 1] / 3), (byte)(shot[i + 2] / 3), (byte)255);
        }
        return SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul), marked);
    }

    /// <summary>
    /// Whether the pixel that begins at that byte differs from the shot's there, and from the shot's above and below it too:
    /// an edge that lies on the middle of a row of pixels falls on one row or the next as the rasteriser breaks the tie, and
    /// one that draws into a texture counts its rows the other way up from one that draws into the window.
    /// </summary>
    bool Differs(int i)
    {
        var row = size.Width * 4;
        return MostAt(i, i) > Fuzz && (i < row || MostAt(i, i - row) > Fuzz) && (i + row >= shot.Length || MostAt(i, i + row) > Fuzz);
    }

    /// <summary>The most by which a channel of the window's pixel that begins at one byte differs from the shot's at another.</summary>
    int MostAt(int i, int inShot) =>
        Math.Max(Math.Abs(shown[i] - shot[inShot]), Math.Max(Math.Abs(shown[i + 1] - shot[inShot + 1]), Math.Abs(shown[i + 2] - shot[inShot + 2])));

    static byte[] RgbaOf(SKBitmap picture)
    {
        using var rgba = picture.Copy(SKColorType.Rgba8888);
        return rgba.GetPixelSpan().ToArray();
    }
}
