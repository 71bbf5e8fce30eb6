namespace Wexmoor.Engine;

/// <summary>One step of a turn. A step learns of progress only by polling, and nothing times it out.</summary>
public abstract class BaseStep
{
    /// <summary>The running cascade began with a used move, so the obstacles get their turn after it.</summary>
    public static bool isItemStep;

    protected MatchManager MatchMgr { get; } = MatchManager.Instance;

    protected MissionManager MissionMgr { get; } = MissionManager.Instance;

    /// <summary>Its entry in the step table.</summary>
    public StepType Type { get; private set; }

    internal BaseStep Named(StepType type)
    {
        Type = type;
        return this;
    }

    /// <summary>At the start of every stage.</summary>
    public virtual void Step_Init() { }

    /// <summary>When the turn switches to this step.</summary>
    public virtual void Step_Play() { }

    /// <summary>Every frame while it is the current step.</summary>
    public virtual void Step_Process() { }

    /// <summary>Passes over the obstacles' steps unless a move was used, and answers whether it did.</summary>
    protected bool SpecialItmeStep_Before()
    {
        if (isItemStep)
            return false;
        SpecialItemStep_After();
        return true;
    }

    protected void SpecialItemStep_After() => MatchMgr.SetStep(StepType.Mission);

    /// <summary>Hands an obstacle step over to the next in <see cref="TurnOrder"/>.</summary>
    protected virtual void MoveOn() => MatchMgr.SetStep(TurnOrder.After(Type));

    public override string ToString() => $"the {Type} step";
}
