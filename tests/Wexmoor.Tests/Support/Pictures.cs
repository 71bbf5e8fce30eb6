namespace Wexmoor.Tests;

/// <summary>Sketches that several tests play on.</summary>
public static class Pictures
{
    /// <summary>Nine by nine random blocks.</summary>
    public static string FullBoard { get; } = Rows(Enumerable.Repeat(".", MatchDefine.MaxY));

    /// <summary>A board nine cells wide, each row of which repeats one cell.</summary>
    public static string Rows(params IEnumerable<string> cells) =>
        string.Join(" / ", cells.Select(cell => string.Join(' ', Enumerable.Repeat(cell, MatchDefine.MaxX))));
}
