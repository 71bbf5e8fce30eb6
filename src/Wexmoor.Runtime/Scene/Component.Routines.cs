namespace Wexmoor.Runtime;

public abstract partial class Component
{
    /// <summary>Routines and delayed calls remember these counts, so raising one stops them all at no cost.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int CallEpoch { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls <paramref name="action"/> later, even if the node has been deactivated by then.</summary>
    public void CallAfter(float seconds, Action action) => World.Calls.Add(this, seconds, action);

    public void CancelCalls() => CallEpoch++;
}
