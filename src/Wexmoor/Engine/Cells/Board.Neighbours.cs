namespace Wexmoor.Engine;

// Neighbours, which are null off the grid.
public sealed partial class Board
{
    /// <summary>How many neighbours <see cref="this[int]"/> numbers.</summary>
    public const int SideCount = 4;

    public static readonly SQR_DIR[] Sides = [SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT];

    public Board? Top => Offset(0, -1);

    public Board? Bottom => Offset(0, 1);

    public Board? Left => Offset(-1, 0);

    public Board? Right => Offset(1, 0);

    public Board? TopLeft => Offset(-1, -1);

    public Board? TopRight => Offset(1, -1);

    public Board? BottomLeft => Offset(-1, 1);

    public Board? BottomRight => Offset(1, 1);

    public Board? this[SQR_DIR dir] => dir switch
    {
        SQR_DIR.TOP => Top,
        SQR_DIR.BOTTOM => Bottom,
        SQR_DIR.LEFT => Left,
        SQR_DIR.RIGHT => Right,
        SQR_DIR.TOPRIGHT => TopRight,
        SQR_DIR.TOPLEFT => TopLeft,
        SQR_DIR.BOTTOMLEFT => BottomLeft,
        SQR_DIR.BOTTOMRIGHT => BottomRight,
        _ => null,
    };

    public Board? this[DROP_DIR dir] =>
        dir switch { DROP_DIR.U => Top, DROP_DIR.D => Bottom, DROP_DIR.L => Left, DROP_DIR.R => Right, _ => null };

    /// <summary>Top, bottom, right, left: not the order of <see cref="DROP_DIR"/>.</summary>
    public Board? this[int side] => side switch { 0 => Top, 1 => Bottom, 2 => Right, 3 => Left, _ => null };

    /// <summary>This cell and those beyond it, up to the edge or, if it is above 0, to <paramref name="rimit"/> cells.</summary>
    public List<Board> GetBoardDir(SQR_DIR dir, int rimit = 0)
    {
        List<Board> line = [];
        for (var cell = this; cell is not null && (rimit <= 0 || line.Count < rimit); cell = cell[dir])
            line.Add(cell);
        return line;
    }

    /// <summary>The square that reaches <paramref name="range"/> cells from this one, or only its rim, row by row.</summary>
    public List<Board> GetBoardAround(int range, bool onlyboundary) => Square(-range, range, onlyboundary);

    /// <summary>The same around the two by two cells whose top left is this one.</summary>
    public List<Board> GetBoardAround2X2(int range, bool onlyboundary) => Square(-range, range + 1, onlyboundary);

    List<Board> Square(int from, int to, bool onlyRim)
    {
        List<Board> square = [];
        for (var down = from; down <= to; down++)
        {
            for (var right = from; right <= to; right++)
            {
                var onRim = down == from || down == to || right == from || right == to;
                if ((onRim || !onlyRim) && Offset(right, down) is { } cell)
                    square.Add(cell);
            }
        }
        return square;
    }

    Board? Offset(int right, int down) => MatchMgr.GetBoard(X + right, Y + down);
}
