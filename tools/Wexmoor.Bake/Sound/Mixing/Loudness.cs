namespace Wexmoor.Bake.Sound;

/// <summary>Matches levels by the loudest fifth of a second, which suits a click as well as a melody.</summary>
static class Loudness
{
    const float WindowSeconds = 0.2f;
    const float BassHertz = 80;
    const float DuckSeconds = 0.003f;
    const float RecoverSeconds = 0.03f;
    const int Rounds = 3;

    /// <summary>The highest sample of any sound, which leaves room for several to play at once.</summary>
    const float Ceiling = 0.55f;

    /// <summary>The RMS level of the loudest window, with the deep bass discounted as the ear does.</summary>
    public static float Of(float[] samples)
    {
        float[] heard = [.. samples];
        Signal.RemoveRumble(heard, BassHertz);
        var window = Signal.Samples(WindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Brings the channels to a level in decibels while holding their peaks under the ceiling.</summary>
    public static void Match(float decibels, params float[][] channels)
    {
        // Limiting takes away some of the loudness, which the next round gives back.
        for (var round = 0; round < Rounds; round++)
        {
            var gain = Signal.Gain(decibels) / channels.Max(Of);
            foreach (var channel in channels)
            {
                for (var i = 0; i < channel.Length; i++)
                    channel[i] *= gain;
            }

            var tooHigh = channels.Where(channel => channel.Max() > Ceiling || channel.Min() < -Ceiling).ToList();
            if (tooHigh.Count == 0)
                return;
            tooHigh.ForEach(Limit);
        }
    }

    /// <summary>Turns the gain down just before each peak and up again after it, which does not buzz as clipping would.</summary>
    static void Limit(float[] samples)
    {
        var gains = Array.ConvertAll(samples, sample => MathF.Min(1, Ceiling / MathF.Abs(sample)));
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = MathF.Min(gains[i], gains[i + 1] + 1 / (DuckSeconds * Signal.Rate));
        for (var i = 1; i < gains.Length; i++)
            gains[i] = MathF.Min(gains[i], gains[i - 1] + 1 / (RecoverSeconds * Signal.Rate));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gains[i];
    }
}
