namespace Wexmoor.Engine;

// From a closed loop, whose last point repeats its first, to a strip of triangles.
public sealed partial class Border
{
    /// <summary>How far the middle point of a rounded corner moves in, as a share of the cut.</summary>
    const float CornerPull = 0.3f;

    /// <summary>Two directions whose dot product is smaller than this meet at a right angle.</summary>
    const float RightAngleSlack = 0.1f;

    /// <summary>Where a strip lies: astride its line, or on one side of it.</summary>
    public enum LineOffset { Centered, Inner, Outer }

    /// <summary>A strip along the line, whose texture repeats a whole number of times. A centred one keeps its width at corners.</summary>
    /// <param name="closed">The first point is mitred with the last segment.</param>
    public static Mesh CreateLineMesh(List<Vector2> pos, float lineWidth, float uvScale, bool flipY, bool closed, LineOffset Loffset)
    {
        var along = new float[pos.Count];
        for (var i = 1; i < pos.Count; i++)
            along[i] = along[i - 1] + Vector2.Distance(pos[i - 1], pos[i]);
        var repeatsPerUnit = MathF.Floor(along[^1] + 0.5f) * uvScale / along[^1];

        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        for (var i = 0; i < pos.Count; i++)
        {
            var normal = Normal(Leaving(pos, i));
            var miter = i > 0 || closed ? Vector2.Normalize(Normal(Arriving(pos, i)) + normal) : normal;
            var (inward, outward) = Loffset switch
            {
                LineOffset.Inner => (lineWidth, 0),
                LineOffset.Outer => (0, lineWidth),
                _ => (lineWidth / 2 / Vector2.Dot(miter, normal), lineWidth / 2 / Vector2.Dot(miter, normal)),
            };
            vertices.AddRange((pos[i] - (miter * inward)).WithZ(0), (pos[i] + (miter * outward)).WithZ(0));
            uvs.AddRange(new(along[i] * repeatsPerUnit, flipY ? 1 : 0), new(along[i] * repeatsPerUnit, flipY ? 0 : 1));
        }
        var firstCorners = Enumerable.Range(0, pos.Count - 1).Select(segment => segment * 2);
        return new Mesh([.. vertices], [.. uvs], [.. firstCorners.SelectMany(v => new[] { v, v + 1, v + 2, v + 1, v + 3, v + 2 })]);
    }

    static List<Vector2> MakeRound(List<Vector2> vec, float radius)
    {
        List<Vector2> line = [];
        for (var i = 0; i < vec.Count - 1; i++)
        {
            var (point, back, ahead) = (vec[i], -Arriving(vec, i), Leaving(vec, i));
            if (Math.Abs(Vector2.Dot(back, ahead)) < RightAngleSlack)
                line.AddRange(point + (back * radius), point + ((back + ahead) * radius * CornerPull), point + (ahead * radius));
            else
                line.Add(point);
        }
        return [.. line, line[0]];
    }

    static Vector2 Arriving(List<Vector2> loop, int i) => Vector2.Normalize(loop[i] - (i == 0 ? loop[^2] : loop[i - 1]));

    static Vector2 Leaving(List<Vector2> loop, int i) => Vector2.Normalize((i == loop.Count - 1 ? loop[1] : loop[i + 1]) - loop[i]);

    static Vector2 Normal(Vector2 direction) => new(-direction.Y, direction.X);
}
