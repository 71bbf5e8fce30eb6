/*
 * Encrypts and decrypts byte arrays with AES in CBC mode. Both public methods pass Transform the
 * one call in which they differ, and it does the shared checking, key setup and error handling.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wexmoor.Data;

/// <summary>The cipher of the backup on the makers' server. An empty input or any failure is logged and gives null.</summary>
public static class Encrypt
{
    static string encryptKey => GameSettings.Current.Backup.Key;

    static string encryptIV => GameSettings.Current.Backup.IV;

    public static byte[]? EncryptByteArray(byte[]? plain) => Transform("Encrypt", plain, (aes, bytes) => aes.EncryptCbc(bytes, aes.IV));

    public static byte[]? DecryptByteArray(byte[]? cipher) => Transform("Decrypt", cipher, (aes, bytes) => aes.DecryptCbc(bytes, aes.IV));

    static byte[]? Transform(string direction, byte[]? input, Func<Aes, byte[], byte[]> transform)
    {
        try
        {
            // Thrown here so that the catch below logs it like any other failure.
            if (input is null or [])
                throw new ArgumentException("it is empty");

            using var aes = Aes.Create();
            // The key text must give 16, 24 or 32 bytes and the IV text 16; other lengths throw
            // and end in null.
            aes.Key = Encoding.UTF8.GetBytes(encryptKey);
            aes.IV = Encoding.UTF8.GetBytes(encryptIV);
            return transform(aes, input);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            Log.Error($"{direction} Target Array: {error.Message}");
            return null;
        }
    }
}
