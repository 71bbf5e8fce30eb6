using static Wexmoor.Data.PanelType;
using static Wexmoor.Scenes.BlockLooks;
using static Wexmoor.Scenes.LayerLooks;
using static Wexmoor.Scenes.LayerTraits;

namespace Wexmoor.Scenes;

/// <summary>What each kind of layer allows, what a hit on it scores and what it looks like.</summary>
public static class LayerTemplates
{
    public static List<PanelObj> All() =>
    [
        Layer(Default_Full, Marker, () => Drawn<DefaultPanel>(Numbered("cell", 2))),
        Layer(Default_Empty, Breakable, Hole<EmptyPanel>),
        Layer(Fixed_Block, Solid, () => Drawn<FixedPanel>("panel_fixed")),

        Layer(Wafer_floor, Open | Removable | TakesHits, () => Drawn<WaferPanel>(Numbered("panel_wafer", 3)), hit: 100),
        Layer(Stele_Hide, Open | Removable | TakesHits, () => Drawn<SteleHidePanel>(Numbered("panel_stele_hide", 3)), hit: 50),
        Layer(Stele, Open | Removable, () => Drawn<StelePanel>(Numbered("panel_Stele", 5)), hit: 1000),
        Layer(Jam, Open | Removable, () => Drawn<JamPanel>(Numbered("panel_jam", 8))),
        Layer(MagicColor, Open, ColorWheel),

        Layer(Ice_Cage, HoldsBlock | LetsMatch | Removable | TakesHits, () => Drawn<IceCagePanel>(Numbered("panel_ice_cage", 3)), hit: 60),
        Layer(Lolly_Cage, HoldsBlock | Obstacle, () => Drawn<LollyCagePanel>(Numbered("panel_lolly_cage", 3)), hit: 60),
        Layer(Bottle_Cage, HoldsBlock | Removable, () => Drawn<BottleCagePanel>(Numbered("panel_bottle", 6)), hit: 100),

        Layer(Bread_Block, Obstacle, () => Drawn<BreadPanel>(Numbered("panel_bread", 5)), hit: 60),
        Layer(Cracker, Obstacle, () => Drawn<CrackerPanel>(WithRandom("panel_cracker")), hit: 100),
        Layer(S_Tree, Obstacle, () => Drawn<S_TreePanel>(Numbered("panel_s_tree", 5)), hit: 60),
        Layer(IceCream_Block, Obstacle, () => Drawn<IceCreamPanel>(Numbered("panel_icecream", 3)), hit: 60),
        Layer(IceCream_Creator, Solid, IceCreamMachine),
        Layer(Ring, Removable, () => Drawn<RingPanel>(WithRandom("panel_ring")), hit: 200),
        .. Quarters(Cake_A, Obstacle, quarter => Drawn<CakePanel>(Numbered($"panel_cake_{quarter}", 3)), hit: 80),
        .. Quarters(JewelTree_A, TakesHits | TakesSideHits, _ => JewelTree()),

        Layer(ConveyerBelt, Marker, Belt),
        Layer(Warp_In, Marker, () => Warp<WarpInPanel>("panel_warp_in", beyond: -1)),
        Layer(Warp_Out, Marker, () => Warp<WarpOutPanel>("panel_warp_out", beyond: 1)),
        Layer(FoodArrive, Marker, FoodExit),
        Layer(JellyBearStart, Marker, () => Drawn<Panel>("panel_bear_start")),

        Layer(Creator_Empty, Solid, Hole<CreatorEmptyPanel>),
        Layer(Creator_Food, Solid, () => Spawner("food")),
        Layer(Creator_Sprial, Solid, () => Spawner("spiral")),
        Layer(Creator_TimeBomb, Solid, () => Spawner("timebomb")),
        Layer(Creator_Food_Sprial, Solid, () => Spawner("food_spiral")),
        Layer(Creator_Food_TimeBomb, Solid, () => Spawner("food_timebomb")),
        Layer(Creator_Sprial_TimeBomb, Solid, () => Spawner("spiral_timebomb")),
        Layer(Creator_Key, Solid, () => Spawner("key")),
        Layer(Creator_Key_Food, Solid, () => Spawner("key_food")),
        Layer(Creator_Key_TimeBomb, Solid, () => Spawner("key_timebomb")),
    ];

    static bool SitsOnEdge(PanelType kind) => kind is Warp_In or Warp_Out or FoodArrive or JellyBearStart;

    static IEnumerable<PanelObj> Quarters(PanelType first, LayerTraits traits, Func<char, Panel> look, int hit = 0) =>
        "abcd".Select((quarter, index) => Layer(first + index, traits, () => look(quarter), hit));

    static PanelObj Layer(PanelType kind, LayerTraits traits, Func<Panel> look, int hit = 0) => new(kind, new($"{kind} layer", () =>
    {
        var layer = look();
        layer.DestoryScore = hit;
        layer.ItemExist = traits.HasFlag(HoldsBlock);
        layer.ItemDrop = traits.HasFlag(LetsFall);
        layer.ItemMatch = traits.HasFlag(LetsMatch);
        layer.ItemSwitch = traits.HasFlag(LetsSwap);
        layer.ItemBrust = traits.HasFlag(LetsBurst);
        layer.PanelBrust = traits.HasFlag(TakesHits);
        layer.PanelDestroy = traits.HasFlag(Breakable);
        layer.ArountBrust = traits.HasFlag(TakesSideHits);
        layer.TogetherMission = traits.HasFlag(AllowsGoals);

        // A booster can be aimed at any layer, even one that no hit can harm (where the hammer is refused), but a cage must not
        // keep the pointer from its block. A marker on the cell's edge takes no pointer: an area around it would reach half into
        // the next cell, and the cell's own floor or hole takes the pointer where the marker lies on it. A jewel tree's area lies
        // on its first cell only, for the same reason: over its other three cells their floors take the pointer, and the booster
        // plays there, on a cell that stacks the same tree.
        if (layer.Node.Find<HitArea>() is null && !SitsOnEdge(kind))
            layer.With(new HitArea(CellSize, CellSize) { Order = -1 });
        return layer;
    }));
}
