namespace Wexmoor.Bake.Sound;

/// <summary>A room: damped echoes side by side, then all-pass stages that smear them into a wash.</summary>
/// <param name="seconds">How long the room rings.</param>
/// <param name="spread">Samples added to every delay; two rooms that differ in it make a stereo pair.</param>
sealed class Reverb(float seconds, int spread = 0)
{
    const float Brightness = 0.55f;
    const float Diffusion = 0.6f;

    // Primes, so that the echoes never fall together and ring.
    static readonly int[] EchoDelays = [1153, 1259, 1381, 1493, 1607, 1733, 1867, 1999];
    static readonly int[] SmearDelays = [113, 241, 373, 587];

    /// <summary>The room's answer alone, longer than the input by the time it rings.</summary>
    public float[] Answer(float[] dry)
    {
        var wet = new float[dry.Length + Signal.Samples(seconds)];
        foreach (var delay in EchoDelays)
            AddEcho(wet, dry, delay + spread);
        foreach (var delay in SmearDelays)
            Smear(wet, delay + spread);
        return wet;
    }

    void AddEcho(float[] wet, float[] dry, int delay)
    {
        var feedback = MathF.Pow(Signal.FallPerSample(seconds), delay);
        var ring = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += Brightness * (ring[at] - dulled);
            wet[i] += dulled / EchoDelays.Length;
            ring[at] = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var ring = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = ring[at];
            ring[at] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * ring[at];
        }
    }
}
