namespace Wexmoor.Runtime;

/// <summary>
/// The picture that the game draws, fitted into the middle of the host's window. A screen point is in interface units,
/// with the origin in the centre and y upward.
/// </summary>
public static class Screen
{
    public static readonly Vector2 Portrait = new(720, 1280);
    public static readonly Vector2 Landscape = new(1280, 720);

    /// <summary>The picture's size in units. Every scene begins in portrait.</summary>
    public static Vector2 Size { get; set; } = Portrait;

    /// <summary>The window's size in pixels, set by the host.</summary>
    public static Vector2 WindowSize { get; set; } = Portrait;

    public static float PixelsPerUnit => Math.Min(WindowSize.X / Size.X, WindowSize.Y / Size.Y);

    public static Rect Picture => Rect.Centred(Vector2.Zero, Size);

    /// <summary>The whole window in screen points, the margins beside the picture included.</summary>
    public static Rect Window => Rect.Centred(Vector2.Zero, WindowSize / PixelsPerUnit);

    /// <summary>From screen points to window pixels, which count from the top left.</summary>
    public static Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, WindowSize.X / 2, WindowSize.Y / 2);

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - (WindowSize / 2)) * new Vector2(1, -1) / PixelsPerUnit;
}
