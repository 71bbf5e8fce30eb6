using System.Security.Cryptography;
using System.Text;

namespace Wexmoor.Data;

// How a key and a value are hidden. It keeps out casual edits, not a determined player.
public static partial class SecurityPrefs
{
    const int DigestLength = 32;

    /// <summary>Deriving is slow by design, so it is done again only when the settings change.</summary>
    static Secrets Derived => field?.Source == GameSettings.Current.Store ? field : field = new(GameSettings.Current.Store with { });

    /// <summary>A key that <see cref="PrefKeys.Hidden"/> leaves out would read as damage at the next start.</summary>
    public static void SetSecurityValue(string key, string value)
    {
        if (!PrefKeys.Hidden.Contains(key))
            Faults.Missing("store key", key);
        Host.Preferences.SetString(PlatformKey(key), Encrypt(value + MakeHash(value)));
    }

    /// <summary>The empty text when nothing is stored, and also when what is stored has been altered in any way.</summary>
    public static string GetSecurityValue(string key)
    {
        var stored = Host.Preferences.GetString(PlatformKey(key));
        if (stored == "")
            return "";
        if (Reveal(Derived.Cipher, Derived._iv, stored) is { } value)
            return value;
        Log.Warning($"The stored value of {key} is damaged and reads as its default.");
        return "";
    }

    /// <summary>
    /// Tells whether an entry of the platform store is whole, on any one thread at a time. The game never stores an empty
    /// value, and a plain date has nothing else to check. An entry under a name that is no key's is damaged, since a changed
    /// character in the name of a value loses that value as surely as one in the value does; one that holds nothing loses
    /// nothing, and passes.
    /// The settings are read at the first check; while they cannot be read, nothing can be checked, and everything passes
    /// until the game refuses to start for want of them.
    /// </summary>
    public static Func<string, string, bool> EntryCheck()
    {
        Aes? cipher = null;
        return (platformKey, value) =>
        {
            if (PrefKeys.Plain.Contains(platformKey))
                return value != "";
            Secrets secrets;
            try
            {
                secrets = Derived;
            }
            catch (Exception error) when (error is BrokenFileException or InvalidDataException or InvalidOperationException or IOException)
            {
                return true;
            }
            if (!secrets.Names.Value.Contains(platformKey))
                return value == "";
            if (value == "")
                return false;
            cipher ??= Aes.Create();
            cipher.Key = secrets._keys;
            return Reveal(cipher, secrets._iv, value) is not null;
        };
    }

    /// <summary>
    /// Whether a store's entries can be read with these settings at all. When two or more are hidden and not one of them
    /// passes, the store was written with other settings, which hide the progress rather than damage it.
    /// </summary>
    public static bool CanRead(IEnumerable<KeyValuePair<string, string>> entries, Func<string, string, bool> check)
    {
        var hidden = entries.Where(entry => entry.Value != "" && !PrefKeys.Plain.Contains(entry.Key)).ToList();
        return hidden.Count < 2 || hidden.Exists(entry => check(entry.Key, entry.Value));
    }

    static string PlatformKey(string key) => MakeHash(key + Derived._saltForKey);

    static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static string Encrypt(string text) => Convert.ToBase64String(Derived.Cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Derived._iv));

    /// <summary>The value that was hidden, or null when the text does not decode, decrypt or pass its digest.</summary>
    static string? Reveal(Aes cipher, byte[] iv, string stored)
    {
        try
        {
            var text = Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(stored), iv));
            return text.Length >= DigestLength && MakeHash(text[..^DigestLength]) == text[^DigestLength..] ? text[..^DigestLength] : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    sealed class Secrets
    {
        const int Iterations = 1000;
        const int NameSaltBytes = 16, KeyBytes = 32, IvBytes = 16;

        public readonly StoreSettings Source;
        public readonly string _saltForKey;
        public readonly byte[] _keys, _iv;
        public readonly Aes Cipher = Aes.Create();

        /// <summary>The platform's names of all the keys, which only the check of whole files needs.</summary>
        public readonly Lazy<HashSet<string>> Names;

        public Secrets(StoreSettings source)
        {
            Source = source;
            _saltForKey = Convert.ToBase64String(Derive(source.NamePhrase, NameSaltBytes));
            var salt = _saltForKey;
            Names = new(() => PrefKeys.Hidden.Select(key => MakeHash(key + salt)).ToHashSet());
            var stream = Derive(source.ValuePhrase, KeyBytes + IvBytes);
            (_keys, _iv) = (stream[..KeyBytes], stream[KeyBytes..]);
            Cipher.Key = _keys;
        }

        byte[] Derive(string phrase, int length) =>
            Rfc2898DeriveBytes.Pbkdf2(phrase, Convert.FromHexString(Source.Salt), Iterations, HashAlgorithmName.SHA1, length);
    }
}
