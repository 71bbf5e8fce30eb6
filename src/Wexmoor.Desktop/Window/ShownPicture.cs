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
    const int ZPixmap = 2;

    /// <summary>How far a colour blended from others may lie outside them, out of 255.</summary>
    const int Rounding = 2;

    static int xError;

    /// <summary>
    /// In how many pixels this differs from <paramref name="other"/> in colour: all of them where the two differ in size. In
    /// the areas given, and a pixel round them, where shapes may lie up to a pixel from where the other shows them, a pixel
    /// differs only where its colour lies outside those of the other's pixels up to one away.
    /// </summary>
    public int CountDifferences(ShownPicture other, ReadOnlySpan<Rect> drifting)
    {
        if ((Width, Height) != (other.Width, other.Height))
            return Math.Max(Width * Height, other.Width * other.Height);
        var differences = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                differences += Differs(other, x, y, drifting) ? 1 : 0;
        }
        return differences;
    }

    /// <summary>This picture with the pixels that differ from <paramref name="other"/> in magenta, for the eye.</summary>
    public ShownPicture Marked(ShownPicture other, ReadOnlySpan<Rect> drifting)
    {
        var marked = (uint[])Pixels.Clone();
        for (var i = 0; i < marked.Length && (Width, Height) == (other.Width, other.Height); i++)
        {
            if (Differs(other, i % Width, i / Width, drifting))
                marked[i] = 0xFFFF_00FF;
        }
        return this with { Pixels = marked };
    }

    bool Differs(ShownPicture other, int x, int y, ReadOnlySpan<Rect> drifting)
    {
        var own = Pixels[(y * Width) + x];
        if (((own ^ other.Pixels[(y * Width) + x]) & Colour) == 0)
            return false;
        if (!Within(drifting, x, y))
            return true;
        for (var shift = 0; shift < 24; shift += 8)
        {
            var (value, least, most) = ((int)(own >> shift) & 0xFF, 255, 0);
            for (var row = Math.Max(0, y - 1); row <= Math.Min(Height - 1, y + 1); row++)
            {
                for (var column = Math.Max(0, x - 1); column <= Math.Min(Width - 1, x + 1); column++)
                {
                    var near = (int)(other.Pixels[(row * Width) + column] >> shift) & 0xFF;
                    (least, most) = (Math.Min(least, near), Math.Max(most, near));
                }
            }
            if (value < least - Rounding || value > most + Rounding)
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
