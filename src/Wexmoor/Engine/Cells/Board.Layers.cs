namespace Wexmoor.Engine;

// The floor and the stack of layers.
public sealed partial class Board
{
    public static readonly List<Board> m_ListMagicColorBoard = [];
    public static readonly List<BottleCagePanel> m_ListBottlePanel = [];
    public static readonly List<RingPanel> m_ListRingPanel = [];

    /// <summary>Bottom first. A jewel tree or a tablet stands in the stack of every cell that it covers.</summary>
    public readonly List<Panel> m_ListPanel = [];

    /// <summary>The floor, which is not part of the stack.</summary>
    public Panel? m_DefaultPanel;

    public bool m_IsCreatorEmpty, m_IsCakeBoard, m_IsJamBoard, m_IsRingBoard;

    // Whether the cell holds a spawner of that kind.
    public bool m_IsCreatorFood => HasLayer(PanelType.Creator_Food);

    public bool m_IsCreatorSprial => HasLayer(PanelType.Creator_Sprial);

    public bool m_IsCreatorTimeBomb => HasLayer(PanelType.Creator_TimeBomb);

    public bool m_IsCreatorFoodSprial => HasLayer(PanelType.Creator_Food_Sprial);

    public bool m_IsCreatorFoodTimeBomb => HasLayer(PanelType.Creator_Food_TimeBomb);

    public bool m_IsCreatorSprialTimeBomb => HasLayer(PanelType.Creator_Sprial_TimeBomb);

    public bool m_IsCreatorKey => HasLayer(PanelType.Creator_Key);

    public bool m_IsCreatorKeyFood => HasLayer(PanelType.Creator_Key_Food);

    public bool m_IsCreatorKeyTimeBomb => HasLayer(PanelType.Creator_Key_TimeBomb);

    public static void AddMgrVarClear()
    {
        m_ListMagicColorBoard.Clear();
        m_ListBottlePanel.Clear();
        m_ListRingPanel.Clear();
    }

    /// <summary>The lowest layer of that kind.</summary>
    public Panel? GetPanel(PanelType type)
    {
        foreach (var layer in m_ListPanel)
        {
            if (layer.m_PanelType == type)
                return layer;
        }
        return null;
    }

    public T? GetPanel<T>() where T : Panel => (T?)m_ListPanel.Find(static layer => layer is T);

    bool HasLayer(PanelType type) => GetPanel(type) is not null;

    public void DefaultPanel(PanelType type, int def, int val, string? addInfo) =>
        m_DefaultPanel = MakePanel(type, def, val, addInfo, Centre(type));

    /// <summary>Puts a layer on top of the stack. A part of a larger layer takes the object of its origin, which comes first.</summary>
    public Panel? GenPanel(PanelType type, int def, int val = 0, string? addInfo = null)
    {
        var layer = type switch
        {
            PanelType.JewelTree_B => Left?.GetPanel(PanelType.JewelTree_A),
            PanelType.JewelTree_C => Top?.GetPanel(PanelType.JewelTree_A),
            PanelType.JewelTree_D => TopLeft?.GetPanel(PanelType.JewelTree_A),
            PanelType.Stele when val != Index => MatchMgr.m_ListBoard.ElementAtOrDefault(val)?.GetPanel(PanelType.Stele),
            _ => Register(MakePanel(type, def, val, addInfo, Centre(type)), def),
        };
        if (layer is not null)
            m_ListPanel.Add(layer);
        return layer;
    }

    /// <summary>Gives the floor and the whole stack back to the pool.</summary>
    public void PanelDestroy()
    {
        PanelDestroy(m_DefaultPanel);
        m_DefaultPanel = null;
        m_ListPanel.ForEach(ObjectPool.Instance.Restore);
        m_ListPanel.Clear();
    }

    public void PanelDestroy(PanelType type) => PanelDestroy(GetPanel(type));

    /// <summary>A layer that other cells share stays in their stacks.</summary>
    public void PanelDestroy(Panel? panel)
    {
        if (panel is null)
            return;
        ObjectPool.Instance.Restore(panel);
        m_ListPanel.Remove(panel);
    }

    /// <summary>Kinds above 0 lie behind the block, the others in front of it.</summary>
    static float DepthOf(PanelType type) => ((int)type / 100f) - (type > 0 ? 0 : 0.5f);

    static Vector3 Centre(PanelType type) => new(0, 0, DepthOf(type));

    Panel MakePanel(PanelType type, int def, int val, string? addInfo, Vector3 localPosition)
    {
        var layer = PanelManager.Instance.CreatePanel(type, Node)?.Node.Get<Panel>()
            ?? throw new InvalidOperationException($"No layer template makes a {type}.");
        layer.Node.LocalPosition = localPosition;
        layer.Init(this, type, def, val, addInfo);
        return layer;
    }

    Panel Register(Panel layer, int def)
    {
        switch (layer)
        {
            case CakePanel:
                m_IsCakeBoard = true;
                break;
            case JamPanel:
                m_IsJamBoard = true;
                break;
            case CreatorEmptyPanel:
                m_IsCreatorEmpty = true;
                break;
            case MagicColorPanel:
                m_ListMagicColorBoard.Add(this);
                break;
            case BottleCagePanel cage:
                m_ListBottlePanel.Add(cage);
                break;
            case RingPanel ring:
                m_IsRingBoard = true;
                m_ListRingPanel.Add(ring);
                break;
            case StelePanel tablet:
                tablet.SetSteleBoards(def);
                break;
        }
        return layer;
    }

    void ResetLayers()
    {
        PanelDestroy();
        (m_FoodArrive, m_WarpInBoard, m_WarpOutBoard) = (null, null, null);
        m_IsWarpInBoard = m_IsWarpOutBoard = m_IsConveyerBeltBoard = false;
        m_IsCreatorEmpty = m_IsCakeBoard = m_IsJamBoard = m_IsRingBoard = false;
    }
}
