/*
 * Swaps a mystery box for a prize drawn by the stage's weights. One draw feeds two lookups, which
 * split the prize into a block for the slot and a layer for the stack; either may be absent. Belts
 * are handled in the draw alone, so the later steps don't check for them.
 */
namespace Wexmoor.Engine;

// What a mystery box turns into.
public sealed partial class Board
{
    /// <summary>Replaces the box by a prize of its colour. On a belt the prize is never a layer.</summary>
    public void MysteryChange(ColorType color)
    {
        var prize = DrawPrize();
        var block = PrizeBlock(prize);
        if (block == ItemType.None)
            ItemDestroy();
        else
            GenItem(block, block.HasColor ? color : ColorType.None);

        // Bomb_Ice passes both steps: a Bomb block, then an Ice_Cage of defence 1.
        if (PrizeLayer(prize) is var (layer, defence))
            GenPanel(layer, defence);
    }

    /// <summary>
    /// Line and Line_Ice use another random draw, so a repeated call may give the other direction.
    /// </summary>
    static ItemType PrizeBlock(MysteryItemType prize) => prize switch
    {
        MysteryItemType.Normal or MysteryItemType.Normal_Ice or MysteryItemType.Normal_Lolly => ItemType.Normal,
        MysteryItemType.Line or MysteryItemType.Line_Ice => Rng.Rules.Range(0, 2) == 0 ? ItemType.Line_X : ItemType.Line_Y,
        MysteryItemType.Bomb or MysteryItemType.Bomb_Ice => ItemType.Bomb,
        MysteryItemType.XLine or MysteryItemType.XLine_Ice => ItemType.Line_X,
        MysteryItemType.Rainbow or MysteryItemType.Rainbow_Ice => ItemType.Rainbow,
        MysteryItemType.JellyBear => ItemType.JellyBear,
        MysteryItemType.Spiral => ItemType.Spiral,
        MysteryItemType.TimeBomb => ItemType.TimeBomb,
        MysteryItemType.Chameleon => ItemType.Chameleon,
        _ => ItemType.None,
    };

    /// <summary>
    /// Relies on enum order: iced prizes lie between the two bounds, and Bread1 + 2 gives defence
    /// 3.
    /// </summary>
    static (PanelType Layer, int Defence)? PrizeLayer(MysteryItemType prize) => prize switch
    {
        >= MysteryItemType.Normal_Ice and <= MysteryItemType.Rainbow_Ice => (PanelType.Ice_Cage, 1),
        >= MysteryItemType.Bread1 and <= MysteryItemType.Bread5 => (PanelType.Bread_Block, prize - MysteryItemType.Bread1 + 1),
        MysteryItemType.IceCream => (PanelType.IceCream_Block, 1),
        MysteryItemType.Normal_Lolly => (PanelType.Lolly_Cage, 1),
        _ => null,
    };

    MysteryItemType DrawPrize()
    {
        // Excluded prizes weigh 0 instead of being removed, since a weight's position is its
        // prize's number.
        var weights = (ItemMgr.m_MysteryData?.List_Prob.ElementAtOrDefault((int)m_CSD.Mystery_SettingType) ?? [])
            .Select((weight, prize) => m_IsConveyerBeltBoard && !MysteryData.IsOnlyItem((MysteryItemType)prize) ? 0 : weight);
        return (MysteryItemType?)Rng.Rules.PickWeighted([.. weights]) ?? MysteryItemType.Normal;
    }
}
