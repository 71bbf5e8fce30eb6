/*
 * Buys gold packs, packages and the removal of ads, and checks what is granted, logged and saved.
 * The tests buy through InAppPurchaser or a popup's button, let the game run where the grant needs
 * time, then read the store, the cloud slot or the open popups.
 */
namespace Wexmoor.Tests.Services;

public sealed class PurchaseTests : ServicesTest
{
    string SlotFile => Path.Combine(Game.DataFolder, "cloud", "wm_sd.json");

    [Theory]
    [InlineData(false, 28000, "not_sale")]
    [InlineData(true, 42000, "sale")]
    public void A_gold_pack_pays_its_row_in_the_open_shop_and_saves_nothing_while_signed_out(bool sale, int gold, string logged)
    {
        Boot();
        TimeManager.Instance.supersaletimechk = sale;
        // Bought with the shop closed, the pack pays and logs nothing. Only the second purchase
        // counts: 28000, or half as much again in the sale.
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_3);
        Open(Popups.Shop);
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_3);
        Game.Run(1);

        Assert.Equal(StartingGold + gold, StoredGold);
        Assert.Equal([$"PURCHASE {logged}={logged}"], Events);
        Assert.False(File.Exists(SlotFile));
    }

    [Theory]
    [InlineData(Popups.Bundle, 2, new[] { 7, 7, 7 })]
    [InlineData(Popups.TruckShop, 6, new[] { 2, 17, 2 })]
    public void A_package_is_granted_and_saved_to_the_cloud_without_a_notice(int popup, int package, int[] boosters)
    {
        Boot();
        GPGS_Manager.Instance.LoginGPGS();
        Open(popup);
        Game.Tap("Buy2");
        Game.Run(1);

        // Reading the slot file proves the save, as no cloud button was tapped; the popup still on
        // top proves that no notice came.
        var saved = GameData.FromBackup(File.ReadAllText(SlotFile))!;
        Assert.Equal(boosters, saved.MyItemCnt);
        Assert.True(saved.PackageBought(package));
        Assert.Equal(popup, HeadlessGame.TopPopup);
    }

    [Fact]
    public void Removing_the_ads_closes_the_offer_and_ends_the_banner_for_good()
    {
        Boot();
        AdMob_Manager.Instance.AdMob_Banner_Show();
        Open(Popups.RemoveAds);
        Assert.Single(HeadlessApp.Showing<AdTip>());
        Game.Tap(ControlNames.Buy);
        Assert.Equal((0, null), (HeadlessApp.Showing<AdTip>().Count(), HeadlessGame.TopPopup));

        // The removal must be stored, so that a banner asked for after a restart stays away.
        Game.Restart();
        AdMob_Manager.Instance.AdMob_Banner_Show();
        Assert.Empty(HeadlessApp.Showing<AdTip>());
    }
}
