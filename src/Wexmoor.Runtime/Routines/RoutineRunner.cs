/*
 * Starts routines and keeps those that wait for time or a condition in one list per WaitPhase,
 * from which Resume takes them on.
 */
namespace Wexmoor.Runtime;

/// <summary>The waiting routines. Those due in one phase resume in the order in which they began to wait.</summary>
sealed class RoutineRunner
{
    readonly List<Routine>[] waiting = [[], [], []];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInScene)
            routine.Stop();
        routine.Resume();
        // One that ended within its first step has already called Forget, so tracking it now would
        // leave it in the owner's list.
        if (routine.IsRunning)
            owner.Track(routine);
        return routine;
    }

    public void Enqueue(Routine routine, WaitPhase phase) => waiting[(int)phase].Add(routine);

    public void Resume(WaitPhase phase)
    {
        var list = waiting[(int)phase];
        // Routines that wait again while this loop runs are added beyond count, and are first
        // looked at in the next pass.
        int count = list.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = list[i];
            if (!routine.IsRunning)
                continue;
            if (IsDue(routine, phase))
                routine.Resume();
            else
                list[kept++] = routine;
        }
        list.RemoveRange(kept, count - kept);
    }

    static bool IsDue(Routine routine, WaitPhase phase)
    {
        try
        {
            return routine.IsDue(phase);
        }
        catch (Exception error) when (Faults.Contain(error))
        {
            // The stopped routine stays in the list until the next pass skips it.
            routine.Stop();
            return false;
        }
    }
}
