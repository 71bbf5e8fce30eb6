using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>A picture as the window shows it or as it should: rows of 32-bit pixels, red in the lowest byte.</summary>
public sealed unsafe record ShownPicture(int Width, int Height, uint[] Pixels)
{
    const uint Colour = 0x00FF_FFFF;

    /// <summary>
    /// How far a channel may stray: a rasteriser in the processor blends a shape by another route where it is drawn clipped to
    /// an area than where it is drawn whole, and rounds each blend on the way a step apart, a few steps over a stack of
    /// see-through shapes.
    /// </summary>
    const int Rounding = 4;
    const int ZPixmap = 2;

    static int xError;

    /// <summary>
    /// In how many pixels this differs in colour, by more than rounding, from what it should show: <paramref name="afresh"/>, but where shapes are
    /// held a little apart from where they are, <paramref name="held"/>. All of them where the sizes differ.
    /// </summary>
    public int CountDifferences(ShownPicture afresh, ShownPicture held, ReadOnlySpan<Rect> holding)
    {
        if ((Width, Height) != (afresh.Width, afresh.Height) || (Width, Height) != (held.Width, held.Height))
            return Math.Max(Width * Height, afresh.Width * afresh.Height);
        var differences = 0;
        for (var i = 0; i < Pixels.Length; i++)
            differences += Differs(afresh, held, holding, i) ? 1 : 0;
        return differences;
    }

    /// <summary>This picture with the pixels that differ from what it should show in magenta, for the eye.</summary>
    public ShownPicture Marked(ShownPicture afresh, ShownPicture held, ReadOnlySpan<Rect> holding)
    {
        var marked = (uint[])Pixels.Clone();
        for (var i = 0; i < marked.Length && (Width, Height) == (afresh.Width, afresh.Height); i++)
        {
            if (Differs(afresh, held, holding, i))
                marked[i] = 0xFFFF_00FF;
        }
        return this with { Pixels = marked };
    }

    bool Differs(ShownPicture afresh, ShownPicture held, ReadOnlySpan<Rect> holding, int i)
    {
        var (shown, meant) = (Pixels[i], (Within(holding, i % Width, i / Width) ? held : afresh).Pixels[i]);
        for (var shift = 0; shift < 24; shift += 8)
        {
            if (Math.Abs((int)((shown >> shift) & 0xFF) - (int)((meant >> shift) & 0xFF)) > Rounding)
                return true;
        }
        return false;
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        fixed (uint* pixels = Pixels)
        {
            for (var i = 0; i < Pixels.Length; i++)
                ((uint*)bitmap.GetPixels())[i] = pixels[i] | ~Colour;
        }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// What the X server shows of the window, through the connection that the window's frames go by, so that the last one
    /// shown has reached it; null where the window is not on an X11 display or not shown.
    /// </summary>
    public static ShownPicture? Grab(GameWindow window)
    {
        var properties = SDL_GetWindowProperties(window.Handle);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int width, height;
        if (display == 0 || number == 0 || !SDL_GetWindowSizeInPixels(window.Handle, &width, &height))
            return null;

        // A window that is not shown gives an error, which would end the process by default.
        XSync(display, 0);
        xError = 0;
        var before = XSetErrorHandler(&Ignore);
        var image = XGetImage(display, number, 0, 0, (uint)width, (uint)height, ~(nuint)0, ZPixmap);
        XSync(display, 0);
        XSetErrorHandler(before);
        if (image is null || xError != 0)
            return null;
        try
        {
            if (image->BitsPerPixel != 32)
                return null;
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
            {
                var row = new ReadOnlySpan<uint>(image->Data + (y * image->BytesPerLine), width);
                for (var x = 0; x < width; x++)
                {
                    var p = row[x];
                    pixels[(y * width) + x] = ((p >> 16) & 0xFF) | (p & 0xFF00) | ((p & 0xFF) << 16);
                }
            }
            return new ShownPicture(width, height, pixels);
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    static bool Within(ReadOnlySpan<Rect> areas, int x, int y)
    {
        foreach (var area in areas)
        {
            if (x >= area.Min.X - 1 && x < area.Max.X + 1 && y >= area.Min.Y - 1 && y < area.Max.Y + 1)
                return true;
        }
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore(nint display, nint error)
    {
        xError = 1;
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [DllImport("libX11.so.6")]
    static extern XImage* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport("libX11.so.6")]
    static extern int XDestroyImage(XImage* image);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
