namespace Wexmoor.Engine;

/// <summary>The cascade: each frame blocks fall and matches burst, until the board is at rest.</summary>
public sealed partial class MatchingStep : BaseStep
{
    /// <summary>A match was found in this frame.</summary>
    bool MatchBrust;

    // Every other frame the chains are visited in swapped pairs, so that no column is always first to a contested block.
    bool ticTok, ticTok2;

    /// <summary>The board is at rest.</summary>
    static bool AllEnd => MatchManager.Holds.IsEmpty;

    public override void Step_Init() => (MatchBrust, ticTok, ticTok2) = (false, true, true);

    public override void Step_Process()
    {
        if (!MatchMgr.SpecialEffect)
            DefaultProcess();
    }

    static void CheckFood()
    {
        foreach (var exit in Board.m_ListFoodArvPanel)
        {
            if (exit.m_Board is { m_Item: FoodItem, m_DropAnim: false } cell)
                cell.Take();
        }
    }

    /// <summary>Backwards, because a ring that has caught a block leaves the list.</summary>
    static void CheckRing()
    {
        for (var i = Board.m_ListRingPanel.Count - 1; i >= 0; i--)
            FeedRing(Board.m_ListRingPanel[i]);
    }

    static void FeedRing(RingPanel ring)
    {
        var cell = ring.m_Board;
        for (var i = 0; i < cell.Drops.Count; i++)
        {
            if (cell.Drops[i] is { m_ItemBrusting: false, m_DropAnim: false, m_Item: NormalItem block } source
                && block.m_Color == ring.m_Color)
            {
                cell.SeleteDropIndex = i;
                ring.Brust(source, RetireRing);
                return;
            }
        }
    }

    static void RetireRing(bool caught, Panel ring)
    {
        ring.m_Board.m_IsRingBoard = false;
        Board.m_ListRingPanel.Remove((RingPanel)ring);
    }

    void DefaultProcess()
    {
        var cells = MatchMgr.m_ListBoard;
        CheckFood();
        Drop();
        CheckMatchCondition(cells);
        CheckRing();

        if (MatchBrust)
        {
            MatchBrust = false;
            MatchMgr.ComboPlus(sound: true);
            MissionMgr.SequenceInit();
        }
        if (!AllEnd)
            return;

        MatchMgr.ComboText();
        MatchMgr.SetStep(TurnOrder.ObstacleSteps[0]);
        foreach (var cell in cells)
        {
            if (cell.m_Item is { } item)
                item.m_WarpPassCount = item.CellsFallen = 0;
        }
    }

    void Drop()
    {
        var starts = MatchMgr.m_ListDropStart;
        for (var i = 0; i < starts.Count; i++)
        {
            var index = i;
            if (ticTok)
            {
                index = Math.Clamp(ticTok2 ? i + 1 : i - 1, 0, starts.Count - 1);
                ticTok2 = !ticTok2;
            }
            starts[index].GravityDropItemRow(null);
        }
        ticTok = !ticTok;
    }
}
