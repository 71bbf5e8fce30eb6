namespace Wexmoor.Engine;

// The layers that stand outside the stack and take no hits: belts, warps, food exits and bear starts.
public sealed partial class Board
{
    /// <summary>How far inside the cell's edge a bear start lies.</summary>
    const float BearStartInset = 0.08f;

    public static readonly List<Panel> m_ListWarpPanel = [];
    public static readonly List<FoodArvPanel> m_ListFoodArvPanel = [];
    public static readonly List<Panel> m_ListBearStartPanel = [];
    public static readonly List<ConveyerBeltPanel> m_ListConveyerBeltPanel = [];

    /// <summary>The number of warp entrances on the board.</summary>
    public static int m_WarpCount;

    public FoodArvPanel? m_FoodArrive;
    public bool m_IsConveyerBeltBoard;

    /// <summary>Blocks leave the grid here, and come back at <see cref="m_WarpOutBoard"/>.</summary>
    public bool m_IsWarpInBoard;
    public Board? m_WarpOutBoard;

    /// <summary>Blocks come back here, from <see cref="m_WarpInBoard"/>.</summary>
    public bool m_IsWarpOutBoard;
    public Board? m_WarpInBoard;

    public static bool IsSpecialPanel(PanelType type) =>
        type is PanelType.ConveyerBelt or PanelType.JellyBearStart or PanelType.FoodArrive or PanelType.Warp_Out or PanelType.Warp_In;

    public static void SpecialPanelDestory()
    {
        List<Panel> layers = [.. m_ListWarpPanel, .. m_ListFoodArvPanel, .. m_ListBearStartPanel, .. m_ListConveyerBeltPanel];
        layers.ForEach(ObjectPool.Instance.Restore);
        ForgetSpecialPanels();
    }

    public ConveyerBeltPanel? GetConveyerBeltPanel() => m_ListConveyerBeltPanel.Find(belt => belt.m_Board == this);

    public void GenSpecialPanel(PanelType type, int def, int val, string? addInfo)
    {
        switch (type)
        {
            case PanelType.ConveyerBelt:
                m_ListConveyerBeltPanel.Add((ConveyerBeltPanel)MakePanel(type, def, val, addInfo, Centre(type)));
                m_IsConveyerBeltBoard = true;
                break;
            case PanelType.JellyBearStart:
                m_ListBearStartPanel.Add(OnEdge(inset: BearStartInset));
                break;
            case PanelType.FoodArrive:
                m_ListFoodArvPanel.Add(m_FoodArrive = (FoodArvPanel)OnEdge());
                break;
            case PanelType.Warp_Out:
                m_ListWarpPanel.Add(OnEdge(entering: true));
                (m_IsWarpOutBoard, m_WarpInBoard) = (true, FindWarp(PanelType.Warp_In, val));
                break;
            case PanelType.Warp_In:
                m_ListWarpPanel.Add(OnEdge());
                (m_IsWarpInBoard, m_WarpOutBoard) = (true, FindWarp(PanelType.Warp_Out, val));
                m_WarpCount++;
                break;
            default:
                Log.Error("특수한 패널 추가 ..");
                break;
        }

        Panel OnEdge(bool entering = false, float inset = 0)
        {
            var layer = MakePanel(type, def, val, addInfo, GetDropPanelPostion(type, entering, -inset, -inset));
            SetDropRotation(layer.Node);
            return layer;
        }
    }

    static void ForgetSpecialPanels()
    {
        m_WarpCount = 0;
        m_ListWarpPanel.Clear();
        m_ListFoodArvPanel.Clear();
        m_ListBearStartPanel.Clear();
        m_ListConveyerBeltPanel.Clear();
    }

    /// <summary>Looks in the stage record, since the partner's layers may not be built yet.</summary>
    Board? FindWarp(PanelType end, int pair) =>
        MatchMgr.m_ListBoard.Find(cell => m_CSD.panels[cell.Index].listinfo.Exists(layer => layer.paneltype == end && layer.value == pair));
}
