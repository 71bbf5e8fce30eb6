namespace Wexmoor.Engine;

// Where the chains of gravity begin and end.
public sealed partial class MatchManager
{
    /// <summary>Earlier stages fall straight down, and need no arrows.</summary>
    const int LastStageWithoutArrows = 30;

    /// <summary>The downstream ends, from which the gravity pass walks up.</summary>
    public readonly List<Board> m_ListDropStart = [];

    /// <summary>The upstream ends, from which the gravity arrows ripple down.</summary>
    public readonly List<Board> m_ListDropHead = [];

    public void ShowGravity()
    {
        if (m_StageIndex > LastStageWithoutArrows)
            m_ListDropHead.ForEach(static head => head.m_GravityDisplayer.Play());
    }

    /// <summary>The ends of the chains below a cell.</summary>
    /// <param name="visited">What this walk has found for each cell. A cell that a loop of warps leads back to has nothing yet.</param>
    static List<Board> FindListDropBoards(Board cell, Dictionary<Board, List<Board>> visited)
    {
        if (!visited.TryAdd(cell, []))
            return visited[cell];

        List<Board> ends = [];
        for (var side = 0; side < Board.SideCount; side++)
        {
            if (cell[side] is not { IsPanelFixed: false } next)
                continue;
            if (next.HasSeveralSources)
            {
                if (next.PossibleDrop_Dirs.Contains(cell.Drop_Dir))
                    ends.Add(cell);
            }
            else if (LeadsOn(cell, next))
            {
                if (next.m_IsWarpOutBoard)
                    ends.Add(cell);
                Follow(next);
            }
        }
        if (cell.m_WarpOutBoard is { IsPanelFixed: false } exit)
            Follow(exit);
        return visited[cell] = [.. ends.Distinct().DefaultIfEmpty(cell)];

        void Follow(Board next) => ends.AddRange(FindListDropBoards(next, visited).DefaultIfEmpty(next));
    }

    static bool LeadsOn(Board cell, Board next)
    {
        var straightOn = next.Drop_Dir == cell.Drop_Dir;
        return next.Drop == cell && (straightOn ? !cell.m_IsWarpInBoard : !next.m_IsWarpOutBoard);
    }

    void FindChains()
    {
        m_ListDropStart.Clear();
        m_ListDropStart.AddRange(m_ListBoard.Where(cell => cell.isListDrop));
        if (m_ListDropStart.Count == 0)
            GetBoardDropStartSetting();
        m_ListDropHead.Clear();
        GetGravitySetting();
    }

    void GetBoardDropStartSetting()
    {
        foreach (var cell in m_ListBoard.Where(cell => !cell.IsPanelFixed))
        {
            if (cell.HasSeveralSources)
                m_ListDropStart.Add(cell);
            if (cell.Drop is not { IsPanelFixed: false, HasSeveralSources: false })
                m_ListDropStart.AddRange([.. FindListDropBoards(cell, []).Except(m_ListDropStart)]);
        }
        Log.Info($"★★★★★★★ LineCount ★★★★★★★ {m_ListDropStart.Count}");
    }

    void GetGravitySetting()
    {
        m_ListDropHead.AddRange(m_ListBoard.Where(cell => cell.Drops.All(source => source is null or { m_IsCreatorEmpty: true })));
        Log.Info($"★★★★★★★ ListDropHead ★★★★★★★ {m_ListDropHead.Count}");
    }
}
