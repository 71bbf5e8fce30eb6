using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>Start-up, memory and idleness of the real program, beside a <see cref="BareWindow"/>.</summary>
static class WindowBench
{
    const int Starts = 5;
    const int MapPlayer = 60;

    /// <summary>What the game may take beside the bare window: of its processor, in memory, and to its first frame.</summary>
    const double MostProcessor = 3, MostMegabytesMore = 80, MostFirstFrame = 1.3;

    /// <summary>Nothing where there is no display.</summary>
    public static IEnumerable<Figure> Measure()
    {
        Dictionary<string, string> newPlayer = [], returningPlayer;
        using (var game = HeadlessGame.Start(cleared: MapPlayer))
            returningPlayer = new(game.Store.Entries);
        if (FirstFrame(Bare) is not { } bareStart)
        {
            Console.Error.WriteLine("There is no display, so the window is not measured.");
            yield break;
        }
        yield return new("Bare window: first frame", bareStart, "ms");
        yield return new("Game: first frame", FirstFrame(() => Game(newPlayer)) ?? double.PositiveInfinity, "ms", AtMost: MostFirstFrame * bareStart);

        double bareMemory, bareProcessor;
        using (var bare = Bare())
        {
            yield return new("Bare window: processor", bareProcessor = bare.PerCentOfCore(), "% of a core");
            yield return new("Bare window: resident memory", bareMemory = bare.Megabytes, "MB");
        }
        using (var stage = Game(newPlayer))
        {
            stage.MillisecondsTo(Milestones.Booted);
            yield return new("Game in a stage: processor", stage.PerCentOfCore(), "% of a core", AtMost: MostProcessor * bareProcessor);
            var (overdraw, drawnAgain) = Overdraw(cleared: null);
            yield return new("  overdraw, headless, of the same goal banner", overdraw, "× the window");
            yield return new("  share of it drawn again in each frame", drawnAgain, "× the window");
            yield return new("Game in a stage: resident memory", stage.Megabytes, "MB", AtMost: bareMemory + MostMegabytesMore);
        }
        using var map = Game(returningPlayer, quiet: true);
        var boot = map.MillisecondsTo(Milestones.Booted) - map.MillisecondsTo(Milestones.LogoEnded);
        yield return new("From the logo's end to the map", boot ?? double.PositiveInfinity, "ms", AtMost: 1000);
        yield return new("Game on the map: processor", map.PerCentOfCore(), "% of a core", AtMost: MostProcessor * bareProcessor);
        var (mapOverdraw, mapDrawnAgain) = Overdraw(MapPlayer);
        yield return new("  overdraw, headless, of the same map", mapOverdraw, "× the window");
        yield return new("  share of it drawn again in each frame", mapDrawnAgain, "× the window");
        yield return new("Game on the map: resident memory", map.Megabytes, "MB", AtMost: bareMemory + MostMegabytesMore);
        if (map.TryMinimise())
            yield return new("Game minimised: processor", map.PerCentOfCore(), "% of a core", AtMost: 2);
    }

    /// <summary>
    /// Of the screen that a window on that profile shows once it has stood a few seconds; and the share of the window that
    /// differs from one frame to the next, on average over a second.
    /// </summary>
    static (double Overdraw, double DrawnAgain) Overdraw(int? cleared)
    {
        const float Seconds = 6;
        using var game = HeadlessGame.Start(cleared);
        game.Run(Seconds);
        var (frame, changes) = (new DrawList(), new FrameChanges());
        frame.Capture();
        var overdraw = frame.Overdraw;
        changes.Compare(frame);
        double drawnAgain = 0;
        for (var i = 0; i < Time.FramesPerSecond; i++)
        {
            game.Step();
            frame.Capture();
            changes.Compare(frame);
            drawnAgain += changes.Share / Time.FramesPerSecond;
        }
        return (overdraw, drawnAgain);
    }

    static WindowedRun Bare() => new("Wexmoor.Tools", new Dictionary<string, string>(), quiet: false, BareWindow.Argument);

    /// <param name="quiet">Whether the offers that open by themselves on the map wait, so that the map is measured whatever the hour.</param>
    static WindowedRun Game(Dictionary<string, string> profile, bool quiet = false) => new("Wexmoor.Desktop", profile, quiet);

    static double? FirstFrame(Func<WindowedRun> start) => Enumerable.Range(0, Starts).Select(_ =>
    {
        using var run = start();
        return run.MillisecondsTo(Milestones.FirstFrame);
    }).Order().ElementAt(Starts / 2);
}
