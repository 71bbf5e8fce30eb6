namespace Wexmoor.Bake.Sound;

/// <summary>Noise through a band-pass filter that follows the pitch: breath, wind, crunch and cymbals.</summary>
sealed class NoiseVoice(Line line) : Voice(line, "q")
{
    const float HighestHertz = 14_000;

    /// <summary>The band's sharpness: about 1 hisses, 10 and more whistles.</summary>
    readonly float q = line.Number("q", 1);

    protected override float[] Generate(float[] hertz, Random random)
    {
        var samples = new float[hertz.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Signal.Noise(random);

        // One pass alone lets through so much treble that every band would hiss.
        BandPass(samples, hertz);
        BandPass(samples, hertz);

        // A narrow or low band passes less of the noise, which is made up for here.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Sqrt(Signal.Rate * q / hertz[i]) / 2;
        return samples;
    }

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    void BandPass(float[] samples, float[] hertz)
    {
        float bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var g = MathF.Tan(MathF.PI * MathF.Min(hertz[i], HighestHertz) / Signal.Rate);
            var band = (bandState + g * (samples[i] - lowState)) / (1 + g * (g + 1 / q));
            bandState = 2 * band - bandState;
            lowState += 2 * g * band;
            samples[i] = band / q;
        }
    }
}
