using ShimSkiaSharp;

namespace Wexmoor.Bake.Art;

/// <summary>
/// Svg.Skia 5.2 feeds a filter from a picture of its group that it records before the clips, masks and filters inside that group
/// are resolved, so they are lost. The layer that it then draws is right, and this makes the filters read that layer instead.
/// </summary>
static class FilterRepair
{
    public static void Apply(SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            if (command is DrawPictureCanvasCommand nested)
                Apply(nested.Picture);
            else if (command is SaveLayerCanvasCommand { Paint: { ImageFilter: { } filter } paint })
                paint.ImageFilter = ReadingLayer(filter);
        }
    }

    static SKImageFilter ReadingLayer(SKImageFilter filter)
    {
        // A flood is a picture too, but comes from no element. A filter without an input reads the layer.
        if (filter is PictureImageFilter { Picture.Commands: { } commands }
            && commands.Any(drawn => drawn.SourceElementTypeName is not null))
            return SKImageFilter.CreateOffset(0, 0);

        // Each kind of filter names its inputs differently, and they share no interface.
        foreach (var property in filter.GetType().GetProperties())
        {
            if (property.GetValue(filter) is SKImageFilter input)
                property.SetValue(filter, ReadingLayer(input));
            else if (property.GetValue(filter) is SKImageFilter[] inputs)
                property.SetValue(filter, Array.ConvertAll(inputs, ReadingLayer));
        }
        return filter;
    }
}
