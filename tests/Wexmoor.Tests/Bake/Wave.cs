using System.Runtime.InteropServices;

namespace Wexmoor.Tests.Bake;

/// <summary>The first channel of a baked WAV file, with the measures that the tests listen by.</summary>
sealed class Wave
{
    public const int Rate = 44_100;
    const int HeaderBytes = 44;

    public Wave(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal(Rate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(bytes.Length - HeaderBytes, BitConverter.ToInt32(bytes, 40));
        Channels = BitConverter.ToInt16(bytes, 22);
        var all = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes));
        Samples = new float[all.Length / Channels];
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = all[i * Channels] / (float)short.MaxValue;
    }

    public int Channels { get; }

    public float[] Samples { get; }

    public double Seconds => Samples.Length / (double)Rate;

    public float Peak => Samples.Max(MathF.Abs);

    /// <summary>The level of each fifth of a second, in decibels below full scale.</summary>
    public IEnumerable<double> Levels => Samples.Chunk(Rate / 5).Select(window => 10 * Math.Log10(window.Average(x => x * x)));

    /// <summary>How strongly a frequency sounds over the whole clip.</summary>
    public double Strength(double hertz) => Samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Rate))
        .Aggregate(Complex.Add).Magnitude;
}
