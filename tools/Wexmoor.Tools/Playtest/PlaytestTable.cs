/*
 * Groups the plays by stage, turns each group into a row, and sends the whole list through the
 * same Row for the last line. Below the table come the reasons of the plays that have one.
 */
using Spectre.Console;

namespace Wexmoor.Tools;

/// <summary>The playtest's results by stage. Moves, score and stars are the averages of the plays that cleared.</summary>
static class PlaytestTable
{
    public static void Print(List<PlayResult> results)
    {
        var table = new Table().RoundedBorder();
        foreach (var heading in (string[])["Stage", "Plays", "Cleared", "Moves", "Score", "Stars", "Refused", "Faults"])
            table.AddColumn(new TableColumn(heading).RightAligned());
        foreach (var stage in results.GroupBy(NameOf))
            table.AddRow(Row(stage.Key, [.. stage]));
        table.AddEmptyRow().AddRow(Row("All", results));
        AnsiConsole.Write(table);

        // A reason shared by several plays of a stage is printed once, with the seed of the first.
        foreach (var result in results.Where(result => result.Reason is not null).DistinctBy(result => (NameOf(result), result.Reason)))
            Console.WriteLine($"{NameOf(result)}, seed {result.Seed}: {result.Outcome}. {result.Reason}");
    }

    static string NameOf(PlayResult result) => result.File ?? $"{result.Stage}";

    static string[] Row(string name, List<PlayResult> plays)
    {
        var clears = plays.FindAll(play => play.Outcome == Outcome.Clear);
        // The share is of all the plays: 3 clears of 4 give 75 %. The name is escaped because
        // Spectre.Console reads square brackets as markup.
        return
        [
            Markup.Escape(name),
            $"{plays.Count}",
            $"{100.0 * clears.Count / plays.Count:0} %",
            Average(play => play.MovesUsed, "0.0"),
            Average(play => play.Score, "0"),
            Average(play => play.Stars, "0.0"),
            Warning(plays.Count(play => play.Outcome == Outcome.Refused), "yellow"),
            Warning(plays.Count(play => play.IsFault), "red"),
        ];

        // Average throws on an empty sequence, so a row without a clear shows a dash.
        string Average(Func<PlayResult, int> figure, string format) => clears.Count == 0 ? "-" : clears.Average(figure).ToString(format);

        static string Warning(int count, string color) => count == 0 ? "" : $"[{color}]{count}[/]";
    }
}
