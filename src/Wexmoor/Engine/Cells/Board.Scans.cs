namespace Wexmoor.Engine;

// Finds the neighbours that match this cell's block. The cell itself is in no result, and nothing here allocates.
public sealed partial class Board
{
    /// <summary>How many partners a block needs in a line.</summary>
    public const int LinePartners = 2;

    readonly List<Board> MatchItemList = [], TempList = [];

    /// <summary>Whether the block stands in a line of three or a square.</summary>
    public bool IsInMatch => FindMatchesAround(LinePartners).Count > 0;

    /// <summary>The block is at rest and free to match.</summary>
    public bool CanMatchNow => !m_ItemBrusting && !m_DropAnim && IsNowItemMatch;

    ColorType ItemColor => m_Item?.m_Color ?? ColorType.None;

    public bool CheckColorMatch(ColorType color, SQR_DIR dir) => this[dir] is { CanMatchNow: true } next && next.ItemColor == color;

    /// <summary>Appends the unbroken run of that colour that begins next to this cell, nearest first.</summary>
    public void FindMatches_Dir_Recursive(ColorType color, List<Board> countedItem, SQR_DIR dir)
    {
        for (var cell = this; cell.CheckColorMatch(color, dir);)
            countedItem.Add(cell = cell[dir]!);
    }

    /// <summary>The partners to the left and then to the right; none unless they make three with this cell.</summary>
    public void FindMatchesHorizontal(List<Board> listx) => FindLine(listx, SQR_DIR.LEFT, SQR_DIR.RIGHT, LinePartners);

    /// <summary>The partners above and then below; none unless they make three with this cell.</summary>
    public void FindMatchesVertical(List<Board> listy) => FindLine(listy, SQR_DIR.TOP, SQR_DIR.BOTTOM, LinePartners);

    /// <summary>The three other cells of the first complete square.</summary>
    public void FindMatchesSquare(List<Board> listsquare)
    {
        listsquare.Clear();
        var (c_top, c_bottom) = (Matches(SQR_DIR.TOP), Matches(SQR_DIR.BOTTOM));
        var (c_left, c_right) = (Matches(SQR_DIR.LEFT), Matches(SQR_DIR.RIGHT));
        if (c_top && c_left && Matches(SQR_DIR.TOPLEFT))
            listsquare.AddRange(Top!, Left!, TopLeft!);
        else if (c_top && c_right && Matches(SQR_DIR.TOPRIGHT))
            listsquare.AddRange(Top!, Right!, TopRight!);
        else if (c_bottom && c_left && Matches(SQR_DIR.BOTTOMLEFT))
            listsquare.AddRange(Bottom!, Left!, BottomLeft!);
        else if (c_bottom && c_right && Matches(SQR_DIR.BOTTOMRIGHT))
            listsquare.AddRange(Bottom!, Right!, BottomRight!);

        bool Matches(SQR_DIR dir) => CheckColorMatch(ItemColor, dir);
    }

    /// <summary>The partners in lines of at least <paramref name="matches"/> and in a square. The next call reuses the list.</summary>
    public List<Board> FindMatchesAround(int matches)
    {
        MatchItemList.Clear();
        if (!IsItemMatch)
            return MatchItemList;

        FindLine(TempList, SQR_DIR.LEFT, SQR_DIR.RIGHT, matches);
        KeepNewPartners();
        FindLine(TempList, SQR_DIR.TOP, SQR_DIR.BOTTOM, matches);
        KeepNewPartners();
        FindMatchesSquare(TempList);
        KeepNewPartners();
        return MatchItemList;
    }

    void FindLine(List<Board> partners, SQR_DIR first, SQR_DIR second, int fewest)
    {
        partners.Clear();
        FindMatches_Dir_Recursive(ItemColor, partners, first);
        FindMatches_Dir_Recursive(ItemColor, partners, second);
        if (partners.Count < fewest)
            partners.Clear();
    }

    void KeepNewPartners()
    {
        foreach (var partner in TempList)
        {
            if (!MatchItemList.Contains(partner))
                MatchItemList.Add(partner);
        }
    }
}
