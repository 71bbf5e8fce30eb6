using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Engine;

// Turns a stage record into a board.
public sealed partial class MatchManager
{
    /// <summary>The board's centre lies this far below the middle of the stage screen's two markers.</summary>
    const float BoardSag = 0.85f;

    /// <summary>How many rows at the top and at the bottom are all holes.</summary>
    public int TopEmptyCnt, BottomEmptyCnt;

    /// <summary>The fill found no way to a board with a move. The fail waits for the goal banner, so that it is shown once.</summary>
    bool isUnplayable;

    void BoardCreate()
    {
        while (m_ListBoard.Count < CellCount)
            m_ListBoard.Add(ObjectPool.Instance.GetObject<Board>(Board_Template, GameField));
    }

    void BoardSetting(Stage stage)
    {
        for (var index = 0; index < CellCount; index++)
            m_ListBoard[index].Init(index % MaxX, index / MaxX, stage);
        Board.AddMgrVarClear();
        Board.SpecialPanelDestory();
    }

    void PanelSetting(Stage stage)
    {
        foreach (var cell in m_ListBoard)
        {
            foreach (var layer in stage.panels[cell.Index].listinfo)
            {
                if (Board.IsSpecialPanel(layer.paneltype))
                    cell.GenSpecialPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                else if (layer.paneltype == PanelType.Default_Full)
                    cell.DefaultPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                else
                    cell.GenPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
            }
        }
        ConveyerBeltAddSetting();
        FindChains();
        m_Border.SetBorderMesh([.. m_ListBoard.Where(cell => cell.m_DefaultPanel is not null).Select(cell => new Point(cell.X, cell.Y))]);
    }

    static void ConveyerBeltAddSetting()
    {
        var pieces = Board.m_ListConveyerBeltPanel.ToLookup(piece => piece.m_ConveyerBeltInfo.Type);
        foreach (var start in pieces[ConveyerBeltType.Start])
        {
            var belt = start.m_ConveyerBeltInfo.WaropIndex;
            start.EndBoard = pieces[ConveyerBeltType.End].LastOrDefault(end => end.m_ConveyerBeltInfo.WaropIndex == belt)?.m_Board;
        }
    }

    void ItemSetting(Stage stage)
    {
        m_ItemMgr.Init_ObjectPool_Item();
        StartRoutine(RegenMatches(stage));
    }

    IEnumerator<Wait> RegenMatches(Stage stage)
    {
        GenerateNewItems(stage);
        yield return Wait.PhysicsStep;
        isUnplayable = !TryRepeatedly(() => !MatchsCheckAndChange(stage)) || !start_Shuffling();
    }

    void GenerateNewItems(Stage stage)
    {
        foreach (var cell in m_ListBoard.Where(cell => cell.IsNowItemEmpty))
            cell.GenItem(stage.items[cell.Index], stage.colors[cell.Index]);
    }

    /// <summary>Recolours the random blocks that stand in a match, and any that a ring would take at once. True if it did.</summary>
    bool MatchsCheckAndChange(Stage stage)
    {
        var changed = false;
        foreach (var cell in m_ListBoard)
        {
            if (stage.colors[cell.Index] == ColorType.Rnd && cell.IsInMatch)
                Recolor(cell.m_Item!);
            if (cell.GetPanel<RingPanel>() is not { } ring)
                continue;
            foreach (var source in cell.Drops)
            {
                if (source?.m_Item is { } waiting && waiting.m_Color == ring.m_Color)
                    Recolor(waiting);
            }
        }
        return changed;

        void Recolor(Item item)
        {
            item.SetColorRandomOther();
            changed = true;
        }
    }

    /// <summary>Centres the part of the board that is not holes between the stage screen's top and bottom markers.</summary>
    public void BoardPosionSetting()
    {
        var left = LeadingHoles(cell => cell.X);
        var right = LeadingHoles(cell => MaxX - 1 - cell.X);
        TopEmptyCnt = LeadingHoles(cell => cell.Y);
        BottomEmptyCnt = LeadingHoles(cell => MaxY - 1 - cell.Y);

        var middle = ((HeightOnBoard(m_UIMgr.Top_Point) + HeightOnBoard(m_UIMgr.Bottom_Point)) / 2) - BoardSag;
        GameField.Position = new Vector3(
            (right - left - (MaxX - 1)) * BoardWidth / 2,
            middle + ((TopEmptyCnt - BottomEmptyCnt + (MaxY - 1)) * BoardHeight / 2),
            0);
    }

    /// <summary>How many lines from an edge are all holes, given each cell's distance from that edge.</summary>
    int LeadingHoles(Func<Board, int> distance) => m_ListBoard.Where(cell => !cell.IsHole).Select(distance).DefaultIfEmpty().Min();

    float HeightOnBoard(Node marker) => m_GameMgr.MatchCamera.ScreenToWorld(m_GameMgr.UICamera.WorldToScreen(marker.Position)).Y;
}
