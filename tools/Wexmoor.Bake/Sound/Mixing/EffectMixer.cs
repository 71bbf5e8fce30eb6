namespace Wexmoor.Bake.Sound;

/// <summary>Mixes a recipe down to one channel that starts and ends in silence.</summary>
static class EffectMixer
{
    const float StandardLevel = -17;
    const float StandardReverb = 0.3f;
    const float RoomSeconds = 0.9f;
    const float RumbleHertz = 30;
    const float TailDecibels = -52;
    const float FadeSeconds = 0.03f;

    public static float[] Render(Sheet recipe, Orchestra orchestra)
    {
        recipe.Heading.Allow("level", "reverb");
        var random = recipe.NewRandom();
        var dry = Signal.Sum([..
            from line in recipe.Body
            from cue in Recipe.Read(line, random)
            select (orchestra.Play(cue.Note, line), Signal.Samples(cue.Start), cue.Gain)]);

        var wet = new Reverb(RoomSeconds).Answer(dry);
        var mix = Signal.Sum([(dry, 0, 1), (wet, 0, recipe.Heading.Number("reverb", StandardReverb))]);
        Signal.RemoveRumble(mix, RumbleHertz);
        Loudness.Match(recipe.Heading.Number("level", StandardLevel), mix);
        return CutTail(mix);
    }

    /// <summary>A playing sound holds one of the game's few sources, so the tail ends where it can no longer be heard.</summary>
    static float[] CutTail(float[] mix)
    {
        var audible = Signal.Gain(TailDecibels);
        var fade = Signal.Samples(FadeSeconds);
        Array.Resize(ref mix, Array.FindLastIndex(mix, sample => MathF.Abs(sample) > audible) + fade);
        for (var i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;
        return mix;
    }
}
