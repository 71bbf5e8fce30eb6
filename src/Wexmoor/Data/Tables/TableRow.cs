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
        (JFileMgr.File_Read_String(DataManager.ResourceFile(resource)) ?? throw new InvalidDataException("the table is missing"))
        .Split('\n')
        .TakeWhile(line => line != "")
        .Select(line => new TableRow(line));

    public string Text() => taken < columns.Length ? columns[taken++] : throw new InvalidDataException("a row has too few columns");

    public int Int() =>
        int.TryParse(Text(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"column {taken} is not a number");
}
