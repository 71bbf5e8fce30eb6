/*
 * Offers the monkey on the command line through two commands: one for people, and a hidden one
 * that plays a single seed and prints its report as one line of JSON. Run gives each seed a
 * process of its own, up to the given number side by side, and RunInWorker reads the line back or
 * makes up a faulty report when none comes. Print then shows the reports by seed, and the exit
 * code is 1 if one of them has a fault. CreateWorker and RunInWorker must agree on the order of
 * the arguments and on that single line of output.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using Spectre.Console;
using static System.Globalization.CultureInfo;

namespace Wexmoor.Tools;

public static class MonkeyCommand
{
    const string WorkerVerb = "monkey-worker";
    const int MostMinutes = 100_000;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "The game time of each monkey.", DefaultValueFactory = _ => 10 };
        minutes.Validators.Add(given =>
        {
            // NaN fails both comparisons and so is refused as well. Text that is no number passes
            // here and is left to the option's own parsing.
            if (given.Tokens.Any(token => double.TryParse(token.Value, out var time) && time is not (> 0 and <= MostMinutes)))
                given.AddError($"--minutes must be above 0 and at most {MostMinutes}.");
        });
        var seed = new Option<long>("--seed") { Description = "The first seed; the others count on.", DefaultValueFactory = _ => 1 };
        var seeds = new CountOption("--seeds", "The monkeys. Even seeds begin as new players, odd ones further on.", 1);
        var workers = new CountOption("--workers", "The processes that run side by side.", Environment.ProcessorCount);
        var windowed = new Option<bool>("--window")
        {
            Description = "Also draws each frame in a real window, under Xvfb unless DISPLAY is set, and checks what the display "
                + "shows of it, and the texture where the picture is kept in one, as half the monkeys keep it (one in four in three "
                + "textures drawn in turn, as a window's buffers are, each told its age), against the scene "
                + "captured afresh and drawn whole: in every frame.",
        };
        var command = new Command("monkey", "Taps, drags, presses the back key and suspends at random, across the whole game.")
        {
            minutes, seed, seeds, workers, windowed,
        };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed), given.GetValue(seeds), given.GetValue(workers),
            given.GetValue(windowed)));
        return command;
    }

    /// <summary>What the monkey starts its processes with.</summary>
    public static Command CreateWorker()
    {
        // The minutes travel as text, written and parsed in the invariant culture, so that 0.5
        // means the same to both processes whatever decimal sign the user's locale has.
        var (seed, minutes) = (new Argument<long>("seed"), new Argument<string>("minutes"));
        var windowed = new Option<bool>("--window");
        var command = new Command(WorkerVerb) { seed, minutes, windowed };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var report = new Monkey(given.GetValue(seed), given.GetValue(windowed))
                .Run(double.Parse(given.GetRequiredValue(minutes), InvariantCulture));
            Console.WriteLine(JsonSerializer.Serialize(report));
        });
        return command;
    }

    static async Task<int> Run(double minutes, long firstSeed, int seeds, int workers, bool windowed)
    {
        ConcurrentBag<MonkeyReport> done = [];
        // The upper bound is exclusive: a first seed of 5 with 3 seeds plays 5, 6 and 7. Monkeys
        // finish in any order and on several threads, hence the concurrent bag here and the
        // sorting by seed before printing.
        await Parallel.ForAsync(firstSeed, firstSeed + seeds, new ParallelOptions { MaxDegreeOfParallelism = workers }, async (seed, _) =>
        {
            done.Add(await RunInWorker(seed, minutes, windowed));
            Console.Error.WriteLine($"{done.Count} of {seeds} monkeys");
        });
        Print([.. done.OrderBy(report => report.Seed)]);
        return done.Any(report => report.Fault is not null) ? 1 : 0;
    }

    /// <summary>
    /// A monkey is many times faster than a player, so one that is not is caught in a loop within a frame. In a window, where
    /// each frame is also drawn twice and read back, it is not much faster than a player.
    /// </summary>
    static async Task<MonkeyReport> RunInWorker(long seed, double minutes, bool windowed)
    {
        // Each monkey has a display of its own, unless DISPLAY names one: a window that another covers shows that one's pixels.
        using var display = windowed && Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } ? XDisplay.OfItsOwn() : null;
        // Declared after the display and therefore disposed before it.
        using var worker = ToolProcess.Start(display?.Name,
            [WorkerVerb, $"{seed}", minutes.ToString(InvariantCulture), .. windowed ? ["--window"] : (string[])[]]);
        try
        {
            // One minute is allowed for starting, and the rest grows with the game time: 10
            // minutes of play may take 2 minutes without a window and 51 with one.
            var line = await worker.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1 + (minutes * (windowed ? 5 : 0.1))));
            // A null line means that the output ended before a report was written. A fault that
            // the monkey itself caught comes back inside the report instead.
            return line is null ? Lost("The worker process died.") : JsonSerializer.Deserialize<MonkeyReport>(line)!;
        }
        catch (TimeoutException)
        {
            // Disposing a Process only lets go of its handle, so without this a worker caught in a
            // loop would run on.
            worker.Kill();
            return Lost("A frame did not end.");
        }

        // Nothing is known of how far a lost monkey came, so its counts are zero. Its profile can
        // still be told, as it follows from the seed alone.
        MonkeyReport Lost(string fault) => new(seed, Monkey.ProfileOf(seed), 0, 0, 0, [], fault);
    }

    static void Print(List<MonkeyReport> reports)
    {
        var table = new Table().RoundedBorder();
        foreach (var heading in (string[])["Seed", "Cleared before", "After", "Minutes", "Actions", "Popups", "Result"])
            table.AddColumn(new TableColumn(heading).RightAligned());
        foreach (var report in reports)
        {
            table.AddRow($"{report.Seed}", report.Cleared?.ToString() ?? "new", $"{report.Frontier}", $"{report.Minutes:0.0}",
                $"{report.Actions}", $"{report.PopupsSeen.Length}", report.Fault is null ? "[green]sound[/]" : "[red]fault[/]");
        }
        AnsiConsole.Write(table);

        Console.WriteLine($"Popups seen: {string.Join(' ', reports.SelectMany(report => report.PopupsSeen).Distinct().Order())}");
        // Faults are written to the plain console, not through Spectre, because they hold square
        // brackets, such as those around the popups in MonkeyWatch.Situation, which it would read
        // as markup.
        foreach (var report in reports.Where(report => report.Fault is not null))
            Console.WriteLine($"\nSeed {report.Seed}: {report.Fault}");
    }
}
