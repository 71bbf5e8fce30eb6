namespace Wexmoor.Bake.Sound;

/// <summary>Arithmetic on buffers of samples between -1 and 1.</summary>
static class Signal
{
    public const int Rate = 44_100;
    const int SineSteps = 1 << 14;

    static readonly float[] SineTable = [.. Enumerable.Range(0, SineSteps).Select(step => MathF.Sin(MathF.Tau * step / SineSteps))];

    public static int Samples(float seconds) => (int)(seconds * Rate);

    public static float Seconds(int samples) => samples * (1f / Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The factor per sample that loses 60 dB in the given time.</summary>
    public static float FallPerSample(float seconds) => Gain(-60 / (seconds * Rate));

    public static float Sine(double turns) => SineTable[(long)(turns * SineSteps) & (SineSteps - 1)];

    public static float Noise(Random random) => 2 * random.NextSingle() - 1;

    /// <summary>A buffer just long enough to hold all the layers, each from its offset and at its gain.</summary>
    public static float[] Sum(IReadOnlyList<(float[] Samples, int Offset, float Gain)> layers)
    {
        var sum = new float[layers.Max(layer => layer.Offset + layer.Samples.Length)];
        foreach (var (samples, offset, gain) in layers)
            Add(sum, samples, gain, offset);
        return sum;
    }

    /// <summary>Mixes a source into a target; what runs past the target's end comes in again at its start.</summary>
    public static void Add(float[] target, float[] source, float gain, int offset = 0)
    {
        var at = offset % target.Length;
        foreach (var sample in source)
        {
            target[at] += sample * gain;
            if (++at == target.Length)
                at = 0;
        }
    }

    /// <summary>A gentle high-pass filter.</summary>
    public static void RemoveRumble(float[] samples, float belowHertz)
    {
        var (low, follow) = (0f, MathF.Tau * belowHertz / Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            low += follow * (samples[i] - low);
            samples[i] -= low;
        }
    }
}
