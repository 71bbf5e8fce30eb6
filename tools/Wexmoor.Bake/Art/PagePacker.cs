using SkiaSharp;

namespace Wexmoor.Bake.Art;

/// <summary>Lays sprites out on pages with the maximal-rectangles method, each as near to the top as it fits.</summary>
public sealed class PagePacker
{
    public const int MaxSide = 4096;

    /// <summary>Pixels kept round every sprite, so that filtering never reaches a neighbour.</summary>
    public const int Padding = 2;

    const int WidthStep = 512;

    /// <summary>
    /// A sprite of this many pixels or more has a page of its own: such a sprite is the ground of a scene, of which only a few
    /// are in sight at a time.
    /// </summary>
    public const int OwnPagePixels = 1 << 19;

    readonly List<SKRectI> free;
    readonly List<Placement> placed = [];

    PagePacker(int width) => free = [new SKRectI(0, 0, width, MaxSide)];

    /// <summary>
    /// Gives each large sprite a page, and for the rest tries several page widths and keeps the layout with the fewest pages,
    /// then the fewest pixels.
    /// </summary>
    public static List<AtlasPage> Pack(IEnumerable<SpriteSource> sprites)
    {
        var large = sprites.ToLookup(sprite => sprite.PackedSize.Width * sprite.PackedSize.Height >= OwnPagePixels);
        return [.. large[true].SelectMany(sprite => PackTogether([sprite])), .. large[false].Any() ? PackTogether(large[false]) : []];
    }

    static List<AtlasPage> PackTogether(IEnumerable<SpriteSource> sprites)
    {
        var tallestFirst = sprites.OrderByDescending(sprite => sprite.PackedSize.Height)
            .ThenByDescending(sprite => sprite.PackedSize.Width).ToList();
        if (tallestFirst.Find(sprite => sprite.PixelSize + new SKSizeI(2 * Padding, 2 * Padding) is { Width: > MaxSide } or { Height: > MaxSide })
            is { } giant)
            throw new BakeException(giant.File, $"'{giant.Name}' is over {MaxSide - 2 * Padding} pixels; lower its data-scale");

        return Enumerable.Range(1, MaxSide / WidthStep).Select(steps => steps * WidthStep)
            .Where(width => tallestFirst.All(sprite => Padded(sprite).Width <= width))
            .Select(width => Pack(tallestFirst, width))
            .MinBy(pages => (pages.Count, pages.Sum(page => page.Width * page.Height)))!;
    }

    static List<AtlasPage> Pack(List<SpriteSource> sprites, int width)
    {
        List<PagePacker> pages = [];
        foreach (var sprite in sprites)
        {
            if (pages.Exists(page => page.TryPlace(sprite)))
                continue;
            pages.Add(new PagePacker(width));
            pages[^1].TryPlace(sprite);
        }
        return pages.ConvertAll(page => new AtlasPage(page.placed));
    }

    static SKSizeI Padded(SpriteSource sprite) => sprite.PackedSize + new SKSizeI(2 * Padding, 2 * Padding);

    bool TryPlace(SpriteSource sprite)
    {
        var size = Padded(sprite);
        var fitting = free.FindAll(space => space.Width >= size.Width && space.Height >= size.Height);
        if (fitting.Count == 0)
            return false;

        var taken = SKRectI.Create(fitting.MinBy(space => (space.Top, space.Left)).Location, size);
        var remains = free.Where(taken.IntersectsWith).SelectMany(space => Around(taken, space)).ToList();
        free.RemoveAll(taken.IntersectsWith);
        foreach (var space in remains.OrderByDescending(space => space.Width * space.Height))
        {
            if (!free.Exists(other => other.Contains(space)))
                free.Add(space);
        }
        placed.Add(new Placement(sprite, SKRectI.Inflate(taken, -Padding, -Padding)));
        return true;
    }

    static IEnumerable<SKRectI> Around(SKRectI taken, SKRectI space) => new[]
    {
        space with { Right = taken.Left }, space with { Left = taken.Right },
        space with { Bottom = taken.Top }, space with { Top = taken.Bottom },
    }.Where(side => side is { Width: > 0, Height: > 0 });
}
