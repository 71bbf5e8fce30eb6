/*
 * Checks the baked WAV files in the test's output directory against the constants of Sounds and
 * Music, which supply the names to load. Wave does the measuring, and the tests set limits on
 * length, loudness, likeness, pitch and the joint of a loop. Nothing is baked here, so the files
 * must have been built beforehand.
 */
namespace Wexmoor.Tests.Bake;

/// <summary>Listens to the sounds that the build ships.</summary>
public sealed class BakedSoundTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "Baked", "Sound");
    static readonly string[] Effects = Names(typeof(Sounds));
    static readonly string[] Tunes = Names(typeof(Music));

    /// <summary>
    /// Takes the public constants by reflection, so a newly added effect is tested without being
    /// listed here.
    /// </summary>
    static string[] Names(Type owner) =>
        [.. owner.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)];

    static Wave Load(string name) => new(Path.Combine(Folder, name + ".wav"));

    [Fact]
    public void The_game_names_exactly_the_sounds_that_are_baked() =>
        Assert.Equal(Effects.Concat(Tunes).Order(), Directory.GetFiles(Folder).Select(Path.GetFileNameWithoutExtension).Order());

    [Fact]
    public void Effects_are_short_and_audible_with_headroom_and_no_click_at_either_end() => Assert.All(Effects, name =>
    {
        var effect = Load(name);
        Assert.Equal(1, effect.Channels);
        Assert.InRange(effect.Seconds, 0.1, 3);
        Assert.InRange(effect.Levels.Max(), -30, -11);
        Assert.InRange(effect.Peak, 0.1, 0.6);
        // A sound that starts or stops far from zero jumps from or to silence, and that jump is
        // heard as a click.
        Assert.All([effect.Samples[0], effect.Samples[^1]], sample => Assert.InRange(sample, -0.001, 0.001));
    });

    [Fact]
    public void No_effect_is_a_louder_or_softer_copy_of_another()
    {
        static float Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();
        var openings = Effects.Select(name => Load(name).Samples.Take(Wave.Rate / 4).ToArray()).ToArray();
        var sizes = openings.Select(opening => MathF.Sqrt(Dot(opening, opening))).ToArray();

        // Compares the first quarter second of each pair once. Dividing the product by both sizes
        // cancels volume: a copy at half volume still scores 1, well above 0.9.
        Assert.Empty(
            from a in Enumerable.Range(0, Effects.Length)
            from b in Enumerable.Range(0, a)
            where Dot(openings[a], openings[b]) > 0.9 * sizes[a] * sizes[b]
            select (Effects[a], Effects[b]));
    }

    [Fact]
    public void A_cascade_climbs_in_pitch_up_to_its_fourth_wave()
    {
        // Counts changes of sign in the first fifth of a second as a measure of pitch; a 440 Hz
        // tone gives about 176.
        static int Crossings(float[] samples) => Enumerable.Range(1, Wave.Rate / 5).Count(i => samples[i - 1] < 0 != samples[i] < 0);
        var pitches = Enumerable.Range(1, 5).Select(wave => Crossings(Load(Sounds.Combo(wave)).Samples)).ToArray();

        // Sorting and removing repeats must give back the first four as they stand, so they rise
        // strictly and the fifth adds no new pitch: 10, 12, 14, 16, 16 would pass.
        Assert.Equal(pitches.Order().Distinct(), pitches[..4]);
        Assert.Equal(pitches[3], pitches[4]);
    }

    [Theory]
    [InlineData(Music.Intro, 45)]
    [InlineData(Music.Play1, 45)]
    [InlineData(Music.Play2, 45)]
    [InlineData(Music.MoveHurryUp, 20)]
    [InlineData(Music.Clear, 20)]
    public void Music_plays_on_under_the_effects_and_loops_without_a_click(string name, int leastSeconds)
    {
        var tune = Load(name);
        Assert.Equal(2, tune.Channels);
        Assert.InRange(tune.Seconds, leastSeconds, 90);
        Assert.InRange(tune.Levels.Min(), -50, 0);
        Assert.InRange(tune.Levels.Max(), -28, Load(Sounds.Combo1).Levels.Max() - 1);

        var lastSteps = tune.Samples[^200..].Zip(tune.Samples[^199..], (a, b) => MathF.Abs(b - a));
        // On looping, the last sample is followed by the first. That step may be no larger than
        // the largest among the last 200 samples, so it passes for ordinary movement of the wave.
        Assert.InRange(MathF.Abs(tune.Samples[0] - tune.Samples[^1]), 0, lastSteps.Max());
    }
}
