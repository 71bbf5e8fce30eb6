/*
 * Builds the popup that asks for a rating, with a picture, a message and a button that runs
 * moveToRate on its Rate component.
 */
namespace Wexmoor.Scenes;

public static class RateLayout
{
    public static Node Build()
    {
        var pop = new Rate();
        return Popup.Child(pop, Depths.SecondPopup, (600, 660), pop.ExitClick,
            Ui.Ribbon(out pop.title, 480),
            new Image("pic_rate", 440, 220).PoppingIn(0.12f).At(0, 120),
            Wares.Twinkles(260).At(0, 130),
            Ui.Paragraph(out pop.info).At(0, -66),
            Button.Green.With(out pop.Btn, pop.moveToRate, 360, icon: "icon_rate").Named(ControlNames.RateNow).Breathing(1.03f).At(0, -208));
    }
}
