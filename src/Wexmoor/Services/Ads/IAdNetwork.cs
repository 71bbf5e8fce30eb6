/*
 * Supplies ads by unit id; the rewarded video is one property to reuse, while interstitials are
 * created and then loaded by the caller.
 */
namespace Wexmoor.Services;

/// <summary>The first ad network's client.</summary>
public interface IAdNetwork
{
    string AdapterName { get; }

    IFullScreenAd RewardedVideo { get; }

    void Initialize(string appId, bool muted);

    IAdView LoadBanner(string unitId);

    IAdView LoadRectangle(string unitId);

    IFullScreenAd CreateInterstitial();
}
