/*
 * Builds the cards and full-screen pages that serve as local ads. Banner and Rectangle give nodes
 * that start hidden and fade in when shown, while Interstitial and Video make a new page at each
 * call. Both pages go through Poster, which adds the shade, the blocker and the close button, and
 * Video also gives its page the parts that show progress.
 */
namespace Wexmoor.Scenes;

/// <summary>What the local ad networks show: the game's own pictures and tips, each marked as an ad.</summary>
public static class AdCardsLayout
{
    /// <summary>Small enough to end above the stage screen's plates.</summary>
    const float BannerScale = 0.8f, BannerHeight = 100 * BannerScale;

    static readonly Color Night = Color.Hex(0x2B1462);

    static float Bottom => -Screen.Portrait.Y / 2;

    /// <summary>
    /// Minus Bottom is the top edge of the screen. The scaled banner is 80 high, so its centre lies
    /// 40 + 3 below that edge, which leaves a gap of 3.
    /// </summary>
    public static Node Banner() => new Node("AdBanner",
        new Image("ad_banner"),
        Tip(28, 400).At(52, 0),
        Mark().At(297, 18).Scaled(0.8f)).At(0, -Bottom - (BannerHeight / 2) - 3).Scaled(BannerScale).Hidden().FadingIn();

    /// <summary>
    /// The frame is 340 + 32 = 372 high and sits 2 low, so it reaches 188 below the centre and ends
    /// 28 above the screen's bottom edge.
    /// </summary>
    public static Node Rectangle() => new Node("AdRectangle",
        Framed(510, 340, new Image("ad_picture", 510, 340)),
        Ui.Heading(28, 380, Palette.BlueLine, lines: 2).Localized(Texts.AdSlogan).At(-34, 126),
        Mark().At(201, 142).Scaled(0.8f)).At(0, Bottom + 216).Hidden().FadingIn();

    public static OverlayPage Interstitial()
    {
        var page = new OverlayPage();
        return Poster(page, new Image("ad_picture"), Sweets().At(0, -490)).Named(ControlNames.Interstitial);
    }

    public static VideoPage Video()
    {
        var page = new VideoPage();
        return Poster(page, new Image("ad_picture").With(Tweener.Scale(1, 1.14f, 3).PingPong()),
            Sweets().At(0, -430),
            Ui.Heading(34, 480, Palette.NightLine).Out(out page.countdown).At(0, -516),
            new Image("bar_back", 520, 32).At(0, -566).Containing(
                new Image("bar_fill", 510, 22).Out(out page.progress),
                new Image("checkmark").At(260, 6).PoppingIn().Hidden().OutNode(out page.earned))).Named(ControlNames.Video);
    }

    /// <summary>
    /// Generic so that Video gets its VideoPage back rather than a plain OverlayPage. The footer
    /// goes in last and so lies over the rest of the poster.
    /// </summary>
    static T Poster<T>(T page, Image picture, params ReadOnlySpan<ISceneObject> footer) where T : OverlayPage => page
        .With(new Shade { Color = Night }, new Blocker())
        .Containing(
            new Image("glow", 1500, 1700) { Color = Color.Hex(0x9A4DF0, 0.9f) }.At(0, 120),
            new Image("rays", 1300, 1300) { Color = Color.Hex(0xFFE9FF, 0.2f) }.At(0, 380).With(Tweener.Angle(0, -360, 40).Looping()),
            Image.Fitted("logo_title", 500).At(0, 410),
            Framed(600, 400, picture).At(0, 40),
            Ui.Heading(36, 640, Palette.NightLine).Localized(Texts.AdSlogan).Coloured(Palette.Gold).At(0, -226),
            Tip(28, 640).At(0, -312),
            Mark().At(-282, 586),
            Button.Close(page.Close).Named(ControlNames.CloseAd).At(296, 578))
        .Containing(footer);

    /// <summary>
    /// The clip keeps Video's picture, which swells to 1.14, inside the frame. The gold card shows
    /// 14 at the sides and the top, and 18 at the bottom.
    /// </summary>
    static Node Framed(float width, float height, Image picture) => new("Picture",
        new Image("card_gold", width + 28, height + 32).At(0, -2),
        new UiPanel { ClipSize = new(width, height) }.Containing(picture));

    static Label Tip(float size, float width) => Ui.Heading(size, width, Palette.NightLine, lines: 2).With(new AdTip());

    /// <summary>Wide enough for the longest word of the languages, "Anzeige".</summary>
    static Image Mark() => new Image("rounded", 108, 44) { Color = Palette.Gold }.Containing(Ui.Line(24, 96).Localized(Texts.AdMark));

    /// <summary>The six blocks, each swelling at a pace of its own.</summary>
    static Node Sweets() => Ui.Row(92, [.. Enumerable.Range(1, 6).Select(kind =>
        new Image($"item_0{kind}").With(Tweener.Scale(0.92f, 1.12f, 0.4f + (kind * 0.05f)).PingPong()))]);

    /// <summary>
    /// Runs at each showing, not once at building, so a card that is hidden and shown again fades
    /// in anew.
    /// </summary>
    static Node FadingIn(this Node card) => card.With(Tweener.Alpha(0, 1, 0.25f).OnShow(Ease.OutQuad));
}
