/*
 * Builds the bench command, which runs the chosen measurements and prints their figures as a table
 * or as JSON. Create wires the options to Measure, which collects the figures of each selected
 * entry in Parts, and Print runs only once they are all in. Progress goes to standard error, so
 * standard output holds nothing but results.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;
using Spectre.Console;

namespace Wexmoor.Tools;

public static class BenchCommand
{
    /// <summary>
    /// Without the named literals, serialising a NaN or infinite figure would throw.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one line of JSON for each figure." };
        var only = new Option<string?>("--only") { Description = "Measures only the runtime, the game, the playtest or the window." };
        only.AcceptOnlyFromAmong(Parts.Select(part => part.Name).ToArray());
        var command = new Command("bench", "Measures frame times, allocations, memory and start-up, beside a bare window.") { json, only };
        command.SetAction(given => Print(Measure(given.GetValue(only)), given.GetValue(json)));
        return command;
    }

    /// <summary>
    /// This table supplies both the values that --only accepts and the work done, so a new entry is
    /// selectable at once. It holds delegates, so nothing is measured until Measure calls them.
    /// </summary>
    static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Parts =
    [
        ("runtime", RuntimeBench.Measure), ("game", GameBench.Measure), ("playtest", GameBench.MeasurePlaytest), ("window", WindowBench.Measure),
    ];

    static List<Figure> Measure(string? only)
    {
        List<Figure> figures = [];
        foreach (var (name, measure) in Parts.Where(part => only is null || part.Name == only))
        {
            Console.Error.WriteLine($"Measuring the {name}…");
            figures.AddRange(measure());
        }
        return figures;
    }

    static void Print(List<Figure> figures, bool asJson)
    {
        if (asJson)
        {
            figures.ForEach(figure => Console.WriteLine(JsonSerializer.Serialize(figure, Json)));
            return;
        }
        var table = new Table().Border(TableBorder.Simple).AddColumns("", "measured", "aim");
        foreach (var figure in figures)
        {
            // An upper bound takes precedence if a figure has both, and a figure with neither
            // shows an empty aim.
            var aim = figure.AtMost is { } most ? $"≤ {most:0.##}" : figure.AtLeast is { } least ? $"≥ {least:0.##}" : "";
            table.AddRow(figure.Name, $"{figure.Value:0.###} {figure.Unit}", figure.IsWithinBounds ? aim : $"[red]{aim} missed[/]");
        }
        AnsiConsole.Write(table);
    }
}
