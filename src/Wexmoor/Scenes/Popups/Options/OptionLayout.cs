/*
 * Builds the options popup around one OptionPop, which gets its labels and controls through out
 * parameters and supplies the click handlers. Switches, Cloud and Coupon each build a section and
 * fill the pop's fields for it. Link and Captioned make the two kinds of captioned button: Link
 * hands the pop a label, and Captioned a TextLocalization. The coupon section has an optionpopup
 * of its own for the tap on the ticket.
 */
namespace Wexmoor.Scenes;

public static class OptionLayout
{
    /// <summary>
    /// The numbers fit together: two links of 278 centred at -144 and 144 leave a gap of 10 and
    /// span 566, the full Width. Change one and the others must follow.
    /// </summary>
    const float Width = 566, HalfWidth = 278, Column = 144, ButtonHeight = 80;

    public static Node Build()
    {
        var pop = new OptionPop();
        return Popup.Parent(pop, Depths.Popup, (650, 1040), pop.BackButtonClick,
            Ui.Ribbon(out pop.title, 480),
            Switches(pop).At(0, 334),
            Link(out pop.language_label, pop.LanguageClick, "icon_globe").Named(ControlNames.Language).At(-Column, 180),
            Link(out pop.howtoplay, pop.displayhowtoplay, "icon_help").Named(ControlNames.HowToPlay).At(Column, 180),
            Link(out pop.support, pop.Support, "icon_mail").At(-Column, 88),
            Link(out pop.PrivacyPolicyLabel, pop.PrivacyPolicy, "icon_privacy").At(Column, 88),
            Cloud(pop).At(0, -72),
            Coupon(pop).At(0, -246),
            new PushButton(360, 48, pop.PrivacyPolicy,
                    Ui.Line(24, 360).Coloured(Palette.Berry).Out(out pop.TermsofServiceLabel))
                .Named(ControlNames.Terms).At(0, -346),
            SmallPrint().At(0, -398).Out(out pop.userID),
            SmallPrint().At(0, -428).Out(out pop.label_version));
    }

    /// <summary>
    /// Captions for effects and music are localized here, while the notification caption is handed
    /// to the pop without text. The notification switch is two images in one button, and the pop
    /// holds the "on" image as chkeckon.
    /// </summary>
    static ISceneObject Switches(OptionPop pop) => Ui.Inset(Width, 180,
        Button.Green.Round(SoundSwitch.Effects, out pop.effect_off, out pop.effect_body, pop.EffectSoundSetting, 96).Named(ControlNames.Effects).At(-172, 22),
        Button.Green.Round(SoundSwitch.Music, out pop.bgsound_off, out pop.bgsound_body, pop.BGSoundSetting, 96).Named(ControlNames.Music).At(0, 22),
        new PushButton(124, 96, pop.NotificationSetting,
                new Image("switch_off", 124, 64), new Image("switch_on", 124, 64).Out(out pop.chkeckon))
            .Named(ControlNames.Notifications).At(172, 22),
        Ui.Line(23, 160).Localized(Texts.SoundEffects).At(-172, -54),
        Ui.Line(23, 160).Localized(Texts.Music).At(0, -54),
        Ui.Line(23, 170).At(172, -54).Out(out pop.nitification));

    /// <summary>
    /// The two buttons stand at 43 and -43, and with a height of 76 that leaves a gap of 10 between
    /// them.
    /// </summary>
    static ISceneObject Cloud(OptionPop pop) => Ui.Inset(Width, 200,
        Image.Fitted("pic_cloud", 220).At(-140, 0),
        Captioned(Button.Green, Texts.CloudSave, out pop.SaveText, pop.Save, 250, "icon_cloud_up").At(124, 43),
        Captioned(Button.Gold, Texts.CloudLoad, out pop.LoadText, pop.Load, 250, "icon_cloud_down").At(124, -43));

    /// <summary>A ticket that gives way to the field, ready for typing, once it is tapped.</summary>
    static ISceneObject Coupon(OptionPop pop)
    {
        var ticket = new optionpopup();
        // The label comes before the TextInput, which takes it as the place for its text.
        pop.lb_InputField = Ui.Line(25, 300, TextAlign.Left);
        pop.couponInput = new TextInput(336, 72, pop.lb_InputField).Named(ControlNames.CouponField);
        // Submitting the field runs the same CpApply as the redeem button. The submitted value is
        // ignored here.
        pop.couponInput.Submitted += _ => pop.CpApply();
        // The tap runs ticket.OnClick first and TakeFocus second, as delegates run in the order
        // they are joined. The field's panel starts hidden and fades in over 0.15 seconds when
        // shown. It is handed to ticket.option at the end of this expression, after OnClick is
        // bound, which works because the delegate holds the ticket and not the panel.
        return new Node("Coupon",
            new PushButton(Width, 116, (Action)ticket.OnClick + pop.couponInput.TakeFocus,
                Ui.Card(Width - 12, 108),
                Image.Fitted("pic_coupon", 136).At(-176, 2),
                Ui.Line(28, 330).Localized(Texts.CouponPrompt).At(70, 2)).With(ticket).Named(ControlNames.Ticket),
            Ui.Inset(Width, 116,
                    new Image("input_field", 336, 72).At(-86, 0),
                    pop.couponInput.At(-86, 0),
                    Captioned(Button.Green, Texts.CouponRedeem, out pop.GetText, pop.CpApply, 166).Named(ControlNames.Redeem).At(173, 0))
                .With(new HitArea(Width, 116), Tweener.Alpha(0, 1, 0.15f).OnShow()).Hidden().OutNode(out ticket.option));
    }

    static PushButton Captioned(ButtonStyle style, int text, out TextLocalization caption, Action onClick, float width, string? icon = null)
    {
        var button = style.With(out var label, onClick, width, 76, icon);
        // The caption's text comes from the attached TextLocalization, and the caller gets that
        // component rather than the label, so it can be reached later.
        caption = label.Node.Attach(new TextLocalization(text));
        return button;
    }

    /// <summary>A long name, as Korean gives the privacy policy, takes two lines rather than shrinking on one.</summary>
    static PushButton Link(out Label caption, Action onClick, string icon)
    {
        // 80 * 0.84 gives 67.2, which leaves a little of the button's height free above and below
        // the text.
        const float TwoLines = ButtonHeight * 0.84f;
        var button = Button.Blue.With(out caption, onClick, HalfWidth, ButtonHeight, icon);
        // Keeps the width that the button style chose and changes the height alone. The label must
        // already have a box, or reading Value throws.
        caption.Box = new Vector2(caption.Box!.Value.X, TwoLines);
        return button;
    }

    /// <summary>
    /// Shared by the user ID and the version line, so that both keep the same size and faded
    /// colour.
    /// </summary>
    static Label SmallPrint() => Ui.Line(19, 500).Coloured(Palette.FadedInk);
}
