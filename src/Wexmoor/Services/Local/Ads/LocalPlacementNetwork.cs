namespace Wexmoor.Services;

/// <summary>Stands in for the second ad network. While it is switched on, every placement has the same video ready.</summary>
public sealed class LocalPlacementNetwork(Overlays overlays, Func<VideoPage> video) : IPlacementNetwork
{
    bool running;

    public void Initialize(string gameId, bool testMode) => running = GameSettings.Current.Ads.SecondNetwork;

    public bool IsReady(string placement) => running;

    public void Show(string placement, Action<IPlacementNetwork.Result> ended)
    {
        var page = video();
        overlays.Show(page, () => ended(page.WasWatched ? IPlacementNetwork.Result.Finished : IPlacementNetwork.Result.Skipped));
    }
}
