/*
 * Gives the food-truck screen its text ids, the unbroken run 1280 to 1289, which Texts.All
 * collects by reflection so RefuseDamaged can demand their rows.
 */
namespace Wexmoor.Data;

// The food-truck screen and its popups.
public static partial class Texts
{
    public const int TruckTitle = 1280;
    public const int TruckBestTitle = 1281;
    public const int TruckBestInfo = 1282;
    public const int TruckAlbumTitle = 1283;
    public const int TruckAlbumInfo = 1284;
    public const int TruckSaleTitle = 1285;
    public const int TruckSaleInfo = 1286;
    public const int TruckTutorialTitle = 1287;
    public const int TruckTutorialInfo = 1288;
    public const int TruckShop = 1289;
}
