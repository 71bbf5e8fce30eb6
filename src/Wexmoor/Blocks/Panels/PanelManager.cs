namespace Wexmoor.Blocks;

/// <summary>Makes the layers.</summary>
public sealed class PanelManager : Component
{
    public List<PanelObj> List_Panel = [];

    public PanelManager() => Instance = this;

    public static PanelManager Instance { get; private set; } = null!;

    /// <summary>A sample of each kind, outside the scene, to read flags and scores from.</summary>
    public Dictionary<PanelType, Panel> Dic_PanelInfo => field ??= List_Panel
        .DistinctBy(row => row.m_PanelType)
        .ToDictionary(row => row.m_PanelType, row => row.m_PanelObj.Build().Get<Panel>());

    /// <summary>An active layer from the pool, for the caller to initialise; null for a kind that has no template.</summary>
    public Panel? CreatePanel(PanelType type, Node parentBoard) =>
        List_Panel.Find(row => row.m_PanelType == type) is { } row
            ? ObjectPool.Instance.GetObject<Panel>(row.m_PanelObj, parentBoard)
            : null;

    public Panel? GetPanelInfo(PanelType type) => Dic_PanelInfo.GetValueOrDefault(type);

    internal static void ResetStatics()
    {
        IceCreamPanel.m_Count = IceCreamCreatorPanel.m_Count = 0;
        IceCreamPanel.m_IceCreamBrust = CakePanel.IsCakeAbility = false;
    }
}
