using System.Diagnostics;

namespace Wexmoor.Desktop;

/// <summary>The moments of start-up that the log tells the time of.</summary>
public static class Milestones
{
    public const string FirstFrame = "First frame";
    public const string LogoEnded = "Logo ended";
    public const string Booted = "Booted";

    /// <summary>The longest wait between two pictures, from the logo's end until the boot is over.</summary>
    public const string LongestFrame = "Longest frame until booted:";

    public static void Note(string milestone, DateTime? at = null)
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{milestone} after {((at ?? DateTime.Now) - process.StartTime).TotalMilliseconds:0} ms");
    }
}
