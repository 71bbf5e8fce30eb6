namespace Wexmoor.Scenes;

/// <summary>The row that both package popups list: the goods on the left, the price on the right.</summary>
public static class PackageRows
{
    const float Width = 584;
    const float PriceWidth = 164, PriceHeight = 96;

    public static ISceneObject Row(PackageCard card, int index, float height, params ReadOnlySpan<ISceneObject> goods) =>
        new Image(index == SpecialItemPop.CardCount - 1 ? "card_gold" : "card", Width, height)
            .With(card)
            .Containing(goods)
            .Containing(new Node("Price",
                Button.Green.Holding(card.SpecialbuyClick, PriceWidth, PriceHeight,
                    Button.Green.Caption(20, PriceWidth - 50).At(0, 23).Out(out card.oktxt),
                    Button.Green.Caption(31, PriceWidth - 36).At(0, -7).Out(out card.price)).Named($"Buy{index + 1}"),
                Wares.BoughtCover(out card.closebutton, PriceWidth, PriceHeight).Out(out card.closebg)).At(194, 1));

    /// <summary>One of each booster, overlapping a little.</summary>
    public static Node EveryBooster(float size) => Ui.Row(size * 0.8f,
        [.. Enumerable.Range(0, GameData.BoosterCount).Select(booster => Image.Fitted(Prizes.BoosterSprite(booster), size))]);
}
