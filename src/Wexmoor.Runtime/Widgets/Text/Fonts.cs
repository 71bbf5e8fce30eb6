namespace Wexmoor.Runtime;

/// <summary>The font files under resources/Font, each opened when a text first needs it.</summary>
public static class Fonts
{
    static readonly Dictionary<string, IFontFace?> Opened = [];

    /// <summary>The files that a label tries in turn, after its own font if it has one.</summary>
    public static IReadOnlyList<string> Chain
    {
        get;
        set
        {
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

    static bool Covers(IFontFace face, ReadOnlySpan<TextLayout.Letter> word)
    {
        foreach (var letter in word)
        {
            if (!face.Has(letter.CodePoint))
                return false;
        }
        return true;
    }

    static IFontFace? Open(string file)
    {
        if (Opened.TryGetValue(file, out var face))
            return face;
        var path = Path.Combine(Host.ResourceFolder, "Font", file);
        if (!File.Exists(path))
            throw new BrokenFileException(path, "is missing");
        if (Host.FontLoader is { } load)
            face = load(path);
        return Opened[file] = face;
    }
}
