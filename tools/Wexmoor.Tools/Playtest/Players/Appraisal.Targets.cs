/*
 * Rates what it is worth to hit one cell, directly through OfHit or from beside through OfSideHit.
 * Both ask the cell which layer the hit meets and rate that with OfLayer, while OfBlock rates the
 * block. Open goals raise the values, and so does food that the cell blocks; Clutter gives
 * obstacles some worth even when no goal asks for them.
 */
namespace Wexmoor.Tools;

// What it is worth to hit a cell.
sealed partial class Appraisal
{
    /// <summary>An obstacle that is no goal still takes up room.</summary>
    const float Clutter = 2.5f;

    /// <summary>A time bomb with one move left outweighs everything else.</summary>
    const float Alarm = 40 * GoalStep;

    /// <summary>
    /// The block is passed in, not read from the cell, so it can be one that is not there yet.
    /// </summary>
    float OfHit(Board cell, Item? block, bool jam)
    {
        var worth = OfLayer(cell, cell.GetHitPanel(fromBeside: false));
        // In a bottle cage only the layer counts, and neither block nor jam adds anything.
        if (cell.GetPanel(PanelType.Bottle_Cage) is not null)
            return worth;
        // Where IsPanelItemBrust is false, the block counts half and the food bonus is left out.
        if (block is { m_Brust: true })
            worth += cell.IsPanelItemBrust ? OfBlock(block) + (GoalStep * food.Blocking(cell)) : OfBlock(block) / 2;
        if (jam && !cell.m_IsJamBoard && cell.IsJamPanelPossible())
            worth += IfOpen(MissionKind.Jam);
        return worth;
    }

    /// <summary>
    /// Counts either the block or the layer, never both.
    /// </summary>
    float OfSideHit(Board cell) => cell is { IsItemArountBrust: true, IsNowItemBrust: true }
        ? OfBlock(cell.m_Item!) + (GoalStep * food.Blocking(cell))
        : OfLayer(cell, cell.GetHitPanel(fromBeside: true));

    /// <summary>
    /// A time bomb's alarm falls with the square of its count: 40 steps at 1, 10 at 2 and 2.5 at 4,
    /// with Max keeping a count of 0 from dividing by zero. A key is worth as much as all the
    /// bottle panels together, so nothing when none are left. The cast of a colour to a goal relies
    /// on MissionKind numbering the colours alike.
    /// </summary>
    float OfBlock(Item block) => IfOpen(MissionKind.Score, 1) + block switch
    {
        NormalItem => AnyBlock + IfOpen((MissionKind)block.m_Color, GoalStep / 2),
        DonutItem => Clutter + IfOpen(MissionKind.Donut),
        SpiralItem => Clutter + IfOpen(MissionKind.Spiral),
        JellyBearItem => IfOpen(MissionKind.Bear, 3 * GoalStep),
        KeyItem => Board.m_ListBottlePanel.Count * (Clutter + IfOpen(MissionKind.Bottle)),
        TimeBombItem bomb => (Alarm / Math.Max(bomb.m_TimeBombCnt * bomb.m_TimeBombCnt, 1)) + GoalStep + IfOpen(MissionKind.TimeBomb),
        _ => AnyBlock + IfOpen(GoalOf(block.m_ItemType), 2 * GoalStep),
    };

    /// <summary>
    /// Ice cream gets Clutter twice, here and in OfObstacle, while a cracker gets half of
    /// everything. A hidden stele counts only where the cell also has a Stele panel.
    /// </summary>
    float OfLayer(Board cell, Panel? layer) => layer?.m_PanelType switch
    {
        null => 0,
        PanelType.Wafer_floor => IfOpen(MissionKind.Wafer),
        PanelType.Stele_Hide => cell.GetPanel(PanelType.Stele) is null ? 0 : IfOpen(MissionKind.Stele, 1.5f * GoalStep),
        PanelType.Bread_Block => OfObstacle(cell, MissionKind.Bread),
        PanelType.Ice_Cage => OfObstacle(cell, MissionKind.IceCage),
        PanelType.Lolly_Cage => OfObstacle(cell, MissionKind.LollyCage),
        PanelType.Cracker => OfObstacle(cell, MissionKind.Cracker) / 2,
        PanelType.S_Tree => OfObstacle(cell, MissionKind.S_Tree),
        PanelType.IceCream_Block => Clutter + OfObstacle(cell, MissionKind.IceCream),
        _ => OfObstacle(cell, MissionKind.None),
    };

    /// <summary>An obstacle is worth more when a goal lies under it or has to pass it.</summary>
    float OfObstacle(Board cell, MissionKind kind)
    {
        // Several reasons at once still add only one 0.75 of a step.
        var hidesGoal = (open.Contains(MissionKind.Jam) && !cell.m_IsJamBoard) || cell.m_Item is FoodItem
            || cell.m_ListPanel.Exists(layer => layer.m_PanelType is PanelType.Wafer_floor or PanelType.Stele);
        return Clutter + IfOpen(kind) + (GoalStep * (food.Blocking(cell) + (hidesGoal ? 0.75f : 0)));
    }
}
