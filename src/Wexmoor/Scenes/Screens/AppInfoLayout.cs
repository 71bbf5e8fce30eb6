/*
 * Builds a small panel that starts hidden, with three stacked labels that tempAppInfo receives
 * through its fields, so it can write its figures without searching the scene.
 */
namespace Wexmoor.Scenes;

/// <summary>Cheat mode's figures, in a corner over every screen.</summary>
public static class AppInfoLayout
{
    public static tempAppInfo Build()
    {
        var info = new tempAppInfo();
        return info.With(new UiPanel(Depths.Overlay)).Hidden().At(-225, -590).Containing(
            new Image("rounded", 260, 90) { Color = Palette.Dusk },
            Ui.Column(25, Figure().Out(out info.loading_time), Figure().Out(out info._fps), Figure().Out(out info._poolcount)));
    }

    static Label Figure() => new Label(18) { Align = TextAlign.Left }.In(230, 24);
}
