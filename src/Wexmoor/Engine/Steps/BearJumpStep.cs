/*
 * Step_Play visits the cells once, and each bear it meets climbs, leaves or stays. A climb swaps
 * the two blocks in the board's data at once and then animates them under a hold, which the
 * inherited Step_Process waits for. If no bear jumps, no hold is open and the next poll moves the
 * turn on.
 */
namespace Wexmoor.Engine;

/// <summary>Has every bear climb a cell against gravity. One that can climb no further has got away.</summary>
public sealed class BearJumpStep : AnimatedStep
{
    const float JumpSeconds = 0.5f;
    const float RestSeconds = 0.5f;
    const float CrouchSeconds = 0.1f;
    const float Lift = 0.3f;
    const float CrouchedHeight = 0.8f, StretchedHeight = 1.1f, StretchedWidth = 0.9f;

    /// <summary>Those that have climbed in this move, and may stand in a cell that is still to be visited.</summary>
    readonly List<Item> Bears = [];

    /// <summary>The jumps under way.</summary>
    public int JumpCnt => Running;

    /// <summary>Whether the stage asks for bears and has had enough of them.</summary>
    public static bool IsGoalMet =>
        Match.m_CSD.isBearMission && MissionManager.Instance.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) <= 0;

    public override void Step_Play()
    {
        Bears.Clear();
        Forget();
        var goalMet = IsGoalMet;
        foreach (var cell in MatchMgr.m_ListBoard)
        {
            // A bear that has climbed into a cell later in the list is met there again, and would
            // climb twice in one move without this check.
            if (cell.m_Item is not JellyBearItem bear || Bears.Contains(bear))
                continue;
            if (goalMet)
                Leave(cell, bear);
            else if (cell.IsPanelItemDrop)
                Climb(cell, bear);
        }
    }

    static void Leave(Board cell, Item bear)
    {
        cell.GenItem(ItemType.Normal, bear.m_Color);
        Sound.Play(Sounds.BearGoal);
    }

    void Climb(Board cell, Item bear)
    {
        var upper = cell.m_IsWarpOutBoard ? null : cell.GetDropBoard();
        // With no cell to climb to, a bear leaves, but on a belt it stays. It also stays below an
        // empty cell or another bear.
        if (upper is null && !cell.m_IsConveyerBeltBoard)
        {
            Leave(cell, bear);
        }
        else if (upper is { m_Item: not (null or JellyBearItem), IsPanelItemDrop: true })
        {
            Bears.Add(bear);
            JellyBearJump(cell, upper, Begin("bear's jump"));
        }
    }

    static void JellyBearJump(Board cell, Board upper, Hold jump)
    {
        Sound.Play(Sounds.BearJump);
        var (bear, other) = (cell.m_Item!, upper.m_Item!);
        (upper.m_Item, bear.m_Board, cell.m_Item, other.m_Board) = (bear, upper, other, cell);

        var (node, lift) = (bear.Node, Lift * Vector3.UnitZ);
        node.Position -= lift;
        // The bear crouches until 0.1 s, stretches until 0.4 s, is back at its normal size at 0.5
        // s and rests until 1 s, when the callback runs.
        cell.Sequence()
            .Insert(0, other.Node.TweenMove(cell.GetBoardPos(), JumpSeconds).Ease(Ease.OutQuart))
            .Insert(0, node.TweenMove(upper.GetBoardPos() - lift, JumpSeconds).Ease(Ease.InOutBack))
            .Insert(0, node.TweenScaleY(CrouchedHeight, CrouchSeconds).Ease(Ease.InQuart))
            .Insert(CrouchSeconds, node.TweenScaleY(StretchedHeight, JumpSeconds - (2 * CrouchSeconds)).Ease(Ease.OutQuart))
            .Insert(CrouchSeconds, Widen(StretchedWidth))
            .Insert(JumpSeconds - CrouchSeconds, node.TweenScaleY(1, CrouchSeconds).Ease(Ease.InQuart))
            .Insert(JumpSeconds - CrouchSeconds, Widen(1))
            .Interval(RestSeconds)
            .OnComplete(() =>
            {
                node.Position = upper.GetBoardPos();
                // The marks make the mission step send the turn back to matching, since both
                // blocks have new neighbours.
                cell.m_MatchingCheck = upper.m_MatchingCheck = true;
            })
            .Holding(jump);

        // Changes only X, so it can run beside the height tweens.
        Tween Widen(float to) =>
            node.TweenValue(() => node.LocalScale.X, width => node.LocalScale = node.LocalScale with { X = width }, to, CrouchSeconds)
                .Ease(Ease.OutQuart);
    }
}
