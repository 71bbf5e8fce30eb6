using System.Diagnostics;
using System.Text.Json;

namespace Wexmoor.Tools;

/// <summary>A process of its own that makes plays, since a process holds one game. Orders and results travel as lines of JSON.</summary>
sealed class PlayWorker : IDisposable
{
    /// <summary>The hidden verb that makes this program a worker.</summary>
    public const string Verb = "play-worker";

    /// <summary>A play that takes this long is caught in a loop within one frame.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    Process? process;

    /// <summary>The worker's side: answers orders until its input ends.</summary>
    public static void Serve()
    {
        using var playtester = new Playtester();
        while (Console.ReadLine() is { } line)
            Console.WriteLine(playtester.Play(JsonSerializer.Deserialize<PlayOrder>(line)!).ToJson());
    }

    /// <summary>A worker that dies or hangs costs only the play that it was making.</summary>
    public async Task<PlayResult> Play(PlayOrder order)
    {
        process ??= ToolProcess.Start(Verb);
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(order));
            return PlayResult.Parse(await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? throw new EndOfStreamException());
        }
        catch (Exception error) when (error is IOException or TimeoutException)
        {
            process.Kill();
            process.Dispose();
            process = null;
            return error is TimeoutException
                ? PlayResult.Of(order, Outcome.Stuck, "A frame did not end.")
                : PlayResult.Of(order, Outcome.Error, "The worker process died.");
        }
    }

    public void Dispose()
    {
        process?.StandardInput.Close();
        process?.WaitForExit();
        process?.Dispose();
    }
}
