namespace Wexmoor.Runtime;

/// <summary>
/// An image as wide as the picture, which goes on to the window's edges in deepening shadow: mirrored once at either side, and
/// with its top and foot drawn out. The margins show the sprite's <see cref="Sprite.Haze"/> if it has one.
/// </summary>
public sealed class Backdrop(string? sprite = null) : Image(sprite)
{
    static readonly Color NearTint = new(0.66f, 0.62f, 0.74f), FarTint = new(0.34f, 0.29f, 0.48f);

    /// <summary>False for the tiles of a scrolling map, which have neighbours above and below.</summary>
    public bool ExtendsVertically { get; init; } = true;

    /// <summary>Its margins reach to the window's edges.</summary>
    internal override Rect ScreenBounds(in Placement placement) =>
        HasMargins(out _) ? Screen.Window : base.ScreenBounds(placement);

    /// <summary>A margin thinner than a pixel, as rounding leaves, is none.</summary>
    internal static bool HasMargins(out Vector2 margins)
    {
        margins = (Screen.Window.Size - Screen.Picture.Size) * Screen.PixelsPerUnit;
        return margins.X >= 1 || margins.Y >= 1;
    }

    internal override void Draw(Canvas canvas, in Placement placement)
    {
        if (Shown is not { } sprite)
            return;
        base.Draw(canvas, placement);

        var (window, picture, haze) = (Screen.Window, Screen.Picture, sprite.Haze ?? sprite);
        var (near, far) = (Paint(Color * NearTint, placement), Paint(Color * FarTint, placement));
        HasMargins(out var margins);
        if (margins.X >= 1)
        {
            var reach = Math.Max(window.Max.X - picture.Max.X, Area.Size.X);
            canvas.Begin(placement.UnitsToScreen, window);
            DrawSide(canvas, haze, (Area.Min.X, haze.Uv.Min.X, near), (Area.Min.X - reach, haze.Uv.Max.X, far));
            DrawSide(canvas, haze, (Area.Max.X, haze.Uv.Max.X, near), (Area.Max.X + reach, haze.Uv.Min.X, far));
        }
        if (margins.Y >= 1)
        {
            var reach = window.Max.Y - picture.Max.Y;
            canvas.Begin(placement.UnitsToScreen, window with { Min = new(window.Min.X, picture.Max.Y) });
            DrawEnds(canvas, haze, reach, near, far);
            canvas.Begin(placement.UnitsToScreen, window with { Max = new(window.Max.X, picture.Min.Y) });
            DrawEnds(canvas, haze, reach, near, far);
        }
    }

    void DrawSide(Canvas canvas, Sprite haze, (float X, float U, Vector4 Tint) inner, (float X, float U, Vector4 Tint) outer) =>
        canvas.Polygon(haze.Texture,
        [
            canvas.Corner(new(inner.X, Area.Max.Y), inner.Tint, new(inner.U, haze.Uv.Min.Y)),
            canvas.Corner(new(outer.X, Area.Max.Y), outer.Tint, new(outer.U, haze.Uv.Min.Y)),
            canvas.Corner(new(outer.X, Area.Min.Y), outer.Tint, new(outer.U, haze.Uv.Max.Y)),
            canvas.Corner(new(inner.X, Area.Min.Y), inner.Tint, new(inner.U, haze.Uv.Max.Y)),
        ], haze.Drawn);

    void DrawEnds(Canvas canvas, Sprite haze, float reach, Vector4 near, Vector4 far)
    {
        const float DrawnOutShare = 0.12f;

        var (area, uv) = (Area, haze.Uv);
        canvas.Quad(haze.Texture, area, uv, near, haze.Drawn);
        if (!ExtendsVertically)
            return;
        var strip = uv.Size.Y * DrawnOutShare;
        canvas.Quad(haze.Texture, new Rect(new(area.Min.X, area.Max.Y), new(area.Max.X, area.Max.Y + reach)),
            new Rect(new(uv.Min.X, uv.Min.Y + strip), new(uv.Max.X, uv.Min.Y)), far, near, haze.Drawn);
        canvas.Quad(haze.Texture, new Rect(new(area.Min.X, area.Min.Y - reach), new(area.Max.X, area.Min.Y)),
            new Rect(new(uv.Min.X, uv.Max.Y), new(uv.Max.X, uv.Max.Y - strip)), near, far, haze.Drawn);
    }
}
