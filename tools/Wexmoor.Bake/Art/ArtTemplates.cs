/*
 * Turns Liquid templates into sprites in two steps: a file is rendered to markup, and the markup
 * is parsed as XML with one sprite for each element at its top. The constructor sets up the
 * parser, the filters and the palette once, and the expansions share them. Failures in rendering
 * and malformed XML come out as a BakeException that names the template.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Fluid;
using Microsoft.Extensions.FileProviders;

namespace Wexmoor.Bake.Art;

/// <summary>Runs the Liquid templates of an art folder. Each top-level <c>svg</c> element that comes out is a sprite.</summary>
public sealed class ArtTemplates
{
    const string Extension = ".svg";
    /// <summary>
    /// Declared on the wrapping element, so a template can use xlink attributes without declaring
    /// the prefix.
    /// </summary>
    const string Namespaces = """xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" """;

    readonly FluidParser parser = new(new FluidParserOptions { AllowFunctions = true, AllowParentheses = true });
    readonly TemplateOptions options;
    readonly Dictionary<string, string>[] hues;

    public ArtTemplates(string artFolder)
    {
        // Includes are looked up from the art folder, whichever folder the template is in, and may
        // leave out the extension. With strict filters a misspelt filter is an error instead of
        // passing its input through.
        options = new TemplateOptions
        {
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(artFolder)),
            DefaultFileExtension = Extension,
            StrictFilters = true,
        };
        DrawingFilters.AddTo(options.Filters);
        var palette = Path.Combine(artFolder, "_common", "palette.json");
        // An art folder without a palette is allowed, and its templates then see an empty list of
        // hues.
        hues = File.Exists(palette) ? JsonSerializer.Deserialize<Dictionary<string, string>[]>(File.ReadAllText(palette))! : [];
    }

    /// <summary>The templates in a folder and below, in a fixed order. Names that start with an underscore are includes.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar).Any(part => part[0] == '_'))
            .Order(StringComparer.Ordinal);

    public List<SpriteSource> Expand(string file)
    {
        var markup = Render(file);
        try
        {
            // XML allows one root only, so the wrapper lets a template draw several sprites or
            // none. It opens on the same line as the markup, which keeps the parser's line numbers
            // equal to those of the markup.
            return [.. XElement.Parse($"<all {Namespaces}>{markup}</all>").Elements().Select(svg => SpriteSource.From(svg, file))];
        }
        catch (XmlException fault)
        {
            // The parser counts lines from 1. The line is one of the rendered markup, not of the
            // template, so its text is quoted to make it easy to find. A number outside the markup
            // leaves the quote empty.
            var line = markup.Split('\n').ElementAtOrDefault(fault.LineNumber - 1)?.Trim();
            throw new BakeException(file, $"{fault.Message} The line reads: {line}", fault);
        }
    }

    string Render(string file)
    {
        try
        {
            // A new context for each file keeps the variables that one template assigns out of the
            // next.
            return parser.Parse(File.ReadAllText(file)).Render(new TemplateContext(options).SetValue("hues", hues));
        }
        catch (Exception fault)
        {
            throw new BakeException(file, fault is FileNotFoundException ? $"not found: {fault.Message}" : fault.Message, fault);
        }
    }
}
