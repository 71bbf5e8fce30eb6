namespace Wexmoor.Scenes;

/// <summary>The gold box that hangs on the result popup when the cleared stage has one. A tap skips its show.</summary>
public static class GoldBoxBannerLayout
{
    const float BoxSize = 130, BoxX = -120;

    public static UI_GoldBoxBanner Build()
    {
        var banner = new UI_GoldBoxBanner();
        return banner.Named(ControlNames.GoldBoxBanner).Hidden().Containing(
            new PushButton(420, 110, banner.OnClickSkip,
                new Image("card_gold", 420, 110),
                Ui.Line(26, 220).Localized(Texts.GoldBoxTitle).At(66, 26),
                Ui.Bold(42, 220, Palette.Berry).At(66, -14).Out(out banner.Amount),
                Box("goldbox_closed").OutNode(out banner.ClosedGoldBox),
                Box("goldbox_open").OutNode(out banner.OpendGoldBox)).Named(ControlNames.SkipGoldBox).PoppingIn(),
            Opening(Confetti.Coins()).Out(out banner.GoldBox),
            Opening(Image.Fitted("mascot_cheer", 130).At(0, 60).PoppingIn()).Out(out banner.CharacterSequence));
    }

    static Image Box(string sprite) => Image.Fitted(sprite, BoxSize).At(BoxX, 16);

    /// <summary>Light gathers, the lid flies open and the prize comes out.</summary>
    static SimpleAnimationSequence Opening(ISceneObject prize)
    {
        var light = Ui.Sunburst(260).PoppingIn();
        var opened = new Node("Opened",
            Image.Fitted("goldbox_open", BoxSize).With(Tweener.Scale(1.5f, 1.1f, 0.3f).OnShow(Ease.OutBack)),
            prize);
        return new SimpleAnimationSequence { Animations = [new(0.3f, true, light), new(0.4f, true, opened), new(0.6f, false, light)] }
            .At(BoxX, 16).Hidden().Containing(light, opened);
    }
}
