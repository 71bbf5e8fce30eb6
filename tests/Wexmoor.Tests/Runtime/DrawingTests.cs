/*
 * Checks that the draw list leaves out what cannot be seen: the empty edges of sprites, whatever
 * an opaque picture or curtain covers, and margins the window lacks. Each test adds elements to
 * the canvas from back to front, and Capture steps the app and records one frame. Corners and Area
 * then find a sprite's shapes in the batches by their texture coordinates.
 */
namespace Wexmoor.Tests.Runtime;

public sealed class DrawingTests : EmptySceneTest
{
    /// <summary>
    /// The trimmed part must differ from the whole, or the test would prove nothing; sprites with a
    /// border are passed over.
    /// </summary>
    static readonly Sprite Trimmed = Atlas.Sprites.Values.First(sprite => sprite.Drawn != sprite.Uv && sprite.Border == Vector4.Zero);

    /// <summary>A picture that is opaque all over but for its outermost pixels.</summary>
    static readonly Sprite Solid = Atlas.Find("backdrop_meadow")!;

    [Fact]
    public void A_trimmed_sprite_is_drawn_only_where_it_has_pixels()
    {
        var image = Canvas.Add(new Image(Trimmed.Name).Scaled(0.5f));
        var frame = Capture();

        var corners = Corners(frame, Trimmed);
        Assert.All(corners, corner => Assert.True(Rect.Centred(Trimmed.Drawn.Centre, Trimmed.Drawn.Size * 1.0001f).Contains(corner.Uv)));
        var drawnShare = Trimmed.Drawn.Size.X * Trimmed.Drawn.Size.Y / (Trimmed.Uv.Size.X * Trimmed.Uv.Size.Y);
        // ShownSize is the full size, and a scale of 0.5 on both axes leaves a quarter of the
        // area.
        var fullPixels = image.ShownSize.X * image.ShownSize.Y / 4 * Screen.PixelsPerUnit * Screen.PixelsPerUnit;
        Assert.Equal(drawnShare * fullPixels, frame.Overdraw * Screen.WindowSize.X * Screen.WindowSize.Y, tolerance: fullPixels * 0.01);
    }

    /// <summary>
    /// Only full alpha without additive blending hides what lies behind; at half alpha or when
    /// additive, the background shows through.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0.5f, false, false)]
    [InlineData(1, true, false)]
    public void What_an_opaque_picture_hides_is_left_out(float alpha, bool additive, bool hides)
    {
        Canvas.Add(new Image(Atlas.White) { Size = Screen.Portrait });
        Canvas.Add(new Image(Trimmed.Name).At(10, 20).Scaled(0.3f));
        Canvas.Add(new Image(Solid.Name) { Alpha = alpha, Additive = additive }.Scaled(0.5f));
        var frame = Capture();

        Assert.Equal(hides, Corners(frame, Trimmed).Count == 0);
        var white = Atlas.Find(Atlas.White)!;
        var whiteArea = Area(frame, corner => Rect.Centred(white.Uv.Centre, white.Uv.Size * 1.0001f).Contains(corner.Uv));
        var window = Screen.WindowSize.X * Screen.WindowSize.Y;
        // The picture in front, at half scale, covers a quarter of the window, so 0.75 of the
        // white is left. The tolerance takes in its outermost pixels, which are not opaque.
        Assert.Equal(hides ? 0.75 : 1, whiteArea / window, tolerance: 0.01);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.9f, false)]
    public void A_curtain_at_full_strength_hides_all_behind_it(float alpha, bool hides)
    {
        Canvas.Add(new Label("Behind", 40));
        Canvas.Add(new Image(Trimmed.Name).Scaled(0.3f));
        Canvas.Add(new Shade { Color = Color.Black, Alpha = alpha });
        var frame = Capture();

        Assert.Equal(hides, Corners(frame, Trimmed).Count == 0);
        // One batch is left when the curtain hides the label and the picture; at 0.9 they must
        // still be drawn.
        Assert.Equal(hides, frame.Batches.Length == 1);
    }

    /// <summary>
    /// A surplus of 0.4 of a pixel in height must not bring in the haze, but a window 900 wide
    /// must.
    /// </summary>
    [Theory]
    [InlineData(720, 1280.4f, false)]
    [InlineData(900, 1280, true)]
    public void A_backdrop_draws_its_margins_only_where_the_window_has_them(float width, float height, bool drawn)
    {
        var haze = Solid.Haze!;
        Canvas.Add(new Backdrop(Solid.Name));
        Screen.WindowSize = new Vector2(width, height);
        try
        {
            Assert.Equal(drawn, Capture().Batches.ToArray().Any(batch => batch.Texture == haze.Texture));
        }
        finally
        {
            // The window size is static, so it is put back even when the assertion fails, or later
            // tests would inherit it.
            Screen.WindowSize = Screen.Portrait;
        }
    }

    DrawList Capture()
    {
        // The step comes first, so that the elements just added are in place before the frame is
        // captured.
        App.Step();
        var frame = new DrawList();
        frame.Capture();
        return frame;
    }

    /// <summary>
    /// Other sprites may share the texture, so the coordinates are tested too; the rectangle is a
    /// hair larger to absorb rounding.
    /// </summary>
    static List<Vertex> Corners(DrawList frame, Sprite sprite) =>
    [
        .. frame.Batches.ToArray().Where(batch => batch.Texture == sprite.Texture).SelectMany(batch => batch.Vertices.ToArray())
            .Where(corner => Rect.Centred(sprite.Uv.Centre, sprite.Uv.Size * 1.0001f).Contains(corner.Uv)),
    ];

    /// <summary>In pixels, of the triangles all of whose corners pass the test.</summary>
    static double Area(DrawList frame, Func<Vertex, bool> test)
    {
        double area = 0;
        foreach (var batch in frame.Batches.ToArray())
        {
            var (corners, indices) = (batch.Vertices.ToArray(), batch.Indices.ToArray());
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                // Half the cross product of two sides, made positive because corners may run
                // either way round: legs of 10 and 4 give 20.
                if (test(a) && test(b) && test(c))
                    area += Math.Abs(((b.Position.X - a.Position.X) * (c.Position.Y - a.Position.Y)) - ((c.Position.X - a.Position.X) * (b.Position.Y - a.Position.Y))) / 2;
            }
        }
        return area;
    }
}
