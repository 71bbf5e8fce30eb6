using System.Diagnostics;

namespace Wexmoor.Meta;

/// <summary>Logs how long a step of the boot took.</summary>
public static class StopWatch
{
    static readonly Stopwatch sw = new();

    public static void Start() => sw.Restart();

    public static void Stop(string message)
    {
        if (!sw.IsRunning)
            return;
        sw.Stop();
        Log.Info($"{message} : {sw.ElapsedMilliseconds}msec");
    }
}
