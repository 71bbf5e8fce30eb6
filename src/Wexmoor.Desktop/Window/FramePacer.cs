using static SDL.SDL3;

namespace Wexmoor.Desktop;

/// <summary>
/// Holds the game to sixty frames a second of real time, by sleeping or by catching up. Where showing a frame waits for the
/// display, that wait is part of the frame: the pacer then wakes in step with the display, or within a refresh of it.
/// </summary>
public sealed class FramePacer(ulong start)
{
    public const ulong FrameNanoseconds = 1_000_000_000 / Time.FramesPerSecond;

    /// <summary>A longer delay is lost, since playing it off would make the game leap.</summary>
    public const int MostFramesAtOnce = 4;

    ulong due = start;

    public FramePacer()
        : this(SDL_GetTicksNS())
    {
    }

    /// <summary>Sleeps until a frame is due, and tells how many are.</summary>
    public int AwaitFrames()
    {
        var (sleep, frames) = Next(SDL_GetTicksNS());
        if (sleep > 0)
            SDL_DelayNS(sleep);
        return frames;
    }

    /// <summary>How long to sleep from <paramref name="now"/>, in nanoseconds, and how many frames are due on waking.</summary>
    public (ulong Sleep, int Frames) Next(ulong now)
    {
        var sleep = now < due ? due - now : 0;
        var frames = 1 + ((Math.Max(now, due) - due) / FrameNanoseconds);
        due += frames * FrameNanoseconds;
        return (sleep, (int)Math.Min(frames, MostFramesAtOnce));
    }
}
