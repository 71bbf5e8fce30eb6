using System.Collections.Concurrent;

namespace Wexmoor.Tools;

/// <summary>Spreads plays over worker processes, which start when first needed and serve until the pool is disposed.</summary>
public sealed class PlayPool(int size) : IDisposable
{
    readonly PlayWorker[] workers = [.. Enumerable.Range(0, size).Select(_ => new PlayWorker())];

    public PlayPool() : this(Environment.ProcessorCount) { }

    /// <summary>The results in the order of the orders, each as soon as it is known. Read them all before the next call.</summary>
    public IEnumerable<PlayResult> Play(IEnumerable<PlayOrder> orders)
    {
        var plays = orders.Select(order => (Order: order, Result: new TaskCompletionSource<PlayResult>())).ToList();
        var waiting = new ConcurrentQueue<(PlayOrder Order, TaskCompletionSource<PlayResult> Result)>(plays);
        foreach (var worker in workers)
            _ = Task.Run(() => Drain(worker));
        return plays.Select(play => play.Result.Task.GetAwaiter().GetResult());

        async Task Drain(PlayWorker worker)
        {
            while (waiting.TryDequeue(out var play))
            {
                var result = worker.Play(play.Order);
                await ((Task)result).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                play.Result.SetFromTask(result);
            }
        }
    }

    public void Dispose()
    {
        foreach (var worker in workers)
            worker.Dispose();
    }
}
