namespace Wexmoor.Runtime;

/// <summary>Covers the whole window with a colour, except for rectangular holes.</summary>
public sealed class Shade : Drawable
{
    /// <summary>In the node's own units.</summary>
    public List<Rect> Holes { get; } = [];

    /// <summary>Without holes and at full strength it hides all that lies behind it, as a curtain does before it rises.</summary>
    internal override Rect? ScreenCover(in Placement placement) =>
        Holes.Count == 0 && !Additive && Color.A * placement.Alpha >= 1 ? Screen.Window : null;

    internal override Rect ScreenBounds(in Placement placement) => Screen.Window;

    internal override void Draw(Canvas canvas, in Placement placement)
    {
        canvas.Begin(Matrix3x2.Identity, Screen.Window);
        if (Atlas.Find(Atlas.White) is { } white)
            Cover(canvas, placement, white, Screen.Window, firstHole: 0);
    }

    /// <summary>Splits the area into the four strips around the first hole in it, and covers each likewise.</summary>
    void Cover(Canvas canvas, in Placement placement, Sprite white, Rect area, int firstHole)
    {
        if (area.IsEmpty)
            return;
        for (var i = firstHole; i < Holes.Count; i++)
        {
            var hole = Holes[i].Transform(placement.UnitsToScreen).Intersect(area);
            if (hole.IsEmpty)
                continue;
            for (var side = 0; side < Rect.Sides; side++)
                Cover(canvas, placement, white, area.StripBeside(hole, side), i + 1);
            return;
        }
        canvas.Quad(white.Texture, area, new Rect(white.Uv.Centre, white.Uv.Centre), Paint(Color, placement));
    }
}
