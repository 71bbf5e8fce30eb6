namespace Wexmoor.Runtime;

/// <summary>What the host hands to the game before the first frame.</summary>
public static class Host
{
    public static IPreferences Preferences { get; set; } = new MemoryPreferences();

    public static IShell Shell { get; set; } = new SilentShell();

    /// <summary>Where sound goes; null plays in silence.</summary>
    public static Mixer? Speakers { get; set; }

    /// <summary>Opens a font file.</summary>
    public static Func<string, IFontFace>? FontLoader { get; set; }

    /// <summary>The calendar and wall clock, read through <see cref="Time.Now"/>.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The read-only files shipped with the game.</summary>
    public static string ResourceFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>Where the game may write. It need not exist yet.</summary>
    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "wexmoor-scratch");
}
