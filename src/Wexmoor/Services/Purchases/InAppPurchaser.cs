namespace Wexmoor.Services;

/// <summary>Grants a product as soon as it is asked for. No money is taken.</summary>
public sealed class InAppPurchaser : Component
{
    public const string kProductIDConsumable_free = "bremo_ads_2200";

    const int MapPackageCount = 4;

    /// <summary>By row of the shop table. The numbers inside are only names.</summary>
    static readonly string[] GoldIds =
        ["bremo_gold_2000", "bremo_gold_10000", "bremo_gold_28000", "bremo_gold_60000", "bremo_gold_160000", "bremo_gold_400000"];

    /// <summary>By row of the package table: the world map's four, then the food truck's four.</summary>
    static readonly string[] PackageIds =
    [
        "bremo_package_2200", "bremo_package2_11000", "bremo_package3_33000", "bremo_package4_110000",
        "bremo_package5", "bremo_package6", "bremo_package7", "bremo_package8",
    ];

    public InAppPurchaser() => Instance = this;

    public static InAppPurchaser Instance { get; private set; } = null!;

    static Popup_Manager PopupStack => Popup_Manager.INSTANCE;

    public void BuyProduct(ProductKind kind)
    {
        var itemid = kind switch
        {
            >= ProductKind.gold_1 and <= ProductKind.gold_6 => GoldIds[kind - ProductKind.gold_1],
            >= ProductKind.package_1 and <= ProductKind.package_8 => PackageIds[kind - ProductKind.package_1],
            ProductKind.free_ads => kProductIDConsumable_free,
            _ => null,
        };
        if (itemid is not null)
            BuyOK(itemid);
    }

    /// <summary>Applies a product, and then saves to the cloud if the player is signed in.</summary>
    public void BuyOK(string itemid)
    {
        if (Array.IndexOf(GoldIds, itemid) is >= 0 and var row)
            GrantGold(row);
        else if (Array.IndexOf(PackageIds, itemid) is >= 0 and var package)
            GrantPackage(package);
        else if (itemid == kProductIDConsumable_free)
            RemoveAds();
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SlotName, SaveGameType.Save, bLogin: false, LoadingType.Icon);
    }

    static void GrantGold(int row)
    {
        if (!PopupStack.shoppopchk)
            return;

        var pack = Singleton<TableDataManager>.Instance.m_ShopList[row];
        var (gold, kind) = TimeManager.Instance.supersaletimechk
            ? (pack.salegold, FB_EVENT_PARAM_NAME.sale)
            : (pack.gold, FB_EVENT_PARAM_NAME.not_sale);
        Popups.Get<ShopPop>(Popups.Shop).GoldSetting(gold);
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.PURCHASE, kind, kind.ToString());
    }

    static void GrantPackage(int row)
    {
        if (row < MapPackageCount)
            Popups.Get<SpecialItemPop>(Popups.Bundle).BuyResult(row);
        else
            Popups.Get<SpecialItemPop2>(Popups.TruckShop).BuyResult(row);
    }

    static void RemoveAds()
    {
        SecurityPrefs.SetBool(PrefKeys.AdsFree, GameManager.Instance.m_GameData.AdsFreeChk = true);
        AdMob_Manager.Instance.AdMob_Banner_Destory();
        Popups.Get<ShopPop>(Popups.Shop).RestoreSetting();
        if (PopupStack.popup_list[Popups.RemoveAds].Active)
            PopupStack.Popup_Pop();
    }
}
