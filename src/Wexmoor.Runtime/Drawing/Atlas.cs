using System.Buffers.Binary;
using System.Text.Json;

namespace Wexmoor.Runtime;

/// <summary>The baked sprites. Only their index is read here; the host loads a page when it is first drawn.</summary>
public static class Atlas
{
    /// <summary>
    /// The solid white sprite that plain rectangles are made of. It has a page of its own, so that a frame of nothing but
    /// curtains, as the first one is, loads no large page.
    /// </summary>
    public const string White = "white";

    const string HazeSuffix = ":haze";

    static Dictionary<string, Sprite>? sprites;

    public static IReadOnlyDictionary<string, Sprite> Sprites => sprites ??= Load(Path.Combine(Host.ResourceFolder, "Baked", "Art"));

    /// <summary>Null for an empty name. Any other name that is not a sprite's is a fault.</summary>
    public static Sprite? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!Sprites.TryGetValue(name, out var sprite))
            Faults.Missing("sprite", name);
        return sprite;
    }

    /// <exception cref="BrokenFileException">The index or one of its pages is missing, or the index cannot be read.</exception>
    static Dictionary<string, Sprite> Load(string folder)
    {
        var file = Path.Combine(folder, "atlas.json");
        if (!File.Exists(file))
            throw new BrokenFileException(file, "is missing");
        try
        {
            return Read(folder, file);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
                                          or FormatException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            throw new BrokenFileException(file, error is JsonException ? BrokenFileException.Describe(error)
                : $"does not describe the sprites as it should ({error.Message.TrimEnd('.')})", error);
        }
    }

    static Dictionary<string, Sprite> Read(string folder, string file)
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(file));
        var pages = new List<Texture>();
        foreach (var page in index.RootElement.GetProperty("pages").EnumerateArray())
        {
            pages.Add(new Texture(page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32())
            {
                File = Path.Combine(folder, page.GetProperty("file").GetString()!),
            });
            CheckPage(file, pages[^1]);
        }

        var loaded = new Dictionary<string, Sprite>();
        foreach (var entry in index.RootElement.GetProperty("sprites").EnumerateObject())
            loaded[entry.Name] = Read(entry.Name, entry.Value, pages);
        foreach (var name in loaded.Keys.ToArray())
        {
            if (loaded.Remove(name + HazeSuffix, out var haze))
                loaded[name] = loaded[name] with { Haze = haze };
        }
        return loaded;
    }

    /// <summary>A look at the head and the tail of a page, which finds most damage long before the page is first drawn.</summary>
    static void CheckPage(string index, Texture page)
    {
        const int HeadBytes = 24, TailBytes = 12;
        var file = page.File!;
        if (!File.Exists(file))
            throw new BrokenFileException(index, $"names a page that is missing, {file}");
        using var handle = File.OpenHandle(file);
        var (head, tail) = (new byte[HeadBytes], new byte[TailBytes]);
        var length = RandomAccess.GetLength(handle);
        if (length < HeadBytes + TailBytes || RandomAccess.Read(handle, head, 0) < HeadBytes
            || RandomAccess.Read(handle, tail, length - TailBytes) < TailBytes
            || !head.AsSpan(0, 8).SequenceEqual(PngSignature) || !tail.AsSpan(4, 4).SequenceEqual("IEND"u8))
            throw new BrokenFileException(file, "is not a whole picture");
        if (BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)) != page.Width || BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)) != page.Height)
            throw new BrokenFileException(file, "is not the size that atlas.json gives");
    }

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    static Sprite Read(string name, JsonElement entry, List<Texture> pages)
    {
        var page = pages[entry.GetProperty("page").GetInt32()];
        var pageSize = new Vector2(page.Width, page.Height);
        var corner = Pair("x", "y");
        var border = entry.TryGetProperty("border", out var sides)
            ? new Vector4(sides[0].GetSingle(), sides[1].GetSingle(), sides[2].GetSingle(), sides[3].GetSingle())
            : Vector4.Zero;
        var drawn = new Rect(corner / pageSize, (corner + Pair("w", "h")) / pageSize);
        var frame = entry.TryGetProperty("trim", out var trim)
            ? new Rect((corner - Numbers(trim, 0)) / pageSize, (corner - Numbers(trim, 0) + Numbers(trim, 2)) / pageSize)
            : drawn;
        return new Sprite(name, page, frame, Pair("width", "height"), border)
        {
            Drawn = drawn,
            Opaque = entry.TryGetProperty("opaque", out var opaque) ? new Rect(Numbers(opaque, 0), Numbers(opaque, 2)) : null,
        };

        static Vector2 Numbers(JsonElement list, int first) => new(list[first].GetSingle(), list[first + 1].GetSingle());

        Vector2 Pair(string first, string second) => new(entry.GetProperty(first).GetSingle(), entry.GetProperty(second).GetSingle());
    }
}
