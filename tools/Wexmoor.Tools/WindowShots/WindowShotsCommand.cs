/*
 * Checks what a real window displays against the shots, in two roles that talk over standard
 * output. The command starts at least one worker process for each renderer, each on a display of
 * its own and with its own share of the walk. A worker prints its renderer's description as the
 * first line, then one line of JSON per shot. The command gathers these lines from the workers
 * side by side, and prints the table and the faults once the jobs have ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using Spectre.Console;

namespace Wexmoor.Tools;

public static class WindowShotsCommand
{
    /// <summary>
    /// Names the hidden command and is also the first argument that Run passes, so a worker starts
    /// only where the program has registered CreateWorker's command too.
    /// </summary>
    const string WorkerVerb = "window-shots-worker";

    /// <summary>
    /// The game fits its window into 92 hundredths of the screen, so on a screen this high a portrait window is exactly the
    /// shots' 720 by 1280 pixels.
    /// </summary>
    const int ScreenWidth = 1280, ScreenHeight = 1391;

    /// <summary>A worker that says nothing for so long has stopped.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder for the window's picture, the shot and their difference, of each shot that differs.",
            Required = true,
        };
        var language = new Option<string>("--language") { Description = "The language of the texts.", DefaultValueFactory = _ => "en" };
        // An unknown language is refused while the arguments are parsed, before any display or
        // worker starts.
        language.AcceptOnlyFromAmong(Tour.Languages);
        var renderers = new Option<string[]>("--renderers")
        {
            Description = $"\"{ShotsInWindow.Default}\" for the window's default renderer, \"{ShotsInWindow.InTexture}\" for it with "
                + $"the picture kept in a texture, \"{ShotsInWindow.Whole}\" for it drawing each frame whole, or the name of one of "
                + "SDL's renderers, such as opengles2.",
            DefaultValueFactory = _ => [ShotsInWindow.Default, ShotsInWindow.InTexture],
            AllowMultipleArgumentsPerToken = true,
        };
        var workers = new CountOption("--workers", "The processes that run side by side, each on an Xvfb of its own.",
            Environment.ProcessorCount);
        var command = new Command("window-shots",
            "Opens every screen and popup of the shots in a real window, lets it settle, and compares what the display shows "
            + "of the window with the shot of the same frame, for each renderer.")
        {
            folder, language, renderers, workers,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(language),
            given.GetRequiredValue(renderers), given.GetValue(workers)));
        return command;
    }

    /// <summary>What the command starts its processes with.</summary>
    public static Command CreateWorker()
    {
        // These are read by position, so their order must match the list that Run hands to
        // ToolProcess.Start.
        var (way, language, share, shares, folder) =
            (new Argument<string>("renderer"), new Argument<string>("language"), new Argument<int>("share"),
                new Argument<int>("shares"), new Argument<string>("folder"));
        var command = new Command(WorkerVerb) { way, language, share, shares, folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // The description goes out first because Run takes the first line for it and parses
            // each later one as JSON; other text on standard output would break that. Walk yields
            // lazily, so each shot is reported as soon as it is compared.
            using var shots = new ShotsInWindow(given.GetRequiredValue(way), given.GetValue(share), given.GetValue(shares));
            Console.WriteLine(shots.Description);
            foreach (var shown in shots.Walk(given.GetRequiredValue(language), given.GetRequiredValue(folder)))
                Console.WriteLine(JsonSerializer.Serialize(shown));
        });
        return command;
    }

    static async Task<int> Run(DirectoryInfo folder, string language, string[] renderers, int workers)
    {
        // The workers are split evenly among the renderers, rounded down: 7 workers for 2
        // renderers give 3 shares each, and 1 worker for 2 renderers still gives 1 share each, so
        // two processes run.
        var shares = Math.Max(1, workers / renderers.Length);
        ConcurrentDictionary<string, string> descriptions = [];
        ConcurrentBag<(string Renderer, ShownShot Shown)> shots = [];
        ConcurrentBag<string> faults = [];
        var jobs = renderers.SelectMany(way => Enumerable.Range(0, shares).Select(share => (way, share)));
        // The limit equals the number of jobs, so all of them may run at once.
        await Parallel.ForEachAsync(jobs, new ParallelOptions { MaxDegreeOfParallelism = renderers.Length * shares },
            async (job, _) =>
            {
                // The shares of one renderer write to the same folder; each draws different shots,
                // and the file names carry the shot's index.
                var output = Path.Combine(folder.FullName, job.way);
                using var display = XDisplay.OfItsOwn(ScreenWidth, ScreenHeight);
                using var worker = ToolProcess.Start(display.Name, [WorkerVerb, job.way, language, $"{job.share}", $"{shares}", output]);
                try
                {
                    // The patience starts anew with each line, so a long walk is fine while shots
                    // keep coming. A null line means that the worker closed its output.
                    if (await worker.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } description)
                        descriptions[job.way] = description;
                    while (await worker.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
                        shots.Add((job.way, JsonSerializer.Deserialize<ShownShot>(line)!));
                    // The output can end before the process does, and the exit code can be read
                    // only after it has.
                    await worker.WaitForExitAsync();
                    if (worker.ExitCode != 0)
                        faults.Add($"A walk of {job.way} ended with {worker.ExitCode}.");
                }
                catch (TimeoutException)
                {
                    // Shots already read stay in the bag and are still printed; the rest of this
                    // share counts as not shown.
                    worker.Kill();
                    faults.Add($"A walk of {job.way} stopped.");
                }
            });
        Print(renderers, descriptions, [.. shots], folder);
        foreach (var fault in faults)
            Console.WriteLine(fault);
        // The faults must be asked too, since All holds for an empty bag when no worker delivered
        // a shot.
        return faults.IsEmpty && shots.All(shot => !shot.Shown.Fails) ? 0 : 1;
    }

    static void Print(string[] renderers, IReadOnlyDictionary<string, string> descriptions, List<(string Renderer, ShownShot Shown)> shots,
        DirectoryInfo folder)
    {
        var table = new Table().RoundedBorder().AddColumn("Shot").Caption("pixels that differ");
        foreach (var way in renderers)
            table.AddColumn(new TableColumn(way).RightAligned());
        // The bag keeps no order, so the index restores that of the walk.
        foreach (var row in shots.GroupBy(shot => (shot.Shown.Index, shot.Shown.Name)).OrderBy(row => row.Key.Index))
        {
            // Without a shot from this renderer, FirstOrDefault gives a tuple whose Shown is null,
            // which becomes "not shown".
            var cells = renderers.Select(way => row.FirstOrDefault(shot => shot.Renderer == way).Shown is { } shown
                ? shown.Fails ? $"[red]{shown.Pixels}[/]" : $"{shown.Pixels}"
                : "[red]not shown[/]");
            table.AddRow([Path.GetFileNameWithoutExtension(ShotsCommand.FileName(row.Key.Index, row.Key.Name)), .. cells]);
        }
        AnsiConsole.Write(table);
        Console.WriteLine($"A pixel differs where a channel differs by more than {PictureDifference.Fuzz}, from the shot's pixel and from those "
            + $"above and below it; a shot differs where more than "
            + $"{PictureDifference.MostPixels} pixels do.");
        foreach (var way in renderers)
        {
            // The count covers only the shots that arrived, so a walk cut short after 10 shots
            // reports on 10.
            var own = shots.Where(shot => shot.Renderer == way).Select(shot => shot.Shown).ToList();
            Console.WriteLine($"{way}: {descriptions.GetValueOrDefault(way, "did not start")}. {own.Count(shot => shot.Fails)} of "
                + $"{own.Count} shots differ{(own.Any(shot => shot.Fails) ? $", pictured in {Path.Combine(folder.FullName, way)}" : "")}.");
        }
    }
}
