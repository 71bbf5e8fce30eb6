/*
 * Builds the share popup, whose SharePop fills the title and message and answers the share button
 * through ButtonClick.
 */
namespace Wexmoor.Scenes;

public static class ShareLayout
{
    public static Node Build()
    {
        var pop = new SharePop();
        return Popup.Parent(pop, Depths.Popup, (600, 700), pop.ExitClick,
            Wares.Showcase(380, new Node("Letter", new Image("pic_share"), Image.Fitted("gold_02", 120).At(110, -66))).At(0, 116),
            Ui.Ribbon(out pop.title_txt, 480),
            Ui.Paragraph(out pop.notice_txt).At(0, -90),
            Button.Green.With(Texts.Share, pop.ButtonClick, 340, icon: "icon_share").Named(ControlNames.Share).Breathing(1.03f).At(0, -228));
    }
}
