/*
 * Checks how StoreWatch judges the store found after a kill, by writing two versions of the
 * preferences file while it watches. Each test has a temporary folder of its own, deleted
 * afterwards.
 */
using System.Diagnostics;
using System.Text.Json;
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Tools;

public sealed class KillsTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("wexmoor-kills-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void The_watch_tells_a_store_that_lost_its_newest_change_from_one_that_kept_it_or_was_never_there()
    {
        var (older, newer) = (Store(("gold", "1")), Store(("gold", "2"), ("stage", "3")));
        Write(older);
        // The watch and the test read the same clock, so killedAt can be compared with the times
        // at which the watch saw each store.
        var clock = Stopwatch.StartNew();
        using var watch = new StoreWatch(home, clock);
        // The pauses give the watch time to see each version before the next step.
        Thread.Sleep(300);
        Write(newer);
        Thread.Sleep(500);
        var killedAt = clock.Elapsed;

        Assert.True(watch.Lost(older, killedAt) > TimeSpan.Zero);
        Assert.Equal(TimeSpan.Zero, watch.Lost(newer, killedAt));
        // Has the newer gold without the newer stage, a mix that was never written, so there is no
        // age to give.
        Assert.Null(watch.Lost(Store(("gold", "2")), killedAt));
    }

    static Dictionary<string, string> Store(params (string Key, string Value)[] entries) =>
        entries.ToDictionary(entry => entry.Key, entry => entry.Value);

    void Write(Dictionary<string, string> store) =>
        File.WriteAllText(Path.Combine(home, FilePreferences.FileName), JsonSerializer.Serialize(store));
}
