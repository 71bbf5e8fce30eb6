/*
 * Buys everything the shop and its related popups sell, and checks the gold, boosters and covers
 * that follow. Purchases are made by tapping numbered buttons, whose names count from one while
 * the tables count from zero. A Restart after buying shows that the grant was stored, and tapping
 * twice shows that a package is not granted twice.
 */
namespace Wexmoor.Tests.Meta;

public sealed class ShopTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_pack_pays_its_gold_once_and_more_during_the_sale(bool sale)
    {
        using var game = HeadlessGame.Start(cleared: 5);
        TimeManager.Instance.supersaletimechk = sale;
        var shop = game.OpenPopup<ShopPop>(Popups.Shop);

        var expected = Gold;
        foreach (var (index, pack) in Tables.m_ShopList.Take(ShopPop.PackCount).Index())
        {
            game.Tap($"Pack{index + 1}");
            // The compound assignment returns the new running total, so the gold is checked after
            // each pack and not just at the end.
            Assert.Equal(expected += sale ? pack.salegold : pack.gold, Gold);
        }
        // The gold is granted at the tap but its label counts up to it, so the labels are read a
        // second later.
        game.Run(1);
        Assert.Equal($"{expected}", shop.m_nowgold.Text);
        Assert.Equal($"{expected}", WorldMapUI.instance.MyGold.Text);

        game.Restart();
        Assert.Equal(expected, Gold);
    }

    [Fact]
    public void The_count_up_overshoots_by_less_than_a_step_and_then_shows_the_total()
    {
        using var game = HeadlessGame.Start(cleared: 5);
        var shop = game.OpenPopup<ShopPop>(Popups.Shop);

        // From 5000 the label climbs by 20 at a time, the first step coming at once: 5020, then
        // 5040, which is 10 past the total, then 5030.
        shop.GoldSetting(30);
        List<string> shown = [shop.m_nowgold.Text];
        for (var frame = 0; frame < 2; frame++)
        {
            game.Step();
            shown.Add(shop.m_nowgold.Text);
        }
        Assert.Equal(["5020", "5040", "5030"], shown);
    }

    /// <summary>
    /// Buying in the shop leaves the shop open, while the separate popup closes itself.
    /// </summary>
    [Theory]
    [InlineData(Popups.Shop, "RemoveAds", Popups.Shop)]
    [InlineData(Popups.RemoveAds, "Buy", null)]
    public void Ads_are_removed_for_good(int popup, string button, int? leftOpen)
    {
        using var game = HeadlessGame.Start(cleared: 12);
        game.OpenPopup<BackClickPop>(popup);
        game.Tap(button);
        Assert.Equal(leftOpen, HeadlessGame.TopPopup);

        game.Restart();
        Assert.True(Progress.AdsFreeChk);
        Assert.True(game.OpenPopup<ShopPop>(Popups.Shop).Node.FindInChildren<Restore>()!.m_restorebg.Active);
    }

    [Fact]
    public void Each_package_is_granted_once_and_stays_covered()
    {
        using var game = HeadlessGame.Start(cleared: 30);
        for (var package = 0; package < GameData.PackageCount; package++)
        {
            var (row, gold, boosters) = (Tables.m_packageitem[package], Gold, Boosters);
            // Four cards to a popup: package 5 is card 1 of the truck shop, bought with the button
            // Buy2.
            var (popup, card) = (package < 4 ? Popups.Bundle : Popups.TruckShop, package % 4);
            game.OpenPopup<BackClickPop>(popup);
            game.Tap($"Buy{card + 1}");
            game.Tap($"Buy{card + 1}");

            game.Restart();
            Assert.Equal(gold + row.glodcnt, Gold);
            // Packages 0 to 3 and 7 add to each booster; 4, 5 and 6 add only to the one whose
            // index equals the card.
            Assert.Equal(boosters.Select((count, kind) => package is < 4 or 7 || kind == card ? count + row.itemcnt : count), Boosters);
            var cards = game.OpenPopup<BackClickPop>(popup).Node.AllInChildren<PackageCard>();
            // Packages are bought in order, so the cards up to this one are covered and the later
            // ones still open.
            Assert.Equal(Enumerable.Range(0, 4).Select(other => other <= card), cards.Select(it => it.closebg.Active));
            game.Press(Key.Escape);
            game.AwaitCalm();
        }
    }

    [Fact]
    public void The_ticked_box_hides_the_bundle_icon_for_three_days()
    {
        using var game = HeadlessGame.Start(cleared: 30);
        game.Tap(WorldMapUI.instance.package2);
        game.AwaitPopup(Popups.Bundle);
        game.Tap(ControlNames.ThreeDays);
        game.Tap(ControlNames.Close);
        game.AwaitCalm();
        Assert.False(WorldMapUI.instance.package2.Node.Active);

        // The advances add up: 71 hours fall short of three days, and two more make 73, past the
        // 72.
        foreach (var (hours, shown) in new[] { (71, false), (2, true) })
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Restart();
            Assert.Equal(shown, WorldMapUI.instance.package2.Node.Active);
        }
    }
}
