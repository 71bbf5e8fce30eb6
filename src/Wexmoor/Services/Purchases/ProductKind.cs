/*
 * Numbers the products in unbroken runs, because InAppPurchaser turns a kind's distance from
 * gold_1 or package_1 into an array index.
 */
namespace Wexmoor.Services;

public enum ProductKind
{
    gold_1 = 1, gold_2, gold_3, gold_4, gold_5, gold_6,
    free_ads = 100,
    package_1 = 201, package_2, package_3, package_4, package_5, package_6, package_7, package_8,
}
