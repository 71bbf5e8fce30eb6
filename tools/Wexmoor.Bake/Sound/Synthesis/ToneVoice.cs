namespace Wexmoor.Bake.Sound;

/// <summary>A sum of sine partials: harmonic ones for flutes and pads, stretched ones for bars, bells and glass.</summary>
sealed class ToneVoice : Voice
{
    const float HighestHertz = 15_000;
    const float Inaudible = 0.0002f;

    readonly (float Ratio, float Gain)[] partials;
    readonly float damping;

    public ToneVoice(Line line) : base(line, "damping")
    {
        damping = line.Number("damping");
        partials = [.. line.Words.Skip(1).DefaultIfEmpty("1:1").Select(word => word.Split(':') is [var ratio, var gain]
            ? (line.Parse(ratio), line.Parse(gain))
            : throw line.Error($"'{word}' is not a partial written as ratio:gain"))];
    }

    protected override float[] Generate(float[] hertz, Random random)
    {
        var samples = new float[hertz.Length];
        var highest = hertz.Max();
        foreach (var (ratio, gain) in partials.Where(partial => partial.Ratio * highest < HighestHertz))
        {
            // Higher partials die sooner, which is what makes a struck thing sound struck.
            var fall = MathF.Exp(-damping * MathF.Max(0, ratio - 1) / Signal.Rate);
            var (level, turns) = (gain, 0.0);
            for (var i = 0; i < samples.Length && level > Inaudible; i++)
            {
                samples[i] += level * Signal.Sine(turns);
                turns += hertz[i] * ratio * (1.0 / Signal.Rate);
                level *= fall;
            }
        }

        return samples;
    }
}
