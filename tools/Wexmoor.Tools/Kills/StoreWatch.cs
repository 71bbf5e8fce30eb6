using System.Diagnostics;
using System.Text.Json;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>Copies of the store file as it stood every tenth of a second, kept where it changed.</summary>
public sealed class StoreWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.1);

    readonly string file;
    readonly Stopwatch clock;
    readonly List<(TimeSpan At, Dictionary<string, string> Values)> snapshots = [];
    readonly CancellationTokenSource stop = new();
    readonly Task watching;

    public StoreWatch(string home, Stopwatch clock)
    {
        (file, this.clock) = (Path.Combine(home, FilePreferences.FileName), clock);
        Take();
        watching = Task.Run(async () =>
        {
            using var ticks = new PeriodicTimer(Interval);
            try
            {
                while (await ticks.WaitForNextTickAsync(stop.Token))
                    Take();
            }
            catch (OperationCanceledException)
            {
                // The watch is over.
            }
        });
    }

    /// <summary>How long before <paramref name="killedAt"/> the oldest change that <paramref name="loaded"/> lacks was seen
    /// in the file: zero when nothing is lost, null when the store matches no state the file ever had.</summary>
    public TimeSpan? Lost(IReadOnlyDictionary<string, string> loaded, TimeSpan killedAt)
    {
        Dispose();
        Take();
        for (var index = snapshots.Count - 1; index >= 0; index--)
        {
            if (Same(snapshots[index].Values, loaded))
                return index == snapshots.Count - 1 ? TimeSpan.Zero : killedAt - snapshots[index + 1].At;
        }
        return null;
    }

    public void Dispose()
    {
        stop.Cancel();
        watching.Wait();
    }

    static bool Same(Dictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one.Count == other.Count && one.All(entry => other.TryGetValue(entry.Key, out var value) && value == entry.Value);

    void Take()
    {
        var at = clock.Elapsed;
        Dictionary<string, string>? values;
        try
        {
            values = File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) : [];
        }
        catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
        {
            return;
        }
        if (values is not null && (snapshots.Count == 0 || !Same(snapshots[^1].Values, values)))
            snapshots.Add((at, values));
    }
}
