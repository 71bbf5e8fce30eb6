using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexmoor.Bake.Art;

/// <summary>
/// Turns the art into atlas pages, and lists all sprites in <c>atlas.json</c>. Each drawing file has pages of its own, named
/// after its sheet's folder and its path in it, so that a screen loads only the drawings that it shows.
/// </summary>
public static class AtlasBaker
{
    const string IndexFile = "atlas.json";

    /// <summary>The hazes have a page to themselves, which a window without margins never loads.</summary>
    const string HazeSheet = "Haze";

    /// <summary>Between a sheet's name and the rest of its pages' names.</summary>
    public const char SheetSeparator = '-';

    /// <summary>
    /// Drawings that a frame draws among one another share pages, since a batch of one page cannot be carried past a shape of
    /// another that lies under it: the sweets of a stage and the bursts, shards and sparks of their matches. A name stands for
    /// every drawing whose name begins with it.
    /// </summary>
    static readonly (string Pages, string[] Drawings)[] DrawnTogether = [("Board-Play", ["Board-Blocks-sweets", "Board-Effects"])];

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Files whose content would not change are left untouched, and files of no page are removed.</summary>
    public static void Bake(string sourceFolder, string outFolder, PictureCache cache)
    {
        var pages = ReadSprites(sourceFolder).SelectMany(sprite => sprite.WithItsHaze())
            .AsParallel().AsOrdered().Select(sprite => SpriteShape.Measure(sprite, cache)).AsSequential()
            .GroupBy(sprite => sprite.IsHaze ? HazeSheet : PagesNameOf(sprite.File, sourceFolder)).AsParallel().AsOrdered()
            .SelectMany(sheet => PagePacker.Pack(sheet).Select((page, index) => (File: $"{sheet.Key}{index}.png", Page: page)))
            .ToList();

        Directory.CreateDirectory(outFolder);
        Parallel.ForEach(pages, entry => WriteIfChanged(Path.Combine(outFolder, entry.File), entry.Page.Png(cache)));
        WriteIfChanged(Path.Combine(outFolder, IndexFile), IndexOf(pages));

        foreach (var stale in Directory.GetFiles(outFolder).ExceptBy([IndexFile, .. pages.Select(entry => entry.File)], Path.GetFileName))
            File.Delete(stale);
        cache.KeepOnly(pages.SelectMany(entry => entry.Page.Placements.Select(at => at.Sprite.Svg).Append(entry.Page.Recipe)));
    }

    static List<SpriteSource> ReadSprites(string folder)
    {
        var sprites = ArtTemplates.FilesIn(folder).AsParallel().AsOrdered().SelectMany(new ArtTemplates(folder).Expand).ToList();
        Dictionary<string, string> fileByName = [];
        foreach (var sprite in sprites)
        {
            if (!fileByName.TryAdd(sprite.Name, sprite.File))
                throw new BakeException(sprite.File, $"'{sprite.Name}' is also drawn in {fileByName[sprite.Name]}");
        }
        return sprites;
    }

    /// <summary>
    /// Board/Layers/cells.svg gives Board-Layers-cells, whose pages are Board-Layers-cells0.png and on, unless it is drawn
    /// together with other drawings.
    /// </summary>
    static string PagesNameOf(string file, string artFolder)
    {
        var drawing = Path.GetRelativePath(artFolder, Path.ChangeExtension(file, null)).Split(Path.DirectorySeparatorChar) is [_, _, ..] and var parts
            ? string.Join(SheetSeparator, parts)
            : throw new BakeException(file, "a template belongs in a sheet's folder");
        foreach (var (pages, drawings) in DrawnTogether)
        {
            if (drawings.Any(name => drawing == name || drawing.StartsWith(name + SheetSeparator, StringComparison.Ordinal)))
                return pages;
        }
        return drawing;
    }

    static byte[] IndexOf(List<(string File, AtlasPage Page)> pages) => JsonSerializer.SerializeToUtf8Bytes(new
    {
        Pages = pages.Select(entry => new { entry.File, entry.Page.Width, entry.Page.Height }),
        Sprites = pages.SelectMany((entry, page) => entry.Page.Placements.Select(at => KeyValuePair.Create(at.Sprite.Name, new
        {
            Page = page,
            X = at.Area.Left,
            Y = at.Area.Top,
            W = at.Area.Width,
            H = at.Area.Height,
            at.Sprite.Width,
            at.Sprite.Height,
            at.Sprite.Border,
            Trim = at.Sprite.Kept is { } kept ? new[] { kept.Left, kept.Top, at.Sprite.PixelSize.Width, at.Sprite.PixelSize.Height } : null,
            Opaque = at.Sprite.Opaque is { } opaque ? new[] { opaque.Left, opaque.Top, opaque.Right, opaque.Bottom } : null,
        }))).ToDictionary(),
    }, Json);

    static void WriteIfChanged(string file, byte[] content)
    {
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(content))
            File.WriteAllBytes(file, content);
    }
}
