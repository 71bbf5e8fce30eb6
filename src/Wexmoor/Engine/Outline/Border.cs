namespace Wexmoor.Engine;

/// <summary>The line around the board's floor and around every hole in it. The y of its mesh grows with the row.</summary>
public sealed partial class Border : Component
{
    const float PixelLength = 0.01f;

    static readonly Point Left = new(-1, 0), Right = new(1, 0), Up = new(0, -1), Down = new(0, 1);
    static readonly Point[] Sides = [Left, Right, Up, Down];
    static readonly Point[] SidesAndCorners = [.. Sides, Left + Up, Right + Up, Left + Down, Right + Down];

    // In pixels: the size of a cell, how much is cut off a corner, and the width of the line.
    public float BlockPixel = 1, round = 7, lineWidth = 15;

    /// <summary>How often the texture repeats in a world unit.</summary>
    public float lineUVScale = 3;

    /// <summary>The outlines of the floor's areas, then of the holes that it encloses.</summary>
    /// <returns>Closed loops of corners. Corner (x, y) is the bottom right one of cell (x, y).</returns>
    public static List<Point[]> TraceLoops(IReadOnlyCollection<Point> floor)
    {
        if (floor.Count == 0)
            return [];

        // With a margin all around, the gaps that are open to the outside make one area, and it is the first.
        var columns = Enumerable.Range(-1, floor.Max(cell => cell.x) + 3);
        Point[] grid = [.. Enumerable.Range(-1, floor.Max(cell => cell.y) + 3).SelectMany(y => columns.Select(x => new Point(x, y)))];
        var areas = ConnectedComponentLabeling([.. grid.Intersect(floor)], SidesAndCorners);
        var holes = ConnectedComponentLabeling([.. grid.Except(floor)], Sides).Skip(1);
        return [.. areas.Concat(holes).Select(DetectingMarchingSquares)];
    }

    public static Mesh CreateBorderMesh(List<Point> data, float blockSize, float radius, float lineWidth, float lineUVScale) =>
        Mesh.Combine(TraceLoops(data)
            .Select(loop => MakeRound([.. loop.Select(corner => new Vector2(corner.x + 0.5f, corner.y + 0.5f) * blockSize)], radius))
            .Select(line => CreateLineMesh(line, lineWidth, lineUVScale)));

    public void SetBorderMesh(List<Point> data) => Node.Get<MeshView>().Mesh =
        CreateBorderMesh(data, BlockPixel * PixelLength, round * PixelLength, lineWidth * PixelLength, lineUVScale);

    /// <summary>The connected areas, each led by the first of its cells in the order given.</summary>
    static List<List<Point>> ConnectedComponentLabeling(Point[] cells, Point[] links)
    {
        var unlabelled = cells.ToHashSet();
        List<List<Point>> areas = [];
        foreach (var first in cells.Where(unlabelled.Remove))
        {
            List<Point> area = [first];
            for (var i = 0; i < area.Count; i++)
            {
                var from = area[i];
                area.AddRange(links.Select(link => from + link).Where(unlabelled.Remove));
            }
            areas.Add(area);
        }
        return areas;
    }

    /// <summary>Walks clockwise around an area from the top left corner of its first cell, which stands at both ends.</summary>
    static Point[] DetectingMarchingSquares(List<Point> area)
    {
        List<Point> trace = [area[0] + Left + Up];
        var move = default(Point);
        do
        {
            move = CheckMarchingSquare(area, trace[^1]) switch
            {
                1 or 3 or 7 => Left,
                2 or 6 or 14 => Up,
                4 or 12 or 13 => Right,
                5 => move == Down ? Right : Left,
                10 => move == Left ? Down : Up,
                _ => Down,
            };
            trace.Add(trace[^1] + move);
        }
        while (trace[^1] != trace[0]);
        return [.. trace];
    }

    /// <summary>One bit for each of the area's cells around a corner, clockwise from the top left.</summary>
    static int CheckMarchingSquare(List<Point> area, Point corner) =>
        (area.Contains(corner) ? 1 : 0) | (area.Contains(corner + Right) ? 2 : 0)
        | (area.Contains(corner + Right + Down) ? 4 : 0) | (area.Contains(corner + Down) ? 8 : 0);
}
