/*
 * Builds the damage command and the hidden command that its workers answer to. Run makes a sample,
 * lists the cases and splits them: those that need a window run one by one on the calling thread,
 * while a pool of DamageWorkers empties a shared queue of the rest. Both sides put their results
 * into one concurrent bag, which is sorted and printed once all are done. The exit code is 1 if
 * any case ended in a fault; a plain refusal does not count as one.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;

namespace Wexmoor.Tools;

/// <summary>Damages each shipped file, each file of the data folder and each stored value in turn, and tries the game on each.</summary>
public static class DamageCommand
{
    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "A built desktop game, whose folder holds Wexmoor.Desktop and resources/. The atlas pages are tried with it, "
                + "in a real window on the display that DISPLAY names; without it they are left out.",
            HelpName = "folder",
        };
        var only = new Option<string>("--only") { Description = "Tries only what has this text in its name.", HelpName = "text" };
        var workers = new CountOption("--workers", "The processes that try side by side.", Environment.ProcessorCount);
        var every = new Option<bool>("--every") { Description = "Prints a line for every case, not only for those that went wrong." };
        var seconds = new CountOption("--seconds", "How long the window may run before the game counts as playing on.", 20);
        var command = new Command("damage", "Damages the install and the data folder one thing at a time, and reports for each "
            + "whether the game played on, refused plainly or went wrong. Exits non-zero on anything that went wrong.")
        {
            game, only, every, workers, seconds,
        };
        // The number that Run returns becomes the exit code of the process.
        command.SetAction(given => Run(given.GetValue(game), given.GetValue(only), given.GetValue(workers),
            TimeSpan.FromSeconds(given.GetValue(seconds)), given.GetValue(every)));
        return command;
    }

    /// <summary>
    /// Hidden keeps this command out of the help, though it can still be called by its verb.
    /// </summary>
    public static Command CreateWorker()
    {
        var sample = new Argument<string>("sample");
        var command = new Command(DamageWorker.Verb) { Hidden = true };
        command.Arguments.Add(sample);
        command.SetAction(given => DamageWorker.Serve(given.GetValue(sample)!));
        return command;
    }

    static int Run(string? game, string? only, int workerCount, TimeSpan bound, bool every)
    {
        // Made absolute, so that the path no longer depends on the working directory.
        game = game is null ? null : Path.GetFullPath(game);
        if (game is not null && !File.Exists(Path.Combine(game, "resources", "settings.json")))
            throw new IOException($"{game} holds no built game.");
        // Disposed when Run ends, so the workers and windows that use it must be finished by then.
        using var sample = SampleFolder.Make();
        var cases = Cases(sample).Where(damage => only is null || damage.Label.Contains(only, StringComparison.Ordinal)).ToList();
        // Atlas pages and fonts need a window in any event. Settings cases get one only when a
        // game is given, and otherwise go to the headless workers.
        bool InWindow(DamageCase damage) => damage.NeedsWindow || (game is not null && damage.IsSettings);
        var windowed = cases.Where(InWindow).ToList();
        // Without a game, only cases that need a window are in the list, so the count printed
        // matches what is removed. Clearing it keeps the window loop below from running with a
        // null game.
        if (game is null && windowed.Count > 0)
        {
            Console.Error.WriteLine($"Leaving out {windowed.Count} cases of the atlas pages, which need --game.");
            cases.RemoveAll(damage => damage.NeedsWindow);
            windowed.Clear();
        }

        var results = new ConcurrentBag<DamageResult>();
        var progress = Stopwatch.StartNew();
        // Called from the pool and from the window loop alike. A result that comes within two
        // seconds of the last progress line is added without a line of its own.
        void Note(DamageResult result)
        {
            results.Add(result);
            if (progress.Elapsed.TotalSeconds < 2)
                return;
            progress.Restart();
            Console.Error.WriteLine($"{results.Count} of {cases.Count} tried");
        }

        var headless = new ConcurrentQueue<DamageCase>(cases.Where(damage => !InWindow(damage)));
        // Each task keeps one worker for all the cases it takes and disposes of it when the queue
        // is empty. TryDequeue hands a case to one task only, so a slow case holds up just its own
        // worker.
        var pool = Enumerable.Range(0, workerCount).Select(_ => Task.Run(async () =>
        {
            using var worker = new DamageWorker(sample.Folder);
            while (headless.TryDequeue(out var damage))
                Note(await worker.Try(damage));
        })).ToArray();
        // Runs while the pool is at work. Each case has its own damaged install, disposed before
        // the next window starts.
        foreach (var damage in windowed)
        {
            using var install = new DamagedInstall(damage, Path.Combine(game!, "resources"), sample);
            Note(WindowTrial.Run(install, game!, bound));
        }
        // Must come before Print, or late results would be missing. An exception from a worker
        // also surfaces here.
        Task.WaitAll(pool);

        // Results arrive in the order they finish, so they are sorted to make reports comparable
        // from run to run.
        Print([.. results.OrderBy(result => result.Case.Label, StringComparer.Ordinal).ThenBy(result => result.Case.Damage)], every);
        return results.Any(result => result.Verdict == Verdict.Fault) ? 1 : 0;
    }

    static IEnumerable<DamageCase> Cases(SampleFolder sample)
    {
        var resources = Host.ResourceFolder;
        // The names come from Host.ResourceFolder, not from the folder given with --game.
        foreach (var file in Directory.EnumerateFiles(resources, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Forward slashes on every platform, because DamageCase.Stage and GroupOf compare the
            // name with prefixes such as "Data/Stage/".
            var name = Path.GetRelativePath(resources, file).Replace('\\', '/');
            if (Path.GetFileName(name).StartsWith("LICENSE", StringComparison.Ordinal))
                continue;
            // A .png gets four cases, as it can be neither Wrong nor Name; a .json gets five.
            foreach (var damage in Damages.For(name))
                yield return new(DamageTarget.Shipped, name, damage, $"resources/{name}");
        }
        foreach (var name in new[] { DamagedInstall.SettingsName, DamagedInstall.PreferencesName })
        {
            foreach (var damage in Damages.For(name))
                yield return new(DamageTarget.DataFolder, name, damage, $"data folder/{name}");
        }
        // Two cases for each share, twelve in all: the store cut along with its backup, and the
        // store missing with only a cut backup.
        foreach (var share in CutShares)
        {
            yield return new(DamageTarget.CutStore, share, Damage.Truncated,
                $"data folder/{DamagedInstall.PreferencesName} and its backup cut at {share} %");
            yield return new(DamageTarget.CutBackup, share, Damage.Truncated,
                $"data folder/{DamagedInstall.PreferencesName} missing and its backup cut at {share} %");
        }
        // The name carries the settings text itself, so Wrong is the only damage listed for it.
        foreach (var settings in ReturningPlayersSettings)
            yield return new(DamageTarget.Setting, settings, Damage.Wrong, $"data folder/{DamagedInstall.SettingsName} {settings}");
        foreach (var (key, name) in sample.Names.OrderBy(entry => entry.Value, StringComparer.Ordinal))
        {
            // Stored entries get all six kinds, Name among them, which Damages.For leaves out for
            // files. The label shows the readable name, so that is what --only matches, not the
            // key.
            foreach (var damage in Enum.GetValues<Damage>())
                yield return new(DamageTarget.Stored, key, damage, $"stored/{name}");
        }
    }

    /// <summary>Where the store is cut, in per cent of its length, with no sound backup to mend it from.</summary>
    static readonly string[] CutShares = ["0", "1", "30", "50", "90", "99.9"];

    /// <summary>Settings that a player may write by hand, each wrong in its own way.</summary>
    static readonly string[] ReturningPlayersSettings =
    [
        """{"Store":{"Salt":"zz"}}""",
        """{"Store":{"Salt":""",
        """{"Backup":{"Key":"too short"}}""",
        """{"Backup":{"IV":"too short"}}""",
        """{"Ads":{"FirstNetwork":"maybe"}}""",
        """{"Time":{"Port":"none"}}""",
    ];

    /// <summary>The figures by kind of thing, then every case that went wrong.</summary>
    static void Print(List<DamageResult> results, bool every)
    {
        var table = new Table().AddColumns("damaged", "cases", "played on", "refused plainly", "fault");
        // Groups appear in the order of their first result, so the rows follow the sorted labels.
        foreach (var group in results.GroupBy(result => GroupOf(result.Case)))
        {
            table.AddRow(group.Key, $"{group.Count()}", Count(group, Verdict.PlayedOn), Count(group, Verdict.Refused),
                Count(group, Verdict.Fault));
        }
        table.AddRow("all", $"{results.Count}", Count(results, Verdict.PlayedOn), Count(results, Verdict.Refused),
            Count(results, Verdict.Fault));
        AnsiConsole.Write(table);
        foreach (var result in results.Where(result => every || result.Verdict == Verdict.Fault))
        {
            // Gives a line such as "FAULT resources/Table/Text.txt truncated: " and then the
            // detail, or no colon when the detail is empty.
            Console.WriteLine($"{Names[result.Verdict]} {result.Case.Label} {result.Case.Damage.ToString().ToLowerInvariant()}"
                + (result.Detail is "" ? "" : $": {result.Detail}"));
        }

        static string Count(IEnumerable<DamageResult> results, Verdict verdict) => $"{results.Count(result => result.Verdict == verdict)}";
    }

    static readonly Dictionary<Verdict, string> Names = new()
    {
        [Verdict.PlayedOn] = "played on",
        [Verdict.Refused] = "refused",
        [Verdict.Fault] = "FAULT",
    };

    /// <summary>
    /// The first match wins, so the order counts. The targets whose name is a key, a settings text
    /// or a share come before the arms that read it as a path, and "Table/Text.txt" comes before
    /// the "Table/" prefix that would take it in. A file that fits no arm forms a group under its
    /// own path.
    /// </summary>
    static string GroupOf(DamageCase damage) => damage switch
    {
        { Target: DamageTarget.Stored } => "stored values",
        { Target: DamageTarget.Setting } => $"data folder {DamagedInstall.SettingsName}",
        { Target: DamageTarget.CutStore or DamageTarget.CutBackup } => $"data folder {DamagedInstall.PreferencesName} cut, no sound backup",
        { Target: DamageTarget.DataFolder, Name: var name } => $"data folder {name}",
        { Stage: not null } => "stages",
        { Name: var name } when name.StartsWith("Baked/Art/", StringComparison.Ordinal) =>
            name.EndsWith(".json", StringComparison.Ordinal) ? "atlas.json" : "atlas pages",
        { Name: var name } when name.StartsWith("Baked/Sound/", StringComparison.Ordinal) => "sounds",
        { Name: var name } when name.StartsWith("Font/", StringComparison.Ordinal) => "fonts",
        { Name: "Table/Text.txt" } => "texts",
        { Name: var name } when name.StartsWith("Table/", StringComparison.Ordinal) => "design tables",
        { Name: var name } when name.StartsWith("Data/Stage/World/", StringComparison.Ordinal) => "world",
        { Name: var name } when name.StartsWith("Data/Stage/Item/", StringComparison.Ordinal) => "item weights",
        { Name: var name } => name,
    };
}
