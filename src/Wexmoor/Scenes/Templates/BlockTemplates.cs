/*
 * Lists a template for each kind of block, pairing its ItemType with a function that builds it.
 * That function calls a look from BlockLooks to get a fresh item, then writes the scores and the
 * flags from BlockTraits onto it. A new kind therefore needs a row in All, and its look need not
 * set any of those fields.
 */
using static Wexmoor.Data.ItemType;
using static Wexmoor.Scenes.BlockLooks;
using static Wexmoor.Scenes.BlockTraits;

namespace Wexmoor.Scenes;

/// <summary>What each kind of block may do, what it scores and what it looks like.</summary>
public static class BlockTemplates
{
    /// <summary>
    /// The food rows rely on the food values of ItemType being consecutive: index 0 becomes
    /// Misson_Food1, and the count is the difference of the ends plus one. Being only Movable, food
    /// swaps and falls but neither matches nor bursts.
    /// </summary>
    public static List<ItemObj> All() =>
    [
        Block(Normal, Coloured, burst: 30, () => Plain<NormalItem>(Numbered("item", MatchDefine.MaxColor))),

        Block(Butterfly, Coloured, made: 80, burst: 60, Flutterer),
        Block(Line_X, Coloured, made: 120, burst: 60, () => Special<LineXItem>("line_x")),
        Block(Line_Y, Coloured, made: 120, burst: 60, () => Special<LineYItem>("line_y")),
        Block(Line_C, Coloured, made: 160, burst: 80, () => Special<LineCItem>("line_c")),
        Block(Bomb, Coloured, made: 200, burst: 100, () => Special<BombItem>("bomb")),
        Block(Rainbow, Colourless, made: 300, burst: 200, Orb),
        Block(Ghost, Colourless, burst: 200, Owl),
        Block(BonusCross, Colourless, made: 100, burst: 200, () => Plain<BonusCrossItem>(["bonus_cross"])),
        Block(BonusBomb, Colourless, made: 100, burst: 200, () => Plain<BonusBombItem>(["bonus_bomb"])),

        Block(Donut, Colourless | BurstsWithNeighbours, burst: 100, () => Plain<DonutItem>(["item_donut"])),
        Block(Spiral, Colourless | BurstsWithNeighbours, burst: 100, () => Plain<SpiralItem>(["item_spiral"])),
        Block(JellyBear, Coloured, burst: 500, () => Plain<JellyBearItem>(ByColor("bear"))),
        Block(TimeBomb, Coloured, burst: 300, Clock),
        Block(Mystery, Coloured | HasSuccessor, burst: 60, () => Plain<MysteryItem>(ByColor("mystery"))),
        Block(Chameleon, Coloured, burst: 100, Lizard),
        Block(ItemType.Key, Coloured, burst: 100, () => Plain<KeyItem>(ByColor("key"))),
        Block(ItemType.JellyMon, Movable | Matches, burst: 0, Eater),

        .. Numbered("Food", Misson_Food6 - Misson_Food1 + 1)
            .Select((dish, index) => Block(Misson_Food1 + index, Movable, burst: 1000, () => Plain<FoodItem>([dish]))),
    ];

    /// <summary>
    /// For kinds that score nothing when made.
    /// </summary>
    static ItemObj Block(ItemType kind, BlockTraits traits, int burst, Func<Item> look) => Block(kind, traits, made: 0, burst, look);

    static ItemObj Block(ItemType kind, BlockTraits traits, int made, int burst, Func<Item> look) => new(kind, new($"{kind} block", () =>
    {
        // Calling the look inside the function gives each build its own item and nodes.
        var block = look();
        (block.CreateScore, block.DestoryScore) = (made, burst);
        // Each flag is written whether set or not, so the traits override what the look chose.
        // Colourless | BurstsWithNeighbours, for example, is 14 + 16 = 30: Match is false, while
        // Switch, Drop, m_Brust and ArountBrust are true.
        block.Match = traits.HasFlag(Matches);
        block.Switch = traits.HasFlag(Swaps);
        block.Drop = traits.HasFlag(Falls);
        block.m_Brust = traits.HasFlag(Bursts);
        block.ArountBrust = traits.HasFlag(BurstsWithNeighbours);
        block.HaveNextItem = traits.HasFlag(HasSuccessor);
        return block.With(new HitArea(CellSize, CellSize), new Maskable());
    }));
}
