/*
 * Builds the shop popup with its coin packs, ad-removal row, free-coin card and purse. Build
 * creates the ShopPop and hands it each part it must change later, and Pack and RemoveAds likewise
 * bind a ShopItem or Restore to the card they make. Labels without text here are filled by those
 * objects. Width, Height and the Button constants are FreeGoldRow's, so both wide rows share one
 * shape.
 */
using static Wexmoor.Scenes.FreeGoldRow;

namespace Wexmoor.Scenes;

public static class ShopLayout
{
    const int Columns = 3;
    const float CardWidth = 190, CardHeight = 268, Gap = 8;

    public static Node Build()
    {
        var pop = new ShopPop();
        // Products holds the packs in index order and then the ad-removal row, so code that walks
        // m_Grid meets that row last. The coin shower is the last part, so its coins fly in front
        // of everything else.
        return Popup.Parent(pop, Depths.Shop, (684, 1130), pop.ExitClick,
            Ui.Ribbon(out pop.titletxt, 460),
            new Node("Products", [.. Enumerable.Range(0, ShopPop.PackCount).Select(Pack), RemoveAds().At(0, -222)]).Out(out pop.m_Grid),
            FreeGoldRow.For(pop).At(0, -350),
            Ui.Paragraph(out pop.saletime, 22, 500, lines: 2).Set(label => label.Color = Palette.FadedInk).At(0, -466),
            Wares.Purse(out pop.m_nowgold, out _, 260).At(6, 452),
            new Image("sparkle", 28, 28).At(-128, 474).Breathing(1.4f).Out(out pop.buycoin),
            CoinShower().At(0, 452).Out(out pop.coinShower));
    }

    /// <summary>
    /// Places the card by its index, three to a row. Index 5 is column 2 and row 1, which gives x
    /// 198 and y 262 - 284 = -22.
    /// </summary>
    static ISceneObject Pack(int index)
    {
        var pack = new ShopItem();
        // Only the last pack is drawn on gold, so a new pack added at the end takes over that
        // look.
        var isBest = index == ShopPop.PackCount - 1;
        // The twinkles grow denser with the index, from 0.5 for the first pack to 1.5 for the
        // third. Both tags share one place, so a pack should show one of them at most.
        return new PushButton(CardWidth, CardHeight, pack.BuyCoinClick,
                new Image(isBest ? "card_gold" : "card", CardWidth, CardHeight),
                new Image("glow", 200, 180) { Color = Palette.Gold }.At(0, 52),
                Image.Fitted(null, 148).At(0, 52).Out(out pack.goldicon),
                Wares.Twinkles(120, rate: 0.5f + (index * 0.5f)).At(0, 56),
                Amount(34).At(0, -30).Out(out pack.goldlabel),
                Sale(pack).Out(out pack.shopsale),
                new Image("button_green", 164, 68).At(0, -88),
                Button.Green.Caption(28, 134).At(0, -85).Out(out pack.paylabel),
                Wares.Tag(Texts.MostPopular, 168).At(0, 128).Out(out pack.mostpopular),
                Wares.Tag(Texts.BestValue, 168).At(0, 128).Out(out pack.bestvalue))
            .With(pack)
            .Named($"Pack{index + 1}")
            .At(((index % Columns) - 1) * (CardWidth + Gap), 262 - (index / Columns * (CardHeight + 16)));
    }

    /// <summary>
    /// Leaves the position to the caller, as the plain amount stands at -30 and the sale amount at
    /// -32. They nearly coincide, so showing both would make them unreadable.
    /// </summary>
    static Label Amount(float size) => Ui.Figure(size, 168).Set(label => label.Color = Palette.Gold);

    /// <summary>
    /// The berry bar crosses out the old amount and so must come after its label.
    /// </summary>
    static Node Sale(ShopItem pack) => new("Sale",
        new Image("rounded", 104, 30) { Color = Palette.Cream }.At(0, 3),
        Ui.Line(21, 96).At(0, 3).Out(out pack.beforesalegold),
        new Image(Atlas.White, 88, 3) { Color = Palette.Berry }.At(0, 3).Turned(7),
        Amount(34).At(0, -32).Out(out pack.salegold),
        new Node("Seal", new Image("tag_sale", 66, 66), Ui.Heading(17, 50, Palette.RedLine).Localized(Texts.Sale)).At(62, 84).Turned(-14));

    /// <summary>
    /// Binds a Restore to the row. The cover lies exactly over the button and is handed to
    /// m_restorebg, so showing it hides the price.
    /// </summary>
    static ISceneObject RemoveAds()
    {
        var row = new Restore();
        return Ui.Card(Width, Height,
                Image.Fitted("pic_no_ads", 108).At(-226, 2),
                Ui.Paragraph(28, 240, lines: 2).Set(label => label.Align = TextAlign.Left).Localized(Texts.RemoveAdsTitle).At(-40, 2),
                Button.Green.With(out row.pricetxt, row.BuyCoinClick, ButtonWidth, ButtonHeight).Named("RemoveAds").At(ButtonX, 1),
                Wares.BoughtCover(out var bought, ButtonWidth, ButtonHeight).At(ButtonX, 1).Out(out row.m_restorebg))
            .With(row)
            .Set(_ => bought.Localized(Texts.PackageBought));
    }

    static ParticleSystem CoinShower() => new("coin")
    {
        Burst = 16,
        Lifetime = (0.7f, 1),
        Direction = (20, 160),
        Speed = (220, 520),
        Gravity = 1400,
        Size = (30, 46),
        Spin = (-300, 300),
    };
}
