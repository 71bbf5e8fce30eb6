namespace Wexmoor.Flow;

// Network time, and the three hot-time windows of the day. Boot asks the makers' server and then the time server; each window pays
// once a day, whichever of the two finds it.
public sealed partial class GameManager
{
    /// <summary>The first and last hour of each window, in UTC.</summary>
    static readonly (int First, int Last)[] HotTimeWindows = [(2, 4), (10, 12), (19, 21)];

    /// <summary>The windows that the makers' server's first reply of a day is held against.</summary>
    static readonly (int First, int Last)[] NewDayServerWindows = [(3, 4), (12, 13), (20, 21)];

    /// <summary>Two clocks that disagree on the date would otherwise begin a new day, and pay again, at every start.</summary>
    bool serverSettledDay;

    bool askingNetworkTime;

    /// <summary>
    /// The windows that had paid on the day that the progress was loaded with, at the first start of a new day. The day's
    /// flags are read at a start, so these wait for the next one.
    /// </summary>
    readonly HashSet<int> paidOnLoadedDay = [];

    /// <summary>The boot waits for these, within its patience.</summary>
    bool IsAskingServers => askingNetworkTime || NetWorkManager.instance.IsAsking;

    /// <summary>Asks the time server beside the game.</summary>
    /// <param name="then">Gets the time in UTC, or the zero time when it cannot be had, on the game's thread.</param>
    public static void GetNetworkTime(Action<DateTime> then) => Background.Run(Outside.Clock.Query, now =>
    {
        if (now is null)
            Log.Info("인터넷이 안돼서 시간못가져옴");
        then(now ?? default);
    });

    public void GetCurrentTime()
    {
        m_adsRewardchk = false;
        if (!Native_Brige.isOnline())
            return;

        askingNetworkTime = true;
        GetNetworkTime(now =>
        {
            askingNetworkTime = false;
            if (!Node.IsDestroyed)
                StartRoutine(Co_CheckNetworkTime(now));
        });
    }

    /// <summary>The server's time, while it is still to come, has the first word on the day.</summary>
    IEnumerator<Wait> Co_CheckNetworkTime(DateTime now)
    {
        while (NetWorkManager.instance.IsAskingTime)
            yield return Wait.NextFrame;

        Log.Info("현재 시간 : " + now);
        if (now == default)
            yield break;
        if (!serverSettledDay)
            BeginHotTimeDay(now);
        if (ClaimHotTime(HotTimeWindows, now))
            OpenTheSale();
    }

    /// <summary>A sale that opens after the map has come shows its icon at once.</summary>
    void OpenTheSale()
    {
        TimeManager.Instance.supersaletimechk = true;
        if (OnWorldMap)
            WorldMapUI.instance.supersaleicon.Node.Active = true;
    }

    public void CheckServerTime(DateTime now)
    {
        m_adsRewardchk = false;
        serverSettledDay = true;
        ClaimHotTime(BeginHotTimeDay(now) ? NewDayServerWindows : HotTimeWindows, now);
    }

    /// <summary>Stores the new day with its windows unpaid, keeping aside those that had paid on the day before.</summary>
    /// <returns>Whether the day is a new one.</returns>
    bool BeginHotTimeDay(DateTime now)
    {
        if (m_GameData.HotTimeDay == now.Day)
            return false;
        m_GameData.Set(ref m_GameData.HotTimeDay, now.Day);
        for (var window = 1; window <= GameData.HotTimeCount; window++)
        {
            if (m_GameData.HotTimeHour(window))
                paidOnLoadedDay.Add(window);
            SetHotTimePaid(window, false);
        }
        return true;
    }

    /// <summary>
    /// Makes a reward due for a window that has not paid today, unless another reward is due already. The window is stored as
    /// paid, and the reward as due until its popup opens, in the same frame, so that a quit before the map loses neither.
    /// </summary>
    /// <returns>Whether the time lies in a window at all.</returns>
    bool ClaimHotTime((int First, int Last)[] windows, DateTime now)
    {
        var window = 1 + Array.FindIndex(windows, hours => now.Hour >= hours.First && now.Hour <= hours.Last);
        if (window > 0 && !m_GameData.HotTimeHour(window) && !paidOnLoadedDay.Contains(window) && !dailyrewardchk)
        {
            dailyrewardchk = true;
            SetHotTimePaid(window, true);
            SecurityPrefs.SetBool(PrefKeys.HotTimeRewardDue, true);
            OfferLateReward();
        }
        return window > 0;
    }

    /// <summary>A reward that was due when the game last ended opens on the map, as one found at this boot does.</summary>
    void RecallDueReward() => dailyrewardchk |= SecurityPrefs.GetBool(PrefKeys.HotTimeRewardDue);

    /// <summary>The reward's popup has opened in hot-time mode, and has drawn the reward.</summary>
    public void HotTimeRewardShown() => SecurityPrefs.SetBool(PrefKeys.HotTimeRewardDue, false);

    /// <summary>
    /// A reward that falls due after the boot opens on the map as soon as nothing else is on it: the shop may be open, or a
    /// stage under way, when the server tells of it.
    /// </summary>
    void OfferLateReward()
    {
        if (!loading)
            StartRoutine(Co_OfferLateReward());
    }

    /// <summary>Ends without opening it when the reward's popup is seen open, as the map's arrival opens it too.</summary>
    IEnumerator<Wait> Co_OfferLateReward()
    {
        var popups = Popup_Manager.INSTANCE;
        while (dailyrewardchk && popups.TopPopup != Popups.DailyReward)
        {
            if (OnWorldMap && m_isTouch && popups.TopPopup == Popups.None)
            {
                Popups.Open(Popups.DailyReward);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    void SetHotTimePaid(int window, bool paid) =>
        m_GameData.Set(ref m_GameData.HotTimeHour(window), paid);
}
