/*
 * Builds ads from the nodes and page factories it is given, with one setting to switch them on.
 * When it is off, views get no card and full-screen ads are still created, but their loads fail.
 */
namespace Wexmoor.Services;

/// <summary>Stands in for the first ad network, with silent cards of the game's own.</summary>
public sealed class LocalAdNetwork(Overlays overlays, Node banner, Node rectangle, Func<OverlayPage> interstitial, Func<VideoPage> video)
    : IAdNetwork
{
    public string AdapterName => nameof(LocalAdNetwork);

    /// <summary>
    /// Created once, so handlers attached to it last across showings, unlike those of
    /// interstitials, which are new on each call.
    /// </summary>
    public IFullScreenAd RewardedVideo { get; } = new LocalFullScreenAd(overlays, video);

    internal static bool IsOn => GameSettings.Current.Ads.FirstNetwork;

    public void Initialize(string appId, bool muted) => Log.Info($"The first ad network is {(IsOn ? "on" : "off")} for {appId}.");

    public IAdView LoadBanner(string unitId) => new LocalAdView(IsOn ? banner : null);

    public IAdView LoadRectangle(string unitId) => new LocalAdView(IsOn ? rectangle : null);

    public IFullScreenAd CreateInterstitial() => new LocalFullScreenAd(overlays, interstitial);
}
