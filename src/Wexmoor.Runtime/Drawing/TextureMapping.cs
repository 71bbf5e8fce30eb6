namespace Wexmoor.Runtime;

/// <summary>Where a shape shows each point of its texture, for a shape that is its texture moved, turned or scaled.</summary>
readonly struct TextureMapping
{
    readonly Vector2 originUv, du, dv, origin, alongU, alongV;
    readonly double determinant;

    TextureMapping(Vertex first, Vertex second, Vertex third)
    {
        (originUv, du, dv) = (first.Uv, second.Uv - first.Uv, third.Uv - first.Uv);
        (origin, alongU, alongV) = (first.Position, second.Position - first.Position, third.Position - first.Position);
        determinant = ((double)du.X * dv.Y) - ((double)dv.X * du.Y);
    }

    /// <summary>The mapping that the first three corners give, or null where the others do not follow it.</summary>
    public static TextureMapping? Of(ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length < 3)
            return null;
        var mapping = new TextureMapping(corners[0], corners[1], corners[2]);
        if (Math.Abs(mapping.determinant) < 1e-12)
            return null;
        foreach (var corner in corners[3..])
        {
            if (Vector2.Distance(mapping.Window(corner.Uv), corner.Position) > 0.01f)
                return null;
        }
        return mapping;
    }

    public Vector2 Window(Vector2 uv)
    {
        var d = uv - originUv;
        var (a, b) = (((d.X * dv.Y) - (dv.X * d.Y)) / determinant, ((du.X * d.Y) - (d.X * du.Y)) / determinant);
        return origin + ((float)a * alongU) + ((float)b * alongV);
    }
}
