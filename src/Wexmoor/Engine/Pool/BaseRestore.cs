namespace Wexmoor.Engine;

/// <summary>A pooled object that can give itself back.</summary>
public class BaseRestore : Component
{
    public void Restore() => ObjectPool.Instance.Restore(Node);

    /// <summary>Gives it back after <paramref name="time"/> seconds, in place of any earlier arrangement.</summary>
    public void SetRestoreTime(float time)
    {
        CancelCalls();
        CallAfter(time, Restore);
    }

    /// <summary>A copy that goes back early must not be taken from its next user when the old time is up.</summary>
    protected override void OnDisable()
    {
        if (!Node.Active)
            CancelCalls();
    }
}
