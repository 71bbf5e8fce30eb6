/*
 * Builds the shop popup: a grid of coin packs, a row that removes ads, the free-coin card and the
 * purse. Build creates the ShopPop and fills its fields while the tree is put together; Pack and
 * RemoveAds do the same for the ShopItem and Restore of their own card. The sizes Width, Height
 * and the Button constants come from FreeGoldRow, which keeps the two bottom rows alike.
 */
using static Wexmoor.Scenes.FreeGoldRow;

namespace Wexmoor.Scenes;

public static class ShopLayout
{
    const int Columns = 3;
    const float CardWidth = 190, CardHeight = 290, Gap = 8;

    public static Node Build()
    {
        var pop = new ShopPop();
        // The panel is made apart from the popup so that it can be shifted as a whole. The coin
        // shower comes before the purse, so its coins appear from behind it.
        var panel = Popup.Panel((680, 1120), pop.ExitClick,
            new Image("hud_top", 624, 104).At(0, 478),
            Ui.Ribbon(out pop.titletxt, 460),
            new Node("Products", [.. Enumerable.Range(0, ShopPop.PackCount).Select(Pack), RemoveAds().At(0, -272)]).Out(out pop.m_Grid),
            FreeGoldRow.For(pop).At(0, -398),
            Ui.Line(21, 540).Coloured(Palette.FadedInk).At(0, -481).Out(out pop.saletime),
            CoinShower().At(0, 440).Out(out pop.coinShower),
            Wares.Purse(out pop.m_nowgold, 260).At(6, 440),
            new Image("sparkle", 28, 28).At(-128, 462).Breathing(1.4f).Out(out pop.buycoin));

        // It stands a little low, to keep clear of the banner above a stage.
        return Popup.Parent(pop, Depths.Shop, panel.At(0, -45));
    }

    /// <summary>
    /// Cards fill rows of three from the top left. Index 4 gives column 1 and, by integer division,
    /// row 1, which is x 0 and y 246 - 304 = -58.
    /// </summary>
    static ISceneObject Pack(int index)
    {
        var pack = new ShopItem();
        // The last pack gets the gold card, so the order of the packs matters to their look.
        var isBest = index == ShopPop.PackCount - 1;
        return new PushButton(CardWidth, CardHeight, pack.BuyCoinClick,
                new Image(isBest ? "card_gold" : "card", CardWidth, CardHeight),
                Wares.Window(isBest, 170, 162).At(0, 54),
                Image.Fitted(null, 150).At(0, 54).Out(out pack.goldicon),
                Wares.Twinkles(120, rate: 0.5f + (index * 0.5f)).At(0, 56),
                Amount(Palette.Ink).Out(out pack.goldlabel),
                Sale(pack).Out(out pack.shopsale),
                new Image("button_green", 168, 62).At(0, -102),
                Button.Green.Caption(28, 134).At(0, -99).Out(out pack.paylabel),
                Wares.Tag(Texts.MostPopular, 176).At(0, 138).Out(out pack.mostpopular),
                Wares.Tag(Texts.BestValue, 176).At(0, 138).Out(out pack.bestvalue))
            .With(pack)
            .Named($"Pack{index + 1}")
            .At(((index % Columns) - 1) * (CardWidth + Gap), 246 - (index / Columns * (CardHeight + 14)));
    }

    /// <summary>
    /// The plain and the sale amount both come from here and land on the same spot, so only one of
    /// them can be readable at a time.
    /// </summary>
    static Label Amount(Color color) => Ui.Bold(34, 168, color).At(0, -49);

    /// <summary>
    /// The thin gold bar is the line struck through the old amount, and has to follow that label to
    /// lie over it. The node stays at the card's centre, which keeps the sale amount exactly over
    /// the plain one.
    /// </summary>
    static Node Sale(ShopItem pack) => new("Sale",
        new Image("badge", 124, 36).At(0, -12),
        Button.Red.Caption(23, 102).At(0, -11).Out(out pack.beforesalegold),
        new Image(Atlas.White, 92, 2) { Color = Palette.Gold }.At(0, -11).Turned(9),
        Amount(Palette.Berry).Out(out pack.salegold),
        new Node("Seal", new Image("tag_sale", 62, 62), Ui.Heading(17, 48, Palette.RedLine).Localized(Texts.Sale)).At(68, 94).Turned(-14));

    /// <summary>
    /// The cover has the button's size and place and comes after it, so it hides the price once
    /// shown. Its caption is set at the end, when the out variable has been assigned.
    /// </summary>
    static ISceneObject RemoveAds()
    {
        var row = new Restore();
        return Ui.Card(Width, Height,
                Image.Fitted("pic_no_ads", 108).At(-226, 2),
                Ui.Paragraph(28, 240, lines: 2).Aligned(TextAlign.Left).Localized(Texts.RemoveAdsTitle).At(-40, 2),
                Button.Green.With(out row.pricetxt, row.BuyCoinClick, ButtonWidth, ButtonHeight).Named(ControlNames.RemoveAds).At(ButtonX, 1),
                Wares.BoughtCover(out var bought, ButtonWidth, ButtonHeight).At(ButtonX, 1).Out(out row.m_restorebg))
            .With(row)
            .Set(_ => bought.Localized(Texts.PackageBought));
    }

    static ParticleSystem CoinShower() => new("coin")
    {
        Burst = 16,
        Lifetime = (0.7f, 1),
        Box = new Vector2(180, 0),
        Direction = (40, 140),
        Speed = (320, 620),
        Gravity = 1400,
        Size = (30, 46),
        Spin = (-300, 300),
    };
}
