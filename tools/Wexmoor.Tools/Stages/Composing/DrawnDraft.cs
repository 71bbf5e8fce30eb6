/*
 * Reads a stage from a drawing's notes: the title gives the number, and the notes give goals,
 * colours, moves, fuse and drops. It has one grade, so Lay ignores its argument.
 */
namespace Wexmoor.Tools;

/// <summary>A stage that is drawn cell by cell. Its title begins with its number.</summary>
sealed class DrawnDraft(Drawing drawing) : Draft(int.Parse(drawing.Title.Split(' ')[0]))
{
    /// <summary>
    /// The first character is the letter, the second is skipped and the rest are its words. A
    /// letter listed twice throws.
    /// </summary>
    readonly Dictionary<char, string> key = drawing.Notes.GetValueOrDefault("key", "")
        .Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(pair => pair[0], pair => pair[2..]);

    public override string Title => drawing.Title.Split(' ', 2)[1];

    public override IReadOnlyList<Goal> Goals { get; } = [.. drawing.Entries("goals")
        .Select(goal => new Goal(Enum.Parse<MissionKind>(goal[0]), goal is [_, var count] ? int.Parse(count) : null))];

    public override IReadOnlyList<Grade> Grades { get; } = [new(drawing.Notes["colors"].Length, Thickness: 0)];

    public override int? Moves => drawing.Number("moves");

    public override Stage Lay(Grade grade)
    {
        var canvas = new Canvas(drawing, (letter, _) => key.GetValueOrDefault(letter));
        var stage = canvas.ToStage(new Rng(Number)).WithColors(drawing.Notes["colors"]);
        stage.TimeBomb_FirstCount = drawing.Number("fuse") ?? stage.TimeBomb_FirstCount;
        // Drops come after the board, because AddTo looks at its cells.
        foreach (var drop in drawing.Entries("drops"))
            new Drop(drop[0], int.Parse(drop[1]), int.Parse(drop[^1])).AddTo(stage);
        return stage;
    }
}
