/*
 * Find offers each switchable cell to AddSwaps with its right and lower neighbours, then adds the
 * throws of full jelly eaters. AddSwaps keeps a plain swap only if ShapeAt, run at both ends,
 * finds a match. ShapeAt sees the blocks as they would stand after the swap through Move.BlockAt,
 * so nothing has to be moved and put back.
 */
namespace Wexmoor.Tools;

/// <summary>Reads the moves off the board without touching it.</summary>
public static class LegalMoves
{
    public static List<Move> Find()
    {
        var cells = Match.m_ListBoard;
        List<Move> moves = [];
        foreach (var cell in cells.Where(cell => cell.IsNowItemSwitch))
        {
            // Looking just right and down meets each neighbouring pair once.
            AddSwaps(moves, cell, cell.Right);
            AddSwaps(moves, cell, cell.Bottom);
        }
        var landings = cells.Where(cell => cell is { IsItemExist: true, m_Item: not JellyMon });
        foreach (var eater in cells.Where(cell => cell.m_Item is JellyMon { m_IsFull: true }))
            moves.AddRange(landings.Select(cell => Unmatched(MoveKind.Throw, eater, cell)));
        return moves;
    }

    static Move Unmatched(MoveKind kind, Board from, Board to) => new(kind, from, to, []);

    /// <summary>A combination fires from the cell that is dragged onto, so its two directions are two moves.</summary>
    static void AddSwaps(List<Move> moves, Board a, Board? b)
    {
        if (b is not { IsNowItemSwitch: true })
            return;
        if (MatchManager.IsPossibleCombin(a, b))
        {
            moves.AddRange(Unmatched(MoveKind.Combination, a, b), Unmatched(MoveKind.Combination, b, a));
            return;
        }

        var swap = Unmatched(MoveKind.Swap, a, b);
        // A trial swap without matches is enough here, since BlockAt depends on its kind and cells
        // alone.
        var (first, second) = (ShapeAt(a, swap), ShapeAt(b, swap));
        if (first is not null || second is not null)
            moves.Add(swap with { Matches = [.. new[] { first, second }.OfType<Shape>()] });
    }

    static Shape? ShapeAt(Board anchor, Move swap)
    {
        if (swap.BlockAt(anchor) is not { Match: true, m_Color: var color })
            return null;

        var (left, right, up, down) = (Run(SQR_DIR.LEFT), Run(SQR_DIR.RIGHT), Run(SQR_DIR.TOP), Run(SQR_DIR.BOTTOM));
        var (row, column) = (left + 1 + right, up + 1 + down);
        // A square counts when neither line reaches 4 and they do not both reach 3. With row 3 and
        // column 2 it wins over the plain line, whose third cell is then left out of the shape.
        if (row < 4 && column < 4 && (row < 3 || column < 3) && Square() is { } square)
            return new(anchor, square, ItemType.Butterfly);
        if (row < 3 && column < 3)
            return null;

        List<Board> cells = [anchor];
        if (row >= 3)
            cells.AddRange([.. Arm(SQR_DIR.LEFT, left), .. Arm(SQR_DIR.RIGHT, right)]);
        if (column >= 3)
            cells.AddRange([.. Arm(SQR_DIR.TOP, up), .. Arm(SQR_DIR.BOTTOM, down)]);
        // The first case that fits wins, so 5 by 3 is a Rainbow, not a Bomb. With left 2, right 0,
        // up 0 and down 2 the anchor is a corner, which gives a Bomb; with left 1 and right 1 it
        // gives Line_C.
        return new(anchor, cells, (row, column) switch
        {
            ( >= 5, _) or (_, >= 5) => ItemType.Rainbow,
            ( >= 3, >= 3) => left * right == 0 && up * down == 0 ? ItemType.Bomb : ItemType.Line_C,
            (_, 4) => ItemType.Line_X,
            (4, _) => ItemType.Line_Y,
            _ => ItemType.None,
        });

        bool Fits(Board? cell) =>
            cell is { IsPanelItemMatch: true } && swap.BlockAt(cell) is { Match: true } block && block.m_Color == color;

        IEnumerable<Board> Arm(SQR_DIR side, int length) => anchor.GetBoardDir(side, length + 1).Skip(1);

        int Run(SQR_DIR side)
        {
            var length = 0;
            // Fits is false for null, so a run also ends where there is no neighbour.
            for (var cell = anchor[side]; Fits(cell); cell = cell![side])
                length++;
            return length;
        }

        Board[]? Square()
        {
            foreach (var vertical in (ReadOnlySpan<Board?>)[anchor.Top, anchor.Bottom])
            {
                foreach (var side in (ReadOnlySpan<SQR_DIR>)[SQR_DIR.LEFT, SQR_DIR.RIGHT])
                {
                    if (Fits(vertical) && Fits(anchor[side]) && Fits(vertical![side]))
                        return [anchor, vertical, anchor[side]!, vertical[side]!];
                }
            }
            return null;
        }
    }
}
