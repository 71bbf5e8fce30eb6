/*
 * Builds the ad-free offer, whose title, text and button caption are left for the popup to fill
 * through the fields assigned here.
 */
namespace Wexmoor.Scenes;

public static class AdFreeLayout
{
    public static Node Build()
    {
        var pop = new AD_Free();
        return Popup.Child(pop, Depths.SecondPopup, (640, 700), pop.EXitClick,
            Wares.Showcase(380, new Image("pic_no_ads")).At(0, 110),
            Ui.Ribbon(out pop.title, 480),
            Ui.Paragraph(out pop.Ad_Free_info, width: 540).At(0, -90),
            Button.Green.With(out pop.btn_label, pop.okbtnclick, 380).Named(ControlNames.Buy).Breathing(1.03f).At(0, -228));
    }
}
