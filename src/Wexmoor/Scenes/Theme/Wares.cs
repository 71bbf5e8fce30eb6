namespace Wexmoor.Scenes;

/// <summary>The parts that the shop, the offers and the rewards have in common.</summary>
public static class Wares
{
    /// <summary>The player's gold in a dark pill.</summary>
    public static Node Purse(out Label gold, float width = 250) => new("Purse",
        new Image("pill", width, 56),
        Ui.Figure(30, width - 76).In(width - 76, 54).At(16, 1).Out(out gold),
        new Image("coin", 68, 68).At((-width / 2) + 14, 0));

    /// <summary>Gold that is won or asked for, in a panel.</summary>
    public static Node Sum(out Label gold) => new("Sum",
        Ui.Inset(270, 76),
        Ui.Bold(46, 180, Palette.Berry).At(26, 0).Out(out gold),
        new Image("coin", 88, 88).At(-108, 0));

    /// <summary>The lit pane on a card, before which its goods stand.</summary>
    public static Image Window(bool grand, float width, float height) =>
        new(grand ? "shop_window_violet" : "shop_window_sky", width, height);

    /// <summary>A small pink banner pinned to a card.</summary>
    public static Node Tag(int text, float width) =>
        new("Tag", new Image("tag_label", width, 38), Ui.Heading(20, width - 44, Palette.RibbonLine).Localized(text).At(0, 2));

    /// <summary>A prize that pops up and floats before turning rays.</summary>
    public static Node Showcase(float size, ISceneObject prize) => new("Showcase",
        Ui.Sunburst(size),
        new Node("Prize", new Node("Float", prize).Floating()).PoppingIn(0.12f),
        Twinkles(size * 0.7f));

    public static T Floating<T>(this T target, float reach = 6) where T : ISceneObject =>
        target.With(Tweener.Position(new Vector2(0, -reach), new Vector2(0, reach), 1.2f).PingPong());

    public static ParticleSystem Twinkles(float size, float rate = 5) => new("sparkle")
    {
        Rate = rate,
        Loop = true,
        PlaysWhenShown = true,
        Box = new Vector2(size),
        Lifetime = (0.7f, 1.1f),
        Size = (18, 36),
        Spin = (-60, 60),
        SizeOverLife = new Curve(0).To(1, 0.4f, Ease.OutQuad).To(0, 1, Ease.InQuad),
        Palette = [Color.White, Palette.Gold],
    };

    /// <summary>What replaces the price of something that can be bought only once.</summary>
    public static Node BoughtCover(out Label caption, float width, float height) => new("Bought",
        new Image("button_grey", width, height),
        Button.Grey.Caption(height * 0.34f, width - 36).At(0, 3).Out(out caption),
        new Image("checkmark", 54, 54).At((width / 2) - 16, (height / 2) - 8).PoppingIn());

    /// <summary>Something won that rises and fades each time it is shown.</summary>
    public static T Rising<T>(this T target, float height, float seconds) where T : ISceneObject => target.Hidden().With(new Animator()
        .State("Rise", new Clip(seconds)
            .Y(target, new Curve(target.Node.Y).To(target.Node.Y + height, seconds, Ease.OutCubic))
            .Scale(target, new Curve(0).To(1, 0.35f, Ease.OutBack))
            .Alpha(target, new Curve(1).Hold(seconds * 0.75f).To(0, seconds))
            .AtEnd(() => target.Node.Active = false)));
}
