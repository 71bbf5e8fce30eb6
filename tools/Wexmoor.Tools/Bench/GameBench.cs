/*
 * Plays the game headless and yields figures on how long its frames take, what they allocate and
 * what they draw. Measure shares one game, one meter and one board driver among its steps, so
 * their order matters: the map is measured first, then a stage at rest, then the cascades from two
 * swapped rainbows. MeasurePlaytest times whole stages played by a Playtester instead. Both are
 * iterators, so the work runs only as the caller asks for the next figure.
 */
using System.Diagnostics;

namespace Wexmoor.Tools;

/// <summary>The game's own frames, headless.</summary>
static class GameBench
{
    const int Cleared = 60;
    const int WarmUp = 3000, IdleFrames = 120;
    /// <summary>
    /// Odd, so that Median has a true middle: index 21 / 2 = 10, with ten values on either side.
    /// </summary>
    const int Rounds = 21;

    const string TwoRainbows = """
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . rainbow rainbow . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        """;

    public static IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.Start(Cleared);

        // A countdown makes a new text each second, so the special missions' day is let pass.
        game.Clock.Advance(TimeSpan.FromDays(1));
        var (meter, board) = (new FrameMeter(game), new BoardDriver(game));
        foreach (var figure in Idle("map", meter))
            yield return figure;

        BeginRainbows(board, seed: 1);
        foreach (var figure in Idle("stage", meter))
            yield return figure;

        // This first pass over the same seeds only warms the code up, and its results are dropped.
        Cascades(board, meter);
        var rounds = Cascades(board, meter);
        var percentile = Median(rounds.Select(round => round.Percentile));
        yield return new("Double rainbow: 99th percentile of its frames", percentile, "ms", AtMost: 2);
        yield return new("  its worst frame", Median(rounds.Select(round => round.Worst)), "ms", AtMost: 2);
        yield return new("  draw calls", rounds.Max(round => round.DrawCalls), "", AtMost: 25);
        yield return new("  overdraw in its heaviest frame", rounds.Max(round => round.Overdraw), "× the window");

        yield return new("A stage's start, the slowest of stages 1 to 100", Enumerable.Range(1, 100).Max(StartStage), "ms", AtMost: 50);
    }

    public static IEnumerable<Figure> MeasurePlaytest()
    {
        using var playtester = new Playtester();
        // Warms up: the figure comes from the second pass over the same 100 stages.
        Speed();
        yield return new("Headless play on one core", Speed(), "× real time", AtLeast: 500);

        double Speed()
        {
            var start = Stopwatch.GetTimestamp();
            var frames = Enumerable.Range(1, 100)
                .Sum(stage => playtester.Play(new PlayOrder(stage, null, Seed: 1, PlayerKind.Skilled)).Frames);
            return frames * Time.FrameSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
    }

    /// <summary>Of several stretches the middle one counts, so that a timer which falls due in one does not.</summary>
    static IEnumerable<Figure> Idle(string screen, FrameMeter meter)
    {
        meter.Play(WarmUp);
        // Restart and Play return the one shared meter, so each round's mean and bytes are copied
        // out before the next round clears them. A ToList between the two Selects would give 21
        // copies of the last round.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => meter.Restart().Play(IdleFrames))
            .Select(it => (it.Mean, it.Allocated)).ToList();
        yield return new($"Idle frame of the {screen}", Median(rounds.Select(round => round.Mean)), "ms", AtMost: 0.3);
        yield return new("  allocated in it", Median(rounds.Select(round => (double)round.Allocated / IdleFrames)), "bytes", AtMost: 0);
        // Unlike the medians above, the draw calls and the overdraw come from the last round
        // alone, since Restart zeroes them.
        yield return new("  draw calls", meter.MostDrawCalls, "");
        yield return new("  overdraw", meter.MostOverdraw, "× the window");
    }

    static List<(double Percentile, double Worst, int DrawCalls, double Overdraw)> Cascades(BoardDriver board, FrameMeter meter) =>
    [
        .. Enumerable.Range(1, Rounds).Select(seed =>
        {
            BeginRainbows(board, seed);
            board.Drag(Match.GetBoard(3, 4)!, Match.GetBoard(4, 4)!);
            meter.Restart().Play(Time.FramesPerSecond);
            // Adds frames to the second already played, without a restart, until the board awaits
            // a move again or Patience frames are spent.
            for (var frame = 0; frame < HeadlessApp.Patience && !BoardDriver.IsAwaitingMove; frame++)
                meter.Play(1);
            return (meter.Percentile(0.99), meter.Worst, meter.MostDrawCalls, meter.MostOverdraw);
        }),
    ];

    static void BeginRainbows(BoardDriver board, int seed)
    {
        board.Begin(Cleared, () => StageSketch.Draw(TwoRainbows).WithGoal(MissionKind.Red, 999).WithGoal(MissionKind.Blue, 999), seed);
        board.Settle();
    }

    static double StartStage(int stage)
    {
        var start = Stopwatch.GetTimestamp();
        Match.StartGame(DataManager.LoadStageForPlay(stage));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Needs Rounds values, as the index is fixed and not taken from their count.
    /// </summary>
    static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);
}
