/*
 * Lists what the palette offers, as one array for each group, in which an entry pairs a component
 * with the sprite that shows it. Groups spells out the list, and the helpers below it build single
 * entries or whole runs: one for each colour, or one for each strength of defence. The order of
 * the list is the order on the palette, and sprite names are put together from colour numbers,
 * colour names and defences, so they must match the picture files.
 */
namespace Wexmoor.Scenes;

/// <summary>Everything that the editor can paint, group by group, with its sprite.</summary>
public static class PaletteEntries
{
    /// <summary>
    /// The colours that a block can really have. None and Rnd are left out, because entries for
    /// them are added by name where they are wanted.
    /// </summary>
    static readonly ColorType[] Colors = [.. Enum.GetValues<ColorType>().Where(color => color is not (ColorType.None or ColorType.Rnd))];

    /// <summary>
    /// Makes new components on each call, since the palette puts them into its own tree. The first
    /// 16 groups are blocks and fill four rows of four; a group added among them shifts all that
    /// follow. Several runs count upwards from an enum value, such as Misson_Food1, Cake_A and
    /// JewelTree_A, or cast a position to DROP_DIR, as with the letters u, d, l and r. They rely on
    /// those values being consecutive and in this order, so reordering the enums would change what
    /// is painted.
    /// </summary>
    public static (Comp Entry, string Sprite)[][] Groups() =>
    [
        [
            Block(ItemType.Normal, "editor_random", ColorType.Rnd),
            .. Colors.Select(color => Block(ItemType.Normal, $"item_0{(int)color}", color)),
        ],
        InColors(ItemType.Line_X, "item_0{1}_line_x"),
        InColors(ItemType.Line_Y, "item_0{1}_line_y"),
        InColors(ItemType.Line_C, "item_0{1}_line_c"),
        InColors(ItemType.Bomb, "item_0{1}_bomb"),
        InColors(ItemType.Butterfly, "item_butterfly{1}_01"),
        [Block(ItemType.Rainbow, "item_rainbow")],
        [Block(ItemType.Ghost, "owl_rest")],
        InColors(ItemType.JellyBear, "bear_{0}"),
        InColors(ItemType.TimeBomb, "timebomb_{0}"),
        InColors(ItemType.Mystery, "mystery_{0}"),
        InColors(ItemType.Chameleon, "chameleon_{0}"),
        InColors(ItemType.JellyMon, "eater_{0}"),
        InColors(ItemType.Key, "key_{0}"),
        [Block(ItemType.Donut, "item_donut"), Block(ItemType.Spiral, "item_spiral")],
        [.. Enumerable.Range(0, 6).Select(food => Block(ItemType.Misson_Food1 + food, $"Food_0{food + 1}"))],

        [
            Floor(PanelType.Default_Full, "cell_02"),
            Floor(PanelType.Default_Empty, "panel_empty"),
            Floor(PanelType.Creator_Empty, "panel_creator_empty"),
        ],
        Defences(PanelType.Wafer_floor, "panel_wafer", 3),
        [Layer(PanelType.Jam, "panel_jam_08")],
        Defences(PanelType.Stele, "panel_Stele", 5),
        Defences(PanelType.Stele_Hide, "panel_stele_hide", 3),
        Defences(PanelType.Ice_Cage, "panel_ice_cage", 3),
        Defences(PanelType.Lolly_Cage, "panel_lolly_cage", 3),
        Defences(PanelType.Bottle_Cage, "panel_bottle", 6),
        [Layer(PanelType.Fixed_Block, "panel_fixed")],
        Defences(PanelType.Bread_Block, "panel_bread", 5),
        [.. Defences(PanelType.IceCream_Block, "panel_icecream", 3), Layer(PanelType.IceCream_Creator, "panel_icecream_creator")],
        [.. Defences(PanelType.Cracker, "panel_cracker", 6), Layer(PanelType.Cracker, "panel_cracker_rnd", (int)ColorType.Rnd)],
        [.. Defences(PanelType.Ring, "panel_ring", 6), Layer(PanelType.Ring, "panel_ring_rnd", (int)ColorType.Rnd)],
        Defences(PanelType.S_Tree, "panel_s_tree", 5),
        [.. "abcd".Select((letter, quarter) => Layer(PanelType.Cake_A + quarter, $"panel_cake_{letter}_03", 3))],
        [
            Layer(PanelType.JewelTree_A, "panel_jewel_tree"),
            .. Enumerable.Range(1, 3).Select(part => Layer(PanelType.JewelTree_A + part, $"panel_jewel_0{part + 1}")),
        ],
        [Layer(PanelType.MagicColor, "panel_magic_wheel")],
        [Layer(PanelType.ConveyerBelt, "panel_belt_straight")],
        [Layer(PanelType.Warp_In, "panel_warp_in"), Layer(PanelType.Warp_Out, "panel_warp_out")],
        [Layer(PanelType.FoodArrive, "panel_food_exit"), Layer(PanelType.JellyBearStart, "panel_bear_start")],
        [
            Layer(PanelType.Creator_Food, "panel_creator_food"),
            Layer(PanelType.Creator_Sprial, "panel_creator_spiral"),
            Layer(PanelType.Creator_TimeBomb, "panel_creator_timebomb"),
            Layer(PanelType.Creator_Key, "panel_creator_key"),
            Layer(PanelType.Creator_Food_Sprial, "panel_creator_food_spiral"),
            Layer(PanelType.Creator_Food_TimeBomb, "panel_creator_food_timebomb"),
            Layer(PanelType.Creator_Sprial_TimeBomb, "panel_creator_spiral_timebomb"),
            Layer(PanelType.Creator_Key_Food, "panel_creator_key_food"),
            Layer(PanelType.Creator_Key_TimeBomb, "panel_creator_key_timebomb"),
        ],
        [Block(ItemType.BonusCross, "bonus_cross"), Block(ItemType.BonusBomb, "bonus_bomb")],

        [
            .. "udlr".Select((letter, side) => (new DropComp((DROP_DIR)side), $"gravity_arrow_{letter}")),
            (new DropComp(DROP_DIR.List), "editor_drop_start"),
        ],
        [(new EtcComp(EtcType.Focus), "editor_focus")],
    ];

    /// <summary>
    /// Items without a colour, such as the rainbow and the donut, keep the default of None.
    /// </summary>
    static (Comp, string) Block(ItemType type, string sprite, ColorType color = ColorType.None) => (new ItemComp(type, color), sprite);

    /// <summary>
    /// The defence is not a strength for every panel: the random Cracker and Ring pass the number
    /// of ColorType.Rnd in its place.
    /// </summary>
    static (Comp, string) Layer(PanelType type, string sprite, int defence = 1) => (new PanelComp(type, defence), sprite);

    /// <summary>
    /// For panels that carry NoDefence instead of the default of 1.
    /// </summary>
    static (Comp, string) Floor(PanelType type, string sprite) => Layer(type, sprite, PanelData.NoDefence);

    /// <param name="pattern">The sprite, with {0} for the colour's name or {1} for its number.</param>
    static (Comp, string)[] InColors(ItemType type, string pattern)
    {
        // The random entry borrows a coloured sprite. The remainder keeps the index within Colors
        // and varies the colour from group to group: with six colours, a type numbered 8 would
        // take index 2, the third.
        var random = Block(type, Sprite(Colors[(int)type % Colors.Length]), ColorType.Rnd);
        return [random, .. Colors.Select(color => Block(type, Sprite(color), color))];

        // Plain replacement, not string.Format, so a pattern may hold just one of the two marks.
        // For colour number 3, "item_0{1}_bomb" gives "item_03_bomb".
        string Sprite(ColorType color) => pattern.Replace("{0}", color.ToString().ToLowerInvariant()).Replace("{1}", $"{(int)color}");
    }

    /// <summary>
    /// One entry for each defence from 1 to most, with the same number in the sprite: panel_wafer
    /// and 3 give panel_wafer_01 to panel_wafer_03. The fixed zero suits numbers below ten.
    /// </summary>
    static (Comp, string)[] Defences(PanelType type, string stem, int most) =>
        [.. Enumerable.Range(1, most).Select(defence => Layer(type, $"{stem}_0{defence}", defence))];
}
