/*
 * Checks the outline drawn round the floor of a board, from cells to loops to a strip mesh. Floor
 * turns rows of text into cell positions, TraceLoops walks their edges, and CreateBorderMesh does
 * both that and the drawing. CreateLineMesh is tested alone with a line whose length is easy to
 * work out.
 */
namespace Wexmoor.Tests.Engine;

public sealed class BorderTests
{
    /// <summary>
    /// The numbers are edges per loop, in the order the loops are returned. A 3 by 3 block has 12,
    /// and a hole in its middle adds a loop of 4. Floor cells that touch only at a corner share one
    /// loop of 8, while holes that touch at a corner keep a loop each. No floor gives no loops.
    /// </summary>
    [Theory]
    [InlineData("#", 4)]
    [InlineData("### ### ###", 12)]
    [InlineData("### #.# ###", 12, 4)]
    [InlineData("#.# #.# ###", 16)]
    [InlineData("#. .#", 8)]
    [InlineData(".# #.", 8)]
    [InlineData("#.#", 4, 4)]
    [InlineData("#### #.## ##.# ####", 16, 4, 4)]
    [InlineData("##### #...# #.#.# #...# #####", 20, 4, 12)]
    [InlineData("#.#.#.# #.#.#.# #.#.### #.###.. ###....", 42)]
    [InlineData(".")]
    public void Each_area_and_each_enclosed_hole_gets_a_closed_loop(string rows, params int[] edges)
    {
        var loops = Border.TraceLoops(Floor(rows));

        // A loop repeats its first point at the end, so it has one edge fewer than points.
        Assert.Equal(edges, loops.Select(loop => loop.Length - 1));
        Assert.All(loops, loop => Assert.Equal(loop[0], loop[^1]));
    }

    [Fact]
    public void The_strip_lies_centred_on_the_edge_with_its_corners_cut()
    {
        var mesh = Border.CreateBorderMesh(Floor("#"), blockSize: 1, radius: 0.2f, lineWidth: 0.1f, lineUVScale: 3);

        // Three points at each of four corners make 12, and the repeated first one 13, with two
        // vertices each. The 12 stretches between them take two triangles, or 6 indices, each.
        Assert.Equal((26, 6 * 12), (mesh.Vertices.Length, mesh.Triangles.Length));
        // The cell's edge lies at 0.5, and half the line width of 0.1 is added.
        Assert.Equal(0.55, mesh.Vertices.Max(vertex => vertex.X), 0.001);
        Assert.Equal(-0.55, mesh.Vertices.Min(vertex => vertex.Y), 0.001);
        Assert.DoesNotContain(mesh.Vertices, vertex => vertex is { X: > 0.5f, Y: > 0.5f });
    }

    [Theory]
    [InlineData(Border.LineOffset.Centered, false, -0.05f, 0.05f)]
    [InlineData(Border.LineOffset.Inner, false, -0.1f, 0)]
    [InlineData(Border.LineOffset.Outer, true, 0, 0.1f)]
    public void A_strip_lies_on_the_side_asked_for_and_repeats_whole_times(Border.LineOffset offset, bool flipY, float low, float high)
    {
        // The sides are 1.2, 0.5 and 1.3 long, 3 in all. At a scale of 2 the texture coordinate
        // therefore ends at 6. The first side runs along X, so the offset of the first two
        // vertices shows in Y alone.
        List<Vector2> triangle = [new(0, 0), new(1.2f, 0), new(0, 0.5f), new(0, 0)];
        var mesh = Border.CreateLineMesh(triangle, lineWidth: 0.1f, uvScale: 2, flipY, closed: false, offset);

        Assert.Equal([new(0, low, 0), new(0, high, 0)], mesh.Vertices[..2]);
        Assert.Equal(6, mesh.Uvs[^1].X, 0.001);
        Assert.Equal(flipY ? 0 : 1, mesh.Uvs[^1].Y);
    }

    static List<Point> Floor(string rows) =>
        [.. rows.Split(' ').SelectMany((row, y) => row.Index().Where(cell => cell.Item == '#').Select(cell => new Point(cell.Index, y)))];
}
