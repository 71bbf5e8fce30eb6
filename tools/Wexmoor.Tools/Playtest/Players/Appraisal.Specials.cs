/*
 * Rates special blocks, mostly in units of GoalStep: what a match gains by making one, what two
 * gain by meeting, and what is lost by setting one off. OfStock gives each kind its base value,
 * which OfShape and OfKeeping build on or replace when an open goal needs the kind in a pair. With
 * no move to come, making and keeping a special both count for nothing, since nothing could use it
 * later.
 */
namespace Wexmoor.Tools;

// What it is worth to make, keep and combine special blocks.
sealed partial class Appraisal
{
    /// <summary>Throwing a jelly eater uses no move, so it always goes first.</summary>
    const float FreeMove = 1000 * GoalStep;

    const float Morsel = 2;

    /// <summary>The goals that two specials meet together.</summary>
    static readonly (MissionKind Goal, MissionKind First, MissionKind Second)[] Pairs =
    [
        (MissionKind.Line_Line, MissionKind.Line, MissionKind.Line),
        (MissionKind.Cross_Line, MissionKind.Cross, MissionKind.Line),
        (MissionKind.Cross_Cross, MissionKind.Cross, MissionKind.Cross),
        (MissionKind.Bomb_Line, MissionKind.Bomb, MissionKind.Line),
        (MissionKind.Bomb_Cross, MissionKind.Bomb, MissionKind.Cross),
        (MissionKind.Bomb_Bomb, MissionKind.Bomb, MissionKind.Bomb),
        (MissionKind.Rainbow_Line, MissionKind.Rainbow, MissionKind.Line),
        (MissionKind.Rainbow_Cross, MissionKind.Rainbow, MissionKind.Cross),
        (MissionKind.Rainbow_Bomb, MissionKind.Rainbow, MissionKind.Bomb),
        (MissionKind.Rainbow_Rainbow, MissionKind.Rainbow, MissionKind.Rainbow),
    ];

    /// <summary>The last move should spend the specials, not save them.</summary>
    static bool HasMovesToCome => Match.m_CSD.limit_Move > 1;

    /// <summary>
    /// Kinds without a goal here, the butterfly among them, give None, which occurs in no pair.
    /// </summary>
    static MissionKind GoalOf(ItemType special) => special switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Line,
        ItemType.Line_C => MissionKind.Cross,
        ItemType.Bomb => MissionKind.Bomb,
        ItemType.Rainbow => MissionKind.Rainbow,
        _ => MissionKind.None,
    };

    /// <summary>
    /// Also serves OfShape as the test for a partner: a kind worth 0 here is none.
    /// </summary>
    static float OfStock(ItemType special) => GoalStep * special switch
    {
        ItemType.Rainbow => 3.5f,
        ItemType.Bomb or ItemType.Line_C => 1.5f,
        ItemType.Line_X or ItemType.Line_Y => 1.2f,
        ItemType.Butterfly => 0.8f,
        _ => 0,
    };

    bool IsNeededInPair(ItemType special) =>
        Pairs.Any(pair => open.Contains(pair.Goal) && (pair.First == GoalOf(special) || pair.Second == GoalOf(special)));

    /// <summary>
    /// The blocks may come in either order: a bomb with a line and a line with a bomb both meet
    /// Bomb_Line. Two equal blocks fit their pair both ways round but are still counted once.
    /// </summary>
    float OfCombination(ItemType a, ItemType b) => Pairs
        .Where(pair => (pair.First, pair.Second) == (GoalOf(a), GoalOf(b)) || (pair.First, pair.Second) == (GoalOf(b), GoalOf(a)))
        .Sum(pair => IfOpen(pair.Goal, 50 * GoalStep));

    /// <summary>What is lost by setting a block off now.</summary>
    float OfKeeping(Item block) =>
        block is NormalItem || !HasMovesToCome ? 0 : IsNeededInPair(block.m_ItemType) ? 6 * GoalStep : OfStock(block.m_ItemType) / 3;

    float OfShape(Shape match, Move move)
    {
        // Comes before the test for moves to come, so it counts on the last move too. A match of
        // four is then worth 8, whatever special it would make.
        if (match.Cells.Any(cell => move.BlockAt(cell) is JellyMon { m_IsFull: false }))
            return Morsel * match.Cells.Count;
        if (match.Special == ItemType.None || !HasMovesToCome)
            return 0;

        // A bomb whose own goal is not open is worth 1.5 steps, or 5.5 if an open pair needs it. A
        // partner beside it raises these to 2.25 and 8.25.
        var worth = OfStock(match.Special) + IfOpen(GoalOf(match.Special), 3 * GoalStep)
            + (IsNeededInPair(match.Special) ? 4 * GoalStep : 0);
        // The cells of the match itself are left out, and an empty neighbour counts as None.
        var hasPartner = Neighbours(match.Anchor).Except(match.Cells)
            .Any(cell => OfStock(move.BlockAt(cell)?.m_ItemType ?? ItemType.None) > 0);
        return hasPartner ? 1.5f * worth : worth;
    }
}
