namespace Wexmoor.Scenes;

/// <summary>Tells a banned player what has happened, and offers to quit.</summary>
public static class BannedLayout
{
    public static Node Build()
    {
        var pop = new NormalPop();
        return Popup.Parent(pop, Depths.Notice, (620, 680), pop.ExitClick,
            Ui.Ribbon(Texts.BannedTitle, 560),
            Image.Fitted("mascot_sad", 230).At(0, 150),
            Explanation().At(0, -65),
            Button.Red.With(Texts.Quit, NetWorkManager.GameQuit, icon: "icon_exit").Named(ControlNames.Quit).At(0, -225));
    }

    /// <summary>It scrolls in a language that needs more than four lines.</summary>
    static ScrollView Explanation()
    {
        var text = Ui.Paragraph(lines: 8).Localized(Texts.BannedInfo);
        var view = new ScrollView(500, 170, text);
        return view.With(new TextList(view, text, history: 1), new AddTextList());
    }
}
