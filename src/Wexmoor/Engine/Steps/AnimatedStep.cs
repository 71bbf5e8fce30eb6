namespace Wexmoor.Engine;

/// <summary>A step that starts animations on the board and moves on when the last of them has ended.</summary>
public abstract class AnimatedStep(StepType next) : BaseStep
{
    int AnimCnt;

    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Process()
    {
        if (AnimCnt == 0)
            MoveOn();
    }

    protected virtual void MoveOn() => MatchMgr.SetStep(next);

    /// <summary>Counts an animation, which has to call the result when it ends.</summary>
    protected Action Begin()
    {
        AnimCnt++;
        return () => AnimCnt--;
    }
}
