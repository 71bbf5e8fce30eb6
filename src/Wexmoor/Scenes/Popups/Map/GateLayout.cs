/*
 * Builds the map popup that asks for gold at a gate: the star figure, two paragraphs, the price,
 * an unlock button and the player's purse.
 */
namespace Wexmoor.Scenes;

public static class GateLayout
{
    public static Node Build()
    {
        // Created first, because the calls below fill its fields through out parameters and take
        // its methods as click handlers.
        var pop = new GateWayPop();
        return Popup.Child(pop, Depths.Popup, (600, 780), pop.BackButtonClick,
            Ui.Ribbon(out pop.title, 500),
            Ui.Inset(480, 220,
                new Image("map_gate").At(-100, 0),
                Image.Fitted("star_on", 120).At(130, 34),
                Ui.Bold(52, 160, Palette.Berry).At(130, -58).Out(out pop.NeedStar_label)).At(0, 186),
            Ui.Paragraph(out pop.info1, 30, lines: 2).At(0, 24),
            Ui.Paragraph(out pop.info2, 26, lines: 2).At(0, -46),
            Wares.Sum(out pop.needgold).At(0, -134),
            Button.Gold.With(out pop.btn, pop.UnlockClick, 320, icon: "icon_lock").Named(ControlNames.Unlock).At(0, -256),
            Wares.Purse(out pop.mygold).At(8, -440));
    }
}
