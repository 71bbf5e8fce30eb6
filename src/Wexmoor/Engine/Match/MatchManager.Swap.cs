namespace Wexmoor.Engine;

// The player's move. This is the only place where one is counted.
public sealed partial class MatchManager
{
    // A glide starts at this many swaps a second, and each frame gains its age times a factor of its own.
    const float GlideSpeed = 7;
    const float CombineGain = 1, SwapGain = 2, ReturnGain = 10;

    const float DraggedScale = 1.5f;

    static readonly Vector3 DraggedLift = new(0, 0, -0.3f), PartnerLift = new(0, 0, -0.2f), CombineLift = new(0, 0, -0.1f);

    /// <summary>Raised once for each move that is used.</summary>
    public static event Action? SwitchingApply;

    readonly HoldFlag swapping = new(Holds, "swap");

    /// <summary>Two blocks are changing places. The step is still <see cref="StepType.Wait"/>, but the board takes no touch.</summary>
    public bool IsSwapping => swapping.Value;

    /// <summary>Swaps the dragged block <paramref name="a"/> with its neighbour <paramref name="b"/>, or combines the two.</summary>
    public void Switching(Item a, Item b)
    {
        if (!IsSwapping && a.m_Board.IsNowItemSwitch && b.m_Board.IsNowItemSwitch)
            StartRoutine(Co_Switching(a, b));
    }

    /// <summary>Calls <paramref name="show"/> each frame with the share of the way covered, and ends in the frame that reaches 1.</summary>
    static IEnumerator<Wait> Glide(float gain, Action<float> show)
    {
        var (start, speed) = (Time.Elapsed, GlideSpeed);
        while (true)
        {
            var age = (float)(Time.Elapsed - start);
            speed += gain * age;
            var distCovered = age * speed;
            show(Math.Min(distCovered, 1));
            if (distCovered >= 1)
                yield break;
            yield return Wait.EndOfFrame;
        }
    }

    static void Carry(Item item, Board from, Board to, Vector3 lift, float share) =>
        item.Node.Position = Vector3.Lerp(from.GetBoardPos() + lift, to.GetBoardPos(), share);

    static void Drag(Item item, Board from, Board to, float share)
    {
        Carry(item, from, to, DraggedLift, share);
        item.Node.Scale = float.Lerp(DraggedScale, 1, share);
    }

    void UseMove()
    {
        Missions.MoveLimitApply();
        Missions.MissionInterval();
        m_ItemMgr.Donut_IntervalApply();
        m_ItemMgr.Spiral_IntervalApply();
        m_ItemMgr.TimeBomb_IntervalApply();
        m_ItemMgr.Mystery_IntervalApply();
        m_ItemMgr.Chameleon_IntervalApply();
        m_ItemMgr.Key_IntervalApply();
        SwitchingApply?.Invoke();
        BaseStep.isItemStep = true;
    }

    IEnumerator<Wait> Co_Switching(Item a, Item b)
    {
        using var swap = Routine.Owned(swapping.Raise());
        Sound.Play(Sounds.BlockChange);
        EffectManager.Instance.SwitchEffect(a.Node.Position);
        EffectManager.Instance.SwitchEffect(b.Node.Position);

        var accepting = a.CheckCombine(b.m_ItemType) ? a : b.CheckCombine(a.m_ItemType) ? b : null;
        yield return Wait.For(accepting is null ? Exchange(a, b) : Combine(a, b, accepting));
    }

    /// <summary>Both blocks keep their slots while the combination plays.</summary>
    IEnumerator<Wait> Combine(Item a, Item b, Item accepting)
    {
        var (from, to) = (a.m_Board, b.m_Board);
        b.Node.Position = to.GetBoardPos() + (accepting == b ? CombineLift : -CombineLift);
        yield return Wait.For(Glide(CombineGain, share => Drag(a, from, to, share)));

        if (a is JellyMon)
            a.Node.Position = from.GetBoardPos();
        accepting.m_Board.CombineBrust((accepting == a ? b : a).m_ItemType);
        a.m_BrustEffect = a.m_BrustArround = false;
        UseMove();
        ComboPlus(sound: false);
        SetStep(StepType.Matching);
    }

    IEnumerator<Wait> Exchange(Item a, Item b)
    {
        var (from, to) = (a.m_Board, b.m_Board);
        (from.m_Item, to.m_Item) = (b, a);
        var matches = from.IsInMatch || to.IsInMatch;
        yield return Wait.For(Glide(SwapGain, share =>
        {
            Drag(a, from, to, share);
            Carry(b, to, from, PartnerLift, share);
        }));

        if (matches)
        {
            (a.m_Board, b.m_Board) = (to, from);
            from.m_MatchingCheck = to.m_MatchingCheck = true;
            UseMove();
            SetStep(StepType.Matching);
            yield break;
        }

        Sound.Play(Sounds.Popup);
        (from.m_Item, to.m_Item) = (a, b);
        yield return Wait.For(Glide(ReturnGain, share =>
        {
            Carry(a, to, from, DraggedLift, share);
            Carry(b, from, to, PartnerLift, share);
        }));
        yield return Wait.EndOfFrame;
    }
}
