namespace Wexmoor.Engine;

// From the cells of the floor to closed loops of corners. Corner (x, y) is the bottom right one of cell (x, y).
public sealed partial class Border
{
    static readonly Point Left = new(-1, 0), Right = new(1, 0), Up = new(0, -1), Down = new(0, 1);
    static readonly Point[] Sides = [Left, Right, Up, Down];
    static readonly Point[] SidesAndCorners = [.. Sides, Left + Up, Right + Up, Left + Down, Right + Down];

    /// <summary>The outlines of the floor's areas, then of the holes that it encloses.</summary>
    public static List<Point[]> TraceLoops(List<Point> floor)
    {
        if (floor.Count == 0)
            return [];

        // With a margin all around, the gaps that are open to the outside make one area, and it is the first.
        ListMeshInfo grid =
        [
            .. from y in Enumerable.Sequence(-1, floor.Max(cell => cell.y) + 1, 1)
               from x in Enumerable.Sequence(-1, floor.Max(cell => cell.x) + 1, 1)
               select new MeshInfo(x, y) { Exist = floor.Contains(new Point(x, y)) },
        ];
        var areas = TraceAreas(grid, dir8: true, firstLabel: 1);
        grid.ForEach(cell => (cell.Exist, cell.Label) = (!cell.Exist, 0));
        return [.. areas, .. TraceAreas(grid, dir8: false, firstLabel: 2)];
    }

    static List<Point[]> TraceAreas(ListMeshInfo grid, bool dir8, int firstLabel)
    {
        var labels = Enumerable.Range(1, ConnectedComponentLabeling(grid, dir8));
        return [.. labels.Where(label => label >= firstLabel).Select(label => DetectingMarchingSquares(grid, label))];
    }

    /// <summary>Numbers the connected areas from 1 in the grid's order, and answers how many there are.</summary>
    /// <param name="dir8">Cells that touch at a corner are connected too.</param>
    static int ConnectedComponentLabeling(ListMeshInfo data, bool dir8)
    {
        var label = 0;
        foreach (var first in data.Where(cell => cell is { Exist: true, Label: 0 }))
        {
            label++;
            Flood(first);
        }
        return label;

        void Flood(MeshInfo? cell)
        {
            if (cell is not { Exist: true, Label: 0 })
                return;
            cell.Label = label;
            foreach (var link in dir8 ? SidesAndCorners : Sides)
                Flood(data[cell.x + link.x, cell.y + link.y]);
        }
    }

    /// <summary>Walks clockwise around an area from the top left corner of its first cell, which stands at both ends.</summary>
    static Point[] DetectingMarchingSquares(ListMeshInfo data, int label)
    {
        var first = data.First(cell => cell.Label == label);
        List<Point> trace = [new Point(first.x, first.y) + Left + Up];
        var move = default(Point);
        do
        {
            move = CheckMarchingSquare(data, trace[^1].x, trace[^1].y, label) switch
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
    static int CheckMarchingSquare(ListMeshInfo data, int x, int y, int label)
    {
        return Bit(x, y, 1) | Bit(x + 1, y, 2) | Bit(x + 1, y + 1, 4) | Bit(x, y + 1, 8);

        int Bit(int column, int row, int bit) => data[column, row]?.Label == label ? bit : 0;
    }
}
