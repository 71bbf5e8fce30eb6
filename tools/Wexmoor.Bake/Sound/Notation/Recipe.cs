/*
 * Turns an effect line into timed cues in two stages: pitch words are expanded into strokes, then
 * each stroke gets its time and force from its index. Both stages draw from one random source, so
 * the order of draws shapes the result. Read is an iterator, so even its checks wait until the
 * caller enumerates it.
 */
namespace Wexmoor.Bake.Sound;

/// <summary>Reads the lines of an effect, each "start instrument pitches settings", into cues.</summary>
static class Recipe
{
    public static IEnumerable<Cue> Read(Line line, Random random)
    {
        line.Allow("gain", "length", "step", "times", "fade", "jitter");
        var start = line.Parse(line.Word(0));
        var (gain, step, jitter) = (line.Number("gain", 1), line.Number("step", 0.06f), line.Number("jitter"));
        // Each repetition expands the words anew, so C4?G4 picks again. The list is completed
        // first because the fade needs its count.
        var strokes = Enumerable.Repeat(line.Words.Skip(2), (int)line.Number("times", 1))
            .SelectMany(words => words.SelectMany(word => Strokes(word, line, random)))
            .ToList();

        foreach (var (index, notes) in strokes.Index())
        {
            // Runs from 0 to 1: three strokes with fade=0.25 and no jitter get forces of 1, 0.5
            // and 0.25 times the gain. The minimum of 1 keeps a lone stroke from dividing by zero.
            var progress = index / Math.Max(1f, strokes.Count - 1);
            var time = start + step * (index + jitter * random.NextSingle());
            var force = gain * MathF.Pow(line.Number("fade", 1), progress) * (1 - jitter * random.NextSingle() / 2);
            foreach (var note in notes)
                yield return new Cue(time, note, force);
        }
    }

    /// <summary>The strokes that a word stands for, each with the notes that sound together.</summary>
    static IEnumerable<Note[]> Strokes(string word, Line line, Random random)
    {
        int Key(string name) => Pitch.Parse(name, line);
        Note Glide(int from, int to) => new(line.Word(1), from, to, line.Number("length", 0.1f));
        Note Plain(int key) => Glide(key, key);

        if (word == "x")
            return [[Plain(Pitch.MiddleC)]];
        if (word.Split('>') is [var from, var to])
            return [[Glide(Key(from), Key(to))]];
        // Each key becomes a stroke of its own: C4..G4 plays 60, 62, 64, 67 in turn.
        if (word.Split("..") is [var first, var last])
            return Pitch.Scale(Key(first), Key(last)).Select(key => new[] { Plain(key) });
        if (word.Split('?') is [var low, var high])
            return [[Plain(random.GetItems(Pitch.Scale(Key(low), Key(high)), 1)[0])]];
        return [[.. word.Split('+').Select(Key).Select(Plain)]];
    }
}
