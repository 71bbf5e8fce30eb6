namespace Wexmoor.Scenes;

/// <summary>What can lie over every screen and popup.</summary>
static class OverlayLayout
{
    /// <summary>The busy overlay: a spinner in the middle, or a small cloud in a corner.</summary>
    public static Node Busy()
    {
        var loading = new Loading();
        return loading.Node.Containing(
            new Node("Overlay",
                new Node("Circle",
                    new Shade { Color = Palette.Dusk },
                    new Image("spinner", 120, 120).With(new Rotate { Speed = -300 }),
                    Ui.Heading(36, 400, Palette.NightLine).Localized(Texts.Loading).At(0, -110)).Out(out loading.loading1),
                Image.Fitted("pic_cloud", 120).At(270, -560).Breathing(1.12f).OutNode(out loading.loading2))
            .With(new UiPanel(Depths.Overlay), new Blocker()).Hidden().Out(out loading.root));
    }

    /// <summary>Cheat mode's figures.</summary>
    public static tempAppInfo AppInfo()
    {
        var info = new tempAppInfo();
        return info.With(new UiPanel(Depths.Overlay)).Hidden().At(-225, -590).Containing(
            new Image("rounded", 260, 90) { Color = Palette.Dusk },
            Ui.Column(25, Figure().Out(out info.loading_time), Figure().Out(out info._fps), Figure().Out(out info._poolcount)));
    }

    static Label Figure() => new Label(18) { Align = TextAlign.Left }.In(230, 24);
}
