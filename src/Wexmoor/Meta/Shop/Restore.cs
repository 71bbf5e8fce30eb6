namespace Wexmoor.Meta;

/// <summary>The shop's row that removes ads.</summary>
public sealed class Restore : Component
{
    /// <summary>Covers the price once ads are removed.</summary>
    public Node m_restorebg = null!;
    public Label pricetxt = null!;

    /// <summary>Its row of the store table, which follows the packs.</summary>
    public int itemindex = ShopPop.PackCount;

    public void BuyCoinClick()
    {
        Log.Info($"itemindex ::::::{itemindex}");
        if (!m_restorebg.Active)
            InAppPurchaser.Instance.BuyProduct(ProductKind.free_ads);
    }
}
