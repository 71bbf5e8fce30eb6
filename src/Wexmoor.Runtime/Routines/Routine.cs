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
    bool stopped, executing, abandoned;
    List<IDisposable>? owned;

    static Routine? current;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps, epoch) = (owner, steps, owner.RoutineEpoch);

    public bool IsRunning => !stopped && !IsFinished && epoch == owner.RoutineEpoch;

    /// <summary>Whether it ran to its end.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Ends it where it waits. What it owns is disposed, and every routine that waits for it is stopped too. Its iterator
    /// is left as it is, so that it may be started again. Routines that this one started go on.
    /// </summary>
    public void Stop()
    {
        stopped = true;
        Abandon();
    }

    /// <summary>
    /// Gives <paramref name="held"/>, such as a hold, to the routine whose step is running now, which disposes it when it
    /// ends or is stopped. Outside a routine it is only handed back.
    /// </summary>
    public static T Owned<T>(T held) where T : IDisposable
    {
        if (current is { } routine)
            (routine.owned ??= []).Add(held);
        return held;
    }

    internal bool IsDue(WaitPhase phase) =>
        phase != WaitPhase.Frame
        || (Time.Frame > waitedInFrame && Time.Elapsed >= dueTime - Time.Tolerance && (condition is null || condition()));

    /// <summary>Runs on to the next wait that takes time.</summary>
    internal void Resume()
    {
        var outer = current;
        (current, executing) = (this, true);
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
            stopped = true;
        }
        finally
        {
            (current, executing) = (outer, false);
        }

        // It was stopped in the middle of its own step, which had to end first.
        if (!IsRunning && !IsFinished)
            Abandon();
    }

    /// <summary>Disposes what it owns, and stops those that wait for it. One that is running is left to end its step.</summary>
    internal void Abandon()
    {
        if (abandoned || executing || IsFinished)
            return;
        abandoned = true;
        owner.Forget(this);
        DisposeOwned();
        var stranded = waiters;
        waiters = null;
        stranded?.ForEach(static waiter => waiter.Stop());
    }

    void DisposeOwned()
    {
        var held = owned;
        owned = null;
        held?.ForEach(static thing => Faults.Guard(thing.Dispose));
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
        owner.Forget(this);
        DisposeOwned();
        waiters?.ForEach(waiter => waiter.Resume());
    }
}
