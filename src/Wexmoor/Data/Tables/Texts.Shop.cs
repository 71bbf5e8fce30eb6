/*
 * Ties the shop's texts to their rows in the text table, from 2 up to 1360 and in no single run.
 * Texts.All gathers these constants too, so RefuseDamaged throws when a filled text table lacks
 * one of them.
 */
namespace Wexmoor.Data;

// The shop and its offers.
public static partial class Texts
{
    public const int ShopTitle = 129;
    public const int RemoveAdsTitle = 2;
    public const int RemoveAdsInfo = 3;
    public const int RemoveAdsButton = 4;
    public const int SaleTitle = 15;
    public const int SaleInfo = 17;
    public const int SalePrice = 133;
    public const int SaleFormerPrice = 134;
    public const int SaleButton = 146;
    public const int PackagesTitle = 200;
    public const int PackageBuy = 201;
    public const int PackageBought = 222;
    public const int HideForThreeDays = 59;
    public const int MostPopular = 1220;
    public const int BestValue = 1221;
    public const int Sale = 1222;
    public const int NoMoneyTaken = 1223;
    public const int EveryBooster = 1360;
}
