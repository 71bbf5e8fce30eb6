/*
 * Builds the popup that sells boosters by the kind, with one row for each card. Card chooses
 * between a single booster and a bundle by its index, and PackageRows.Row adds the price side.
 */
namespace Wexmoor.Scenes;

public static class SpecialItem2Layout
{
    const float RowHeight = 160;

    public static Node Build()
    {
        var pop = new SpecialItemPop2();
        return Popup.Parent(pop, Depths.SecondPopup, (680, 850), pop.ExitClick,
            Ui.Ribbon(out pop.titletxt),
            Ui.Column(RowHeight + 10, [.. Enumerable.Range(0, SpecialItemPop2.CardCount).Select(Card)]).At(0, -14).Out(out pop.m_Grid));
    }

    /// <summary>
    /// Indexes below GameData.BoosterCount sell one booster and the rest sell all of them. The name
    /// is formed from HammerName and the index, so those texts must keep the order of the booster
    /// sprites.
    /// </summary>
    static ISceneObject Card(int index)
    {
        var card = new Specialitem2();
        var single = index < GameData.BoosterCount;
        return PackageRows.Row(card, index, RowHeight,
            Wares.Window(!single, 170, 136).At(-197, 2),
            single ? new Image(Prizes.BoosterSprite(index)).At(-196, 3) : PackageRows.EveryBooster(62).At(-197, 3),
            Ui.Line(27, 184, TextAlign.Left).Localized(single ? Texts.HammerName + index : Texts.EveryBooster).At(4, 32),
            Ui.Bold(38, 36, Palette.Berry).Reading("×").At(-74, -22),
            Ui.Bold(50, 130, Palette.Berry).Aligned(TextAlign.Left).At(10, -20).Out(out card.itemsetcnt));
    }
}
