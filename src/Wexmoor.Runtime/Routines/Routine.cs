namespace Wexmoor.Runtime;

/// <summary>An iterator that runs across frames on behalf of a component.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    List<Routine>? waiters;
    Func<bool>? condition;
    long waitedInFrame;
    double dueTime;
    bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps, epoch) = (owner, steps, owner.RoutineEpoch);

    public bool IsRunning => !stopped && !IsFinished && epoch == owner.RoutineEpoch;

    /// <summary>Whether it ran to its end.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Routines that this one started go on.</summary>
    public void Stop() => stopped = true;

    internal bool IsDue(WaitPhase phase) =>
        phase != WaitPhase.Frame
        || (Time.Frame > waitedInFrame && Time.Elapsed >= dueTime - Time.Tolerance && (condition is null || condition()));

    /// <summary>Runs on to the next wait that takes time.</summary>
    internal void Resume()
    {
        try
        {
            while (IsRunning)
            {
                if (steps.MoveNext())
                {
                    if (Begin(steps.Current))
                        return;
                }
                else if (callers is { Count: > 0 })
                {
                    steps = callers.Pop();
                }
                else
                {
                    Finish();
                }
            }
        }
        catch (Exception error) when (Faults.Contain(error))
        {
            Stop();
        }
    }

    /// <returns>False when there is nothing to wait for.</returns>
    bool Begin(Wait wait)
    {
        condition = null;
        switch (wait.Subject)
        {
            case IEnumerator<Wait> inner:
                (callers ??= []).Push(steps);
                steps = inner;
                return false;
            case Routine { IsFinished: true }:
                return false;
            case Routine other:
                (other.waiters ??= []).Add(this);
                return true;
            case Func<bool> until when until():
                return false;
            case Func<bool> until:
                condition = until;
                break;
        }
        (waitedInFrame, dueTime) = (Time.Frame, Time.Elapsed + wait.Duration);
        World.Routines.Enqueue(this, wait.Phase);
        return true;
    }

    void Finish()
    {
        IsFinished = true;
        waiters?.ForEach(waiter => waiter.Resume());
    }
}
