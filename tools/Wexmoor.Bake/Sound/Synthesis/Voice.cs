namespace Wexmoor.Bake.Sound;

/// <summary>One layer of an instrument: a source of sound with its own pitch curve and envelope.</summary>
abstract class Voice
{
    readonly Envelope envelope;
    readonly float gain, ratio, fixedHertz, bend, settle, vibrato, tremolo, rate;

    protected Voice(Line line, params string[] ownSettings)
    {
        line.Allow([
            "gain", "attack", "swell", "decay", "release", "ratio", "hz", "bend", "settle", "vibrato", "tremolo", "rate",
            .. ownSettings]);
        envelope = new Envelope(
            line.Number("attack", 0.002f), line.Number("swell"),
            line.Number("decay", float.PositiveInfinity), line.Number("release", float.PositiveInfinity));
        if (float.IsInfinity(envelope.Seconds(0)))
            throw line.Error("a voice needs a decay or a release");

        (gain, ratio, fixedHertz) = (line.Number("gain", 1), line.Number("ratio", 1), line.Number("hz"));
        (bend, settle) = (line.Number("bend"), line.Number("settle", 0.03f));
        (vibrato, tremolo, rate) = (line.Number("vibrato"), line.Number("tremolo"), line.Number("rate", 5));
    }

    public bool FollowsLength => float.IsFinite(envelope.Release) || envelope.Swell > 0;

    public static Voice Read(Line line) => line.Word(0) switch
    {
        "tone" => new ToneVoice(line),
        "string" => new StringVoice(line),
        "noise" => new NoiseVoice(line),
        var other => throw line.Error($"'{other}' is not 'tone', 'string' or 'noise'"),
    };

    public float[] Render(Note note, Random random)
    {
        var hertz = new float[Signal.Samples(envelope.Seconds(note.Length))];
        var first = fixedHertz > 0 ? fixedHertz : Pitch.Hertz(note.From) * ratio;
        for (var i = 0; i < hertz.Length; i++)
            hertz[i] = first * Pitch.Ratio(Drift(note, Signal.Seconds(i)));

        var samples = Generate(hertz, random);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain * (1 - tremolo * (1 - Signal.Sine(rate * Signal.Seconds(i) + 0.25)) / 2);
        envelope.Shape(samples, note.Length);
        return samples;
    }

    /// <summary>One raw sample for each frequency given, about as loud as a full sine wave.</summary>
    protected abstract float[] Generate(float[] hertz, Random random);

    /// <summary>Semitones away from the first key: the note's glide, the bend that settles after the stroke, and vibrato.</summary>
    float Drift(Note note, float time) =>
        (note.To - note.From) * MathF.Min(1, time / note.Length)
        + (bend == 0 ? 0 : bend * MathF.Exp(-time / settle))
        + vibrato * Signal.Sine(rate * time);
}
