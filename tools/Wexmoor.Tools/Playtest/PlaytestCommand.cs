/*
 * Builds the playtest command and the hidden command that its worker processes run. The options
 * become a list of PlayOrders, one for each stage and play, which Run hands to a PlayPool. Run
 * prints JSON lines and progress inside its loop over the results, and the table once they are all
 * in.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Wexmoor.Tools;

public static class PlaytestCommand
{
    public static Command Create()
    {
        var stages = StageListOption.Create("With no --file, every shipped stage by default.");
        var files = new Option<string[]>("--file") { Description = "A stage file to play; may be given again.", HelpName = "path" };
        var plays = new CountOption("--plays", "The plays of each stage.", 10);
        var workers = new CountOption("--workers", "The processes that play side by side.", Environment.ProcessorCount);
        var seed = new Option<long>("--seed") { Description = "The first play's seed; the others count on.", DefaultValueFactory = _ => 1 };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays; skilled by default.", HelpName = "skilled|random" };
        player.AcceptOnlyFromAmong("skilled", "random");
        var json = new Option<bool>("--json") { Description = "Prints a line for each play instead of the table." };

        var command = new Command("playtest", "Plays stages in the real game, headless, with no booster or continue.")
        {
            stages, files, plays, seed, player, json, workers,
        };
        command.SetAction(given =>
        {
            // Each stage gets the same seeds: --seed 5 with --plays 3 gives 5, 6 and 7.
            List<PlayOrder> orders =
            [
                .. from stage in StagesToPlay(given.GetValue(stages) ?? [], given.GetValue(files) ?? [])
                   from play in Enumerable.Range(0, given.GetValue(plays))
                   select new PlayOrder(stage.Number, stage.File, given.GetValue(seed) + play, given.GetValue(player)),
            ];
            return Run(orders, given.GetValue(workers), given.GetValue(json));
        });
        return command;
    }

    /// <summary>What the playtest starts its processes with.</summary>
    public static Command CreateWorker()
    {
        // Hidden leaves the verb out of the help, yet it still parses.
        var command = new Command(PlayWorker.Verb) { Hidden = true };
        command.SetAction(_ => PlayWorker.Serve());
        return command;
    }

    static int Run(List<PlayOrder> orders, int workers, bool json)
    {
        using var pool = new PlayPool(workers);
        List<PlayResult> results = [];
        var sinceProgress = Stopwatch.StartNew();
        foreach (var result in pool.Play(orders))
        {
            results.Add(result);
            if (json)
                Console.WriteLine(result.ToJson());
            // Looked at only when a result comes in, so progress appears at most every two seconds
            // and not at all while a long play is awaited.
            if (sinceProgress.Elapsed.TotalSeconds < 2)
                continue;
            sinceProgress.Restart();
            // Standard error keeps progress out of JSON that is piped from standard output.
            Console.Error.WriteLine($"{results.Count} of {orders.Count} plays");
        }
        if (!json)
            PlaytestTable.Print(results);
        // A single fault among the results makes the exit code 1, whatever the other plays did.
        return results.Exists(result => result.IsFault) ? 1 : 0;
    }

    /// <summary>
    /// A file is played under the number that is its name, if a stage of that number can keep a record, or else as stage 0.
    /// </summary>
    static IEnumerable<(int Number, string? File)> StagesToPlay(int[] numbers, string[] files) =>
    [
        .. (numbers.Length + files.Length == 0 ? ShippedStages() : numbers).Select(number => (number, (string?)null)),
        .. files.Select(file => (NumberOf(file) is var number && PrefKeys.Hidden.Contains(PrefKeys.StageRecord(number)) ? number : 0,
            (string?)file)),
    ];

    /// <summary>
    /// Names that are not numbers become 0 and drop out. Order sorts by value, so 2 comes before
    /// 10.
    /// </summary>
    static IEnumerable<int> ShippedStages() =>
        Directory.EnumerateFiles(Path.Combine(Host.ResourceFolder, "Data", "Stage")).Select(NumberOf).Where(number => number > 0).Order();

    /// <summary>
    /// 0 stands for no number: a file named 12 gives 12 whatever its extension, and one named draft
    /// gives 0.
    /// </summary>
    static int NumberOf(string file) => int.TryParse(Path.GetFileNameWithoutExtension(file), out var number) ? number : 0;
}
