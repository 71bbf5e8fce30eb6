using System.Collections.Concurrent;

namespace Wexmoor.Bake.Sound;

/// <summary>The instruments by name, each a stack of voices. A note is synthesised once, however often it is played.</summary>
sealed class Orchestra(IEnumerable<Sheet> sheets)
{
    readonly Dictionary<string, (Sheet Sheet, Voice[] Voices)> instruments =
        sheets.ToDictionary(sheet => sheet.Name, sheet => (sheet, sheet.Body.Select(Voice.Read).ToArray()));

    readonly ConcurrentDictionary<Note, float[]> played = new();

    /// <summary>The note's samples, which callers share and must not change.</summary>
    public float[] Play(Note note, Line askedBy)
    {
        if (!instruments.TryGetValue(note.Instrument, out var instrument))
            throw askedBy.Error($"there is no instrument '{note.Instrument}'");

        var ignoresLength = note.From == note.To && !instrument.Voices.Any(voice => voice.FollowsLength);
        return played.GetOrAdd(ignoresLength ? note with { Length = 1 } : note, fresh =>
        {
            var random = new Random(instrument.Sheet.NewRandom().Next() ^ fresh.From);
            return Signal.Sum([.. instrument.Voices.Select(voice => (voice.Render(fresh, random), 0, 1f))]);
        });
    }
}
