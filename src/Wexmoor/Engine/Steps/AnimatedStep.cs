namespace Wexmoor.Engine;

/// <summary>A step that starts animations on the board and moves on when the last of them has ended.</summary>
public abstract class AnimatedStep : BaseStep
{
    /// <summary>The animations under way: the holds of this step in the turn's ledger.</summary>
    protected int Running => MatchManager.Holds.CountOf(this);

    public override void Step_Init() => Forget();

    public override void Step_Process()
    {
        if (Running == 0)
            MoveOn();
    }

    /// <summary>Opens a hold for an animation, which its tween closes when it ends or is killed.</summary>
    protected Hold Begin(string animation) => MatchManager.Holds.Take(animation, this);

    /// <summary>Lets go of whatever an earlier stage or move left running.</summary>
    protected void Forget() => MatchManager.Holds.CloseAll(this);
}
