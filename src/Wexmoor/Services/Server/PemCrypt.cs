using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Wexmoor.Services;

/// <summary>
/// The cipher of the server's requests and replies. A message is the Base64 of the ciphertext (Rijndael with 256-bit blocks, CBC,
/// zero padding), the IV, and an HMAC of the ciphertext alone.
/// </summary>
public static class PemCrypt
{
    public const int HMAC_SIZE = 32;
    public const int BlockSize = 32;

    public static string AESEncrypt256(string Input, string key, int ivSize = BlockSize)
    {
        var iv = new byte[ivSize];
        setRandIV(iv);
        var plain = Encoding.UTF8.GetBytes(Input);
        Array.Resize(ref plain, (plain.Length + BlockSize - 1) / BlockSize * BlockSize);
        var cipher = Transform(encrypt: true, plain, getSha256Hash(key), iv);
        return Convert.ToBase64String([.. cipher, .. iv, .. GenerateNewHMAC(key, cipher)]);
    }

    /// <returns>The plaintext with its padding of NULs left on; the empty text when the tag does not match.</returns>
    /// <exception cref="FormatException">The text is no message at all.</exception>
    public static string AESDecrypt256(string Input, string key, int ivSize = BlockSize)
    {
        var message = Convert.FromBase64String(Input);
        var length = message.Length - ivSize - HMAC_SIZE;
        if (length < 0)
            throw new FormatException("The message is too short.");

        var cipher = message[..length];
        return checkHmac(message[^HMAC_SIZE..], GenerateNewHMAC(key, cipher))
            ? Encoding.UTF8.GetString(Transform(encrypt: false, cipher, getSha256Hash(key), message[length..^HMAC_SIZE]))
            : "";
    }

    /// <summary>Enciphers or deciphers whole blocks.</summary>
    public static byte[] Transform(bool encrypt, byte[] blocks, byte[] key, byte[] iv)
    {
        if (blocks.Length % BlockSize != 0)
            throw new FormatException("The last block is cut short.");

        var chain = new CbcBlockCipher(new RijndaelEngine(BlockSize * 8));
        chain.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        var output = new byte[blocks.Length];
        for (var offset = 0; offset < blocks.Length; offset += BlockSize)
            chain.ProcessBlock(blocks, offset, output, offset);
        return output;
    }

    public static byte[] getSha256Hash(string pw) => SHA256.HashData(Encoding.UTF8.GetBytes(pw));

    public static void setRandIV(byte[] arrIV) => RandomNumberGenerator.Fill(arrIV);

    public static byte[] GenerateNewHMAC(string pw, byte[] challenge) => HMACSHA256.HashData(getSha256Hash(pw), challenge);

    public static bool checkHmac(byte[] hmac, byte[] checkHmac) => CryptographicOperations.FixedTimeEquals(hmac, checkHmac);
}
