namespace Wexmoor.Meta;

/// <summary>The cool-down clock: the free-coin cool-down and the special-mission window. Moments are ticks of local time.</summary>
public sealed partial class TimeManager : Component
{
    // The timers, as RefreshTimer and SetSaleTimer number them.
    public const int MissionTimer = 1;
    public const int BundleTimer = 2;
    public const int FreeCoinTimer = 3;

    static readonly TimeSpan MissionWindow = TimeSpan.FromDays(1);

    public bool timemanagerInitchk;
    public long m_missionremaintime;
    public long m_freecointime;

    /// <summary>The hot-time sale is on.</summary>
    public bool supersaletimechk;
    public bool missiontimechk;
    public bool freecoinchk;

    public static TimeManager Instance => Singleton<TimeManager>.Instance;

    /// <summary>While set, it shows the end of a cool-down in place of the map's and the shop's buttons.</summary>
    public static Action? FreeCoinDisplay { get; set; }

    /// <summary>Takes up the stored timers and keeps their labels running from then on.</summary>
    public void Init()
    {
        timemanagerInitchk = true;
        m_missionremaintime = SecurityPrefs.GetLong(PrefKeys.MissionTime);
        m_freecointime = SecurityPrefs.GetLong(PrefKeys.FreeCoinTime);
        missiontimechk = !CheckCoolTime(m_missionremaintime);

        // With no video to be had, the button rests, and the cool-down is not taken up again.
        freecoinchk = !CheckCoolTime(m_freecointime) && AdManager.Instance.IsAdReady;
        StopAllRoutines();
        StartRoutine(RefreshEverySecond());
    }

    /// <summary>Whether the moment has passed.</summary>
    public bool CheckCoolTime(long ticks) => ticks <= Time.Now.Ticks;

    /// <summary>The time left until the moment. Once it has passed, the timer is ended and the text is empty.</summary>
    public string RefreshTimer(long ticks, int type)
    {
        if (!CheckCoolTime(ticks))
            return MakeTimeFromSecond((int)((ticks - Time.Now.Ticks) / TimeSpan.TicksPerSecond));

        if (type == FreeCoinTimer)
            EndCoolDown();
        else if (type == MissionTimer)
            EndMissionWindow();
        return "";
    }

    public string MakeTimeFromSecond(int seconds) =>
        seconds < 3600 ? $"{seconds / 60:00}:{seconds % 60:00}" : $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>Opens the special-mission window, or hides the map's bundle icon for a while.</summary>
    public void SetSaleTimer(int type)
    {
        if (type == MissionTimer)
            SecurityPrefs.SetLong(PrefKeys.MissionTime, (Time.Now + MissionWindow).Ticks);
        else if (type == BundleTimer)
            SuperSaleDaySetting();
        SecurityPrefs.Save();
    }

    /// <summary>Starts and stores the cool-down of the current free reward, and returns that reward for the caller to pay.</summary>
    public FreeReward StartFreeCoinCoolDown()
    {
        var row = FreeCoins.CurrentReward;
        freecoinchk = true;
        m_freecointime = Time.Now.AddSeconds(row.cooltime).Ticks;
        SecurityPrefs.SetLong(PrefKeys.FreeCoinTime, m_freecointime);
        ShowCoolDown();

        // The map starts the clock, but a new player can go from stage to stage without ever seeing it.
        if (!timemanagerInitchk)
            Init();
        return row;
    }

    internal static void ResetStatics() => FreeCoinDisplay = null;

    IEnumerator<Wait> RefreshEverySecond()
    {
        while (true)
        {
            if (missiontimechk)
                WorldMapUI.instance.missiontimedisplay(RefreshTimer(m_missionremaintime, MissionTimer));
            if (freecoinchk)
                ShowCoolDown();
            yield return Wait.Seconds(1);
        }
    }

    void ShowCoolDown()
    {
        var left = RefreshTimer(m_freecointime, FreeCoinTimer);
        WorldMapUI.instance.freecointimedisplay(left);
        ShopPop.Instance.freecointimedisplay(left);
    }

    /// <summary>The next free reward comes up only now, so that a reward and its cool-down belong to the same row.</summary>
    void EndCoolDown()
    {
        Log.Info("광고 쿨타임 종료 freecoinchk 111111:::::::::::::::::::::::::");
        if (!freecoinchk)
            return;

        Log.Info("광고 쿨타임 종료 freecoinchk 22222222222:::::::::::::::::::::::::");
        if (AdManager.Instance.IsAdReady)
            (FreeCoinDisplay ?? ShowFreeCoinsReady)();
        freecoinchk = false;
        SecurityPrefs.SetLong(PrefKeys.FreeCoinTime, m_freecointime = 0);
        FreeCoins.MoveToNextReward();
    }

    static void ShowFreeCoinsReady()
    {
        WorldMapUI.instance.freecoindisplay();
        ShopPop.Instance.freecoindisplay();
    }

    void EndMissionWindow()
    {
        missiontimechk = false;
        WorldMapUI.instance.missionicon.Node.Active = false;
        SecurityPrefs.SetLong(PrefKeys.MissionTime, 0);
        Game.SetMissionLevel(0);
    }
}
