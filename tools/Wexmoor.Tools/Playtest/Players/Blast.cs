/*
 * Plays a move out on paper as soon as it is constructed: its matches, throw or combination feed
 * Hit, which records a cell in Cells and passes a block that bursts there to Fire. Fire may reach
 * more cells through Shoot or Hit, so chains of specials unfold by recursion. They end because a
 * cell fires through Hit just the first time it is recorded. Appraisal then reads Cells and
 * AimedHits to value the move.
 */
namespace Wexmoor.Tools;

/// <summary>The cells that a move will hit before anything falls, through all the special blocks that it sets off.</summary>
sealed class Blast
{
    static readonly SQR_DIR[] Row = [SQR_DIR.LEFT, SQR_DIR.RIGHT], Column = [SQR_DIR.TOP, SQR_DIR.BOTTOM];
    static readonly SQR_DIR[] Diagonals = [SQR_DIR.TOPLEFT, SQR_DIR.TOPRIGHT, SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOMRIGHT];
    static readonly SQR_DIR[] Plus = [.. Row, .. Column];

    readonly Move move;

    public Blast(Move move)
    {
        // Set before the first Hit, because Bursting asks the move which block stands in a cell
        // after a swap.
        this.move = move;
        foreach (var match in move.Matches)
            Hit(match.Cells, jam: match.Cells.Any(cell => cell.m_IsJamBoard));
        if (move.Kind == MoveKind.Throw)
            Hit(move.To.GetBoardAround(1, onlyboundary: false), move.From.m_IsJamBoard);
        else if (move.Kind == MoveKind.Combination)
            Combine(move.From.m_Item!, move.To.m_Item!, move.To);
    }

    /// <summary>Each cell that is hit, and whether the hit carries jam.</summary>
    public Dictionary<Board, bool> Cells { get; } = [];

    /// <summary>The hits that find a target of their own, as a butterfly's or an owl's do.</summary>
    public int AimedHits { get; private set; }

    static IEnumerable<Board> OfColor(ColorType color) =>
        Match.m_ListBoard.Where(cell => cell.IsNowItemBrust && cell.m_Item!.m_Color == color);

    /// <summary>The block of a cell that bursts when the cell is hit.</summary>
    public Item? Bursting(Board cell) => cell.IsPanelItemBrust && move.BlockAt(cell) is { m_Brust: true } block ? block : null;

    void Hit(IEnumerable<Board> cells, bool jam)
    {
        foreach (var cell in cells)
            Hit(cell, jam);
    }

    /// <summary>
    /// Jam only adds up: a cell hit first without it and later with it ends as true, but its block
    /// does not fire again.
    /// </summary>
    void Hit(Board cell, bool jam)
    {
        if (!Cells.TryAdd(cell, jam))
            Cells[cell] |= jam;
        else if (Bursting(cell) is { } block)
            Fire(block.m_ItemType, cell);
    }

    void Fire(ItemType kind, Board cell)
    {
        switch (kind)
        {
            case ItemType.Line_X: Shoot(cell, Row); break;
            case ItemType.Line_Y: Shoot(cell, Column); break;
            case ItemType.Line_C: Shoot(cell, Diagonals); break;
            case ItemType.Bomb: Hit(cell.GetBoardAround(1, onlyboundary: true), cell.m_IsJamBoard); break;
            case ItemType.Butterfly: AimedHits++; break;
            case ItemType.Ghost or ItemType.Rainbow: AimedHits += 3; break;
        }
    }

    void Shoot(Board from, SQR_DIR[] sides)
    {
        foreach (var side in sides)
        {
            for (var cell = from[side]; cell is not null; cell = cell[side])
            {
                Hit(cell, from.m_IsJamBoard);
                // Checked after the hit, so the cell that stops the line is itself hit.
                if (cell.m_Item is SpiralItem || cell.GetPanel(PanelType.S_Tree) is not null)
                    break;
            }
        }
    }

    void Combine(Item a, Item b, Board centre)
    {
        // Recording both cells first keeps the two blocks from also firing singly when the
        // combined blast passes over them.
        var jam = Cells[move.From] = Cells[move.To] = move.From.m_IsJamBoard || move.To.m_IsJamBoard;
        var (lesser, greater) = Rank(a) <= Rank(b) ? (a, b) : (b, a);
        switch (lesser.m_ItemType, greater.m_ItemType)
        {
            case (ItemType.Rainbow, ItemType.Rainbow):
                Hit(Match.m_ListBoard, jam);
                break;
            // Each cell of the partner's colour is hit and then fires the partner's kind too; a
            // kind with no case in Fire adds nothing.
            case (var kind, ItemType.Rainbow):
                foreach (var cell in OfColor(lesser.m_Color))
                {
                    Hit(cell, jam);
                    Fire(kind, cell);
                }
                break;
            case (_, ItemType.Ghost) or (ItemType.Butterfly, _):
                AimedHits += 3;
                break;
            case (ItemType.Bomb, ItemType.Bomb):
                Hit(centre.GetBoardAround(2, onlyboundary: false), jam);
                break;
            // Up to five starts, the centre and its neighbours, cover three rows and three
            // columns, or the diagonals of each for Line_C.
            case (var line, ItemType.Bomb):
                foreach (var cell in Plus.Select(side => centre[side]).OfType<Board>().Append(centre))
                    Shoot(cell, line == ItemType.Line_C ? Diagonals : Plus);
                break;
            case (_, var other):
                Shoot(centre, other == ItemType.Line_C ? [.. Plus, .. Diagonals] : Plus);
                break;
        }

        static int Rank(Item block) => block.m_ItemType is <= ItemType.Rainbow or ItemType.Ghost ? (int)block.m_ItemType : 0;
    }
}
