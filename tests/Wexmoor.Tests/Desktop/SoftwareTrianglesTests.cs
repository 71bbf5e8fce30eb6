/*
 * Checks two steps on triangles: Renderer.Turned tells whether a sprite lies a quarter turned on
 * the screen, and Renderer.SpanTexels widens, in place, a triangle whose corners share one texture
 * column.
 */
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

/// <summary>What the window does to a sprite's triangles before SDL's own rasteriser draws them.</summary>
public sealed class SoftwareTrianglesTests
{
    static readonly Vector4 White = Vector4.One;

    static Vertex At(float x, float y, float u, float v) => new(new Vector2(x, y), White, new Vector2(u, v));

    /// <summary>
    /// In a quarter turn, a step along the screen's x changes only v: from (39, 550) to (49, 550) u
    /// stays 0.9 while v goes from 0.7 to 0.5. Mirroring still changes u along x, so it does not
    /// count.
    /// </summary>
    public static TheoryData<string, Vertex[], bool> Triangles => new()
    {
        { "upright", [At(0, 0, 0, 0), At(10, 0, 1, 0), At(0, 60, 0, 1)], false },
        { "upright and mirrored", [At(0, 0, 1, 1), At(10, 0, 0, 1), At(0, 60, 1, 0)], false },
        { "a quarter turned, as the side of a board's frame", [At(39, 550, 0.9f, 0.7f), At(49, 550, 0.9f, 0.5f), At(39, 487, 0.95f, 0.7f)], true },
        { "a quarter turned the other way", [At(0, 0, 0, 1), At(10, 0, 0, 0), At(0, 60, 1, 1)], true },
        { "turned an eighth", [At(0, 0, 0, 0), At(10, 10, 1, 0), At(-10, 10, 0, 1)], false },
        { "with no area", [At(0, 0, 0, 0), At(10, 0, 1, 0), At(20, 0, 0, 1)], false },
    };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void A_triangle_turned_a_quarter_is_told_apart(string shape, Vertex[] triangle, bool turned) =>
        Assert.True(Renderer.Turned(triangle) == turned, shape);

    [Fact]
    public void A_stretched_column_of_texels_spans_that_one_texel()
    {
        var page = new Texture(470, 180);
        // The left edge of texel 436 serves all three corners, so the first triangle has no width
        // in the texture until it is spread. Spread too far, it would reach texel 435 or 437.
        var (u, top, bottom) = (436f / 470, 142f / 180, 178f / 180);
        Vertex[] corners = [At(39, 550, u, bottom), At(49, 550, u, top), At(39, 487, u, bottom), At(0, 0, 0, 0), At(8, 0, 1, 0), At(0, 8, 0, 1)];

        Renderer.SpanTexels(corners, page);

        var columns = corners[..3].Select(corner => corner.Uv.X * page.Width).ToArray();
        Assert.True(columns.Max() - columns.Min() > 0.9f, "the column spans no width");
        Assert.All(columns, column => Assert.Equal(436, (int)MathF.Floor(column)));
        Assert.Equal([At(0, 0, 0, 0), At(8, 0, 1, 0), At(0, 8, 0, 1)], corners[3..]);
    }
}
