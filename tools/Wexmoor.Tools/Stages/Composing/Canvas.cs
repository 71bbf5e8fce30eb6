using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

/// <summary>A drawing while it is being turned into a stage: the words of a <see cref="StageSketch"/> for each cell.</summary>
sealed partial class Canvas(Drawing drawing, Func<char, int, string?> wordsFor)
{
    /// <summary>The letters that mean the same in every drawing, unless its key says otherwise.</summary>
    static readonly Dictionary<char, string> CommonKey = new() { ['#'] = "wall", ['i'] = "in", ['u'] = "out", ['s'] = "source" };

    readonly string[] cells =
        [.. drawing.Letters.Select((letter, cell) => wordsFor(letter, cell) ?? CommonKey.GetValueOrDefault(letter, $"{letter}"))];

    public void Add(int cell, string word) => cells[cell] += $"+{word}";

    public void Replace(int cell, string word) => cells[cell] = word;

    /// <param name="rng">Decides where tablets lie.</param>
    public Stage ToStage(Rng rng)
    {
        PairWarps();
        JoinSquares();
        BuryTablets(rng);
        return StageSketch.Draw(Picture(cells), Picture(drawing.Falls.Select(arrow => $"{arrow}")));

        static string Picture(IEnumerable<string> words) => string.Join('\n', words.Chunk(MaxX).Select(row => string.Join(' ', row)));
    }

    bool Has(int cell, string word) => cells[cell].Split('+').Any(term => term.StartsWith(word, StringComparison.Ordinal));

    IEnumerable<int> CellsWith(string word) => Enumerable.Range(0, CellCount).Where(cell => Has(cell, word));

    /// <summary>Entrances and exits pair up from left to right.</summary>
    void PairWarps()
    {
        foreach (var end in (string[])["in", "out"])
        {
            foreach (var (pair, cell) in CellsWith(end).OrderBy(cell => cell % MaxX).Index())
                cells[cell] = cells[cell].Replace(end, $"{end}{pair + 1}");
        }
    }

    /// <summary>A drawing shows all four cells of a cake or a jewel tree, and a sketch only the first.</summary>
    void JoinSquares()
    {
        foreach (var corner in Enumerable.Range(0, CellCount).Where(cell => cells[cell] is "cake" or "jewels"))
            cells[corner + 1] = cells[corner + MaxX] = cells[corner + MaxX + 1] = ".";
    }

    /// <summary>Lays tablets under about two thirds of the covers.</summary>
    void BuryTablets(Rng rng)
    {
        var free = CellsWith("cover").ToHashSet();
        var toStayEmpty = free.Count / 3;
        var places = free.Order().SelectMany(corner => Enum.GetValues<SteleType>().Select(shape => (corner, shape))).ToList();
        rng.Shuffle(places);
        foreach (var (corner, shape) in places)
        {
            int[] under = [.. StageSketch.Rectangle(corner, shape.Size.Width, shape.Size.Height)];
            if (free.Count <= toStayEmpty || (corner % MaxX) + shape.Size.Width > MaxX || !free.IsSupersetOf(under))
                continue;
            free.ExceptWith(under);
            Add(corner, $"tablet{(int)shape}");
        }
    }
}
