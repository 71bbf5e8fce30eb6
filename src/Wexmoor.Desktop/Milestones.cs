using System.Diagnostics;

namespace Wexmoor.Desktop;

/// <summary>The moments of start-up that the log tells the time of.</summary>
public static class Milestones
{
    public const string FirstFrame = "First frame";
    public const string LogoEnded = "Logo ended";
    public const string Booted = "Booted";

    public static void Note(string milestone, DateTime? at = null)
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{milestone} after {((at ?? DateTime.Now) - process.StartTime).TotalMilliseconds:0} ms");
    }
}
