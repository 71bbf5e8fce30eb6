/*
 * Bakes small sound scripts in a temporary folder and checks the tuning, the reuse of earlier
 * results and the error messages. Bake puts the shared instruments before a test's own text,
 * writes both as sounds.txt and returns how many sounds were baked.
 */
using Wexmoor.Bake;
using Wexmoor.Bake.Sound;

namespace Wexmoor.Tests.Bake;

public sealed class SoundBakerTests : IDisposable
{
    const string Instruments = """
        instrument bar
          tone decay=0.5
        instrument wire
          string decay=0.5
        instrument air
          noise decay=0.2

        """;

    readonly string folder = Directory.CreateTempSubdirectory("wexmoor-sound").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string Baked(string name) => Path.Combine(folder, "out", name + ".wav");

    int Bake(string sounds, string instruments = Instruments)
    {
        File.WriteAllText(Path.Combine(folder, "sounds.txt"), instruments + sounds);
        return SoundBaker.Bake(folder, Path.Combine(folder, "out"));
    }

    [Theory]
    [InlineData("effect a\n 0 bar A4", 440)]
    [InlineData("effect a\n 0 wire F#6", 1480)]
    [InlineData("music a\n player p bar floor=C4\n section A Am\n p 3 . . .", 523.25)]
    public void Notes_are_in_tune(string sound, double hertz)
    {
        Bake(sound);

        var wave = new Wave(Baked("a"));
        // The note must be over twice as strong as pitches 1.5 % to either side, about a quarter
        // of a semitone.
        Assert.All([0.985, 1.015], detune => Assert.True(wave.Strength(hertz) > 2 * wave.Strength(hertz * detune)));
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_always_to_the_same_samples()
    {
        // Noise with jitter is the hardest case to repeat, so its bytes are compared below.
        const string Gust = "effect gust\n 0 air C5?C7 times=4 jitter=1\n";
        Assert.Equal(2, Bake(Gust + "effect ping\n 0 bar C5"));
        var first = File.ReadAllBytes(Baked("gust"));

        Assert.Equal(0, Bake("# A remark.\n" + Gust + "effect ping\n 0 bar C5"));
        Assert.Equal(1, Bake(Gust + "effect ping\n 0 bar D5"));
        // Gust plays only "air", whose decay stays 0.2, yet a change to the other instruments
        // bakes it again. That makes the final comparison one of two separate bakes.
        Assert.Equal(1, Bake(Gust, Instruments.Replace("0.5", "0.6")));
        Assert.False(File.Exists(Baked("ping")));
        Assert.Equal(first, File.ReadAllBytes(Baked("gust")));
    }

    [Theory]
    [InlineData("effect a\n 0 bar H4", 8, "'H4' is not a note")]
    [InlineData("effect a\n 0 tuba C4", 8, "no instrument 'tuba'")]
    [InlineData("effect a\n 0 bar C4 gian=2", 8, "'gian'")]
    [InlineData("effect a\n 0 bar C4\neffect a\n 0 bar D4", 9, "defined twice")]
    [InlineData("music a\n player p bar\n section A C | F | G\n p 1 | 5", 10, "2 bars do not fill")]
    public void A_mistake_is_reported_with_its_line(string sounds, int line, string problem)
    {
        var message = Assert.Throws<BakeException>(() => Bake(sounds)).Message;

        // The number counts from the top of the whole file, instruments included.
        Assert.Contains($"sounds.txt({line})", message);
        Assert.Contains(problem, message);
    }
}
