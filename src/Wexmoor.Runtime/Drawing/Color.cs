/*
 * Keeps a colour as four floats and does its arithmetic through a Vector4, so alpha is blended and
 * multiplied just as red, green and blue are.
 */
namespace Wexmoor.Runtime;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    internal Color(Vector4 channels) : this(channels.X, channels.Y, channels.Z, channels.W) { }

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    internal Vector4 Vector => new(R, G, B, A);

    /// <summary>
    /// Nothing is clamped: 51 gives 0.2, and 510 gives 2.
    /// </summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255) with { A = alpha };

    /// <summary>
    /// A share outside 0 to 1 extrapolates: 1.5 from black to white gives 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(Vector4.Lerp(from.Vector, to.Vector, share));

    /// <summary>
    /// Alphas multiply too, so two halves give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.Vector * b.Vector);
}
