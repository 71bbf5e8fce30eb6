using System.Buffers.Binary;

namespace Wexmoor.Runtime;

/// <summary>The font files under resources/Font, each opened when a text first needs it.</summary>
public static class Fonts
{
    static readonly Dictionary<string, IFontFace?> Opened = [];

    /// <summary>The files that a label tries in turn, after its own font if it has one. Each is looked over when it is set.</summary>
    /// <exception cref="BrokenFileException">A file is missing or cut short.</exception>
    public static IReadOnlyList<string> Chain
    {
        get;
        set
        {
            foreach (var file in value)
                Check(PathOf(file));
            field = value;
            Version++;
        }
    } = [];

    internal static int Version { get; private set; }

    /// <summary>The first font that can write the whole word, so that no word mixes two.</summary>
    internal static IFontFace? ForWord(string? preferred, ReadOnlySpan<TextLayout.Letter> word)
    {
        for (var i = preferred is null ? 0 : -1; i < Chain.Count; i++)
        {
            if (Open(i < 0 ? preferred! : Chain[i]) is { } face && Covers(face, word))
                return face;
        }
        return null;
    }

    internal static bool Covers(IFontFace face, ReadOnlySpan<TextLayout.Letter> word)
    {
        foreach (var letter in word)
        {
            if (!face.Has(letter.CodePoint))
                return false;
        }
        return true;
    }

    static string PathOf(string file) => Path.Combine(Host.ResourceFolder, "Font", file);

    /// <summary>
    /// Reads the table directory at the head of a font file, which finds a missing, emptied or cut file before a text needs it,
    /// long before a word of a language in use falls back on it.
    /// </summary>
    static void Check(string path)
    {
        const int HeadBytes = 12, RecordBytes = 16;
        if (!File.Exists(path))
            throw new BrokenFileException(path, "is missing");
        using var handle = File.OpenHandle(path);
        var length = RandomAccess.GetLength(handle);
        var head = new byte[HeadBytes];
        if (RandomAccess.Read(handle, head, 0) < HeadBytes)
            throw new BrokenFileException(path, "is not a font that can be read");
        var records = new byte[BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(4)) * RecordBytes];
        if (records.Length == 0 || RandomAccess.Read(handle, records, HeadBytes) < records.Length)
            throw new BrokenFileException(path, "is not a font that can be read");
        for (var record = 0; record < records.Length; record += RecordBytes)
        {
            var end = (long)BinaryPrimitives.ReadUInt32BigEndian(records.AsSpan(record + 8)) + BinaryPrimitives.ReadUInt32BigEndian(records.AsSpan(record + 12));
            if (end > length)
                throw new BrokenFileException(path, "is cut short");
        }
    }

    static IFontFace? Open(string file)
    {
        if (Opened.TryGetValue(file, out var face))
            return face;
        var path = PathOf(file);
        if (!File.Exists(path))
            throw new BrokenFileException(path, "is missing");
        if (Host.FontLoader is { } load)
            face = load(path);
        return Opened[file] = face;
    }
}
