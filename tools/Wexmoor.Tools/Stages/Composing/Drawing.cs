using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

/// <summary>A board drawn with one letter to a cell. Drawings/README.md tells how the files are written.</summary>
/// <param name="Letters">All 81 cells, in the board's order.</param>
/// <param name="Falls">For each cell, the arrow along which its blocks fall.</param>
public sealed record Drawing(string Title, IReadOnlyDictionary<string, string> Notes, string Letters, string Falls)
{
    public const char Hole = '_';

    const StringSplitOptions Trimmed = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public bool HasOwnGravity => Falls.Any(arrow => arrow != 'v');

    /// <summary>The drawings of every file in a folder of Drawings, in the order of the files' names.</summary>
    public static List<Drawing> ReadAll(string folder)
    {
        var assembly = typeof(Drawing).Assembly;
        return [.. assembly.GetManifestResourceNames().Where(name => name.Contains($".Drawings.{folder}.")).Order(StringComparer.Ordinal)
            .SelectMany(name => ReadFile(name).Split("==", Trimmed)).Select(Parse)];

        string ReadFile(string name)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }
    }

    /// <summary>The entries of a note, each as its words.</summary>
    public IEnumerable<string[]> Entries(string note) =>
        Notes.GetValueOrDefault(note, "").Split(',', Trimmed).Select(entry => entry.Split(' ', Trimmed));

    public int? Number(string note) => Notes.TryGetValue(note, out var text) ? int.Parse(text) : null;

    /// <summary>How many cells bear one of these letters.</summary>
    public int Count(string letters) => Letters.Count(letters.Contains);

    /// <summary>The same board with its bottom toward <paramref name="arrow"/>, and its blocks falling that way.</summary>
    public Drawing Turned(char arrow)
    {
        var letters = Enumerable.Range(0, CellCount).Select(cell => (X: cell % MaxX, Y: cell / MaxX)).Select(at => Letters[arrow switch
        {
            '^' => at.X + ((MaxY - 1 - at.Y) * MaxX),
            '>' => at.Y + (at.X * MaxX),
            _ => at.Y + ((MaxX - 1 - at.X) * MaxX),
        }]);
        return this with { Letters = string.Concat(letters), Falls = new string(arrow, CellCount) };
    }

    static Drawing Parse(string text)
    {
        var lines = text.Split('\n', Trimmed);
        var notes = lines.Skip(1).Select(line => line.Split(':', Trimmed)).TakeWhile(note => note.Length == 2)
            .ToDictionary(note => note[0], note => note[1]);
        string[] rows = [.. lines.Skip(1 + notes.Count).Select(row => row.Replace(" ", ""))];
        if (rows.Length > MaxY || rows.Any(row => row.Length is not (MaxX or 2 * MaxX)))
            throw new FormatException($"The drawing \"{lines[0]}\" does not fit the board.");

        var fallBelow = rows[^1].Length > MaxX ? rows[^1][^1] : 'v';
        return new(lines[0], notes,
            string.Concat(rows.Select(row => row[..MaxX])).PadRight(CellCount, Hole),
            string.Concat(rows.Select(row => row[MaxX..].PadRight(MaxX, 'v'))).PadRight(CellCount, fallBelow));
    }
}
