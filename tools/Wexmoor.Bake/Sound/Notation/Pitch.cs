using System.Text.RegularExpressions;

namespace Wexmoor.Bake.Sound;

/// <summary>Pitches are counted in semitones as keys of a keyboard, with middle C (C4) at 60.</summary>
static partial class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;
    const int ConcertA = 69;
    const float ConcertHertz = 440;

    static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static float Hertz(int key) => ConcertHertz * Ratio(key - ConcertA);

    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    /// <summary>Reads a note such as C4, F#5 or Bb3.</summary>
    public static int Parse(string note, Line line) => NotePattern().Match(note) is { Success: true } match
        ? Class(match.Groups[1].Value) + Octave * (note[^1] - '0' + 1)
        : throw line.Error($"'{note}' is not a note");

    /// <summary>The semitones from C up to a letter with an optional sharp or flat.</summary>
    public static int Class(string name) => "C D EF G A B".IndexOf(name[0]) + name[^1] switch { '#' => 1, 'b' => -1, _ => 0 };

    /// <summary>The lowest key of a pitch class that is not below <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;

    /// <summary>The keys of the C major pentatonic scale from one key to another, upward or downward.</summary>
    public static int[] Scale(int from, int to) =>
    [
        .. Enumerable.Range(0, Math.Abs(to - from) + 1)
            .Select(step => from + step * Math.Sign(to - from))
            .Where(key => Pentatonic.Contains(key % Octave)),
    ];

    [GeneratedRegex(@"^([A-G][#b]?)[0-9]$")]
    private static partial Regex NotePattern();
}
