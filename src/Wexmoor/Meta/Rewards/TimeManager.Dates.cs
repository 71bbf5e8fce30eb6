using static System.Globalization.CultureInfo;

namespace Wexmoor.Meta;

// The dates that space offers out. They are plain text in the platform's store, and one that is missing or unreadable is due.
public sealed partial class TimeManager
{
    const string DateFormat = "yyyy/MM/dd HH:mm:ss";

    /// <summary>Whether the offer to remove ads may show.</summary>
    public bool AddFreeCheck() => IsDue(PrefKeys.AdsFreeDate);

    public void AddFreeSetting() => Postpone(PrefKeys.AdsFreeDate, days: 1);

    /// <summary>Whether the next special-mission window may open.</summary>
    public bool MissionDayChk() => IsDue(PrefKeys.MissionDay);

    public void MissionDaySetting() => Postpone(PrefKeys.MissionDay, days: 3);

    /// <summary>Whether the map's bundle icon may show.</summary>
    public bool SuperSaleDayChk() => IsDue(PrefKeys.SuperSaleDay);

    public void SuperSaleDaySetting() => Postpone(PrefKeys.SuperSaleDay, days: 3);

    public void DailySetting() => Postpone(PrefKeys.DailyRewardDate, days: 1);

    static bool IsDue(string key) => !DateTime.TryParse(Host.Preferences.GetString(key), InvariantCulture, out var date) || date < Time.Now;

    static void Postpone(string key, int days)
    {
        Host.Preferences.SetString(key, Time.Now.AddDays(days).ToString(DateFormat, InvariantCulture));
        Host.Preferences.Save();
    }
}
