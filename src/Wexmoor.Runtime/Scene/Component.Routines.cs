namespace Wexmoor.Runtime;

public abstract partial class Component
{
    /// <summary>Routines and delayed calls remember these counts, so raising one stops them all at no cost.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int CallEpoch { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Those that are waiting, and the holds that they are to close if they are stopped.</summary>
    List<Routine>? live;
    List<Hold>? owned;

    /// <summary>Stops them at once, and disposes what they own, such as holds.</summary>
    public void StopAllRoutines()
    {
        RoutineEpoch++;
        if (live is { Count: > 0 })
        {
            var stopping = live.ToArray();
            live.Clear();
            foreach (var routine in stopping)
                routine.Abandon();
        }
        if (owned is { Count: > 0 })
        {
            var closing = owned.ToArray();
            owned.Clear();
            foreach (var hold in closing)
                hold.Close();
        }
    }

    /// <summary>
    /// Closes <paramref name="hold"/> when the routines of this component are stopped, for something that a routine
    /// of it is to finish and that is opened outside the routine.
    /// </summary>
    public Hold Own(Hold hold)
    {
        owned ??= [];
        owned.RemoveAll(static held => !held.IsOpen);
        owned.Add(hold);
        return hold;
    }

    internal void Track(Routine routine) => (live ??= []).Add(routine);

    internal void Forget(Routine routine) => live?.Remove(routine);

    /// <summary>Calls <paramref name="action"/> later, even if the node has been deactivated by then.</summary>
    public void CallAfter(float seconds, Action action) => World.Calls.Add(this, seconds, action);

    public void CancelCalls() => CallEpoch++;
}
