namespace Wexmoor.Bake.Sound;

/// <summary>A plucked string: a displacement that runs round a delay line and loses its edge on every round.</summary>
sealed class StringVoice(Line line) : Voice(line, "pluck")
{
    const float Roughness = 0.08f;

    /// <summary>Where the finger pulls, from the bridge (bright) at 0 to the middle (mellow) at 0.5.</summary>
    readonly float pluck = line.Number("pluck", 0.2f);

    protected override float[] Generate(float[] hertz, Random random)
    {
        var samples = new float[hertz.Length];
        var round = Math.Min((int)(Signal.Rate / hertz[0]) + 2, samples.Length);
        for (var i = 0; i < round; i++)
        {
            var place = i * hertz[0] / Signal.Rate % 1;
            var height = place < pluck ? place / pluck : (1 - place) / (1 - pluck);
            samples[i] = 2 * height - 1 + Roughness * Signal.Noise(random);
        }

        // Averaging two neighbours adds half a sample to the round, so the delay is that much shorter.
        var delay = Signal.Rate / hertz[0] - 0.5f;
        var (whole, fraction) = ((int)delay, delay % 1);
        float Delayed(int i) => float.Lerp(samples[i - whole], samples[Math.Max(0, i - whole - 1)], fraction);
        for (var i = round; i < samples.Length; i++)
            samples[i] = (Delayed(i) + Delayed(i - 1)) / 2;

        Signal.RemoveRumble(samples, hertz[0] / 4);
        return samples;
    }
}
