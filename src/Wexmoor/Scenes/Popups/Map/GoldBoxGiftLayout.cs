/*
 * Builds the popup that presents a gift of gold from an open chest, with the amount, a message and
 * a collect button.
 */
namespace Wexmoor.Scenes;

public static class GoldBoxGiftLayout
{
    public static Node Build()
    {
        var pop = new Special_Gift();
        // No close handler is passed, so the green button is what leads to BackButtonClick.
        return Popup.Child(pop, Depths.Popup, (600, 720), close: null,
            Ui.Sunburst(440).At(0, 126),
            Ui.Ribbon(out pop.title),
            new Image("pic_chest_open").At(0, 136).PoppingIn(0.15f),
            Confetti.Coins().At(0, 160),
            Wares.Sum(out pop.gold_label).At(0, -32),
            Ui.Paragraph(out pop.info, 28, 400, lines: 2).At(0, -128),
            Button.Green.With(out pop.btn, pop.BackButtonClick, 300).Named(ControlNames.Collect).At(0, -246).Breathing(1.04f));
    }
}
