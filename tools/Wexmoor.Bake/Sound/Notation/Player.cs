namespace Wexmoor.Bake.Sound;

/// <summary>A member of a score's band: an instrument, its place in the mix and the cues it plays.</summary>
sealed class Player
{
    public Player(Line line)
    {
        line.Allow("level", "pan", "floor", "octave", "reverb");
        Instrument = line.Word(2);
        Level = line.Number("level");
        Pan = line.Number("pan");
        Reverb = line.Number("reverb", 1);
        Floor = Pitch.Parse(line.Setting("floor", "C4"), line);
        Transposition = Pitch.Octave * (int)line.Number("octave");
    }

    public string Instrument { get; }

    /// <summary>Loudness in decibels relative to the other players, whatever the instrument's own.</summary>
    public float Level { get; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; }

    /// <summary>The share of this player's sound that reaches the reverb.</summary>
    public float Reverb { get; }

    /// <summary>The lowest key that a chord's tones may take.</summary>
    public int Floor { get; }

    public int Transposition { get; }

    public List<Cue> Cues { get; } = [];
}
