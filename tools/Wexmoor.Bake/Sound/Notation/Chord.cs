using System.Text.RegularExpressions;

namespace Wexmoor.Bake.Sound;

/// <summary>A chord symbol such as C, Am7 or Esus4, from which accompanying parts take their notes.</summary>
sealed partial record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol, Line line) =>
        SymbolPattern().Match(symbol) is { Success: true } match && Qualities.TryGetValue(match.Groups[2].Value, out var intervals)
            ? new Chord(Pitch.Class(match.Groups[1].Value), intervals)
            : throw line.Error($"'{symbol}' is not a chord");

    /// <summary>All tones within the octave above <paramref name="floor"/>, so that the voices barely move between chords.</summary>
    public IEnumerable<int> Voicing(int floor) => Intervals.Select(interval => Pitch.Above(floor, Root + interval));

    /// <summary>The root (1), third (3) or fifth (5), or the same an octave up (8, 10, 12); null for any other degree.</summary>
    public int? Tone(int degree, int floor) => degree switch
    {
        1 or 3 or 5 => Pitch.Above(floor, Root) + Intervals[degree / 2],
        8 or 10 or 12 => Tone(degree - 7, floor) + Pitch.Octave,
        _ => null,
    };

    [GeneratedRegex(@"^([A-G][#b]?)(.*)$")]
    private static partial Regex SymbolPattern();
}
