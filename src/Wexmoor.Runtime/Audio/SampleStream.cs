using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wexmoor.Runtime;

/// <summary>
/// A long clip as one voice plays it: a few seconds of its samples, read from disk ahead of the voice on the game's thread,
/// so that the mixing thread never waits for the disk and a minute of music is not held whole. Frames count on over the
/// clip's end as though it looped, so a voice that loops reads on without a seam.
/// </summary>
sealed class SampleStream : IDisposable
{
    /// <summary>How far ahead of the voice the samples are read: longer than the game's thread ever stalls.</summary>
    internal const int AheadFrames = 4 * Mixer.SampleRate;

    /// <summary>Reads are put off until there is this much to read.</summary>
    const int LeastRead = Mixer.SampleRate / 2;

    readonly SafeFileHandle? file;
    readonly int frames, channels, headerBytes;
    readonly short[] ring;
    long filled, reached;
    volatile bool finished;

    /// <summary>Reads the first samples at once.</summary>
    internal SampleStream(string path, int headerBytes, int frames, int channels)
    {
        (this.headerBytes, this.frames, this.channels) = (headerBytes, frames, channels);
        ring = new short[AheadFrames * channels];
        try
        {
            file = File.OpenHandle(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
        }
        TopUp(force: true);
    }

    /// <summary>The frames up to this one have been read. The mixing thread reads it once for each buffer it fills.</summary>
    internal long Filled => Volatile.Read(ref filled);

    /// <summary>The mixing thread no longer needs what lies before <paramref name="frame"/>.</summary>
    internal void Reach(long frame) => Volatile.Write(ref reached, frame);

    /// <summary>A sample of a frame below <see cref="Filled"/> and no further behind it than <see cref="AheadFrames"/>.</summary>
    internal short At(long frame, int channel) => ring[((int)(frame % AheadFrames) * channels) + channel];

    /// <summary>Set by the mixing thread when the voice has ended.</summary>
    internal bool IsFinished => finished;

    internal void Finish() => finished = true;

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// Fills the ring up to <see cref="AheadFrames"/> past the frame that the voice has reached, which it never overwrites.
    /// What cannot be read, as from a file damaged since the game began, is silence.
    /// </summary>
    internal void TopUp(bool force = false)
    {
        var until = Volatile.Read(ref reached) + AheadFrames;
        if (!force && until - filled < LeastRead)
            return;
        try
        {
            while (filled < until)
                Read(until);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Silence(until);
        }
    }

    void Read(long until)
    {
        if (file is null)
        {
            Silence(until);
            return;
        }
        var (first, slot) = ((int)(filled % frames), (int)(filled % AheadFrames));
        var count = (int)Math.Min(until - filled, Math.Min(frames - first, AheadFrames - slot));
        var into = ring.AsSpan(slot * channels, count * channels);
        var bytes = MemoryMarshal.AsBytes(into);
        var read = 0;
        for (int got; read < bytes.Length; read += got)
        {
            got = RandomAccess.Read(file, bytes[read..], headerBytes + ((long)first * channels * sizeof(short)) + read);
            if (got == 0)
                break;
        }
        bytes[read..].Clear();
        Volatile.Write(ref filled, filled + count);
    }

    void Silence(long until)
    {
        while (filled < until)
        {
            var slot = (int)(filled % AheadFrames);
            var count = (int)Math.Min(until - filled, AheadFrames - slot);
            ring.AsSpan(slot * channels, count * channels).Clear();
            Volatile.Write(ref filled, filled + count);
        }
    }
}
