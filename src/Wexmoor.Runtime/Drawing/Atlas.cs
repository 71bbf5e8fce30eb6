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

    static Dictionary<string, Sprite> Load(string folder)
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "atlas.json")));
        var pages = new List<Texture>();
        foreach (var page in index.RootElement.GetProperty("pages").EnumerateArray())
        {
            pages.Add(new Texture(page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32())
            {
                File = Path.Combine(folder, page.GetProperty("file").GetString()!),
            });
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
