/*
 * Exercises the atlas baker from source to page: a test writes SVG files below the Art directory
 * of a temporary folder, bakes them, then reads back atlas.json and the pixels of the page PNGs.
 * The Bake helper returns the number of pictures drawn, so a second call within one test shows
 * what the cache spared. The expected positions rest on two figures: a sprite gets two pixels for
 * each SVG unit, and the first on a page starts at (2, 2), behind its padding. The packing test
 * alone writes no files and calls PagePacker directly.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Wexmoor.Bake;
using Wexmoor.Bake.Art;

namespace Wexmoor.Tests.Bake;

public sealed class AtlasBakerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has a folder of its own and
    /// begins with an empty cache.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("wexmoor-atlas").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_template_gives_one_sprite_for_each_svg_element()
    {
        Source("_common/palette.json", """[{ "name": "red", "base": "#ff0000" }, { "name": "blue", "base": "#0000ff" }]""");
        Source("_common/fill.svg", """<rect width="9" height="9" fill="{{ color | lighten: 0.2 }}"/>""");
        Source("Ui/tiles.svg", """
            {% for h in hues %}<svg id="{{ h.name }}" width="{{ 9 | over: 2 }}" height="4" data-border="1 1 2 1">
            {% include '_common/fill', color: h.base %}</svg>{% endfor %}
            """);
        Bake();

        var blue = JsonNode.Parse(File.ReadAllText(Baked("atlas.json")))!["sprites"]!["blue"]!;
        // Red comes first, at x = 2 and 9 pixels wide. Two pixels of padding behind it and two
        // before its neighbour put blue at 2 + 9 + 2 + 2 = 15. The "w" and "h" are pixels, while
        // "width" and "height" stay in SVG units: 9 over 2 is 4.5.
        Assert.Equal("""{"page":0,"x":15,"y":2,"w":9,"h":8,"width":4.5,"height":4,"border":[1,1,2,1]}""", blue.ToJsonString());
        // The channels that were zero rise by a fifth of 255, to 51 or 0x33, which shows that the
        // include received the hue and the filter ran on it.
        Assert.Equal(new SKColor(0x33, 0x33, 0xff), Pixel("Ui-tiles0.png", 15, 2));
    }

    [Fact]
    public void Edges_reach_into_the_padding_and_colour_into_clear_pixels()
    {
        Source("Ui/half.svg", """<svg id="half" width="4" height="4"><rect width="2" height="4" fill="#0f0" opacity="0.6"/></svg>""");
        Bake();

        // The corner lies in the padding, which must repeat the sprite's edge. Opacity 0.6 gives
        // alpha 0.6 × 255 = 153.
        Assert.Equal(new SKColor(0, 255, 0, 153), Pixel("Ui-half0.png", 0, 0));
        // The rectangle fills columns 2 to 5, so column 6 is the first clear one. It must hold
        // green at alpha 0, because smoothing between pixels would otherwise mix another colour
        // into the edge.
        Assert.Equal(new SKColor(0, 255, 0, 0), Pixel("Ui-half0.png", 6, 4));
    }

    [Fact]
    public void A_clip_holds_inside_a_filtered_group()
    {
        Source("Ui/disc.svg", """
            <svg id="disc" width="20" height="20">
              <clipPath id="round"><circle cx="10" cy="10" r="6"/></clipPath>
              <filter id="dye"><feFlood flood-color="blue"/><feComposite in2="SourceGraphic" operator="in"/></filter>
              <g filter="url(#dye)"><rect width="20" height="20" fill="red" clip-path="url(#round)"/></g>
            </svg>
            """);
        Bake();

        // Pixel 22 is the centre of the disc: (22 - 2) / 2 = 10 units. The corner at 7 is under 3
        // units in, inside the rectangle but outside the circle, so it would be blue if the filter
        // lost the clip.
        Assert.Equal(SKColors.Blue, Pixel("Ui-disc0.png", 22, 22));
        Assert.Equal(0, Pixel("Ui-disc0.png", 7, 7).Alpha);
    }

    [Fact]
    public void A_large_sprite_is_packed_without_its_clear_margins_and_its_opaque_part_is_told()
    {
        Source("Ui/spot.svg", """<svg id="spot" width="100" height="100"><rect x="20" y="20" width="60" height="50" fill="red"/></svg>""");
        Bake();

        var spot = JsonNode.Parse(File.ReadAllText(Baked("atlas.json")))!["sprites"]!["spot"]!;
        // The sprite is 200 pixels square and its rectangle spans 40 to 160 by 40 to 140. Packing
        // keeps one clear pixel around that, hence 122 by 102, cut from offset 39 of the full 200.
        // The opaque part is drawn in by one pixel and given as fractions of the whole: 41 / 200 =
        // 0.205, 159 / 200 = 0.795 and 139 / 200 = 0.695.
        Assert.Equal("""{"page":0,"x":2,"y":2,"w":122,"h":102,"width":100,"height":100,"trim":[39,39,200,200],"opaque":[0.205,0.205,0.795,0.695]}""",
            spot.ToJsonString());
        Assert.Equal(0, Pixel("Ui-spot0.png", 2, 2).Alpha);
        Assert.Equal(SKColors.Red, Pixel("Ui-spot0.png", 3, 3));
    }

    [Fact]
    public void Only_what_changed_is_drawn_again_and_stale_pages_go()
    {
        Source("Ui/a.svg", Square("a", "red"));
        Source("Ui/b.svg", Square("b", "blue"));
        Source("Map/c.svg", Square("c", "green"));
        Bake();
        // With no source touched, neither a sprite nor a page may be drawn.
        Assert.Equal(0, Bake());

        Source("Ui/a.svg", Square("a", "yellow"));
        File.Delete(Path.Combine(root, "Art", "Map", "c.svg"));

        Assert.Equal(2, Bake()); // the sprite and its page
        Assert.Equal(SKColors.Yellow, Pixel("Ui-a0.png", 3, 3));
        Assert.False(File.Exists(Baked("Map-c0.png")));
    }

    [Fact]
    public void Each_drawing_file_has_pages_of_its_own_and_a_large_sprite_one_to_itself()
    {
        Source("Board/Layers/cells.svg", Square("cell", "red") + Square("cell_dark", "blue"));
        Source("Board/jam.svg", Square("jam", "green") + """<svg id="ground" width="400" height="400"><rect width="400" height="400"/></svg>""");
        Source("Board/Blocks/sweets.svg", Square("sweet", "red"));
        Source("Board/Blocks/sweets_extra.svg", Square("other_sweet", "red"));
        Source("Board/Effects/pops.svg", Square("pop", "blue"));
        Bake();

        var index = JsonNode.Parse(File.ReadAllText(Baked("atlas.json")))!;
        // Follows the sprite's "page" number into the "pages" array, as a reader of the index has
        // to.
        string PageOf(string sprite) => (string)index["pages"]![(int)index["sprites"]![sprite]!["page"]!]!["file"]!;
        // The ground is 800 pixels wide and takes page 0 of its file alone, which moves the small
        // jam to page 1.
        Assert.Equal(["Board-Layers-cells0.png", "Board-Layers-cells0.png", "Board-jam1.png", "Board-jam0.png"],
            new[] { "cell", "cell_dark", "jam", "ground" }.Select(PageOf));
        // The sweets and the effects of their matches are drawn among one another, so they share a page.
        Assert.Equal(["Board-Play0.png", "Board-Play0.png", "Board-Blocks-sweets_extra0.png"],
            new[] { "sweet", "pop", "other_sweet" }.Select(PageOf));
        Assert.Equal(SKColors.Green, Pixel("Board-jam1.png", 3, 3));
    }

    /// <summary>
    /// The second value of a case is a piece of the message that tells the author what to mend,
    /// such as the attribute, the broken markup or the unknown name.
    /// </summary>
    [Theory]
    [InlineData("""<svg id="taken" width="4" height="4"/>""", "also drawn in")]
    [InlineData("""<svg id="wide" width="2100" height="4"/>""", "data-scale")]
    [InlineData("""<svg id="flat" width="4"/>""", "height")]
    [InlineData("""<svg id="open" width="4" height="4"><g></svg>""", "<g></svg>")]
    [InlineData("{% include 'missing' %}", "missing")]
    [InlineData("{{ 'mauve' | darken: 0.5 }}", "mauve")]
    public void A_faulty_source_is_named_with_its_fault(string source, string fault)
    {
        Source("Map/first.svg", Square("taken", "red"));
        Source("Ui/faulty.svg", source);

        var thrown = Assert.ThrowsAny<Exception>(() => Bake());

        // The fault may arrive bare or wrapped in an AggregateException, so both forms are
        // accepted, but what is inside must be a BakeException.
        var message = Assert.IsType<BakeException>((thrown as AggregateException)?.InnerException ?? thrown).Message;
        Assert.Contains("faulty.svg: error", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void Packed_sprites_keep_their_padding_and_spill_onto_further_pages()
    {
        // The sides run from 20 to 319 in a scattered but repeatable order; sprite 10, for
        // example, is 20 + 370 % 300 = 90 wide and 20 + 910 % 300 = 30 high.
        var sprites = Enumerable.Range(0, 700)
            .Select(i => new SpriteSource($"s{i}", "", 20 + i * 37 % 300, 20 + i * 91 % 300, 1, null, "")).ToList();

        var pages = PagePacker.Pack(sprites);

        Assert.Equal(2, pages.Count);
        Assert.Equal(sprites.Count, pages.Sum(page => page.Placements.Count));
        Assert.All(pages, page =>
        {
            var areas = page.Placements.Select(at => SKRectI.Inflate(at.Area, PagePacker.Padding, PagePacker.Padding)).ToList();
            Assert.All(areas, area => Assert.True(SKRectI.Create(PagePacker.MaxSide, PagePacker.MaxSide).Contains(area)));
            // An area always intersects itself, so a single match means that it overlaps no other.
            // Areas that merely touch do not count, which leaves two paddings between neighbouring
            // sprites.
            Assert.All(areas, area => Assert.Single(areas, area.IntersectsWith));
        });
    }

    static string Square(string name, string color) =>
        $"""<svg id="{name}" width="4" height="4"><rect width="4" height="4" fill="{color}"/></svg>""";

    void Source(string path, string text)
    {
        var file = new FileInfo(Path.Combine(root, "Art", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Returns how many pictures had to be drawn.</summary>
    int Bake()
    {
        // A new cache object is opened on the same folder for each run, so its count covers this
        // run only.
        var cache = new PictureCache(Path.Combine(root, "cache"));
        AtlasBaker.Bake(Path.Combine(root, "Art"), Baked(""), cache);
        return cache.Drawn;
    }

    string Baked(string file) => Path.Combine(root, "out", file);

    SKColor Pixel(string page, int x, int y)
    {
        // Decoded without premultiplied alpha, since premultiplying would turn the colour of a
        // fully clear pixel to black and hide what the padding test looks for.
        using var bitmap = SKBitmap.Decode(Baked(page), SKBitmap.DecodeBounds(Baked(page)).WithAlphaType(SKAlphaType.Unpremul));
        return bitmap.GetPixel(x, y);
    }
}
