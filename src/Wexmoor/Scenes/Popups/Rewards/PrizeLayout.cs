/*
 * Builds two prize popups on one frame. OneButton and TwoButtons create their popup and buttons,
 * and Frame lays out the rest and fills the popup's fields.
 */
namespace Wexmoor.Scenes;

/// <summary>A prize with its count and a message: one that has been won, or one that a video would win.</summary>
public static class PrizeLayout
{
    const float LineHeight = 36;

    public static Node OneButton()
    {
        var pop = new OneButtonPopup();
        return Frame(pop, close: null, noticeLines: 1, Button.Green.With(Texts.Ok, pop.OnOKClickButton).Named(ControlNames.Ok));
    }

    /// <summary>
    /// Closing the popup and declining run the same handler, so both count as a refusal.
    /// </summary>
    public static Node TwoButtons()
    {
        var pop = new TwoButtonPopup();
        return Frame(pop, pop.OnCloseClickButton, noticeLines: 3, Ui.Row(282,
            Button.Red.With(Texts.NoThanks, pop.OnCloseClickButton, 270).Named(ControlNames.Decline),
            Button.Blue.With(Texts.Watch, pop.OnOKClickButton, 270, icon: "icon_video").Named(ControlNames.Ok)));
    }

    /// <summary>
    /// Works for both popups because a TwoButtonPopup is accepted as a OneButtonPopup. A null close
    /// gives the popup no close action of its own.
    /// </summary>
    static Node Frame(OneButtonPopup pop, Action? close, int noticeLines, ISceneObject buttons)
    {
        // Half of the notice's height moves the prize up and half moves the buttons down. One line
        // gives 36, a panel of 616 and buttons at -194; three give 108, 688 and -230.
        var noticeHeight = noticeLines * LineHeight;
        return Popup.Parent(pop, Depths.Reward, (620, 580 + noticeHeight), close,
            new Node("Prize",
                Ui.Sunburst(420).At(0, 56),
                Image.Fitted(null, 230).At(0, 80).PoppingIn(0.1f).Out(out pop.ImageSprite),
                Ui.Bold(60, 400, Palette.Berry).At(0, -66).Out(out pop.CountText)).At(0, noticeHeight / 2),
            Ui.Ribbon(out pop.TitleText, 560),
            Ui.Paragraph(out pop.NoticeText, 28, lines: noticeLines).At(0, -108),
            buttons.At(0, -176 - (noticeHeight / 2)));
    }
}
