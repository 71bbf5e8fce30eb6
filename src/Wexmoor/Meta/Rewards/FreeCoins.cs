namespace Wexmoor.Meta;

/// <summary>The round of rewards that the free-coin videos pay in turn.</summary>
public static class FreeCoins
{
    public static IReadOnlyList<FreeReward> Rewards => Tables.m_FreeRewardlist;

    /// <summary>A backup may come from a build with a longer table; a place beyond this one's starts the round again.</summary>
    public static int CurrentIndex => Progress.FreeRewardnowindex is >= 0 and var at && at < Rewards.Count ? at : 0;

    public static FreeReward CurrentReward => Rewards[CurrentIndex];

    public static void MoveToNextReward()
    {
        var next = (CurrentIndex + 1) % Rewards.Count;
        Progress.Set(ref Progress.FreeRewardnowindex, next);
    }

    /// <summary>Shows a video unless a cool-down runs, or says that there is none.</summary>
    /// <param name="pay">Pays the reward; without it the open shop does, or else the map.</param>
    /// <param name="reported">Whether analytics hears of a watched video.</param>
    public static void RequestVideo(Action? pay = null, bool reported = false)
    {
        if (!AdManager.Instance.IsAdReady)
        {
            Popups.ShowNotice(Texts.NoVideoReady);
        }
        else if (!TimeManager.Instance.freecoinchk)
        {
            AdManager.AdsRewardResult = pay;
            var (eventName, parameter) = reported ? (FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location) : default;
            AdManager.Instance.Ad_Show(eventName, parameter, "freecoin");
        }
    }

    /// <summary>Starts the cool-down of a watched video and pays its row: gold through <paramref name="gold"/>, a booster through <paramref name="booster"/>.</summary>
    public static void PayWatchedVideo(Action<int> gold, Action<FreeReward> booster)
    {
        var row = TimeManager.Instance.StartFreeCoinCoolDown();
        if (row.type == RewardType.Gold)
            gold(row.reward);
        else if (row.type == RewardType.Booster)
            booster(row);
    }

    /// <summary>Opens the reward popup, which grants the current row's booster.</summary>
    public static void PresentBooster()
    {
        Game.m_adsRewardchk = true;
        Popups.Open(Popups.DailyReward);
    }
}
