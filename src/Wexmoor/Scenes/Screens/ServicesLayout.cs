/*
 * Assembles the outside services: it fills the static Outside with local versions, then returns
 * the node that holds their managers. The overlays come first, since the activity, the ads, the
 * placements and the games service draw on them. Outside is filled before the managers are
 * created, so they find it ready even in their constructors.
 */
namespace Wexmoor.Scenes;

/// <summary>The wrappers of the outside services, with the stand-ins plugged in behind them.</summary>
public static class ServicesLayout
{
    const int CameraOrder = 40;

    public static Node Build()
    {
        var overlays = new Overlays().Containing(
            AdCardsLayout.Banner().Out(out var banner),
            AdCardsLayout.Rectangle().Out(out var rectangle),
            BusyLayout.Build());
        var bridge = new Native_Brige();
        var journal = new Journal();
        var activity = new DesktopActivity(bridge, overlays, journal, ServicePagesLayout.MoreGames);
        var time = GameSettings.Current.Time;

        Outside.Activity = activity;
        // Banner and rectangle are handed over as finished nodes, but the full-screen ads as
        // methods, so the network can make a fresh page for each showing.
        Outside.Ads = new LocalAdNetwork(overlays, banner, rectangle, AdCardsLayout.Interstitial, AdCardsLayout.Video);
        Outside.Placements = new LocalPlacementNetwork(overlays, AdCardsLayout.Video);
        Outside.Games = new LocalGamesService(
            overlays, ServicePagesLayout.Leaderboards, ServicePagesLayout.Achievements, ServicePagesLayout.UnlockedNotice);
        (Outside.Analytics, Outside.Agent, Outside.Push) = (journal, journal, journal);
        Outside.Social = new LocalSocialNetwork();
        Outside.Clock = time.Host == "" ? new SystemClock() : new SntpClient(time.Host, time.Port);

        // Arguments are evaluated in order, so both ad networks must stand before the AdManager
        // that takes them.
        return new Node("Services",
            new AdMob_Manager().Out(out var firstNetwork),
            new VideoAds_Manager().Out(out var secondNetwork),
            new AdManager(firstNetwork, secondNetwork),
            new GPGS_Manager(),
            new GCIC_Manager(),
            new NetWorkManager(),
            new InAppPurchaser(),
            new FaceBook_Manager(),
            new FlurryManager(),
            new PluginManager(),
            bridge,
            activity,
            Camera.ForInterface(overlays.Node, CameraOrder),
            overlays);
    }
}
