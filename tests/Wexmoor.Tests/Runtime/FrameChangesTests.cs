namespace Wexmoor.Tests.Runtime;

/// <summary>The window draws again only where a frame differs from the last, so every difference must be found.</summary>
public sealed class FrameChangesTests : EmptySceneTest
{
    static readonly Sprite Solid = Atlas.Find("backdrop_meadow")!, Cloud = Atlas.Find("map_cloud")!;

    readonly DrawList frame = new();
    readonly FrameChanges changes = new();

    public FrameChangesTests()
    {
        Fonts.Chain = ["Quicksand-Bold.ttf"];
        Canvas.Add(new Image(Atlas.White) { Size = Screen.Portrait });
        Canvas.Add(new Label("Still", 40).At(0, 400));
    }

    [Fact]
    public void The_first_frame_is_all_new_and_a_still_one_has_nothing_new()
    {
        Compare();
        Assert.Equal([new Rect(Vector2.Zero, Screen.WindowSize)], changes.Areas.ToArray());
        Compare();
        Assert.Empty(changes.Areas.ToArray());
    }

    public static TheoryData<string> Kinds => ["moved", "faded", "raised", "retitled", "removed"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_change_is_found_where_it_shows_and_nowhere_far_from_it(string kind)
    {
        var below = Canvas.Add(new Image(Solid.Name).At(-100, -100).Scaled(0.15f));
        var above = Canvas.Add(new Image(Solid.Name) { Alpha = 0.5f }.At(-60, -60).Scaled(0.15f));
        var label = Canvas.Add(new Label("One", 40).At(200, -300));
        Compare();
        Compare();

        Vector2[] shown = kind switch
        {
            "moved" => [Move(above, new Vector3(100, -60, 0)), new(-60, -60)],
            "faded" => [Fade(above), new(-60, -60)],
            "raised" => [Raise(below), new(-80, -80)],
            "retitled" => [Retitle(label), new(200, -300)],
            _ => [Remove(above), new(-60, -60)],
        };
        Compare();

        foreach (var point in shown)
            Assert.Contains(changes.Areas.ToArray(), area => area.Contains(Vector2.Transform(point, Screen.ToPixels)));
        Assert.DoesNotContain(changes.Areas.ToArray(), area => area.Contains(Vector2.Transform(new Vector2(0, 400), Screen.ToPixels)));
        Assert.InRange(changes.Share, 0.001, 0.08);
    }

    /// <summary>
    /// A cloud drifting a third of a pixel a frame; one that fades as it drifts; and an opaque picture, round which what lies
    /// behind it is cut where it is.
    /// </summary>
    [Theory]
    [InlineData("drifting")]
    [InlineData("fading")]
    [InlineData("opaque")]
    public void A_shape_that_drifts_by_less_than_a_pixel_is_held_where_it_was_drawn_until_it_has_drifted_one(string kind)
    {
        var cloud = Canvas.Add(new Image(kind == "opaque" ? Solid.Name : Cloud.Name).At(-100, -100).Scaled(kind == "opaque" ? 0.15f : 0.5f));
        Compare();
        Compare();
        var drawn = FirstCorner();
        var step = PixelsToScreen(1 / 3f);

        var drawnAgain = new List<bool>();
        for (var frame = 1; frame <= 6; frame++)
        {
            cloud.Node.LocalPosition += new Vector3(step, 0, 0);
            if (kind == "fading")
                cloud.Alpha -= 0.05f;
            Compare();
            drawnAgain.Add(changes.Areas.Length > 0);
            if (changes.Areas.Length == 0)
                Assert.Equal(drawn, FirstCorner());
            else
                drawn = FirstCorner();
        }

        Assert.Equal(kind == "drifting" ? [false, false, true, false, false, true] : [true, true, true, true, true, true], drawnAgain);
    }

    [Fact]
    public void A_shape_held_where_it_was_drawn_is_drawn_where_it_is_once_it_has_stood_a_while()
    {
        var button = Canvas.Add(new Image(Cloud.Name).At(-100, -100).Scaled(0.5f));
        Compare();
        Compare();
        var drawn = FirstCorner();
        button.Node.LocalPosition += new Vector3(PixelsToScreen(0.5f), 0, 0);

        var held = 0;
        for (Compare(); changes.Areas.Length == 0 && held <= FrameChanges.MostFramesHeld; Compare())
            held++;

        Assert.Equal(FrameChanges.MostFramesHeld, held);
        Assert.Equal(drawn.X + 0.5f, FirstCorner().X, 0.01f);
        Compare();
        Assert.Empty(changes.Areas.ToArray());
    }

    /// <summary>
    /// A still picture cut round an opaque one in front that grows, as the board is round a popup that opens; a still picture
    /// under a clip that shrinks; and a label that grows, as a popup's title does at the end of its opening, whose middle
    /// letters move by less than a pixel and whose outer ones by more. Held where they were drawn, the strips would overlap
    /// the cover or part from it, the clipped picture would show where the clip no longer does, and the letters would part.
    /// </summary>
    [Theory]
    [InlineData("cut round a growing cover")]
    [InlineData("under a shrinking clip")]
    [InlineData("the letters of a growing label")]
    public void A_shape_that_is_not_the_same_shape_moved_is_never_held(string kind)
    {
        var clip = new UiPanel { ClipSize = new Vector2(300, 300) };
        var clipped = Canvas.Add(new Node("Clip").At(-100, -100));
        clipped.Attach(clip);
        Image? cover = null;
        Label? title = null;
        switch (kind)
        {
            case "cut round a growing cover":
                Canvas.Add(new Image(Cloud.Name).At(0, -100).Scaled(2f));
                cover = Canvas.Add(new Image(Solid.Name).At(0, -100).Scaled(0.2f));
                break;
            case "under a shrinking clip":
                clipped.Add(new Image(Cloud.Name).Scaled(1.5f));
                break;
            default:
                title = Canvas.Add(new Label("A title that grows", 40).At(0, -300));
                break;
        }
        Compare();
        Compare();

        for (var i = 0; i < 6; i++)
        {
            if (cover is not null)
                cover.Node.Scale *= 1.02f;
            if (title is not null)
                title.Node.Scale *= 1.01f;
            clip.ClipSize -= new Vector2(PixelsToScreen(2), 0);
            Compare();
            AssertDrawnAsCaptured();
            Assert.Empty(changes.Held.ToArray());
        }
    }

    /// <summary>A cloud held where it was drawn is the one difference from the frame drawn afresh, and lies where it is told.</summary>
    [Fact]
    public void What_is_held_is_all_that_differs_from_the_frame_drawn_afresh()
    {
        var cloud = Canvas.Add(new Image(Cloud.Name).At(-100, -100).Scaled(0.5f));
        Compare();
        Compare();
        cloud.Node.LocalPosition += new Vector3(PixelsToScreen(0.4f), 0, 0);
        Compare();

        var fresh = new DrawList();
        fresh.Capture();
        var held = Assert.Single(changes.Held.ToArray());
        for (var b = 0; b < frame.Batches.Length; b++)
        {
            for (var i = 0; i < frame.Batches[b].ShapeCount; i++)
            {
                var (drawn, truth) = (frame.Batches[b].Shape(i).ToArray(), fresh.Batches[b].Shape(i).ToArray());
                if (!drawn.SequenceEqual(truth))
                    Assert.True(held.Contains(frame.Batches[b].ShapeBounds(i)) && held.Contains(fresh.Batches[b].ShapeBounds(i)));
            }
        }
        Assert.Equal(0.4f, fresh.Batches[^1].Vertices[0].Position.X - FirstCorner().X, 0.01f);
    }

    /// <summary>The frame as it is drawn is the frame as it was captured: nothing in it is held.</summary>
    void AssertDrawnAsCaptured()
    {
        var fresh = new DrawList();
        fresh.Capture();
        Assert.Equal(fresh.Batches.Length, frame.Batches.Length);
        for (var b = 0; b < frame.Batches.Length; b++)
            Assert.Equal(fresh.Batches[b].Vertices.ToArray(), frame.Batches[b].Vertices.ToArray());
    }

    /// <summary>A letter painted for the first time changes the page that every text draws from, so each is drawn again.</summary>
    [Fact]
    public void A_page_painted_anew_is_drawn_again_wherever_it_is_used()
    {
        var other = Canvas.Add(new Label("Other", 40).At(0, -300));
        Compare();
        Compare();
        other.Text = "Quiz";
        Compare();

        var still = Vector2.Transform(new Vector2(0, 400), Screen.ToPixels);
        Assert.Contains(changes.Areas.ToArray(), area => area.Contains(still));
    }

    [Fact]
    public void A_new_window_size_is_all_new()
    {
        Compare();
        Screen.WindowSize = new Vector2(600, 1000);
        Compare();
        Assert.Equal([new Rect(Vector2.Zero, Screen.WindowSize)], changes.Areas.ToArray());
    }

    void Compare()
    {
        App.Step();
        frame.Capture();
        changes.Compare(frame);
    }

    /// <summary>Where the window draws the first corner of the topmost shape.</summary>
    Vector2 FirstCorner() => frame.Batches[^1].Vertices[0].Position;

    static float PixelsToScreen(float pixels) => pixels / Screen.ToPixels.M11;

    static Vector2 Move(Image image, Vector3 to)
    {
        image.Node.LocalPosition = to;
        return new Vector2(to.X, to.Y);
    }

    static Vector2 Fade(Image image)
    {
        image.Alpha = 0.8f;
        return new Vector2(image.Node.LocalPosition.X, image.Node.LocalPosition.Y);
    }

    /// <returns>A point where the two pictures overlap.</returns>
    Vector2 Raise(Image image)
    {
        image.Node.SetParent(Canvas);
        return new Vector2(-80, -80);
    }

    /// <summary>To letters that are painted already, since a new one repaints the page that every text draws from.</summary>
    static Vector2 Retitle(Label label)
    {
        label.Text = "tile";
        return new Vector2(label.Node.LocalPosition.X, label.Node.LocalPosition.Y);
    }

    static Vector2 Remove(Image image)
    {
        image.Node.DestroyNow();
        return new Vector2(-60, -60);
    }
}
