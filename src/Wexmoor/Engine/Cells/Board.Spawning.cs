using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Engine;

// New blocks, at the top of a chain or out of a spawner.
public sealed partial class Board
{
    /// <summary>Stands for whichever food the goals ask for.</summary>
    const ItemType AnyFood = ItemType.Misson_Food1;

    /// <summary>While set, the tops of the chains take their colours from the front of <see cref="List_Seed"/>.</summary>
    public static bool isTutorialSeed;
    public static List<ColorType> List_Seed = [];

    /// <summary>Hides the blocks that are yet to enter from beyond the board.</summary>
    public Node EntryMask = null!;

    // What each source offers, in the order in which the quotas are asked.
    static readonly ItemType[] TopOffers =
        [AnyFood, ItemType.Spiral, ItemType.Donut, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.Key];

    static readonly (PanelType Spawner, ItemType[] Offers)[] SpawnerOffers =
    [
        (PanelType.Creator_Food, [AnyFood]),
        (PanelType.Creator_Sprial, [ItemType.Spiral]),
        (PanelType.Creator_TimeBomb, [ItemType.TimeBomb]),
        (PanelType.Creator_Food_Sprial, [AnyFood, ItemType.Spiral]),
        (PanelType.Creator_Food_TimeBomb, [AnyFood, ItemType.TimeBomb]),
        (PanelType.Creator_Sprial_TimeBomb, [ItemType.Spiral, ItemType.TimeBomb]),
        (PanelType.Creator_Key, [ItemType.Key]),
        (PanelType.Creator_Key_Food, [ItemType.Key, AnyFood]),
        (PanelType.Creator_Key_TimeBomb, [ItemType.Key, ItemType.TimeBomb]),
    ];

    public static void ClearSeed() => (isTutorialSeed, List_Seed) = (false, []);

    /// <summary>Spawns a block here if the stage's spawn lines allow it.</summary>
    public bool TopSpawnItem()
    {
        if (!m_CSD.defaultSpawnLine[X] || (m_CSD.isUseGravity && !m_CSD.defaultSpawnLineY[Y]))
            return false;

        if (isTutorialSeed && List_Seed is [var color, ..])
        {
            GenItem(ItemType.Normal, color, falling: true);
            List_Seed.RemoveAt(0);
            isTutorialSeed = List_Seed.Count > 0;
        }
        else
        {
            Spawn(TopOffers, istop: true);
        }
        CoverEntry();
        ItemDropAnim(create: true, side: false);
        return true;
    }

    /// <summary>Hides a new block until it crosses the edge into this cell, since it grows in beyond the board.</summary>
    void CoverEntry()
    {
        EntryMask.LocalPosition = (GetDropVector() * BoardHeight) with { Z = EntryMask.LocalPosition.Z };
        EntryMask.Active = true;
    }

    /// <summary>Fills this cell if its source <paramref name="top"/> is a spawner, or a warp's entrance with a block ready.</summary>
    public bool CreatorSpawnItem(Board top)
    {
        if (m_IsWarpOutBoard)
        {
            if (!top.IsNowItemDrop)
                return false;
            WarpOutItemCreate(top);
            WarpInItemDestroy(top);
            return true;
        }
        if (top.m_IsCreatorEmpty)
            return TopSpawnItem();

        foreach (var (kind, offers) in SpawnerOffers)
        {
            if (top.GetPanel(kind) is not { } spawner)
                continue;
            Spawn(offers, istop: false);
            spawner.AddAction();
            ItemDropAnim(create: true, side: false);
            return true;
        }
        return false;
    }

    public bool CreatorSpawnItem_Side(Board? side) => side is { m_IsCreatorEmpty: true } && TopSpawnItem();

    /// <summary>A quota that says yes has counted the spawn, so none is asked after it.</summary>
    void Spawn(ItemType[] offers, bool istop)
    {
        foreach (var kind in offers)
        {
            if (kind == AnyFood ? MissionManager.Instance.CreatFoodItem(this, istop) : SpawnIfDue(kind, istop))
                return;
        }
        GenItem(ItemType.Normal, ColorType.Rnd, falling: true);
    }

    bool SpawnIfDue(ItemType kind, bool istop)
    {
        var due = kind switch
        {
            ItemType.Spiral => ItemMgr.IsCreateSpiral(this, istop),
            ItemType.Donut => ItemMgr.IsCreateDonut(this),
            ItemType.TimeBomb => ItemMgr.IsCreateTimeBomb(this, istop),
            ItemType.Mystery => ItemMgr.IsCreateMystery(this),
            ItemType.Chameleon => ItemMgr.IsCreateChameleon(this),
            ItemType.Key => ItemMgr.IsCreateKey(this, istop),
            _ => false,
        };
        if (due)
            GenItem(kind, kind.HasColor ? ColorType.Rnd : ColorType.None, falling: true);
        return due;
    }
}
