/*
 * Builds the popup for a lost stage, with a sad mascot, a broken heart and the choice to leave or
 * to replay.
 */
namespace Wexmoor.Scenes;

public static class GameOverLayout
{
    public static Node Build()
    {
        var pop = new GameOverPop();
        // Closing the popup and the home button run the same exit. The heart floats inside a node
        // that is turned and pops in, which keeps these movements from overwriting each other.
        return Popup.Parent(pop, Depths.Popup, (600, 720), pop.GameoverExit,
            Ui.Ribbon(out pop.title, 480),
            Ui.Inset(480, 320,
                new Image("mascot_sad").With(Tweener.Angle(-2, 2, 1.6f).PingPong()).At(-70, 4),
                new Node("Heart", Image.Fitted("pic_broken_heart", 140).Floating()).Turned(-12).PoppingIn(0.25f).At(136, 36)).At(0, 100),
            Ui.Paragraph(out pop.infotxt, lines: 2).At(0, -122),
            Button.Red.Round("icon_home", pop.GameoverExit, 96).Named(ControlNames.Exit).At(-182, -238),
            Button.Green.With(out pop.replay, pop.replayclick, 350, icon: "icon_replay").Named(ControlNames.Replay).Breathing(1.03f).At(56, -238));
    }
}
