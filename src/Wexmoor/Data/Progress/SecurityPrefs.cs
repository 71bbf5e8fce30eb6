using static System.Globalization.CultureInfo;

namespace Wexmoor.Data;

/// <summary>
/// The encrypted store that holds everything the game remembers, under <see cref="PrefKeys"/>. A value that is missing,
/// empty, altered or of another type reads as the default.
/// </summary>
public static partial class SecurityPrefs
{
    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(InvariantCulture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(InvariantCulture));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } value ? value : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetSecurityValue(key), InvariantCulture, out var value) ? value : defaultValue;

    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetSecurityValue(key), InvariantCulture, out var value) ? value : defaultValue;

    public static bool GetBool(string key, bool defaultValue = false) =>
        bool.TryParse(GetSecurityValue(key), out var value) ? value : defaultValue;

    /// <summary>Erases the whole platform store, the plain entries too.</summary>
    public static void DeleteAll() => Host.Preferences.DeleteAll();

    public static void Save() => Host.Preferences.Save();
}
