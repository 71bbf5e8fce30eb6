using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wexmoor.Bake.Art;

/// <summary>One sprite as plain SVG, after its template has run. Sizes and the nine-slice border are in interface units.</summary>
public sealed record SpriteSource(string Name, string File, float Width, float Height, float Scale, float[]? Border, string Svg)
{
    const float DefaultScale = 2, HazeScale = 0.125f, HazeBlurPixels = 2.4f;

    public bool IsHaze { get; private init; }

    public SKSizeI PixelSize => SizeAt(Scale);

    /// <summary>The part of its pixels that goes onto the page; null for all of them.</summary>
    public SKRectI? Kept { get; init; }

    /// <summary>A part that is fully opaque, in shares of the sprite from its top left.</summary>
    public SKRect? Opaque { get; init; }

    public SKSizeI PackedSize => Kept?.Size ?? PixelSize;

    public static SpriteSource From(XElement svg, string file)
    {
        if (svg.Name.LocalName != "svg" || (string?)svg.Attribute("id") is not { Length: > 0 } name)
            throw new BakeException(file, $"a top-level <{svg.Name.LocalName}> is not an <svg> with an id");

        float[]? Numbers(string attribute, int count)
        {
            var numbers = ((string?)svg.Attribute(attribute))?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : -1).ToArray();
            return numbers is null || (numbers.Length == count && numbers.All(number => number >= 0)) ? numbers
                : throw new BakeException(file, $"{attribute} of '{name}' must be {count} plain number(s)");
        }

        if (Numbers("width", 1) is not [> 0 and var width] || Numbers("height", 1) is not [> 0 and var height])
            throw new BakeException(file, $"'{name}' needs a width and a height");
        var (scale, border) = (Numbers("data-scale", 1)?[0] ?? DefaultScale, Numbers("data-border", 4));

        // The sprite's name must not shadow an id inside the drawing.
        svg.SetAttributeValue("id", null);
        return new SpriteSource(name, file, width, height, scale, border, svg.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>
    /// This sprite and, if it is marked <c>data-haze</c>, a small blurred copy without the elements marked <c>data-once</c>, such as a sun.
    /// </summary>
    public IEnumerable<SpriteSource> WithItsHaze()
    {
        const string Mark = "data-haze";
        if (!Svg.Contains(Mark))
            return [this];
        var svg = XElement.Parse(Svg);
        svg.SetAttributeValue(Mark, HazeBlurPixels);
        svg.Descendants().Where(element => element.Attribute("data-once") is not null).Remove();
        var blurred = svg.ToString(SaveOptions.DisableFormatting);
        return [this, this with { Name = $"{Name}:haze", Scale = HazeScale, Svg = blurred, IsHaze = true }];
    }

    /// <summary>Draws the sprite, with premultiplied alpha, at the given pixels per unit.</summary>
    public SKBitmap Draw(float scale)
    {
        using var document = new SKSvg();
        var size = SizeAt(scale);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / Width, size.Height / Height);
        try
        {
            document.FromSvg(Svg);
            FilterRepair.Apply(document.Model);
            canvas.DrawPicture(document.RebuildFromModel());
        }
        catch (Exception fault)
        {
            throw new BakeException(File, $"'{Name}' cannot be drawn: {fault.Message}", fault);
        }
        if (IsHaze)
            Blur(bitmap);
        return bitmap;
    }

    static void Blur(SKBitmap bitmap)
    {
        using var sharp = SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels());
        using var blur = SKImageFilter.CreateBlur(HazeBlurPixels, HazeBlurPixels, SKShaderTileMode.Mirror, null, sharp.Info.Rect);
        using var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Src };
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
    }

    SKSizeI SizeAt(float scale) => new((int)MathF.Ceiling(Width * scale), (int)MathF.Ceiling(Height * scale));
}
