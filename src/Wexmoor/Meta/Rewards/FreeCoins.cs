namespace Wexmoor.Meta;

/// <summary>The round of rewards that the free-coin videos pay in turn.</summary>
public static class FreeCoins
{
    public static IReadOnlyList<FreeReward> Rewards => Singleton<TableDataManager>.Instance.m_FreeRewardlist;

    /// <summary>A backup may come from a build with a longer table; a place beyond this one's starts the round again.</summary>
    public static int CurrentIndex => GameManager.Instance.m_GameData.FreeRewardnowindex is >= 0 and var at && at < Rewards.Count ? at : 0;

    public static FreeReward CurrentReward => Rewards[CurrentIndex];

    public static void MoveToNextReward() =>
        SecurityPrefs.SetInt(PrefKeys.FreeRewardIndex, GameManager.Instance.m_GameData.FreeRewardnowindex = (CurrentIndex + 1) % Rewards.Count);

    /// <summary>Shows a video unless a cool-down runs, or says that there is none. The open shop or else the map pays its reward.</summary>
    public static void RequestVideo(FB_EVENT_NAME eventName = FB_EVENT_NAME.NONE, FB_EVENT_PARAM_NAME parameter = FB_EVENT_PARAM_NAME.NONE)
    {
        if (!AdManager.Instance.IsAdReady)
        {
            Popups.ShowNotice(Texts.NoVideoReady);
        }
        else if (!TimeManager.Instance.freecoinchk)
        {
            AdManager.AdsRewardResult = null;
            AdManager.Instance.Ad_Show(eventName, parameter, "freecoin");
        }
    }

    /// <summary>Opens the reward popup, which grants the current row's booster.</summary>
    public static void PresentBooster()
    {
        GameManager.Instance.m_adsRewardchk = true;
        Popups.Open(Popups.DailyReward);
    }
}
