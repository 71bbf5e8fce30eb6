/*
 * Fills one gold pack from its row of the shop table and starts its purchase. ShopPop.GridSetting
 * calls Init with the pack's position, and that index picks the row, the badge, the picture and,
 * once stored in itemindex, the product that BuyCoinClick asks for. Init therefore has to run
 * before a click can buy the right pack.
 */
namespace Wexmoor.Meta;

/// <summary>One gold pack of the shop.</summary>
public sealed class ShopItem : Component
{
    const int MostPopularPack = 1, BestValuePack = 5;

    public Label paylabel = null!, goldlabel = null!;
    public Image goldicon = null!;

    /// <summary>Stands in for <see cref="goldlabel"/> during the sale, with the two labels below.</summary>
    public Node shopsale = null!;
    public Label salegold = null!, beforesalegold = null!;
    public Node mostpopular = null!, bestvalue = null!;
    public int itemindex;

    public void Init(int index)
    {
        var row = Tables.m_ShopList[itemindex = index];
        var onSale = TimeManager.Instance.supersaletimechk;
        shopsale.Active = onSale;
        goldlabel.Node.Active = !onSale;
        if (onSale)
            SaleGoldSetting(row.gold, row.salegold);
        else
            GoldSetting(row.gold);
        mostpopular.Active = index == MostPopularPack;
        bestvalue.Active = index == BestValuePack;
        goldicon.Sprite = Prizes.GoldSprite(index + 1);
        paylabel.Text = row.price;
    }

    public void GoldSetting(int gold) => goldlabel.Text = $"{gold}";

    public void SaleGoldSetting(int gold, int saleGold) => (beforesalegold.Text, salegold.Text) = ($"{gold}", $"{saleGold}");

    public void BuyCoinClick()
    {
        Sound.Play(Sounds.ButtonClick);
        Log.Info($"BuyCoinClick  itemindex ::::::{itemindex}");
        // The product is found by offset from gold_1, so the gold kinds must stand in the order of
        // the table's rows.
        InAppPurchaser.Instance.BuyProduct(ProductKind.gold_1 + itemindex);
    }
}
