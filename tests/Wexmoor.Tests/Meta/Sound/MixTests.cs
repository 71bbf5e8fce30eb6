/*
 * Measures the game's sound as numbers. A Mixer stands in as the speakers, Record steps the game
 * and collects samples, and Decibels turns them into a level. Music alone is recorded first, then
 * the cascade set off by one swap.
 */
namespace Wexmoor.Tests.Meta;

public sealed class MixTests
{
    [Fact]
    public void A_large_cascade_stands_out_from_the_music_without_clipping_or_clicks()
    {
        using var game = HeadlessGame.Start(cleared: 40, prepare: _ => Host.Speakers = new Mixer());
        var board = new BoardDriver(game);
        board.Begin(41, Minefield, seed: 1);
        board.Settle();
        // Thrown away, so that the opening seconds do not colour the music's level.
        Record(game, seconds: 3);

        var music = Record(game, seconds: 2);
        // Swaps the rainbow in the middle with the red bomb beside it.
        board.Drag(Match.GetBoard(4, 4)!, Match.GetBoard(5, 4)!);
        var cascade = Record(game, seconds: 8);

        Assert.InRange(Decibels(music), -40, -20);
        Assert.InRange(Decibels(cascade) - Decibels(music), 6, 20);
        Assert.InRange(cascade.Max(MathF.Abs), 0.5, 0.96);
        Assert.InRange(cascade.Count(sample => MathF.Abs(sample) > 0.94f), 0, cascade.Count / 5000);
        // A jump between neighbouring samples is heard as a click.
        Assert.InRange(cascade.Zip(cascade.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.5);
    }

    static Stage Minefield() => StageSketch.Draw("""
        . . . . . . . . .
        . bombR . lxG . lyB . bombY .
        . . ice . wafer2 . ice . .
        . flyG . . . . . lcB .
        . . . . rainbow bombR . . .
        . lyY . . . . . flyR .
        . . wafer . ice . wafer . .
        . bombG . lcR . lxY . bombB .
        . . . bread2 bread3 bread2 . . .
        """).WithColors("RYGB").WithGoal(MissionKind.Red, 500);

    /// <returns>The left channel.</returns>
    static List<float> Record(HeadlessGame game, int seconds)
    {
        var (stereo, left) = (new float[2 * Mixer.SampleRate / Time.FramesPerSecond], new List<float>());
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            game.Step();
            Host.Speakers!.Mix(stereo);
            left.AddRange(stereo.Where((_, index) => index % 2 == 0));
        }
        return left;
    }

    /// <summary>
    /// Mean power in decibels: a steady 0.1 gives -20, and pure silence minus infinity, which fails
    /// the range.
    /// </summary>
    static double Decibels(List<float> samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
