namespace Wexmoor.Runtime;

/// <summary>Something that a camera draws.</summary>
public abstract class Drawable : Visual
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Adds its light to what lies behind, instead of covering it.</summary>
    public bool Additive { get; set; }

    internal abstract void Draw(Canvas canvas, in Placement placement);

    /// <summary>In screen points, what it may draw on. All but shades and backdrops are cut to the picture.</summary>
    internal virtual Rect ScreenBounds(in Placement placement) => Screen.Picture;

    /// <summary>In screen points, an area on which it covers everything behind; null when there is none.</summary>
    internal virtual Rect? ScreenCover(in Placement placement) => null;

    /// <summary>Premultiplied, where an alpha of 0 adds. That way both kinds of blending share a draw call.</summary>
    private protected Vector4 Paint(Color color, in Placement placement)
    {
        var alpha = Math.Clamp(color.A * placement.Alpha, 0, 1);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha);
    }
}
