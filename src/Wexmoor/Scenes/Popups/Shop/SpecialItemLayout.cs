/*
 * Builds the popup of mixed packages, each with coins and every booster, above a three-day
 * checkbox. Card makes the goods and leaves pictures and amounts for its Specialitem to fill,
 * while PackageRows.Row adds the price side.
 */
namespace Wexmoor.Scenes;

public static class SpecialItemLayout
{
    const float RowHeight = 182;

    public static Node Build()
    {
        var pop = new SpecialItemPop();
        // The checkmark starts hidden and is handed to the popup, which has to show it. The whole
        // strip is the button, so a tap on the label counts as well as one on the box.
        return Popup.Parent(pop, Depths.SecondPopup, (680, 1010), pop.ExitClick,
            Ui.Ribbon(out pop.titletxt),
            Ui.Column(RowHeight + 10, [.. Enumerable.Range(0, SpecialItemPop.CardCount).Select(Card)]).At(0, 32).Out(out pop.m_Grid),
            new PushButton(380, 72, pop.package3dayClick,
                new Image("checkbox").At(-130, 0),
                new Image("checkmark").At(-126, 5).Hidden().Out(out pop.spr3daychk),
                Ui.Line(26, 290, TextAlign.Left).At(58, 1).Out(out pop.label3day)).Named(ControlNames.ThreeDays).At(0, -402));
    }

    /// <summary>
    /// The last card gets the brighter window, matching the gold card that PackageRows.Row gives
    /// the same index.
    /// </summary>
    static ISceneObject Card(int index)
    {
        var card = new Specialitem();
        return PackageRows.Row(card, index, RowHeight,
            Wares.Window(index == SpecialItemPop.CardCount - 1, 160, 158).At(-202, 2),
            Image.Fitted(null, 154).At(-202, 3).Out(out card.specialkind),
            Image.Fitted(null, 70).At(-78, 46).Out(out card.goldcoin),
            Ui.Bold(36, 146).Aligned(TextAlign.Left).At(34, 44).Out(out card.goldcnt),
            Ui.Inset(214, 88, PackageRows.EveryBooster(54).At(0, 14), Ui.Line(22, 190).At(0, -25).Out(out card.itemsetcnt)).At(-5, -33));
    }
}
