/*
 * Builds one row of the scrolling stage list and the things that can stand on its buttons. Row
 * spaces the stage buttons along the road's path and keeps a hidden notice for when no more stages
 * are ready. StageButton fills the fields of a ScrollStageItem, which later decides what its
 * button shows. The gold box comes in two parts, closed and opened, and the closed one's animation
 * brings on the other.
 */
namespace Wexmoor.Scenes;

// A row of the stage list, its buttons, and what stands on them.
public static partial class WorldMapLayout
{
    const float GoldBoxSize = 84;

    /// <summary>The share of the road's length at which a row's first button stands.</summary>
    const float FirstButtonAlong = 0.105f;

    /// <summary>
    /// The unlit and lit stars are both placed from this table, so star[i] always covers StarBG[i].
    /// The outer two mirror each other in place and tilt.
    /// </summary>
    static readonly (float X, float Y, float Angle)[] StarPlaces = [(-37, 50, 24), (0, 62, 0), (37, 50, -24)];

    static ScrollStageItemContainer Row()
    {
        var row = new ScrollStageItemContainer();
        var road = new MotionPath(Road());
        // The cast matters: whole-number division would give 0 for all places and pile the buttons
        // up. With five stages, place 2 would stand at 0.105 + 0.4 = 0.505 of the road. The
        // sequence is lazy, so it must be enumerated once; a second pass would build a second set
        // of buttons.
        var buttons = Enumerable.Range(0, StagesPerRow).Select(place => StageButton()
            .Set(button => button.Node.LocalPosition = road.PointOnNormalizedPath(FirstButtonAlong + ((float)place / StagesPerRow))));
        return row.Containing(
            new Backdrop { ExtendsVertically = false }.Out(out row.BackGround),
            new Node("Stages", [.. buttons]).InLayer(ButtonDepth),
            ComingSoon().Hidden().Out(out row.PrepareBoard));
    }

    static ScrollStageItem StageButton()
    {
        var item = new ScrollStageItem
        {
            StarBG = Array.ConvertAll(StarPlaces, place => new Image().At(place.X, place.Y).Turned(place.Angle)),
            star = Array.ConvertAll(StarPlaces, place => new Image("star_small").At(place.X, place.Y).Turned(place.Angle).PoppingIn(0.2f)),
        };
        // The halo comes before the button and so lies behind it. When shown it grows and fades
        // over visibleTime, which is read here, so a later change to that field does not alter the
        // tweens.
        return item.Containing(
            new Image("stage_halo").With(
                Tweener.Scale(0.8f, 1.35f, item.visibleTime).OnShow(),
                Tweener.Alpha(1, 0, item.visibleTime).OnShow(Ease.InCubic))
                .Hidden().OutNode(out item.VisibleBG),
            new PushButton(112, 112, item.AgePop,
                new Image().Out(out item.StageBG),
                new Node("Decoration").Out(out item.BGRoot),
                Ui.Heading(38, 70, Color.Hex(0x40203C)).At(0, 7).Out(out item.stageNumberLabel),
                new Node("Stars", [.. item.StarBG, .. item.star]),
                Image.Fitted(null, 42).At(-42, -36).Out(out item.StageTypeSprite)).Named(ControlNames.Stage));
    }

    /// <summary>
    /// The bob moves the picture inside the pin, leaving the pin's own node free to pop in. The
    /// marker swings between 36 + 56 = 92 and 106 above the button's middle.
    /// </summary>
    static Node FrontierDecoration() => new("Frontier",
        new Image("stage_current").PoppingIn(),
        new Node("Pin", new Image("map_marker").With(Tweener.Position(new(0, 56), new(0, 70), 0.6f).PingPong()))
            .At(0, 36).InLayer(MarkerDepth).PoppingIn(0.15f));

    /// <summary>
    /// The opener is switched on at the very start of Opening, while this box still shakes, and
    /// ChangeGoldBox runs when the shake ends.
    /// </summary>
    static GoldBox ClosedGoldBox(OpenGoldBox opener)
    {
        const string Closed = "Closed", Opening = "Opening";
        const float Seconds = 0.5f;

        var box = new GoldBox();
        var picture = Image.Fitted("goldbox_closed", GoldBoxSize);
        // The swings widen from 10 to 16 degrees and end upright at Seconds, the length shared
        // with the swell and the clip.
        var shake = new Curve(0).To(-10, 0.06f).To(10, 0.14f).To(-14, 0.22f).To(14, 0.3f).To(-16, 0.38f).To(0, Seconds);
        // Closed gives a small shake in the last half second of each 2.4 second loop. OpenFlag is
        // heeded from Closed, and Opening names no state to go back to.
        var animator = new Animator()
            .State(Closed, new Clip(2.4f, loop: true)
                .Scale(picture, new Curve(1))
                .Angle(picture, new Curve(0).Hold(1.9f).To(-6, 2).To(6, 2.15f).To(-4, 2.3f).To(0, 2.4f)))
            .State(Opening, new Clip(Seconds)
                .Angle(picture, shake)
                .Scale(picture, new Curve(1).To(1.3f, Seconds, Ease.InQuad))
                .Event(0, () => opener.Node.Active = true)
                .AtEnd(box.ChangeGoldBox))
            .When(GoldBox.OpenFlag, true, to: Opening, from: Closed);
        return box.InLayer(BoxDepth).With(new HitArea(GoldBoxSize, GoldBoxSize - 12), animator)
            .Containing(new Image("glow", 170, 170) { Color = Palette.Cream }.Breathing(1.2f), picture);
    }

    static Node OpenedGoldBox() => new Node("OpenedGoldBox",
        Ui.Sunburst(220).PoppingIn(),
        Image.Fitted("goldbox_open", GoldBoxSize).With(Tweener.Scale(1.5f, 1.2f, 0.3f).OnShow(Ease.OutBack)),
        Confetti.Coins()).InLayer(BoxDepth);

    /// <summary>
    /// The mist's pivot is at its top edge, so it hangs down from y = 40, below the sign and the
    /// sleeping mascot.
    /// </summary>
    static Node ComingSoon() => new Node("ComingSoon",
        new Backdrop("map_mist") { ExtendsVertically = false, Pivot = new(0.5f, 1) }.On(360, 40),
        new Image("map_sign", 380, 170).On(290, 176).Containing(
            Ui.Heading(32, 300, Palette.WoodLine, lines: 2).Localized(Texts.MoreStagesSoon).At(0, 8)),
        Image.Fitted("mascot_sleep", 170).On(570, 170).Breathing(1.03f)).InLayer(BoxDepth);
}
