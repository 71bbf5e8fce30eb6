namespace Wexmoor.Bake.Sound;

/// <summary>How a voice's loudness moves. All times are in seconds.</summary>
/// <param name="Attack">The rise from silence.</param>
/// <param name="Swell">A share of the note's length that is added to the rise.</param>
/// <param name="Decay">The time after the rise in which it falls by 60 dB; infinite for a held sound.</param>
/// <param name="Release">The fade after the note's end; infinite for a sound that rings on.</param>
readonly record struct Envelope(float Attack, float Swell, float Decay, float Release)
{
    public float Seconds(float length) => MathF.Min(Rise(length) + Decay, length + Release);

    public void Shape(float[] samples, float length)
    {
        var rise = Rise(length);
        var fall = Signal.FallPerSample(Decay);
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Signal.Seconds(i);
            if (time > rise)
                level *= fall;
            samples[i] *= level * Ease(time / rise) * Ease(1 - (time - length) / Release);
        }
    }

    float Rise(float length) => Attack + Swell * length;

    static float Ease(float x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);
}
