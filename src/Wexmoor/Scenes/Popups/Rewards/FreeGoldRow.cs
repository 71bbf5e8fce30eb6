/*
 * Builds one card for two owners, each of which keeps the parts in its own fields. A For overload
 * passes its owner's click handlers and fields to Build, which fills the fields through out
 * parameters so that the owner can change the parts later. Icon adds the animated picture, which
 * switches state on the FreeCoinLook flags, and CoolDown adds the timer that covers the watch
 * button.
 */
namespace Wexmoor.Scenes;

/// <summary>The card with a free-coin button, as the shop and the pause popup show it.</summary>
public static class FreeGoldRow
{
    public const float Width = 586, Height = 120;
    public const float ButtonWidth = 180, ButtonHeight = 76, ButtonX = 184;

    public static ISceneObject For(ShopPop shop) =>
        Build(shop.AgePop, shop.freecoinlistclick, out shop.freecoin, out shop.freecoineffect, out shop.freecointime, out shop.wonBooster);

    /// <summary>
    /// The movie is attached to the card itself, as it has no popup of its own to live on.
    /// </summary>
    public static ISceneObject For(FreeCoinMovie movie) => Build(movie.freecoinclick, movie.freecoinlistclick,
        out movie.freecoin, out movie.freecoineffect, out movie.freecointime, out movie.wonGold).With(movie);

    /// <summary>
    /// The timer has to follow the blue button to lie over it. Its plate ends level with the
    /// button: 3 for the timer and -2 for the plate give the button's 1.
    /// </summary>
    static Image Build(Action watch, Action list, out Image icon, out Image glow, out Label timer, out Image prize) => Ui.Card(
        Width, Height,
        Icon(out icon, out glow, 96).At(-228, 2),
        Ui.Paragraph(28, 176, lines: 2).Aligned(TextAlign.Left).Localized(Texts.FreeGold).At(-72, 2),
        Button.Gold.Round("icon_info", list, 60).Named(ControlNames.FreeRewards).At(54, 1),
        Button.Blue.With(Texts.Free, watch, ButtonWidth, ButtonHeight, "icon_video").Named(ControlNames.FreeCoins).At(ButtonX, 1),
        CoolDown().At(ButtonX, 3).Out(out timer),
        Image.Fitted(null, 150).At(-200, 20).Rising(130, 1.6f).Out(out prize));

    /// <summary>It wiggles while a video is ready, and lies dimmed otherwise.</summary>
    static Node Icon(out Image icon, out Image glow, float size)
    {
        icon = Image.Fitted("menu_free_coins", size);
        // The swing is over at 0.5 of a 1.8 second loop, which leaves a pause of 1.3 seconds
        // before the next.
        var wiggle = new Clip(1.8f, loop: true)
            .Angle(icon, new Curve(0).To(9, 0.1f).To(-9, 0.25f).To(6, 0.4f).To(0, 0.5f))
            .Alpha(icon, new Curve(1));
        // Both states set angle and alpha, so a change in mid-swing does not leave the resting
        // icon tilted.
        icon.With(new Animator()
            .State("Rest", new Clip(0.1f).Angle(icon, new Curve(0)).Alpha(icon, new Curve(0.7f)))
            .State("Ready", wiggle)
            .When(FreeCoinLook.ReadyFlag, true, to: "Ready", from: "Rest")
            .When(FreeCoinLook.RestingFlag, true, to: "Rest", from: "Ready"));
        glow = new Image("glow", size * 1.7f, size * 1.7f) { Color = Palette.Gold }.Breathing(1.15f);
        return new Node("Icon", glow, icon);
    }

    /// <summary>The grey plate that covers the button hangs on the timer, so as to come and go with it.</summary>
    static Label CoolDown() => Button.Grey.Caption(30, ButtonWidth - 40).Set(label => label.Order = 1).Hidden()
        .Containing(new Image("button_grey", ButtonWidth, ButtonHeight).At(0, -2));
}
