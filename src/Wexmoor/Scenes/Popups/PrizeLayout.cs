/*
 * Builds the two prize popups on a common Frame, which fills the pop's title, picture, count and
 * message fields and places whichever buttons it is given.
 */
namespace Wexmoor.Scenes;

/// <summary>A prize with its count and a message: one that has been won, or one that a video would win.</summary>
static class PrizeLayout
{
    const float ButtonY = -230;

    public static Node OneButton()
    {
        var pop = new OneButtonPopup();
        // There is no close handler, so Ok is the one way out that this layout offers.
        return Frame(pop, close: null, Button.Green.With(Texts.Ok, pop.OnOKClickButton).Named("Ok"));
    }

    public static Node TwoButtons()
    {
        // Passed to Frame as a OneButtonPopup, which lets both layouts share the fields set there.
        // Declining and closing run the same handler.
        var pop = new TwoButtonPopup();
        return Frame(pop, pop.OnCloseClickButton, Ui.Row(262,
            Button.Red.With(Texts.NoThanks, pop.OnCloseClickButton, 246).Named("Decline"),
            Button.Blue.With(Texts.Watch, pop.OnOKClickButton, 246, icon: "icon_video").Named("Ok")));
    }

    /// <summary>
    /// The picture has no sprite yet. The buttons get their place here, so callers pass them
    /// unplaced.
    /// </summary>
    static Node Frame(OneButtonPopup pop, Action? close, ISceneObject buttons) =>
        Popup.Parent(pop, Depths.Reward, (620, 690), close,
            Ui.Sunburst(420).At(0, 110),
            Ui.Ribbon(out pop.TitleText),
            Image.Fitted(null, 230).At(0, 135).PoppingIn(0.1f).Out(out pop.ImageSprite),
            Ui.Bold(60, 400, Palette.Berry).At(0, -10).Out(out pop.CountText),
            Ui.Paragraph(out pop.NoticeText, 28).At(0, -110),
            buttons.At(0, ButtonY));
}
