namespace Wexmoor.Engine;

// The blocks of a match fly together into a new special block, or into a hungry jelly eater.
public sealed partial class MatchingStep
{
    // A flying copy swells, hangs for a moment, and leaves.
    const float SwellScale = 1.5f;
    const float SwellSeconds = 0.1f;
    const float LeaveAt = 0.15f;

    /// <summary>How long the hidden block keeps its cell while its copy flies.</summary>
    const float GatherSeconds = 0.5f;

    static readonly Vector3 Lift = new(0, 0, -1);
    static readonly Flight IntoSpecial = new(Seconds: 0.15f, Scale: 1, ScaleSeconds: 0.05f, Rest: 0.1f);
    static readonly Flight IntoEater = new(Seconds: 0.25f, Scale: 0.5f, ScaleSeconds: 0.2f, Rest: 0.15f);

    /// <summary>The real block still bursts through its cell, but silently and for no points.</summary>
    static Item LaunchCopy(Board cell, Sequence timeline, Flight flight, Vector3 goal)
    {
        var block = cell.m_Item!;
        block.m_BrustEffect = block.m_BrustScore = block.m_BrustSound = false;
        block.ItemDestoryTime = GatherSeconds;

        var copy = cell.CreateItem(block.m_ItemType, block.m_Color);
        copy.Node.Position += Lift;
        timeline.Insert(0, copy.Node.TweenScale(SwellScale, SwellSeconds).Ease(Ease.Linear))
            .Insert(LeaveAt, copy.Node.TweenMove(goal, flight.Seconds).Ease(Ease.Linear))
            .Insert(LeaveAt, copy.Node.TweenScale(flight.Scale, flight.ScaleSeconds).Ease(Ease.Linear));
        EffectManager.Instance.BlockEffect(copy.Node.Position);
        return copy;
    }

    /// <param name="sound">The sound of the special block that the match makes; null for a plain match.</param>
    void specialEffect(Board anchor, List<Board> match, string? sound)
    {
        if (match.Find(static cell => cell.m_Item is JellyMon)?.m_Item is JellyMon { m_IsFull: false } eater)
            Feed(eater, match);
        else if (sound is not null)
            GatherSpecial(anchor, match, sound);
    }

    void Feed(JellyMon eater, List<Board> match)
    {
        eater.Animation_Eat();
        var morsels = match.FindAll(cell => cell is { IsNowItemDrop: true, m_Item: not JellyMon });
        morsels.ForEach(_ => eater.EatCount());
        Gather(morsels, IntoEater, eater.Node.Position);
    }

    void GatherSpecial(Board anchor, List<Board> match, string sound)
    {
        var flying = match.FindAll(cell => cell is { IsNowItemDrop: true, m_Item: NormalItem or JellyBearItem or ChameleonItem });
        Gather(flying, IntoSpecial, anchor.m_Item!.Node.Position + Lift, () =>
        {
            Sound.Play(sound);
            EffectManager.Instance.ItemChangeEffect(anchor.GetBoardPos());
        });
    }

    void Gather(List<Board> cells, Flight flight, Vector3 goal, Action? arrived = null)
    {
        var timeline = MatchMgr.Sequence();
        var copies = cells.ConvertAll(cell => LaunchCopy(cell, timeline, flight, goal));
        if (arrived is not null)
            timeline.Interval(flight.Rest).Append(arrived);
        var gathering = MatchMgr.TakeFlight("gathering", cells.FirstOrDefault());
        timeline.Interval(flight.Rest).OnComplete(() => copies.ForEach(ObjectPool.Instance.Restore)).Holding(gathering);
    }

    /// <param name="Rest">The pause after the copies have arrived, and again after what their arrival sets off.</param>
    sealed record Flight(float Seconds, float Scale, float ScaleSeconds, float Rest);
}
