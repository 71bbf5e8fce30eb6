using System.Globalization;
using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>A profile in a data folder on which no offer opens by itself, whatever the day and the hour.</summary>
static class QuietProfile
{
    /// <summary>
    /// The daily reward and the other offers wait for tomorrow, and today's hot-time gifts are paid, so that no popup covers
    /// what a harness taps or measures.
    /// </summary>
    public static void PostponeOffers(string home)
    {
        var (store, before) = (new FilePreferences(home), Host.Preferences);
        Host.Preferences = store;
        var tomorrow = DateTime.Now.AddDays(1).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
        foreach (var date in PrefKeys.Plain)
            store.SetString(date, tomorrow);
        SecurityPrefs.SetInt(PrefKeys.HotTimeDay, DateTime.Now.Day);
        foreach (var window in Enumerable.Range(1, GameData.HotTimeCount))
            SecurityPrefs.SetBool(PrefKeys.HotTimeHour(window), true);
        store.Save();
        Host.Preferences = before;
    }
}
