using static System.Globalization.CultureInfo;

namespace Wexmoor.Data;

/// <summary>
/// The encrypted store that holds everything the game remembers, under <see cref="PrefKeys"/>. A value that is missing,
/// empty, altered or of another type reads as the default.
/// </summary>
public static class SecurityPrefs
{
    static StoreCipher Cipher => StoreCipher.For(GameSettings.Current.Store);

    public static void SetString(string key, string value) => Host.Preferences.SetString(Cipher.HideKey(key), Cipher.Seal(value));

    public static void SetInt(string key, int value) => SetString(key, value.ToString(InvariantCulture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(InvariantCulture));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static string GetString(string key, string defaultValue = "") => Read(key) is { Length: > 0 } value ? value : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(Read(key), InvariantCulture, out var value) ? value : defaultValue;

    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(Read(key), InvariantCulture, out var value) ? value : defaultValue;

    public static bool GetBool(string key, bool defaultValue = false) => bool.TryParse(Read(key), out var value) ? value : defaultValue;

    /// <summary>Erases the whole platform store, the plain entries too.</summary>
    public static void DeleteAll() => Host.Preferences.DeleteAll();

    public static void Save() => Host.Preferences.Save();

    static string? Read(string key)
    {
        var stored = Host.Preferences.GetString(Cipher.HideKey(key));
        if (stored == "")
            return null;

        var value = Cipher.Open(stored);
        if (value is null)
            Log.Warning($"The stored value of {key} is damaged and reads as its default.");
        return value;
    }
}
