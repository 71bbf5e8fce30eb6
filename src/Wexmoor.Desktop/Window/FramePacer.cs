using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>Holds the game to sixty frames a second of real time, by sleeping or by catching up.</summary>
public sealed class FramePacer
{
    const ulong FrameNanoseconds = 1_000_000_000 / Time.FramesPerSecond;

    /// <summary>A longer delay is lost, since playing it off would make the game leap.</summary>
    internal const int MostFramesAtOnce = 4;

    ulong due = SDL_GetTicksNS();

    /// <summary>Sleeps until a frame is due, and tells how many are.</summary>
    public int AwaitFrames()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
        var frames = 1 + ((Math.Max(now, due) - due) / FrameNanoseconds);
        due += frames * FrameNanoseconds;
        return (int)Math.Min(frames, MostFramesAtOnce);
    }
}
