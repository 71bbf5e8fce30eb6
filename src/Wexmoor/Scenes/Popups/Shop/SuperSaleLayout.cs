/*
 * Builds the sale popup, which sets the usual offer beside a larger, better one and leaves the
 * prices and texts to the popup.
 */
namespace Wexmoor.Scenes;

public static class SuperSaleLayout
{
    public static Node Build()
    {
        var pop = new SuperSale();
        // The left card ends at -56 and the right one starts at -4, so the arrow stands midway at
        // -30. Turned, it is 64 wide and laps over both edges, which is why it follows the cards.
        return Popup.Child(pop, Depths.Popup, (620, 720), pop.buybuttonclick,
            Ui.Ribbon(out pop.title, 480),
            Ui.Card(200, 220,
                new Image("gold_03").At(0, 28),
                Ui.Paragraph(out pop.beforeprice, 23, 170, lines: 2).At(0, -66)).At(-156, 120),
            new Image("card_gold", 260, 290).At(126, 120).Containing(
                Wares.Showcase(250, Image.Fitted("gold_06", 200)).At(0, 36),
                Ui.Bold(30, 224, Palette.Berry, lines: 2).At(0, -90).Out(out pop.saleprice)),
            new Image("arrow", 58, 64).Turned(-90).At(-30, 120),
            Ui.Paragraph(out pop.info).At(0, -104),
            Button.Green.With(out pop.Button, pop.buybuttonclick, 300).Named(ControlNames.Ok).At(0, -238));
    }
}
