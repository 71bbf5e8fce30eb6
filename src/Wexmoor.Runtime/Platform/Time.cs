namespace Wexmoor.Runtime;

/// <summary>Game time, which advances by a fixed step each frame, and the host's calendar.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Absorbs the rounding of float seconds, so that 0.1 s is six frames and not seven.</summary>
    internal const float Tolerance = 1e-5f;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => FrameSeconds * Scale;

    /// <summary>Seconds of game time since the app started.</summary>
    public static double Elapsed { get; private set; }

    public static long Frame { get; private set; }

    public static DateTime Now => Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;

    internal static void Advance()
    {
        Frame++;
        Elapsed += (double)Scale / FramesPerSecond;
    }

    /// <summary>Counts a frame in which game time stands still.</summary>
    internal static void Hold() => Frame++;

    internal static void Reset() => (Frame, Elapsed, Scale) = (0, 0, 1);
}
