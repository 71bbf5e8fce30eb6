/*
 * Keeps the first network's banner, rectangle and interstitial, and shows or hides them on
 * request. OnCreate initializes the network, and Init_Banner makes the ads; before that, requests
 * to show or hide do nothing, as the fields are still null. The interstitial runs in a cycle: a
 * close runs the caller's callback, destroys the ad and loads a fresh one for the next showing.
 */
namespace Wexmoor.Services;

/// <summary>The first ad network: banner, rectangle, interstitial and rewarded video.</summary>
public sealed partial class AdMob_Manager : AdBase
{
    public bool isBannerShow;

    IAdView? banner, medium;
    IFullScreenAd? interstitial;
    Action? OnInterstitialComplete;

    public AdMob_Manager() => Instance = this;

    public static AdMob_Manager Instance { get; private set; } = null!;

    static AdSettings Settings => GameSettings.Current.Ads;

    static string App_ID => Settings.AppId;

    static string Banner_ID => Settings.BannerId;

    static string Medium_ID => Settings.MediumId;

    static string Full_ID => Settings.FullId;

    static string Video_ID => Settings.VideoId;

    /// <summary>
    /// The pattern is false both for an interstitial that was never created and for one still
    /// loading. Types other than these two are never ready.
    /// </summary>
    public override bool isADReady(AdManager.ADType adType) => adType switch
    {
        AdManager.ADType.Interstitial => interstitial is { IsLoaded: true },
        AdManager.ADType.Reward => IsAdReady,
        _ => false,
    };

    /// <summary>Loads the banner and the rectangle, both hidden, and an interstitial. A cloud load runs it a second time.</summary>
    public void Init_Banner()
    {
        banner = Outside.Ads.LoadBanner(Banner_ID);
        medium = Outside.Ads.LoadRectangle(Medium_ID);
        // Resets the flag along with the new banner. A true left over from an earlier run would
        // make SetBannerShown skip the next request to show it.
        banner.SetShown(isBannerShow = false);
        medium.SetShown(false);
        LoadInterstitial();
    }

    public void AdMob_Banner_Show() => SetBannerShown(true);

    public void AdMob_Banner_Hide() => SetBannerShown(false);

    public void AdMob_Banner_Destory() => banner?.Destroy();

    public void AdMob_Medium_Show() => medium?.SetShown(true);

    public void AdMob_Medium_Hide() => medium?.SetShown(false);

    /// <param name="onComplete">Runs when the interstitial closes, and never if none is loaded.</param>
    public void AdMob_FullAd_Show(Action? onComplete = null)
    {
        // Drops the callback of an earlier showing, so that a call that returns early leaves none
        // behind for a later close to run.
        OnInterstitialComplete = null;
        if (interstitial is null)
            return;
        if (!interstitial.IsLoaded)
        {
            Log.Info("The interstitial wasn't loaded yet.");
            return;
        }

        try
        {
            OnInterstitialComplete = onComplete;
            interstitial.Show();
        }
        catch
        {
            Log.Error("전면광고에서 에러가 발생함.");
            throw;
        }
    }

    protected override void OnCreate() => Outside.Ads.Initialize(App_ID, muted: true);

    void SetBannerShown(bool shown)
    {
        // Passes on changes only. With no banner yet, the null-conditional call skips its argument
        // too, so the flag stays false and a later request to show still gets through.
        if (isBannerShow != shown)
            banner?.SetShown(isBannerShow = shown);
    }

    void LoadInterstitial()
    {
        // Each cycle gets a new object, so the handlers are attached once to each ad and never
        // pile up.
        interstitial = Outside.Ads.CreateInterstitial();
        interstitial.Closed += OnInterstitialClosed;
        interstitial.FailedToLoad += reason => Log.Info("실패한 이유 : " + reason);
        interstitial.Load(Full_ID);
    }

    void OnInterstitialClosed()
    {
        Popup_Manager.INSTANCE.add_displaychk = true;
        OnInterstitialComplete?.Invoke();
        interstitial?.Destroy();
        LoadInterstitial();
    }
}
