/*
 * Drives widgets as a player would, with taps, drags, keys and raw input events sent through App,
 * and checks who received them. Other tests measure how Label wraps, shrinks and picks fonts, and
 * the last ones read pixels from a screenshot and samples from the mixer. Positions count from the
 * centre of the canvas, so a widget added without At sits at (0, 0). Callbacks report through
 * Trace, as in the other runtime tests.
 */
using SkiaSharp;

namespace Wexmoor.Tests.Runtime;

public sealed class WidgetTests : RuntimeTest
{
    /// <summary>
    /// Runs before each test, since the expected line breaks and sizes hold only for these fonts.
    /// The second supplies the Japanese glyphs.
    /// </summary>
    public WidgetTests() => Fonts.Chain = ["Quicksand-Bold.ttf", "NotoSansJP-Bold.otf"];

    [Fact]
    public void A_deeper_panel_takes_the_pointer_except_in_its_openings()
    {
        // Added before the buttons, so it is the depth of its panel and not the order of adding
        // that puts it in front.
        var blocker = Canvas.Add(new Blocker().With(new UiPanel(depth: 5)));
        Canvas.Add(new PushButton(100, 100, Note("left")).At(-200, 0));
        Canvas.Add(new PushButton(100, 100, Note("right")).At(200, 0));
        blocker.Openings.Add(Rect.Centred(new(200, 0), new(50)));

        App.Tap(new Vector2(-200, 0));
        App.Tap(new Vector2(200, 0));
        // Pressed on the right button through the opening but released away from it, so this adds
        // no second "right".
        App.Drag(new(200, 0), new(0, 0));

        Assert.Equal(["right"], Trace);
    }

    [Fact]
    public void A_fast_drag_slides_over_everything_on_its_way()
    {
        // The areas are 70 wide and 70 apart, so they touch, and the drag from 0 to 210 crosses 1,
        // 2 and 3. Area 0 takes the press itself and does not count as slid over.
        for (var cell = 0; cell < 4; cell++)
            Canvas.Add(new HitArea(70, 70).At(cell * 70, 0)).SlidOver += Note($"{cell}");

        App.Drag(Vector2.Zero, new(210, 0));

        Assert.Equal(["1", "2", "3"], Trace);
    }

    [Fact]
    public void A_press_whose_release_went_to_another_window_neither_slides_on_nor_swallows_the_next_click()
    {
        Canvas.Add(new PushButton(100, 100, Note("first")));
        Canvas.Add(new PushButton(100, 100, Note("second")).At(200, 0)).SlidOver += Note("slid");

        // The press never gets its PointerUp. Losing the focus has to drop it, or the tap that
        // follows would count as a slide onto the second button or be lost.
        App.Post(new InputEvent.PointerDown(Vector2.Zero), new InputEvent.FocusLost());
        App.Tap(new Vector2(200, 0));

        Assert.Equal(["second"], Trace);
    }

    [Fact]
    public void A_cover_takes_the_keys_from_a_field_behind_it()
    {
        App.Tap(Canvas.Add(new TextInput(300, 60, new Label(30))));
        Canvas.Add(new Cover());
        // The tap gave the field the keys, and a focused field would keep Escape to itself; that
        // the game sees it shows the cover took them away.
        App.Press(Key.Escape);

        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void A_screen_with_more_glyphs_than_a_page_holds_is_not_painted_anew_in_every_frame()
    {
        // Fourteen sizes of 26 outlined letters make 364 different glyphs.
        for (var size = 60; size < 74; size++)
            Canvas.Add(new Label("ABCDEFGHIJKLMNOPQRSTUVWXYZ", size).Outlined(Color.Black, 4));
        var frame = new DrawList();

        var pages = Enumerable.Range(0, 8).Select(_ =>
        {
            App.Step();
            frame.Capture();
            return frame.Batches[^1].Texture;
        }).ToList();

        // Only the last two of the eight frames are compared, so the texture may still change
        // while the glyphs find their places.
        Assert.Same(pages[^2], pages[^1]);
    }

    [Fact]
    public void Dragging_a_list_clicks_nothing_and_it_comes_to_rest_within_its_ends()
    {
        var list = Canvas.Add(new ScrollView(400, 400, new PushButton(400, 100, Note("click"))) { MaxPosition = 300 });

        // The drag covers 180 of the 300 and the list coasts on after the release. Resting at
        // exactly 300 shows that the end stops it.
        App.Drag(Vector2.Zero, new(0, 180), frames: 4);
        App.Run(5);

        Assert.Empty(Trace);
        Assert.Equal(300, list.Content.Y);
    }

    [Fact]
    public void A_field_takes_typing_and_pasting_and_keeps_its_keys_from_the_game()
    {
        var field = Canvas.Add(new TextInput(300, 60, new Label(30)));
        // The space and the line break must not reach the field: "12x" less one character is "12",
        // and the paste makes it "12gold".
        App.Shell.Clipboard = " gold\n";
        App.Tap(field);
        App.Type("12x");
        App.Press(Key.Backspace);
        App.Post(new InputEvent.KeyDown(Key.Control), new InputEvent.KeyDown(Key.V));
        App.Press(Key.Escape);

        Assert.Equal("12gold", field.Text);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    [Theory]
    [InlineData("A long sentence that has to wrap and then shrink to fit")]
    [InlineData("ステージをクリアするとゴールドがもらえます")]
    public void A_label_keeps_to_its_box(string text)
    {
        // Neither text fits at 40, so the label has to shrink, but to no less than 20.
        var label = new Label(text, 40).In(260, 100);

        Assert.False(label.Overflows || label.HasMissingGlyphs);
        Assert.InRange(label.ShownFontSize, 20, 39);
        Assert.InRange(label.Bounds.Size.X, 1, 260);
    }

    /// <summary>
    /// The hand-broken text is measured without a box, so equal bounds stand for equal breaks. In
    /// the last case a break after "Hi!" would cost a third line, so the pause is passed over.
    /// </summary>
    [Theory]
    [InlineData("Out of moves! Play on with 5 more?", "Out of moves!\nPlay on with 5 more?")]
    [InlineData("やあ！ゴールドをもらおう", "やあ！\nゴールドをもらおう")]
    [InlineData("Hi! Match three sweets to win gold.", "Hi! Match three\nsweets to win gold.")]
    public void A_centred_label_breaks_at_a_pause_unless_that_costs_a_line(string text, string broken) =>
        Assert.Equal(new Label(broken, 30).Bounds.Size, new Label(text, 30).In(330, 200).Bounds.Size);

    /// <summary>
    /// A bar marks each expected break. U+2060 ties "the" to "goal" and is left out of Lines. "Tap
    /// to start" cannot keep every rule at 150 wide: a break after "Tap" would strand the first
    /// word, so the last one stands alone instead.
    /// </summary>
    [Theory]
    [InlineData("のこった手数はボーナス得点になるよ。", 360, "のこった手数は|ボーナス得点になるよ。")]
    [InlineData("This is where our trucks rest between trips. Have a look around!", 420,
        "This is where our trucks|rest between trips.|Have a look around!")]
    [InlineData("Les oursons montent d’une case à chaque coup. Aligne-les avant qu’ils ne filent !", 470,
        "Les oursons montent d’une case|à chaque coup. Aligne-les avant|qu’ils ne filent !")]
    [InlineData("Reach the\u2060 goal in time", 300, "Reach the goal|in time")]
    [InlineData("Your progress can’t be saved right now. Please check your disk.", 310,
        "Your progress can’t|be saved right now.|Please check|your disk.")]
    [InlineData("Tap to start", 150, "Tap to|start")]
    public void A_line_never_ends_inside_a_compound_nor_after_the_first_word_of_a_sentence_nor_before_the_last_of_a_text(string text, float width, string lines)
    {
        var label = new Label(text, 30) { Align = TextAlign.Centre }.In(width, 400);

        Assert.Equal(lines.Split('|'), label.Lines);
        // The breaks must come from wrapping at full size, not from shrinking the text.
        Assert.Equal(30, label.ShownFontSize);
    }

    [Fact]
    public void Latin_letters_and_digits_in_a_japanese_text_take_the_font_of_its_kana()
    {
        // Both labels hold the same text, so if "5 OK" were set in the Latin font here, the widths
        // would differ.
        var shown = new Label("ステージ 5 OK", 30) { Font = FontManager.LatinFont };
        var allJapanese = new Label("ステージ 5 OK", 30) { Font = "NotoSansJP-Bold.otf" };

        Assert.False(shown.HasMissingGlyphs);
        Assert.Equal(allJapanese.Bounds.Size, shown.Bounds.Size);
    }

    [Fact]
    public void The_picture_shows_depth_clipping_and_added_light()
    {
        // Added first but drawn over the red image thanks to its panel's depth; drawn below, it
        // would be covered. Blue added to red gives magenta.
        Canvas.Add(new Image(Atlas.White, 400, 400) { Color = new(0, 0, 1), Additive = true }
            .With(new UiPanel(depth: 1) { ClipSize = new(100) }));
        Canvas.Add(new Image(Atlas.White, 400, 400) { Color = new(1, 0, 0) });

        using var picture = SKBitmap.FromImage(Screenshot.Take());

        Assert.Equal(SKColors.Magenta, picture.GetPixel(360, 640));
        // The clip of 100 reaches 50 to either side of the centre, so 60 to the right only red is
        // left.
        Assert.Equal(SKColors.Red, picture.GetPixel(360 + 60, 640));
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        // Set before any source plays, so that the sounds go into this mixer.
        var mixer = Host.Speakers = new Mixer();
        foreach (var clip in AudioClip.All().Take(30))
            Canvas.Add(new AudioSource { Clip = clip }).Play();
        var mix = new float[Mixer.SampleRate];
        mixer.Mix(mix);

        // The lower bound rules out silence, and the upper one keeps the peak under full scale,
        // which is 1.
        Assert.InRange(mix.Max(Math.Abs), 0.5, 0.99);
    }
}
