namespace Wexmoor.Runtime;

/// <summary>
/// Work that runs beside the game, off its thread, such as a request over the network, so that no frame waits on it.
/// What the work yields comes back to the game's thread: its continuation runs among the frame's per-frame hooks, and a
/// fault there is treated as in any other callback.
/// </summary>
public static class Background
{
    /// <summary>In the order in which they began. Only the game's thread touches the list.</summary>
    static readonly List<Pending> Running = [];

    static CancellationTokenSource ending = new();

    /// <summary>
    /// Each frame first waits for the work in flight to end, so that what it yields always comes back in the next frame and
    /// a run plays the same frames however fast the outside answers. The work's own time limits bound that wait.
    /// </summary>
    public static bool Lockstep { get; set; }

    /// <summary>Whether some work has not yet come back.</summary>
    public static bool Busy => Running.Count > 0;

    /// <summary>
    /// Starts the work, which runs on the game's thread up to its first wait; work that needs no wait is done at once. The
    /// token is cancelled when the app starts afresh.
    /// </summary>
    /// <param name="then">Runs on the game's thread with what the work yielded, unless the app has started afresh since.</param>
    public static void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> then)
    {
        var task = work(ending.Token);
        if (task.IsCompleted)
            then(task.GetAwaiter().GetResult());
        else
            Running.Add(new(task, () => then(task.GetAwaiter().GetResult())));
    }

    /// <summary>Waits for all the work in flight, within its own limits, and hands it back: the app is ending.</summary>
    internal static void Finish()
    {
        while (Running.Count > 0)
            HandBack(wait: true);
    }

    /// <summary>Hands back, in the order in which it began, whatever work has ended.</summary>
    internal static void HandBack() => HandBack(Lockstep);

    static void HandBack(bool wait)
    {
        if (Running.Count == 0)
            return;
        if (wait)
        {
            foreach (var pending in Running)
                ((IAsyncResult)pending.Task).AsyncWaitHandle.WaitOne();
        }

        for (var i = 0; i < Running.Count;)
        {
            if (!Running[i].Task.IsCompleted)
            {
                i++;
                continue;
            }
            var done = Running[i];
            Running.RemoveAt(i);
            Faults.Guard(done.Then);
        }
    }

    /// <summary>Forgets the work in flight and asks it to stop.</summary>
    internal static void Reset()
    {
        ending.Cancel();
        ending.Dispose();
        ending = new();
        Running.Clear();
    }

    readonly record struct Pending(Task Task, Action Then);
}
