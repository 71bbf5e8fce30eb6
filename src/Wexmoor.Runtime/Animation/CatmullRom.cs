namespace Wexmoor.Runtime;

/// <summary>A smooth path through points, with equal shares of the parameter for each span.</summary>
public static class CatmullRom
{
    const int SamplesPerPoint = 20;

    /// <summary>The point at <paramref name="t"/> from 0 to 1. A path that ends where it began is closed without a kink.</summary>
    public static Vector3 PointOnPath(IReadOnlyList<Vector3> points, float t)
    {
        var spans = points.Count - 1;
        if (spans < 1)
            return points[0];

        var span = Math.Clamp((int)(t * spans), 0, spans - 1);
        var u = (t * spans) - span;
        var closed = points[0] == points[^1];
        var (b, c) = (points[span], points[span + 1]);
        var a = span > 0 ? points[span - 1] : closed ? points[^2] : b + b - c;
        var d = span + 1 < spans ? points[span + 2] : closed ? points[1] : c + c - b;
        return b + (0.5f * u * (c - a + (u * ((2 * a) - (5 * b) + (4 * c) - d + (u * (d - a + (3 * (b - c))))))));
    }

    public static float PathLength(IReadOnlyList<Vector3> points)
    {
        var steps = points.Count * SamplesPerPoint;
        var length = 0f;
        for (var i = 0f; i < steps; i++)
            length += Vector3.Distance(PointOnPath(points, i / steps), PointOnPath(points, (i + 1) / steps));
        return length;
    }
}
