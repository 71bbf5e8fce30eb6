/*
 * A value type for flat areas, given by its lowest and highest corners; the constructor does not
 * order them, but Between does.
 */
namespace Wexmoor.Runtime;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    internal const int Sides = 4;

    public static Rect Everything { get; } = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>
    /// Also true when Max lies below Min, as Intersect returns for rectangles that are apart.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Centred(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// The Min edges are inside and the Max edges are not, so a point on the border of two
    /// adjoining rectangles is in one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Contains(Rect other) => other.Min.X >= Min.X && other.Max.X <= Max.X && other.Min.Y >= Min.Y && other.Max.Y <= Max.Y;

    /// <summary>
    /// Rectangles that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    /// <summary>
    /// Spans of 0 to 2 and 5 to 8 give Min 5 and Max 2, so test IsEmpty before using the size.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>One of the four strips that together cover all of it but a <paramref name="hole"/> inside it.</summary>
    internal Rect StripBeside(Rect hole, int side) => side switch
    {
        0 => new(Min, new(Max.X, hole.Min.Y)),
        1 => new(new(Min.X, hole.Max.Y), Max),
        2 => new(new(Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
        _ => new(new(hole.Max.X, hole.Min.Y), new(Max.X, hole.Max.Y)),
    };

    /// <summary>Exact as long as the matrix does not rotate.</summary>
    public Rect Transform(in Matrix3x2 matrix) => Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
}
