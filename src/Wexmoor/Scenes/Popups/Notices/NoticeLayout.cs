namespace Wexmoor.Scenes;

/// <summary>A message from Wick.</summary>
public static class NoticeLayout
{
    public static Node Build()
    {
        var pop = new NoticePop();
        return Popup.Parent(pop, Depths.Notice, (640, 520), pop.ExitClick,
            Ui.Ribbon(out pop.title_txt),
            Ui.Inset(350, 220, Ui.Paragraph(out pop.notice_txt, 30, 310, lines: 5)).At(90, 48),
            Image.Fitted("mascot_point", 196).At(-174, 44),
            Button.Green.With(Texts.Ok, pop.ButtonClick).Named(ControlNames.Ok).At(0, -146));
    }

    /// <summary>A wave from Wick, for a popup that has nothing to set up.</summary>
    public static Node Wordless()
    {
        var pop = new NormalPop();
        return Popup.Parent(pop, Depths.Notice, (460, 520), pop.ExitClick,
            new Image("mascot_greet").At(0, 65),
            Button.Green.With(Texts.Ok, pop.ExitClick).Named(ControlNames.Ok).At(0, -150));
    }
}
