/*
 * Turns a product into its effect: gold, a package's contents or the end of the ads. BuyProduct
 * maps a ProductKind to an id, and BuyOK, which can also be called with an id directly, looks that
 * id up and passes its row to the matching grant method. The position in GoldIds or PackageIds is
 * both the offset within the enum and the row of the table, so all three must keep the same order.
 * Callers reach the component through Instance, which the constructor sets.
 */
namespace Wexmoor.Services;

/// <summary>Grants a product as soon as it is asked for. No money is taken.</summary>
public sealed class InAppPurchaser : Component
{
    // The numbers inside the ids are only names.
    public const string kProductIDConsumable_1 = "bremo_gold_2000";
    public const string kProductIDConsumable_2 = "bremo_gold_10000";
    public const string kProductIDConsumable_3 = "bremo_gold_28000";
    public const string kProductIDConsumable_4 = "bremo_gold_60000";
    public const string kProductIDConsumable_5 = "bremo_gold_160000";
    public const string kProductIDConsumable_6 = "bremo_gold_400000";
    public const string kProductIDConsumable_free = "bremo_ads_2200";
    public const string kProductIDConsumable_p1 = "bremo_package_2200";
    public const string kProductIDConsumable_p2 = "bremo_package2_11000";
    public const string kProductIDConsumable_p3 = "bremo_package3_33000";
    public const string kProductIDConsumable_p4 = "bremo_package4_110000";
    public const string kProductIDConsumable_p5 = "bremo_package5";
    public const string kProductIDConsumable_p6 = "bremo_package6";
    public const string kProductIDConsumable_p7 = "bremo_package7";
    public const string kProductIDConsumable_p8 = "bremo_package8";

    /// <summary>By row of the shop table.</summary>
    static readonly string[] GoldIds =
    [
        kProductIDConsumable_1, kProductIDConsumable_2, kProductIDConsumable_3,
        kProductIDConsumable_4, kProductIDConsumable_5, kProductIDConsumable_6,
    ];

    /// <summary>By row of the package table: the world map's four, then the food truck's four.</summary>
    static readonly string[] PackageIds =
    [
        kProductIDConsumable_p1, kProductIDConsumable_p2, kProductIDConsumable_p3, kProductIDConsumable_p4,
        kProductIDConsumable_p5, kProductIDConsumable_p6, kProductIDConsumable_p7, kProductIDConsumable_p8,
    ];

    public InAppPurchaser() => Instance = this;

    public static InAppPurchaser Instance { get; private set; } = null!;

    static Popup_Manager PopupStack => Popup_Manager.INSTANCE;

    public void BuyProduct(ProductKind kind)
    {
        // The distance from the first kind of a run is the array index: package_3 is 203, and 203
        // - 201 = 2 picks bremo_package3_33000. The range patterns keep the index inside the
        // arrays.
        var itemid = kind switch
        {
            >= ProductKind.gold_1 and <= ProductKind.gold_6 => GoldIds[kind - ProductKind.gold_1],
            >= ProductKind.package_1 and <= ProductKind.package_8 => PackageIds[kind - ProductKind.package_1],
            ProductKind.free_ads => kProductIDConsumable_free,
            _ => null,
        };
        // A kind outside the known ranges grants nothing and starts no save.
        if (itemid is not null)
            BuyOK(itemid);
    }

    /// <summary>Applies a product, and then saves to the cloud if the player is signed in.</summary>
    public void BuyOK(string itemid)
    {
        // IndexOf gives -1 for an id that is not in the array, so the pattern tests for a match
        // and names the row at once. For example, bremo_gold_28000 gives row 2.
        if (Array.IndexOf(GoldIds, itemid) is >= 0 and var row)
            GrantGold(row);
        else if (Array.IndexOf(PackageIds, itemid) is >= 0 and var package)
            GrantPackage(package);
        else if (itemid == kProductIDConsumable_free)
            RemoveAds();
        // Comes after the grant, so that the save can take it in. An id that matched no branch
        // gets here too.
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SlotName, SaveGameType.Save, bLogin: false, LoadingType.Icon);
    }

    static void GrantGold(int row)
    {
        // Without this flag no gold is given and no purchase is logged.
        if (!PopupStack.shoppopchk)
            return;

        var pack = Tables.m_ShopList[row];
        // One test picks both the amount and the event parameter, so the log agrees with the price
        // state under which the gold was given.
        var (gold, kind) = TimeManager.Instance.supersaletimechk
            ? (pack.salegold, FB_EVENT_PARAM_NAME.sale)
            : (pack.gold, FB_EVENT_PARAM_NAME.not_sale);
        Popups.Get<ShopPop>(Popups.Shop).GoldSetting(gold);
        FirebaseManager.Instance.logEvent(FB_EVENT_NAME.PURCHASE, kind, kind.ToString());
    }

    static void GrantPackage(int row)
    {
        // Both popups get the row of the whole package table. The second one's rows therefore
        // start at CardCount, not at zero.
        if (row < SpecialItemPop.CardCount)
            Popups.Get<SpecialItemPop>(Popups.Bundle).BuyResult(row);
        else
            Popups.Get<SpecialItemPop2>(Popups.TruckShop).BuyResult(row);
    }

    static void RemoveAds()
    {
        Progress.Set(ref Progress.AdsFreeChk, true);
        AdMob_Manager.Instance.AdMob_Banner_Destory();
        Popups.Get<ShopPop>(Popups.Shop).RestoreSetting();
        // Popup_Pop is not told which popup to close, so it is called only while the remove-ads
        // popup is active.
        if (PopupStack.popup_list[Popups.RemoveAds].Active)
            PopupStack.Popup_Pop();
    }
}
