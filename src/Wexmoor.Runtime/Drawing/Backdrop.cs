namespace Wexmoor.Runtime;

/// <summary>An image as wide as the picture, which goes on beside it, mirrored and in shadow, to the window's edges.</summary>
public sealed class Backdrop(string? sprite = null) : Image(sprite)
{
    static readonly Color MarginTint = new(0.5f, 0.48f, 0.6f);

    /// <summary>False for the tiles of a scrolling map, which have neighbours above and below.</summary>
    public bool RepeatsVertically { get; init; } = true;

    internal override void Draw(Canvas canvas, in Placement placement)
    {
        if (Shown is not { } sprite)
            return;
        base.Draw(canvas, placement);

        var (window, picture) = (Screen.Window, Screen.Picture);
        if (window.Size.X > picture.Size.X)
        {
            DrawMargin(canvas, placement, sprite, window with { Max = new(picture.Min.X, window.Max.Y) });
            DrawMargin(canvas, placement, sprite, window with { Min = new(picture.Max.X, window.Min.Y) });
        }
        if (window.Size.Y > picture.Size.Y)
        {
            DrawMargin(canvas, placement, sprite, window with { Max = new(window.Max.X, picture.Min.Y) });
            DrawMargin(canvas, placement, sprite, window with { Min = new(window.Min.X, picture.Max.Y) });
        }
    }

    void DrawMargin(Canvas canvas, in Placement placement, Sprite sprite, Rect margin)
    {
        canvas.Begin(placement.UnitsToScreen, margin);
        var area = Area;
        var reach = Vector2.Round(Screen.Window.Size / Screen.Size / 2, MidpointRounding.ToPositiveInfinity);
        var rows = RepeatsVertically ? (int)reach.Y : 0;
        var color = Paint(Color * MarginTint, placement);
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -(int)reach.X; column <= reach.X; column++)
            {
                var right = new Vector2(area.Size.X / (column % 2 == 0 ? 2 : -2), 0);
                var up = new Vector2(0, area.Size.Y / (row % 2 == 0 ? 2 : -2));
                canvas.Quad(sprite, area.Centre + (area.Size * new Vector2(column, row)), right, up, color);
            }
        }
    }
}
