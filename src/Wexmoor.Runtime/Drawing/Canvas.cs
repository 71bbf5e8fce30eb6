namespace Wexmoor.Runtime;

/// <summary>Takes a drawable's shapes to window pixels and cuts them to the clip, since the renderer has no stencil.</summary>
sealed class Canvas(DrawList list)
{
    const int MostCorners = 12;

    /// <summary>In pixels.</summary>
    const float Sliver = 1 / 64f;

    readonly Vertex[] cutOnce = new Vertex[MostCorners], cutTwice = new Vertex[MostCorners];
    Matrix3x2 toPixels;
    Rect clip;

    /// <summary>The shapes that follow have only opaque pixels and an opaque colour. <see cref="Begin"/> clears it.</summary>
    public bool Opaque { get; set; }

    public void Begin(in Matrix3x2 toScreen, Rect screenClip)
    {
        Opaque = false;
        var screenToPixels = Screen.ToPixels;
        toPixels = toScreen * screenToPixels;
        clip = screenClip.IsEmpty ? default : screenClip.Transform(screenToPixels);
    }

    /// <summary>An upright rectangle. The texture's <paramref name="uv"/> runs from its top left to its bottom right.</summary>
    /// <param name="drawn">The part of the texture that holds pixels; the shape is cut to where it shows them.</param>
    public void Quad(Texture texture, Rect area, Rect uv, Vector4 color, Rect? drawn = null) => Quad(texture, area, uv, color, color, drawn);

    public void Quad(Texture texture, Rect area, Rect uv, Vector4 top, Vector4 bottom, Rect? drawn = null) =>
        Polygon(texture,
        [
            Corner(new(area.Min.X, area.Max.Y), top, uv.Min),
            Corner(area.Max, top, new(uv.Max.X, uv.Min.Y)),
            Corner(new(area.Max.X, area.Min.Y), bottom, uv.Max),
            Corner(area.Min, bottom, new(uv.Min.X, uv.Max.Y)),
        ], drawn);

    /// <summary>A rectangle given by its centre and by the vectors from there to its right and top edges.</summary>
    public void Quad(Sprite sprite, Vector2 centre, Vector2 right, Vector2 up, Vector4 color) =>
        Polygon(sprite.Texture,
        [
            Corner(centre - right + up, color, sprite.Uv.Min),
            Corner(centre + right + up, color, new(sprite.Uv.Max.X, sprite.Uv.Min.Y)),
            Corner(centre + right - up, color, sprite.Uv.Max),
            Corner(centre - right - up, color, new(sprite.Uv.Min.X, sprite.Uv.Max.Y)),
        ], sprite.Drawn);

    public Vertex Corner(Vector2 point, Vector4 color, Vector2 uv) => new(Vector2.Transform(point, toPixels), color, uv);

    /// <summary>A triangle or a convex quadrilateral of <see cref="Corner"/>s.</summary>
    /// <param name="drawn">As in <see cref="Quad(Texture, Rect, Rect, Vector4, Rect?)"/>.</param>
    public void Polygon(Texture texture, scoped ReadOnlySpan<Vertex> corners, Rect? drawn = null)
    {
        var bounds = BoundsOf(corners);
        if (bounds.IsEmpty || !clip.Overlaps(bounds))
            return;
        var trimmed = drawn is { } pixels && !pixels.Contains(UvBoundsOf(corners));
        if (trimmed)
        {
            // The texture coordinates run evenly over the shape, so cutting by them cuts the shape.
            corners = Cut(corners, cutOnce, Vector2.UnitX, drawn!.Value.Min.X, alongUv: true);
            corners = Cut(corners, cutTwice, -Vector2.UnitX, -drawn.Value.Max.X, alongUv: true);
            corners = Cut(corners, cutOnce, Vector2.UnitY, drawn.Value.Min.Y, alongUv: true);
            corners = Cut(corners, cutTwice, -Vector2.UnitY, -drawn.Value.Max.Y, alongUv: true);
            if (corners.Length < 3)
                return;
            bounds = BoundsOf(corners);
            if (!clip.Overlaps(bounds))
                return;
        }
        if (!clip.Contains(bounds))
        {
            corners = Cut(corners, cutOnce, Vector2.UnitX, clip.Min.X);
            corners = Cut(corners, cutTwice, -Vector2.UnitX, -clip.Max.X);
            corners = Cut(corners, cutOnce, Vector2.UnitY, clip.Min.Y);
            corners = Cut(corners, cutTwice, -Vector2.UnitY, -clip.Max.Y);
            if (corners.Length < 3)
                return;
            bounds = BoundsOf(corners);

            // What is left beside a clip that shares its edge covers no pixel.
            if (bounds.Size.X < Sliver || bounds.Size.Y < Sliver)
                return;
        }
        if (corners.Length >= 3)
            list.Add(texture, corners, bounds, Opaque);
    }

    static Rect UvBoundsOf(scoped ReadOnlySpan<Vertex> corners)
    {
        Vector2 min = corners[0].Uv, max = min;
        foreach (ref readonly var corner in corners[1..])
            (min, max) = (Vector2.MinNative(min, corner.Uv), Vector2.MaxNative(max, corner.Uv));
        return new Rect(min, max);
    }

    static Rect BoundsOf(scoped ReadOnlySpan<Vertex> corners)
    {
        Vector2 min = corners[0].Position, max = min;
        foreach (ref readonly var corner in corners[1..])
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        return new Rect(min, max);
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="limit"/> along <paramref name="axis"/>.</summary>
    static ReadOnlySpan<Vertex> Cut(scoped ReadOnlySpan<Vertex> corners, Vertex[] kept, Vector2 axis, float limit, bool alongUv = false)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            Vertex a = corners[i], b = corners[(i + 1) % corners.Length];
            float insideA = Vector2.Dot(alongUv ? a.Uv : a.Position, axis) - limit, insideB = Vector2.Dot(alongUv ? b.Uv : b.Position, axis) - limit;
            if (insideA >= 0 && count < MostCorners)
                kept[count++] = a;
            if (insideA * insideB < 0 && count < MostCorners)
                kept[count++] = Vertex.Lerp(a, b, insideA / (insideA - insideB));
        }
        return kept.AsSpan(0, count);
    }
}
