namespace Wexmoor.Engine;

// The search for a possible move, and the shuffle when there is none. A swap that only makes a square is not looked for.
public sealed partial class MatchManager
{
    const int MostTries = 1000;

    /// <summary>Enough draws to find a block's one free colour, if it has any.</summary>
    const int MostDrawsPerBlock = 64;
    const float ShuffleSeconds = 0.5f;

    readonly List<Board> li_board_x = [], li_board_y = [];

    IEnumerable<Board> PlainCells => m_ListBoard.Where(cell => cell is { IsItemExist: true, m_Item: NormalItem });

    public static bool IsPossibleCombin(Board? a, Board? b) =>
        (a, b) is ({ IsNowItemSwitch: true, m_Item: { } first }, { IsNowItemSwitch: true, m_Item: { } second })
        && (first.CheckCombine(second.m_ItemType) || second.CheckCombine(first.m_ItemType));

    /// <summary>True when no move is possible.</summary>
    public bool ShufflingCheck() => !m_ListBoard.Exists(cell => GetCanSwitching(cell).Count > 0);

    /// <summary>The neighbours where the cell's block would make a line, or failing that those that it combines with.</summary>
    public List<Board> GetCanSwitching(Board bd)
    {
        List<Board> partners = [];
        foreach (var side in Board.Sides)
        {
            if (bd is { IsNowMatchSwitch: true, m_Item: { } item } && IsPossibleMatch(bd[side], item.m_Color, Opposite(side)))
                partners.Add(bd[side]!);
        }
        if (partners.Count > 0)
            return partners;

        foreach (var side in Board.Sides)
        {
            if (IsPossibleCombin(bd, bd[side]))
                partners.Add(bd[side]!);
        }
        return partners;
    }

    public bool IsPossibleMatch(Board? bd, ColorType color, SQR_DIR exception) => GetPossibleMatch(bd, color, exception).Count > 0;

    /// <summary>The cells that a block of that colour, moved in from the side <paramref name="exception"/>, would line up with.</summary>
    /// <returns>A list that the next call reuses.</returns>
    public List<Board> GetPossibleMatch(Board? bd, ColorType color, SQR_DIR exception)
    {
        FindLine(li_board_x, SQR_DIR.LEFT, SQR_DIR.RIGHT);
        FindLine(li_board_y, SQR_DIR.TOP, SQR_DIR.BOTTOM);
        li_board_x.AddRange(li_board_y);
        return li_board_x;

        void FindLine(List<Board> line, params ReadOnlySpan<SQR_DIR> sides)
        {
            line.Clear();
            foreach (var side in sides)
            {
                if (side != exception && bd is { IsNowItemSwitch: true })
                    bd.FindMatches_Dir_Recursive(color, line, side);
            }
            if (line.Count < Board.LinePartners)
                line.Clear();
        }
    }

    static SQR_DIR Opposite(SQR_DIR side) => side switch
    {
        SQR_DIR.TOP => SQR_DIR.BOTTOM,
        SQR_DIR.BOTTOM => SQR_DIR.TOP,
        SQR_DIR.LEFT => SQR_DIR.RIGHT,
        _ => SQR_DIR.LEFT,
    };

    /// <summary>Random colours may never come right, so every search over them gives up in the end.</summary>
    static bool TryRepeatedly(Func<bool> attempt, int tries = MostTries)
    {
        while (tries-- > 0)
        {
            if (attempt())
                return true;
        }
        return false;
    }

    static bool RecolorOutOfMatch(Board cell)
    {
        cell.m_Item!.SetColorRandomOther();
        return !cell.IsInMatch;
    }

    /// <summary>Makes sure, unseen, that a new board has a move.</summary>
    bool start_Shuffling() => !ShufflingCheck() || TryRepeatedly(TryShuffle);

    bool TryShuffle()
    {
        var settled = true;
        foreach (var cell in PlainCells)
            settled &= TryRepeatedly(() => RecolorOutOfMatch(cell), MostDrawsPerBlock);
        return settled && !ShufflingCheck();
    }

    IEnumerator<Wait> Co_Shuffling()
    {
        m_UIMgr.ShufflingText();
        ScalePlainBlocks(0);
        Sound.Play(Sounds.Shuffle);
        yield return Wait.Seconds(ShuffleSeconds);

        var hasMove = TryRepeatedly(TryShuffle);
        ScalePlainBlocks(1);
        yield return Wait.Seconds(ShuffleSeconds);

        if (hasMove)
            SetMatchState(MatchState.Playing);
        else
            FailForWantOfMoves();
    }

    void ScalePlainBlocks(float scale)
    {
        foreach (var cell in PlainCells)
            cell.m_Item!.Node.TweenScale(scale, ShuffleSeconds);
    }

    void FailForWantOfMoves()
    {
        Missions.m_FailType = FailType.ShufflingOver;
        SetStep(StepType.Fail);
    }
}
