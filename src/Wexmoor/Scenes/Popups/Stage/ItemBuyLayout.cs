/*
 * Builds the popup that sells one pack of a booster. The pictures of all boosters are stacked in
 * one place, and the popup picks from itemeffectlist the one on offer.
 */
namespace Wexmoor.Scenes;

/// <summary>The offer of a pack of boosters.</summary>
public static class ItemBuyLayout
{
    public static Node Build()
    {
        var pop = new ItemBuyPop();
        // A booster's number is its place in the list. The list must be filled before the tree is
        // built, because the spread below copies its nodes at that moment.
        pop.itemeffectlist.AddRange(Enumerable.Range(0, GameData.BoosterCount)
            .Select(booster => Image.Fitted(Prizes.BoosterSprite(booster), 170).Breathing().Node));
        // The count is read from ItemBuyPop.PackSize, so the picture follows a change of the pack.
        return Popup.Child(pop, Depths.Popup, size: (600, 700), pop.BackButtonClick,
            Ui.Ribbon(out pop.titletxt),
            new Node("Pack",
            [
                Ui.Sunburst(300),
                .. pop.itemeffectlist,
                Ui.Bold(56, 120).Reading($"×{ItemBuyPop.PackSize}").At(124, -56),
            ]).At(0, 140),
            Ui.Inset(480, 150,
                Ui.Bold(38, 440, Palette.Berry).At(0, 40).Out(out pop.itemname),
                Ui.Paragraph(out pop.iteminfo, 27, 440, lines: 2).At(0, -24)).At(0, -80),
            Button.Green.Holding(pop.itembuy, 400, 100,
                Button.Green.Caption(38, 150).At(-92, 4).Out(out pop.buylabel),
                Image.Fitted("coin", 54).At(20, 4),
                Button.Green.Caption(38, 120).Aligned(TextAlign.Left).At(114, 4).Out(out pop.itempricelabel))
                .Named(ControlNames.Buy).At(0, -232));
    }
}
