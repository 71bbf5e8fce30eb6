namespace Wexmoor.Effects;

/// <summary>An effect that is taken from the pool, played once, and gives itself back.</summary>
public abstract class PooledEffect : BaseRestore
{
    /// <summary>Whether a play has begun and the copy still owes its return.</summary>
    protected bool IsOnLoan { get; set; }

    /// <summary>A return that is already scheduled stands.</summary>
    protected void RestoreAfter(float seconds)
    {
        IsOnLoan = true;
        CallAfter(seconds, Restore);
    }

    /// <summary>A play that is cut short leaves nothing behind that could reach into the copy's next one.</summary>
    protected override void OnDisable()
    {
        if (!IsOnLoan)
            return;
        IsOnLoan = false;
        CancelCalls();
        this.KillTweens();

        // Hidden with the block that carried it, the copy would still count as in use.
        if (Node.Active)
            Restore();
    }
}
