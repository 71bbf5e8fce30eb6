/*
 * Gives the words of a drawn cell their meaning: Blocks names what lies in a cell, Layers what is
 * stacked there. StageSketch.Paint takes a trailing digit and colour letter off a term, then tries
 * Blocks before Layers, so a word in both would be a block. Keys here end in no digit, since
 * "ice2" is read as "ice" with the number 2. After all cells are painted, StageSketch.Tidy clears
 * the block from a cell if HoldsBlock denies one of its layers.
 */
namespace Wexmoor.Tools;

/// <summary>The vocabulary of a <see cref="StageSketch"/>.</summary>
public static class SketchWords
{
    /// <summary>
    /// The number of a term counts for "food" alone: "food3" becomes Misson_Food1 + 2, and plain
    /// "food" is taken as 1. A colour is kept if the type has one, and "." without a letter gets
    /// ColorType.Rnd.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemType> Blocks { get; } = new Dictionary<string, ItemType>
    {
        [""] = ItemType.Normal,
        ["."] = ItemType.Normal,
        ["-"] = ItemType.None,
        ["fly"] = ItemType.Butterfly,
        ["lx"] = ItemType.Line_X,
        ["ly"] = ItemType.Line_Y,
        ["lc"] = ItemType.Line_C,
        ["bomb"] = ItemType.Bomb,
        ["rainbow"] = ItemType.Rainbow,
        ["donut"] = ItemType.Donut,
        ["spiral"] = ItemType.Spiral,
        ["bear"] = ItemType.JellyBear,
        ["time"] = ItemType.TimeBomb,
        ["mystery"] = ItemType.Mystery,
        ["chameleon"] = ItemType.Chameleon,
        ["eater"] = ItemType.JellyMon,
        ["owl"] = ItemType.Ghost,
        ["key"] = ItemType.Key,
        ["bonuscross"] = ItemType.BonusCross,
        ["bonusbomb"] = ItemType.BonusBomb,
        ["food"] = ItemType.Misson_Food1,
    };

    public static IReadOnlyDictionary<string, PanelType> Layers { get; } = new Dictionary<string, PanelType>
    {
        ["_"] = PanelType.Default_Empty,
        ["source"] = PanelType.Creator_Empty,
        ["tablet"] = PanelType.Stele,
        ["cover"] = PanelType.Stele_Hide,
        ["wafer"] = PanelType.Wafer_floor,
        ["jam"] = PanelType.Jam,
        ["jewels"] = PanelType.JewelTree_A,
        ["ring"] = PanelType.Ring,
        ["magic"] = PanelType.MagicColor,
        ["tree"] = PanelType.S_Tree,
        ["cracker"] = PanelType.Cracker,
        ["cake"] = PanelType.Cake_A,
        ["cream"] = PanelType.IceCream_Block,
        ["churn"] = PanelType.IceCream_Creator,
        ["bread"] = PanelType.Bread_Block,
        ["wall"] = PanelType.Fixed_Block,
        ["lolly"] = PanelType.Lolly_Cage,
        ["ice"] = PanelType.Ice_Cage,
        ["bottle"] = PanelType.Bottle_Cage,
        ["@food"] = PanelType.Creator_Food,
        ["@spiral"] = PanelType.Creator_Sprial,
        ["@time"] = PanelType.Creator_TimeBomb,
        ["@food,spiral"] = PanelType.Creator_Food_Sprial,
        ["@food,time"] = PanelType.Creator_Food_TimeBomb,
        ["@spiral,time"] = PanelType.Creator_Sprial_TimeBomb,
        ["@key"] = PanelType.Creator_Key,
        ["@key,food"] = PanelType.Creator_Key_Food,
        ["@key,time"] = PanelType.Creator_Key_TimeBomb,
        ["in"] = PanelType.Warp_In,
        ["out"] = PanelType.Warp_Out,
        ["exit"] = PanelType.FoodArrive,
        ["den"] = PanelType.JellyBearStart,
    };

    /// <summary>
    /// Whether a cell with this layer may hold a block, as its template says (<c>LayerTraits.HoldsBlock</c>): a sketch takes the
    /// block from a cell with a layer that holds none. A new kind is named here if it holds one, and <c>KindTests</c> fails on a
    /// kind whose template says otherwise.
    /// </summary>
    public static bool HoldsBlock(PanelType layer) =>
        layer is <= PanelType.Warp_In or (>= PanelType.Bottle_Cage and <= PanelType.Lolly_Cage) or PanelType.ConveyerBelt
            or PanelType.MagicColor or (>= PanelType.Jam and <= PanelType.Stele) or PanelType.Default_Full;
}
