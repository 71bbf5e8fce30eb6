using System.Security.Cryptography;
using System.Text;

namespace Wexmoor.Bake.Sound;

/// <summary>Turns the recipes and scores of a folder into WAV files.</summary>
public static class SoundBaker
{
    const string StampFile = "sounds.stamps";

    /// <summary>Bakes the sounds whose text, instruments or baker changed, and deletes those that are gone.</summary>
    /// <returns>How many sounds were baked anew.</returns>
    /// <exception cref="BakeException">A source is malformed; the message gives the file and line.</exception>
    public static int Bake(string sourceFolder, string outFolder)
    {
        var sheets = Sheet.ReadFolder(sourceFolder);
        var instruments = sheets.Where(sheet => sheet.IsInstrument).ToList();
        var sounds = sheets.Except(instruments).ToList();
        var orchestra = new Orchestra(instruments);

        Directory.CreateDirectory(outFolder);
        string WavPath(Sheet sound) => Path.Combine(outFolder, sound.Name + ".wav");
        foreach (var orphan in Directory.GetFiles(outFolder, "*.wav").Except(sounds.Select(WavPath)))
            File.Delete(orphan);

        var shared = typeof(SoundBaker).Module.ModuleVersionId + string.Concat(instruments.Select(sheet => sheet.Text));
        var stamps = sounds.ToDictionary(sound => sound, sound => Hash(shared + sound.Text));
        var stampPath = Path.Combine(outFolder, StampFile);
        string[] baked = File.Exists(stampPath) ? File.ReadAllLines(stampPath) : [];
        var stale = sounds.Where(sound => !baked.Contains(stamps[sound]) || !File.Exists(WavPath(sound))).ToList();
        if (stale.Count == 0)
            return 0;

        // A bake that is cut short must not leave a stamp that vouches for a half-written file.
        File.WriteAllLines(stampPath, sounds.Except(stale).Select(sound => stamps[sound]));
        var jobs = stale.OrderByDescending(sound => sound.Text.Length)
            .Select(sound => Task.Run(() => WavFile.Write(WavPath(sound), Render(sound, orchestra))));
        Task.WhenAll(jobs).GetAwaiter().GetResult();
        File.WriteAllLines(stampPath, stamps.Values);
        return stale.Count;
    }

    static float[][] Render(Sheet sheet, Orchestra orchestra) => sheet.Kind switch
    {
        "effect" => [EffectMixer.Render(sheet, orchestra)],
        "music" => MusicMixer.Render(new Score(sheet), orchestra),
        _ => throw sheet.Heading.Error($"'{sheet.Kind}' is not 'instrument', 'effect' or 'music'"),
    };

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
