/*
 * Reads the sheet's lines strictly in order, each building on the state left by those before. A
 * section line appends its chords to the harmony and becomes the current section; a line that
 * starts with player names then adds cues to those players across that section. Players, phrases
 * and sections must therefore come before the lines that use them. Times are worked out in beats
 * and turned into seconds only by TimeOf, which applies tempo and swing.
 */
namespace Wexmoor.Bake.Sound;

/// <summary>Reads a piece of music: its players, its phrases, and its sections of chords and bars in playing order.</summary>
sealed class Score
{
    const string Hold = "-";
    const string Rest = ".";
    const float Legato = 0.94f;
    const float SoftHit = 0.5f;
    const float OffBeatForce = 0.82f;
    const float ForceSpread = 0.12f;

    readonly Dictionary<string, Player> players = [];
    readonly Dictionary<string, string> phrases = [];
    readonly List<Chord[]> harmony = [];
    readonly Random random;
    readonly float beatSeconds, beatsPerBar, swing;
    int sectionStart;

    public Score(Sheet sheet)
    {
        Heading = sheet.Heading;
        Heading.Allow("tempo", "beats", "swing", "level", "reverb");
        beatSeconds = 60 / Heading.Number("tempo", 120);
        beatsPerBar = Heading.Number("beats", 4);
        swing = Heading.Number("swing");
        random = sheet.NewRandom();
        sheet.Body.ForEach(Read);
    }

    public Line Heading { get; }

    public IEnumerable<Player> Players => players.Values;

    public float Seconds => TimeOf(harmony.Count * beatsPerBar);

    void Read(Line line)
    {
        switch (line.Word(0))
        {
            case "player":
                players[line.Word(1)] = new Player(line);
                break;
            case "phrase":
                // The key includes the dollar sign, so only a word written as $name is replaced.
                // The stored text may contain bar lines, since Bars splits only after replacing.
                phrases["$" + line.Word(1)] = string.Join(' ', line.Words[2..]);
                break;
            case "section":
                sectionStart = harmony.Count;
                harmony.AddRange(Bars(line, 2).Select(bar => bar.Select(symbol => Chord.Parse(symbol, line)).ToArray()));
                break;
            default:
                foreach (var name in line.Word(0).Split('+'))
                    Play(players.GetValueOrDefault(name) ?? throw line.Error($"there is no player '{name}'"), line);
                break;
        }
    }

    string[][] Bars(Line line, int firstWord)
    {
        var text = string.Join(' ', line.Words.Skip(firstWord).Select(word => phrases.GetValueOrDefault(word, word)));
        return [.. text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
    }

    /// <summary>Repeats the line's bars through the current section; the words of a bar share its time evenly.</summary>
    void Play(Player player, Line line)
    {
        var bars = Bars(line, 1);
        var count = harmony.Count - sectionStart;
        // An eight-bar section accepts lines of 1, 2, 4 or 8 bars. The zero test is needed because
        // 0 divides evenly by any bar count, which would let a line before the first section pass.
        if (count == 0 || count % bars.Length != 0)
            throw line.Error($"{bars.Length} bars do not fill a section of {count}");

        // Beats count from the start of the piece: in bar 1 of 4 beats, the third of three words
        // falls on (3 + 2) * 4 / 3 = 6.67. Integer division picks the chord, so with two chords
        // and four words, slots 0 and 1 take the first. Holds are dropped, which lengthens the
        // stroke before them; rests stay, so they end it.
        var strokes = (
            from bar in Enumerable.Range(sectionStart, count)
            let words = bars[(bar - sectionStart) % bars.Length]
            from slot in Enumerable.Range(0, words.Length)
            where words[slot] != Hold
            select (Word: words[slot],
                Beat: (bar * words.Length + slot) * beatsPerBar / words.Length,
                Chord: harmony[bar][slot * harmony[bar].Length / words.Length])).ToList();

        foreach (var (index, (word, beat, chord)) in strokes.Index())
        {
            var start = TimeOf(beat);
            // The last stroke lasts to the end of the harmony read so far, which is the end of the
            // current section.
            var end = index + 1 < strokes.Count ? TimeOf(strokes[index + 1].Beat) : Seconds;
            // Orchestra keeps rendered notes by value, length included, so rounding to hundredths
            // lets strokes whose lengths differ by a hair share one rendering.
            var length = MathF.Round((end - start) * Legato, 2);
            foreach (var key in Keys(word, chord, player.Floor, line).Select(key => key + player.Transposition))
                player.Cues.Add(new Cue(start, new Note(player.Instrument, key, key, length), Force(word, beat)));
        }
    }

    static IEnumerable<int> Keys(string word, Chord chord, int floor, Line line) => word switch
    {
        Rest => [],
        "x" or "o" => [floor],
        "*" => chord.Voicing(floor),
        _ when int.TryParse(word, out var degree) => [chord.Tone(degree, floor) ?? throw line.Error($"no chord tone is {degree}")],
        _ => [Pitch.Parse(word, line)],
    };

    /// <summary>Leans on the beats and varies a little, as a hand would.</summary>
    float Force(string word, float beat) =>
        (word == "o" ? SoftHit : 1) * (float.IsInteger(beat) ? 1 : OffBeatForce) * (1 - ForceSpread * random.NextSingle());

    /// <summary>Swing delays the middle of each beat and leaves the beats themselves in place.</summary>
    float TimeOf(float beat) => (beat + swing * (1 - 2 * MathF.Abs(beat % 1 - 0.5f))) * beatSeconds;
}
