namespace Wexmoor.Services;

/// <summary>Shows a rewarded video of the first provider that has one, and hands the reward to the screen that asked.</summary>
public sealed class AdManager : Component
{
    /// <summary>The reward action of the screen that asked for the video. It runs once.</summary>
    public static Action? AdsRewardResult;

    /// <summary>The providers, in order of preference.</summary>
    public readonly List<AdBase> AdManagers;

    public bool IsAdPlaying;

    public AdManager(params List<AdBase> providers) => (Instance, AdManagers) = (this, providers);

    /// <summary>A video was left or failed, so a screen that waits for its reward can offer it again.</summary>
    public event Action? EndedWithoutReward;

    public enum ADType { NotDefined, Banner, Interstitial, Reward }

    public static AdManager Instance { get; private set; } = null!;

    public bool IsAdReady => ReadyProvider is not null;

    AdBase? ReadyProvider => AdManagers.Find(static provider => provider.IsAdReady);

    /// <summary>Grants the reward of a video that was watched to its end.</summary>
    public static void GameReward()
    {
        if (Game.gamecontinuefree)
        {
            RewardContinue();
        }
        else
        {
            Game.m_adsRewardchk = false;
            RewardScreen();
        }
        Game.gamecontinuefree = false;
    }

    public bool isADReady(ADType adType) => AdManagers.Exists(provider => provider.isADReady(adType));

    /// <returns>False when a video is playing already, or no provider has one.</returns>
    public bool Ad_Show(FB_EVENT_NAME eventName, FB_EVENT_PARAM_NAME eventParamName, string location)
    {
        Log.Info($"IsAdPlaying : {IsAdPlaying}");
        if (IsAdPlaying || ReadyProvider is not { } provider)
            return false;
        provider.Ad_Show(eventName, eventParamName, location);
        return true;
    }

    internal static void ResetStatics()
    {
        AdsRewardResult = null;
        AdBase.ResetStatics();
    }

    /// <summary>Forgets the continue that the video was to pay, so that no later video pays it.</summary>
    internal void Forfeit()
    {
        Game.gamecontinuefree = false;
        EndedWithoutReward?.Invoke();
    }

    protected override void OnCreate() => AdManagers.ForEach(provider => provider.Init());

    static void RewardContinue()
    {
        Log.Info("gamecontinuefree Video Reward::::::::::::::::::::::::::::::::::::");
        Sound.Play(Sounds.ButtonClick);
        Popup_Manager.INSTANCE.Popup_Pop();
        MissionManager.Instance.ContinueBonus(Popups.Get<GameContinuePop>(Popups.Continue).continueType);
    }

    static void RewardScreen()
    {
        if (Popups.Get<ShopPop>(Popups.Shop) is { Node.Active: true } shop)
        {
            shop.VideoRewardResultSetting();
            shop.VideoAdsRewardResult();
        }
        else if (AdsRewardResult is { } reward)
        {
            AdsRewardResult = null;
            reward();
        }
        else
        {
            WorldMapUI.instance.VideoRewardResultSetting();
            WorldMapUI.instance.VideoAdsRewardResult();
        }
    }
}
