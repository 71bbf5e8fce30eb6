/*
 * Interleaves float channels into 16-bit samples and writes them after a 44-byte header.
 */
using System.Runtime.InteropServices;

namespace Wexmoor.Bake.Sound;

/// <summary>Writes 16-bit PCM WAV files.</summary>
static class WavFile
{
    const int HeaderBytesAfterSize = 36;
    const int FormatBytes = 16;
    const short Pcm = 1;

    public static void Write(string path, float[][] channels)
    {
        // The first channel sets the length, so the others must not be longer.
        var samples = new short[channels[0].Length * channels.Length];
        foreach (var (index, channel) in channels.Index())
        {
            // With two channels, sample 3 of the second lands in slot 7. Full scale is 1, which
            // becomes 32767.
            for (var i = 0; i < channel.Length; i++)
                samples[i * channels.Length + index] = (short)MathF.Round(channel[i] * short.MaxValue);
        }

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        var frameBytes = channels.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // RIFF counts only the bytes after this field, so the first eight are left out.
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
