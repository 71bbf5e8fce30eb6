namespace Wexmoor.Blocks;

/// <summary>Makes the blocks, decides when a refill brings an obstacle, and holds the prize tables of boxes and trees.</summary>
public sealed partial class ItemManager : Component
{
    public List<ItemObj> List_Item = [];
    public MysteryData? m_MysteryData;
    public S_TreeData? m_S_TreeData;

    public ItemManager() => Instance = this;

    public static ItemManager Instance { get; private set; } = null!;

    static MatchManager MatchMgr => MatchManager.Instance;

    /// <summary>Begins a stage, whatever the last one was left in the middle of.</summary>
    public void Init()
    {
        JellyMon.ResetStatics();
        CakePanel.IsCakeAbility = false;
        ResetQuotas();

        if (m_MysteryData is null)
            (m_MysteryData = DataManager.LoadMysteryData())?.InitTotal();
        if (m_S_TreeData is null)
            (m_S_TreeData = DataManager.LoadSTreeData())?.InitTotal();
    }

    /// <summary>An active block from the pool, for the caller to initialise; null for a kind that has no template.</summary>
    public Item? CreateItem(ItemType type) =>
        TemplateOf(type) is { } template ? ObjectPool.Instance.GetObject<Item>(template, MatchMgr.GameField) : null;

    /// <summary>Takes every plain block back to the pool.</summary>
    public void Init_ObjectPool_Item() => ObjectPool.Instance.Restore_Obj(TemplateOf(ItemType.Normal)!);

    internal static void ResetStatics()
    {
        Item.ResetGesture();
        JellyMon.ResetStatics();
        CountedItems.ResetAll();
    }

    Template? TemplateOf(ItemType type)
    {
        foreach (var row in List_Item)
        {
            if (row.m_ItemType == type)
                return row.m_ItemObj;
        }
        return null;
    }
}
