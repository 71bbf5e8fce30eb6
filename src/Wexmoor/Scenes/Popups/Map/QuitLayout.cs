/*
 * Builds the quit question with its two answers and a button for more games.
 */
namespace Wexmoor.Scenes;

/// <summary>The question before leaving the game. It stands high, above the place of the large ad.</summary>
public static class QuitLayout
{
    public static Node Build()
    {
        var pop = new GameQuitPop();
        // The close handler and the green button both go to KeepPlay, so closing the popup counts
        // as staying. The last At moves the finished panel by 140, and the offsets inside it stay
        // relative to the panel.
        return Popup.Parent(pop, Depths.SecondPopup, Popup.Panel((620, 640), pop.KeepPlay,
            Ui.Ribbon(out pop.title),
            Image.Fitted("mascot_sad", 230).At(-150, 110),
            Ui.Paragraph(out pop.info, 32, 280, lines: 5).At(115, 110),
            Ui.Row(262,
                Button.Red.With(out pop.quit, GameQuitPop.GameQuit, 246).Named(ControlNames.Quit),
                Button.Green.With(out pop.keepgame, pop.KeepPlay, 246).Named(ControlNames.Stay)).At(0, -85),
            Button.Blue.With(Texts.MoreGames, pop.moregameclick, 340, 76, "icon_gamepad").Named(ControlNames.MoreGames).At(0, -200)).At(0, 140));
    }
}
