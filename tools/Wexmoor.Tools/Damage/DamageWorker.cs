using System.Diagnostics;
using System.Text.Json;

namespace Wexmoor.Tools;

/// <summary>A process that tries damaged installs one after another. Cases and results travel as lines of JSON.</summary>
sealed class DamageWorker(string sample) : IDisposable
{
    public const string Verb = "damage-worker";

    /// <summary>A trial bounds its waits in frames; one that takes this long is caught in a loop within one frame.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    Process? process;

    /// <summary>The worker's side: answers cases until its input ends.</summary>
    public static void Serve(string sample)
    {
        var folder = SampleFolder.Open(sample);
        var resources = Host.ResourceFolder;
        while (Console.ReadLine() is { } line)
        {
            var damage = JsonSerializer.Deserialize<DamageCase>(line)!;
            using var install = new DamagedInstall(damage, resources, folder);
            Console.WriteLine(JsonSerializer.Serialize(HeadlessTrial.Run(install)));
        }
    }

    /// <summary>A worker that dies or hangs costs only the case that it was trying.</summary>
    public async Task<DamageResult> Try(DamageCase damage)
    {
        process ??= ToolProcess.Start(Verb, sample);
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(damage));
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? throw new EndOfStreamException();
            return JsonSerializer.Deserialize<DamageResult>(line)!;
        }
        catch (Exception error) when (error is IOException or TimeoutException)
        {
            process.Kill();
            process.Dispose();
            process = null;
            return new(damage, Verdict.Fault, error is TimeoutException ? "hangs: a frame did not end" : "the process died");
        }
    }

    public void Dispose()
    {
        process?.StandardInput.Close();
        process?.WaitForExit();
        process?.Dispose();
    }
}
