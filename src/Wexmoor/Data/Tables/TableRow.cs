using System.Globalization;

namespace Wexmoor.Data;

/// <summary>One line of a table, whose columns are taken from left to right.</summary>
sealed class TableRow(string line)
{
    readonly string[] columns = line.Split('|');
    int taken;

    /// <summary>The lines of a table resource up to the first empty one.</summary>
    /// <exception cref="InvalidDataException">There is no such table.</exception>
    public static IEnumerable<TableRow> ReadAll(string resource) =>
        (JFileMgr.File_Read_String(DataManager.ResourceFile(resource)) ?? throw new InvalidDataException("it is missing"))
        .Split('\n')
        .TakeWhile(line => line != "")
        .Select(line => new TableRow(line));

    /// <summary>Whether a line feed ends the last row that <see cref="ReadAll"/> gives, as it does in a table written in full.</summary>
    public static bool EndsWithLine(string resource) =>
        JFileMgr.File_Read_String(DataManager.ResourceFile(resource)) is { } text
        && (text.IndexOf("\n\n", StringComparison.Ordinal) >= 0 || text.EndsWith('\n'));

    public string Text() => taken < columns.Length ? columns[taken++] : throw new InvalidDataException("its next row has too few columns");

    public int Int() =>
        int.TryParse(Text(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"its column {taken} is not a number");
}
