/*
 * Picks the cell a butterfly flies to. GetFlyTargetBoard fills one list in stages, from the
 * leading goal down to ordinary blocks, and moves to the next stage only while the list is still
 * empty. GetMissionTargetBoards turns a goal into cells, through Serves or, for food, through the
 * cells beneath it. Nothing here marks the chosen cell: Co_Ability_Butterfly reserves it, and the
 * busy marks then make IsFree turn it down in later searches.
 */
namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    /// <summary>
    /// The cell that a butterfly should fly to, or null. It is drawn from the first of these that has any: cells that serve
    /// the leading goal, cells that serve another goal, keys, breakable layers, blocks.
    /// </summary>
    public Board? GetFlyTargetBoard(bool isJam)
    {
        var goals = MissionManager.Instance.List_MsInfo_PC;
        var cells = new List<Board>();
        GetMissionTargetBoards(LeadingGoal(goals, isJam), ref cells);
        if (cells.Count == 0)
        {
            // Kinds that can lead are left out even if they did not lead. With Wafer and Jam both
            // open on a jam board and no wafer cell to hit, the jam cells are not searched here.
            foreach (var goal in goals.Where(goal => goal.count > 0 && !CanLead(goal.kind)))
                GetMissionTargetBoards(goal.kind, ref cells);
        }
        // A Bottle goal in the list rules this stage out, even when its count is down to 0.
        if (cells.Count == 0 && !goals.Any(goal => goal.kind == MissionKind.Bottle))
            GetMissionTargetBoards(MissionKind.Bottle, ref cells);
        if (cells.Count == 0)
            AddBreakableLayers(cells);
        if (cells.Count == 0)
            cells.AddRange(m_MatchMgr.m_ListBoard.Where(cell => cell.IsNowItemBrust));
        // On null the butterfly's routine ends before it creates a flyer.
        return cells.Count == 0 ? null : Rng.Rules.Pick(cells);
    }

    /// <summary>Appends the cells whose burst serves a goal. A cell that is listed twice is twice as likely to be drawn.</summary>
    public void GetMissionTargetBoards(MissionKind mskind, ref List<Board> list)
    {
        // Food is served by hitting what lies under it, so its own cell is not what gets listed.
        if (IsFood(mskind))
            AddCellsBelowFood(list);
        else
            list.AddRange(m_MatchMgr.m_ListBoard.Where(cell => Serves(cell, mskind)));
    }

    /// <summary>Appends the quarters of a cake that can still take a hit.</summary>
    public static void GetRemainCakeBoard(CakePanel CakePanel_A, ref List<Board> list) =>
        list.AddRange(CakePanel_A.m_Board.GetBoardAround2X2(0, onlyboundary: false)
            .Where(cell => cell.GetPanel<CakePanel>() is { Defence: not -1 }));

    /// <summary>
    /// Stele is tested before the count filter and so leads whatever its count. Among foods the
    /// first open one in list order wins; if there is none, Find returns the enum's default value.
    /// </summary>
    static MissionKind LeadingGoal(IEnumerable<MissionInfo> goals, bool isJam)
    {
        if (goals.Any(goal => goal.kind == MissionKind.Stele))
            return MissionKind.Stele;
        var open = goals.Where(goal => goal.count > 0).Select(goal => goal.kind).ToList();
        if (open.Contains(MissionKind.Wafer))
            return MissionKind.Wafer;
        return isJam && open.Contains(MissionKind.Jam) ? MissionKind.Jam : open.Find(IsFood);
    }

    /// <summary>
    /// Must name the same kinds as LeadingGoal, since the second stage uses it to skip them.
    /// </summary>
    static bool CanLead(MissionKind kind) => kind is MissionKind.Stele or MissionKind.Wafer or MissionKind.Jam || IsFood(kind);

    static bool IsFood(MissionKind kind) => kind.Family == MissionType.Food;

    static bool Has(Board cell, PanelType layer) => cell.GetPanel(layer) is not null;

    /// <summary>
    /// A reserved cell has both marks set, so it fails this test until it is released.
    /// </summary>
    static bool IsFree(Board cell) => !cell.m_ItemBrusting && !cell.m_PanelBrusting;

    static bool Serves(Board cell, MissionKind kind)
    {
        // The colour case casts the goal straight to ColorType, so Red to Orange need equal
        // numbers in both enums. Jam wants a cell with no panels, or one whose first panel is
        // breakable with Defence above 0.
        return kind switch
        {
            >= MissionKind.Red and <= MissionKind.Orange => Block(ItemType.Normal) && cell.m_Item!.m_Color == (ColorType)kind,
            MissionKind.Donut => Block(ItemType.Donut),
            MissionKind.Spiral => Block(ItemType.Spiral),
            MissionKind.Bottle => Block(ItemType.Key),
            MissionKind.TimeBomb => Block(ItemType.TimeBomb),
            MissionKind.Bear => Block(ItemType.JellyBear),
            MissionKind.Bread => Layer(PanelType.Bread_Block),
            MissionKind.IceCage => Layer(PanelType.Ice_Cage),
            MissionKind.Cracker => Layer(PanelType.Cracker),
            MissionKind.S_Tree => Layer(PanelType.S_Tree),
            MissionKind.IceCream => Layer(PanelType.IceCream_Block),
            MissionKind.LollyCage => IsFree(cell) && Has(cell, PanelType.Lolly_Cage),
            MissionKind.Wafer => Layer(PanelType.Wafer_floor) && cell.IsPanelBrustDestroy && !Has(cell, PanelType.Ring),
            MissionKind.Stele => Layer(PanelType.Stele) && Has(cell, PanelType.Stele_Hide) && !cell.m_IsRingBoard,
            MissionKind.Jam => IsFree(cell) && !cell.IsPanelNeverMission && !Has(cell, PanelType.Jam)
                && cell.m_ListPanel is [] or [{ PanelBrust: true, Defence: > 0 }, ..],
            _ => false,
        };

        bool Block(ItemType type) => cell.IsNowItemBrust && cell.m_Item!.m_ItemType == type && !Has(cell, PanelType.Bottle_Cage);

        bool Layer(PanelType type) => IsFree(cell) && Has(cell, type) && !Has(cell, PanelType.Bottle_Cage);
    }

    void AddCellsBelowFood(List<Board> list)
    {
        var loose = m_MatchMgr.m_ListBoard.Where(cell =>
            cell is { IsItemExist: true, m_Item: FoodItem } && !Has(cell, PanelType.Bottle_Cage) && !Has(cell, PanelType.Lolly_Cage));
        // A cell below two foods is added twice, which doubles its chance in the draw.
        foreach (var below in loose.SelectMany(cell => cell.DropReference()).Where(cell => cell.IsNowBoardBrust))
        {
            // Whichever quarter lies below, the search goes through CakePanel_A, so that all
            // quarters still standing become candidates.
            if (below.GetPanel<CakePanel>() is { } cake)
                GetRemainCakeBoard(cake.CakePanel_A, ref list);
            else
                list.Add(below);
        }
    }

    void AddBreakableLayers(List<Board> list)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard.Where(cell => IsFree(cell) && cell.IsPanelBrustDestroy))
        {
            // A cake covers several cells of this loop. Expanding it only at CakePanel_A lists its
            // quarters once instead of once per quarter.
            if (cell.GetPanel<CakePanel>() is not { } cake)
                list.Add(cell);
            else if (cake == cake.CakePanel_A)
                GetRemainCakeBoard(cake, ref list);
        }
    }
}
