namespace Wexmoor.Engine;

/// <summary>Every few moves, turns the block on one of the bears' starting cells into a bear.</summary>
public sealed class BearSpawnStep : AnimatedStep
{
    const float GrowSeconds = 0.5f;

    /// <summary>The starting cells, in the order in which they are tried.</summary>
    readonly List<int> List_PanelIndex = [];
    int Bear_Interval;

    /// <summary>The new bears still growing.</summary>
    public int SpwanCnt => Running;

    public override void Step_Init()
    {
        base.Step_Init();
        Bear_Interval = 0;
    }

    public override void Step_Play()
    {
        var stage = MatchMgr.m_CSD;
        var wanted = Board.m_ListBearStartPanel.Count > 0 && !BearJumpStep.IsGoalMet && JellyBearItem.m_Count < stage.Bear_MaxExist;
        if (!wanted || ++Bear_Interval < stage.Bear_Interval)
        {
            MoveOn();
            return;
        }
        Bear_Interval = 0;
        if (ChooseCell() is { } cell)
            JellyBearSpawn(cell, Begin("new bear"));
    }

    /// <summary>A special gives way to a bear only when its cell is the last to be tried.</summary>
    Board? ChooseCell()
    {
        List_PanelIndex.Clear();
        List_PanelIndex.AddRange(Enumerable.Range(0, Board.m_ListBearStartPanel.Count));
        Rng.Rules.Shuffle(List_PanelIndex);
        var cells = List_PanelIndex.ConvertAll(index => Board.m_ListBearStartPanel[index].m_Board);
        return cells.Find(cell => cell.m_Item switch
        {
            null or JellyBearItem or TimeBombItem { m_TimeBombCnt: 0 } => false,
            { m_ItemType: >= ItemType.Line_X and <= ItemType.Rainbow } => cell == cells[^1],
            _ => true,
        });
    }

    static void JellyBearSpawn(Board cell, Hold arrival)
    {
        var bear = cell.GenItem(ItemType.JellyBear, ColorType.Rnd)!.Node;
        Sound.Play(Sounds.BearJump);
        bear.Scale = 0;
        cell.Sequence()
            .Append(bear.TweenScale(1, GrowSeconds).Ease(Ease.OutBack))
            .Append(() => cell.m_MatchingCheck = true)
            .Holding(arrival);
    }
}
