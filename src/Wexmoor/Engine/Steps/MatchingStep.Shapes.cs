namespace Wexmoor.Engine;

// The match rules: which shape makes which special block, and where.
public sealed partial class MatchingStep
{
    /// <summary>The whole board is searched for each shape before the next, so a better one always wins.</summary>
    static readonly (ItemType Special, string? Sound)[] Passes =
    [
        (ItemType.Rainbow, Sounds.Match5),
        (ItemType.Bomb, Sounds.Match6),
        (ItemType.Line_C, Sounds.Match6),
        (ItemType.Line_X, Sounds.Match4),
        (ItemType.Line_Y, Sounds.Match4),
        (ItemType.Butterfly, Sounds.Match4),
        (ItemType.None, null),
    ];

    readonly List<Board> anchors = [], list_x = [], list_y = [];

    /// <summary>The special goes to the anchor if its block can carry one, else to the first block that can burst.</summary>
    /// <remarks>A lone block among jelly eaters carries no coloured one, which would complete the same shape again, for ever.</remarks>
    static Board? FindCarrier(Board anchor, List<Board> match, ItemType special) =>
        special != ItemType.Rainbow && match.Count(static cell => cell.IsItemBrust) < 2 ? null
        : anchor is { IsItemBrust: true, IsItemHaveNextItem: false } ? anchor
        : match.Find(static cell => cell.IsItemBrust);

    static bool IsJamBoard(List<Board> match) => match.Exists(static cell => cell.m_IsJamBoard);

    static bool IsAtEndOf(List<Board> arm, Board anchor) => arm[0].Index < anchor.Index == arm[^1].Index < anchor.Index;

    /// <summary>Finds the matches of the marked cells, drops all marks, and starts the bursts.</summary>
    void CheckMatchCondition(List<Board> cells)
    {
        anchors.Clear();
        foreach (var cell in cells)
        {
            if (cell.m_MatchingCheck && cell.CanMatchNow && cell.IsInMatch)
                anchors.Add(cell);
            cell.m_MatchingCheck = false;
        }

        foreach (var (special, sound) in Passes)
        {
            foreach (var anchor in anchors)
            {
                if (!anchor.m_isMatchBrust && SpecailItemCondition(anchor, special))
                    Claim(anchor, list_x, special, sound);
            }
        }
        MatchMgr.MatchBrust(cells);
    }

    /// <summary>Whether the shape that makes <paramref name="special"/> lies around the cell. If so, list_x holds it.</summary>
    bool SpecailItemCondition(Board bd, ItemType special)
    {
        if (special == ItemType.Butterfly)
        {
            bd.FindMatchesSquare(list_x);
            list_x.Add(bd);
            return list_x.Count > 1;
        }

        bd.FindMatchesHorizontal(list_x);
        bd.FindMatchesVertical(list_y);
        var found = (special, InRow: list_x.Count + 1, InColumn: list_y.Count + 1) switch
        {
            (ItemType.Rainbow, >= 5, _) or (ItemType.Rainbow, _, >= 5) => true,
            (ItemType.Bomb, >= 3, >= 3) => IsAtEndOf(list_x, bd) && IsAtEndOf(list_y, bd),
            (ItemType.Line_C, >= 3, >= 3) => true,
            (ItemType.Line_X, _, >= 4) or (ItemType.Line_Y, >= 4, _) => true,
            (ItemType.None, 3, _) or (ItemType.None, _, 3) => true,
            _ => false,
        };
        list_x.Add(bd);
        list_x.AddRange(list_y);
        return found;
    }

    void Claim(Board anchor, List<Board> match, ItemType special, string? sound)
    {
        specialEffect(anchor, match, sound);
        (special == ItemType.None ? anchor : FindCarrier(anchor, match, special))?.m_NextItemType = special;

        var spreadsJam = IsJamBoard(match);
        foreach (var cell in match)
        {
            cell.m_isMatchBrust = true;
            if (spreadsJam)
                cell.JamPanelCreate();
        }
        MatchBrust = true;
    }
}
