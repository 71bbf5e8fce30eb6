namespace Wexmoor.Bake.Sound;

/// <summary>Matches levels by the loudest fifth of a second, which suits a click as well as a melody.</summary>
static class Loudness
{
    const float WindowSeconds = 0.2f;
    const float BassHertz = 80;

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

    /// <summary>Brings the channels to a level in decibels, or as near to it as the ceiling allows.</summary>
    public static void Match(float decibels, params float[][] channels)
    {
        var peak = channels.Max(channel => MathF.Max(channel.Max(), -channel.Min()));
        var gain = MathF.Min(Signal.Gain(decibels) / channels.Max(Of), Ceiling / peak);
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        }
    }
}
