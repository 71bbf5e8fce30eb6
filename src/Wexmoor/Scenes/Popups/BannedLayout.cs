namespace Wexmoor.Scenes;

/// <summary>Tells a banned player what has happened, and offers to quit.</summary>
static class BannedLayout
{
    public static Node Build()
    {
        var pop = new NormalPop();
        return Popup.Parent(pop, Depths.Notice, (620, 680), pop.ExitClick,
            Ui.Ribbon(Texts.BannedTitle),
            Image.Fitted("mascot_sad", 230).At(0, 150),
            Ui.Paragraph(lines: 4).Localized(Texts.BannedInfo).At(0, -65),
            Button.Red.With(Texts.Quit, GameQuitPop.GameQuit, icon: "icon_exit").Named("Quit").At(0, -225));
    }
}
