using System.Runtime.InteropServices;

namespace Wexmoor.Runtime;

/// <summary>
/// A baked sound: 16-bit samples at <see cref="Mixer.SampleRate"/>, read from disk when it is first heard. A long one, such as
/// music, is read as it plays.
/// </summary>
public sealed class AudioClip
{
    const int HeaderBytes = 44;
    const int ChannelsOffset = 22;

    static readonly Dictionary<string, AudioClip> Known = [];

    readonly string path;
    readonly WeakReference<short[]?> samples = new(null);

    AudioClip(string name, string path)
    {
        (Name, this.path) = (name, path);
        using var file = File.OpenHandle(path);
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (RandomAccess.Read(file, header, 0) < HeaderBytes || !header[..4].SequenceEqual("RIFF"u8)
            || !header[8..12].SequenceEqual("WAVE"u8) || header[ChannelsOffset] is not (1 or 2))
            throw new BrokenFileException(path, "is not a sound that can be played");
        Channels = header[ChannelsOffset];
        Frames = (int)((RandomAccess.GetLength(file) - HeaderBytes) / sizeof(short) / Channels);
    }

    public string Name { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    internal int Channels { get; }

    internal int Frames { get; }

    internal bool IsStreamed => Frames > 2 * SampleStream.AheadFrames;

    static string Folder => Path.Combine(Host.ResourceFolder, "Baked", "Sound");

    /// <summary>Every baked sound.</summary>
    public static IEnumerable<AudioClip> All() => Directory.EnumerateFiles(Folder, "*.wav").Order(StringComparer.Ordinal).Select(Open);

    /// <exception cref="BrokenFileException">The sound is missing or cannot be played.</exception>
    public static AudioClip Named(string name)
    {
        var path = Path.Combine(Folder, name + ".wav");
        return File.Exists(path) ? Open(path) : throw new BrokenFileException(path, "is missing");
    }

    /// <summary>For one voice of a <see cref="IsStreamed"/> clip.</summary>
    internal SampleStream Stream() => new(path, HeaderBytes, Frames, Channels);

    /// <summary>The samples stay in memory while a voice holds them, and for as long after as the collector leaves them.</summary>
    internal short[] Load()
    {
        if (samples.TryGetTarget(out var loaded))
            return loaded;
        loaded = new short[Frames * Channels];
        using var file = File.OpenHandle(path);
        RandomAccess.Read(file, MemoryMarshal.AsBytes(loaded.AsSpan()), HeaderBytes);
        samples.SetTarget(loaded);
        return loaded;
    }

    static AudioClip Open(string path) =>
        Known.TryGetValue(path, out var clip) ? clip : Known[path] = new AudioClip(Path.GetFileNameWithoutExtension(path), path);
}
