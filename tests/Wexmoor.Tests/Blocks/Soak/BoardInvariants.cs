/*
 * Compares the blocks and layers on show with the slots of the board and with the static counters,
 * and describes each disagreement in words. It looks from blocks to cells, then from cells to
 * blocks and layers, and last at the totals, because each direction finds faults that the others
 * cannot see. An empty result means that all the checks agree.
 */
namespace Wexmoor.Tests.Blocks;

/// <summary>What must hold whenever the turn waits for the player.</summary>
static class BoardInvariants
{
    const float Tolerance = 0.001f;

    /// <summary>
    /// The checks run lazily as the result is enumerated, so read it while the board is at rest and
    /// do not advance the game in between.
    /// </summary>
    public static IEnumerable<string> Violations()
    {
        var cells = Match.m_ListBoard;
        var live = HeadlessApp.Showing<Item>().ToList();
        foreach (var block in live)
        {
            // The pattern accepts exactly one slot, so a block in no slot fails just like one in
            // two. It also names that slot for the checks that follow.
            if (cells.Where(cell => cell.m_Item == block).ToList() is not [var cell] || cell != block.m_Board)
                yield return $"the {block.m_ItemType} of {Name(block.m_Board)} is not in exactly that one slot";
            else if (Vector2.Distance(block.Node.Position.XY, cell.GetBoardPos().XY) > Tolerance)
                yield return $"the {block.m_ItemType} of {Name(cell)} stands at {block.Node.Position - cell.GetBoardPos()} from it";
            else if (!block.m_SpriteRender.Node.Active || block.Node.LocalScale is { X: < 1 - Tolerance } or { Y: < 1 - Tolerance })
                yield return $"the {block.m_ItemType} of {Name(cell)} is hidden or shrunk";
        }

        // The other direction is needed because a pooled block is not among the live ones and
        // could be found only through the slot that still holds it.
        foreach (var cell in cells)
        {
            if (cell.m_Item is { IsRunning: false })
                yield return $"{Name(cell)} holds a block that is in the pool";
            if (cell.m_Item is not null && !cell.IsPanelItemExist)
                yield return $"{Name(cell)} holds a block under a layer that allows none";
            if (cell.m_ItemBrusting || cell.m_DropAnim || cell.m_PanelBrusting || cell.IsLayerHit)
                yield return $"{Name(cell)} is still busy";
            if (cell.m_ListPanel.Exists(layer => !layer.IsRunning))
                yield return $"{Name(cell)} holds a layer that is in the pool";
        }

        var layers = cells.SelectMany(cell => cell.m_ListPanel).ToList();
        string?[] miscounts =
        [
            Miscount<SpiralItem>(live), Miscount<DonutItem>(live), Miscount<TimeBombItem>(live), Miscount<MysteryItem>(live),
            Miscount<ChameleonItem>(live), Miscount<KeyItem>(live), Miscount<JellyBearItem>(live), Miscount<FoodItem>(live),
            Miscount<IceCreamPanel>(layers, IceCreamPanel.m_Count), Miscount<IceCreamCreatorPanel>(layers, IceCreamCreatorPanel.m_Count),
        ];
        // Miscount gives null where the numbers agree, and OfType drops those.
        foreach (var miscount in miscounts.OfType<string>())
            yield return miscount;
    }

    static string Name(Board cell) => $"({cell.X}, {cell.Y})";

    /// <summary>
    /// A static field of a generic class exists once for each type argument, so every kind of block
    /// has its own counter here. The layers pass theirs in by hand.
    /// </summary>
    static string? Miscount<T>(List<Item> blocks) where T : CountedItem<T> => Miscount<T>(blocks, CountedItem<T>.m_Count);

    static string? Miscount<T>(IEnumerable<Component> present, int counted) =>
        present.OfType<T>().Count() is var found && found != counted ? $"{typeof(T).Name}: {counted} counted, {found} there" : null;
}
