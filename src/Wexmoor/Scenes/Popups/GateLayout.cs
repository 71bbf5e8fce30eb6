/*
 * Lays out the popup of a locked gate, with the stars needed and the price of unlocking. Texts and
 * figures are handed to GateWayPop through out parameters, and its methods answer the buttons.
 */
namespace Wexmoor.Scenes;

public static class GateLayout
{
    public static Node Build()
    {
        var pop = new GateWayPop();
        return Popup.Child(pop, Depths.Popup, (600, 780), pop.BackButtonClick,
            Ui.Ribbon(out pop.title, 470),
            Ui.Inset(480, 220,
                new Image("map_gate").At(-100, 0),
                Image.Fitted("star_on", 120).At(130, 34),
                Ui.Figure(52, 160).At(130, -58).Out(out pop.NeedStar_label)).At(0, 186),
            Ui.Paragraph(out pop.info1, 30, lines: 2).At(0, 24),
            Ui.Paragraph(out pop.info2, 26, lines: 2).At(0, -46),
            Coins(out pop.needgold, 44, 230).At(0, -134),
            Button.Gold.With(out pop.btn, pop.UnlockClick, 320, icon: "icon_lock").Named("Unlock").At(0, -256),
            Coins(out pop.mygold, 30, 220).At(-180, 490));
    }

    /// <summary>
    /// The coin hangs over the pill's left end. At size 44 and width 230 it spans -143 to -67, and
    /// the figure starts at -59.
    /// </summary>
    static Image Coins(out Label amount, float size, float width) => new Image("pill", width, size + 24).Containing(
        Image.Fitted("coin", size + 32).At(10 - (width / 2), 0),
        Ui.Figure(size, width - 80).At(16, 0).Out(out amount));
}
