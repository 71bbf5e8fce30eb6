/*
 * Keeps actions in a queue until game time reaches them; a call runs only if its owner's CallEpoch
 * is still what it was in Add.
 */
namespace Wexmoor.Runtime;

/// <summary>The pending <see cref="Component.CallAfter"/> calls, by due time and then by order of request.</summary>
sealed class DelayedCalls
{
    readonly PriorityQueue<(Component Owner, int Epoch, Action Action), (double Time, long Serial)> pending = new();
    long serial;

    public void Add(Component owner, float seconds, Action action) =>
        pending.Enqueue((owner, owner.CallEpoch, action), (Time.Elapsed + Math.Max(seconds, 0), serial++));

    public void RunDue()
    {
        // Calls that an action adds get this serial or a later one, so they wait for the next run.
        var firstNew = serial;
        while (pending.TryPeek(out var call, out var due) && due.Time <= Time.Elapsed + Time.Tolerance && due.Serial < firstNew)
        {
            pending.Dequeue();
            if (call.Epoch == call.Owner.CallEpoch)
                Faults.Guard(call.Action);
        }
    }
}
