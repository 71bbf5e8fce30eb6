/*
 * Builds the "stages" command, whose own action tunes and writes stages, and its subcommands
 * "list", "sheets" and "chart", which only read or draw. The main action picks drafts with Chosen
 * and hands them to StagePress, whose verdict becomes the exit code. "list" and "sheets" take no
 * seed and use the shipped one.
 */
using System.CommandLine;
using System.Text.Json;

namespace Wexmoor.Tools;

public static class StagesCommand
{
    public static Command Create()
    {
        var stages = StageListOption.Create("All by default.");
        // The seed goes both into composing the drafts and, through StagePress, into the seeds of
        // the trial plays: with seed 0 a stage's plays count up from 1,000,000.
        var seed = new Option<long>("--seed")
        {
            Description = "The same seed gives the same files.",
            DefaultValueFactory = _ => Campaign.ShippedSeed,
        };
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder of the stage files.",
            DefaultValueFactory = _ => new("resources/Data/Stage"),
        };
        var workers = new CountOption("--workers", "The processes that play side by side.", Environment.ProcessorCount);
        var command = new Command("stages", "Composes the stages, tunes them by playing, and writes their files and the world file.")
        {
            stages, seed, folder.AcceptExistingOnly(), workers, CreateList(), CreateSheets(), CreateChart(),
        };
        command.SetAction(given =>
        {
            // The default folder is relative to the working directory, so its existence is checked
            // here, before any draft is composed or played.
            if (given.GetRequiredValue(folder) is not { Exists: true, FullName: var path })
                throw new DirectoryNotFoundException("The folder of the stage files is not here. Run this from the repository's root.");

            var drafts = Chosen(given.GetValue(stages), given.GetValue(seed));
            // The exit code is 1 also when a stage merely ended off target, though its file has
            // then been written.
            return new StagePress(path, given.GetValue(seed)).Run(drafts, given.GetValue(workers)) ? 0 : 1;
        });
        return command;
    }

    static Command CreateList()
    {
        var command = new Command("list", "Prints what each stage is made of, without playing.");
        // These are the goals of the draft; a side order that StageTuner may add does not show
        // here.
        command.SetAction(_ => Campaign.Compose(Campaign.ShippedSeed).ForEach(draft =>
            Console.WriteLine($"{draft.Number,5} {draft.Title} [{string.Join(", ", draft.Goals.Select(goal => goal.Kind))}]")));
        return command;
    }

    static Command CreateSheets()
    {
        var stages = StageListOption.Create("All by default.");
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write the pictures to.", Required = true };
        var command = new Command("sheets", "Draws contact sheets of the shipped stages' starting boards.") { stages, folder };
        // Only the numbers of the drafts are used, so Chosen serves here to fill in the default
        // and to reject unknown stages.
        command.SetAction(given => ContactSheets.Draw(
            Chosen(given.GetValue(stages), Campaign.ShippedSeed).Select(draft => draft.Number), given.GetRequiredValue(folder).FullName));
        return command;
    }

    static Command CreateChart()
    {
        var (skilled, random) = (Results("skilled"), Results("random"));
        var file = new Option<FileInfo>("--out") { Description = "The SVG file.", DefaultValueFactory = _ => new("docs/difficulty.svg") };
        var command = new Command("chart", "Draws the difficulty curve from the results of two playtests.") { skilled, random, file };
        command.SetAction(given => File.WriteAllText(given.GetRequiredValue(file).FullName,
            DifficultyChart.Draw(Read(given.GetRequiredValue(skilled)), Read(given.GetRequiredValue(random)))));
        return command;

        static Option<FileInfo> Results(string player) =>
            new Option<FileInfo>($"--{player}") { Description = $"The output of playtest --json --player {player}.", Required = true }
                .AcceptExistingOnly();
    }

    static List<PlayResult> Read(FileInfo results)
    {
        try
        {
            // The spread reads and parses every line inside the try; a lazy sequence would throw
            // its JsonException later, past the catch.
            return [.. File.ReadLines(results.FullName).Select(PlayResult.Parse)];
        }
        catch (JsonException)
        {
            throw new InvalidDataException($"{results} is not the output of playtest --json.");
        }
    }

    static List<Draft> Chosen(int[]? numbers, long seed)
    {
        var drafts = Campaign.Compose(seed);
        // Except yields the numbers that no draft has, and the first of them is reported: 3 and
        // 9999 in a campaign without 9999 names 9999.
        if (numbers?.Except(drafts.Select(draft => draft.Number)).ToArray() is [var unknown, ..])
            throw new InvalidDataException($"The campaign has no stage {unknown}.");
        // No numbers at all means every draft. Filtering the drafts keeps the campaign's order and
        // drops repeats, so "5 2 5" gives 2, then 5.
        return drafts.FindAll(draft => numbers is null or [] || numbers.Contains(draft.Number));
    }
}
