using System.Security.Cryptography;
using System.Text;

namespace Wexmoor.Data;

/// <summary>How <see cref="SecurityPrefs"/> hides a key and a value. It keeps out casual edits, not a determined player.</summary>
sealed class StoreCipher
{
    const int Iterations = 1000;
    const int NameSaltBytes = 16;
    const int KeyBytes = 32;
    const int IvBytes = 16;
    const int DigestLength = 32;

    static StoreCipher? latest;

    readonly StoreSettings settings;
    readonly string nameSalt;
    readonly Aes aes = Aes.Create();
    readonly byte[] iv;

    StoreCipher(StoreSettings settings)
    {
        this.settings = settings with { };
        nameSalt = Convert.ToBase64String(Derive(settings.NamePhrase, NameSaltBytes));
        var secret = Derive(settings.ValuePhrase, KeyBytes + IvBytes);
        aes.Key = secret[..KeyBytes];
        iv = secret[KeyBytes..];
    }

    /// <summary>Deriving is slow by design, so it is done again only when the settings change.</summary>
    public static StoreCipher For(StoreSettings settings) =>
        latest?.settings == settings ? latest : latest = new StoreCipher(settings);

    public string HideKey(string key) => MakeHash(key + nameSalt);

    public string Seal(string value) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value + MakeHash(value)), iv));

    /// <summary>The value, or null when the stored text has been altered in any way.</summary>
    public string? Open(string stored)
    {
        try
        {
            var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(stored), iv));
            if (text.Length < DigestLength)
                return null;
            var value = text[..^DigestLength];
            return MakeHash(value) == text[^DigestLength..] ? value : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    byte[] Derive(string phrase, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(phrase, Convert.FromHexString(settings.Salt), Iterations, HashAlgorithmName.SHA1, length);
}
