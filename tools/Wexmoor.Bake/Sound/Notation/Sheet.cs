namespace Wexmoor.Bake.Sound;

/// <summary>An instrument, an effect or a piece of music as written: a heading and the indented lines below it.</summary>
sealed class Sheet(Line heading)
{
    public Line Heading => heading;

    public List<Line> Body { get; } = [];

    public string Kind => heading.Word(0);

    public bool IsInstrument => Kind == "instrument";

    public string Name => heading.Word(1);

    public string Text => string.Join('\n', Body.Prepend(heading).Select(line => line.Text));

    public static List<Sheet> ReadFolder(string folder)
    {
        var files = Directory.GetFiles(folder, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        var sheets = files.SelectMany(ReadFile).ToList();
        var namesakes = sheets.GroupBy(sheet => (sheet.IsInstrument, sheet.Name));
        if (namesakes.FirstOrDefault(group => group.Count() > 1) is { } twins)
            throw twins.Last().Heading.Error($"'{twins.Key.Name}' is defined twice");
        return sheets;
    }

    /// <summary>Chance that depends on the name alone, so that every bake gives the same samples.</summary>
    public Random NewRandom() => new(Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));

    static List<Sheet> ReadFile(string path)
    {
        List<Sheet> sheets = [];
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.TrimStart().StartsWith('#'))
                continue;

            var line = new Line(text, $"{path}({index + 1})");
            if (!text.StartsWith(' '))
                sheets.Add(new Sheet(line));
            else
                (sheets.LastOrDefault() ?? throw line.Error("an indented line needs a heading")).Body.Add(line);
        }

        return sheets;
    }
}
