namespace Wexmoor.Services;

/// <summary>An interstitial or a video, as <paramref name="buildPage"/> makes it. A load takes until the next frame.</summary>
sealed class LocalFullScreenAd(Overlays overlays, Func<OverlayPage> buildPage) : IFullScreenAd
{
    public event Action? Loaded, Rewarded, Closed;

    public event Action<string>? FailedToLoad;

    public bool IsLoaded { get; private set; }

    public void Load(string unitId) => overlays.CallAfter(0, () =>
    {
        IsLoaded = LocalAdNetwork.IsOn;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("the network is switched off");
    });

    public void Show()
    {
        IsLoaded = false;
        var page = buildPage();
        (page as VideoPage)?.Watched += Rewarded;
        overlays.Show(page, Closed);
    }

    public void Destroy() => IsLoaded = false;
}
