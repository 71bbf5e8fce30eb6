/*
 * Checks PemCrypt from the inside out: first the bare block transform against known vectors, then
 * a message made elsewhere, then its own messages and damaged ones. A message is Base64 of the
 * ciphertext in blocks of 32 bytes, an IV of 32 and a tag of 32. Decryption gives the text with
 * its zero padding still on, the empty text for a wrong tag, and an exception if the message is
 * too short.
 */
namespace Wexmoor.Tests.Services;

public sealed class CipherTests
{
    const string Key = "pass phrase";
    const string Zeros = "0000000000000000000000000000000000000000000000000000000000000000";

    /// <summary>The second is the zero block enciphered twice over, which is what chaining makes of two zero blocks.</summary>
    [Theory]
    [InlineData("2b7e151628aed2a6abf7158809cf4f3c762e7160f38b4da56a784d9045190cfe",
        "3243f6a8885a308d313198a2e03707344a4093822299f31d0082efa98ec4e6c8",
        "a49406115dfb30a40418aafa4869b7c6a886ff31602a7dd19c889dc64f7e4e7a")]
    [InlineData(Zeros, Zeros + Zeros,
        "c6227e7740b7e53b5cb77865278eab0726f62366d9aabad908936123a1fc8af39843e807319c32ad1ea3935ef56a2ba96e4bf19c30e47d88a2b97cbbf2e159e7")]
    public void The_blocks_agree_with_the_published_Rijndael_vectors(string key, string plain, string cipher)
    {
        Assert.Equal(cipher, Transform(encrypt: true, plain));
        Assert.Equal(plain, Transform(encrypt: false, cipher));

        // The IV is 32 zero bytes, which leave the first block unchanged when chained in, so a
        // single block shows the cipher alone.
        string Transform(bool encrypt, string hex) =>
            Convert.ToHexStringLower(PemCrypt.Transform(encrypt, Convert.FromHexString(hex), Convert.FromHexString(key), new byte[32]));
    }

    /// <summary>Made by a cipher written apart from ours, with the bytes 0 to 31 as its IV.</summary>
    [Fact]
    public void A_peers_message_of_two_blocks_is_read()
    {
        const string Message = "8iE/pk3gcsDmkIovv2dZ5nZ+AKCdI61iCgk8DpwTuG6G/eW91D+bdJOMaDl0NqFuj88Aq/EPLN/YziIzkkRxzwABAgMEBQYHCAkK"
            + "CwwNDg8QERITFBUWFxgZGhscHR4f7OqwvWE9VlDEqeTO8AviIGG2JuqnC4/cZadsUpDH+Bc=";

        // The JSON takes 41 bytes in UTF-8, as each of the two Korean letters needs three; 23
        // zeros fill the second block to 64. The caller gets them back with the text.
        Assert.Equal("""{"coupon":"선물","userId":"player-one"}""" + new string('\0', 23), PemCrypt.AESDecrypt256(Message, Key));
    }

    /// <summary>
    /// Padding only fills a block that was begun: 32 letters stay at 32 bytes, 33 grow to 64, and
    /// an empty text has no ciphertext.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 32)]
    [InlineData(32, 32)]
    [InlineData(33, 64)]
    public void A_message_is_the_zero_padded_ciphertext_a_fresh_IV_and_the_tag(int length, int padded)
    {
        var text = new string('x', length);
        var message = PemCrypt.AESEncrypt256(text, Key);
        var bytes = Convert.FromBase64String(message);

        var secret = System.Security.Cryptography.SHA256.HashData("pass phrase"u8);
        Assert.Equal(padded + 64, bytes.Length);
        // The tag is the HMAC-SHA256 of the ciphertext, keyed with the SHA-256 hash of the pass
        // phrase.
        Assert.Equal(System.Security.Cryptography.HMACSHA256.HashData(secret, bytes[..padded]), bytes[^32..]);
        Assert.Equal(text.PadRight(padded, '\0'), PemCrypt.AESDecrypt256(message, Key));
        // The IV is drawn anew for each message, so the same text gives another message.
        Assert.NotEqual(message, PemCrypt.AESEncrypt256(text, Key));
    }

    [Fact]
    public void A_changed_ciphertext_or_tag_gives_the_empty_text_and_a_short_message_is_refused()
    {
        var bytes = Convert.FromBase64String(PemCrypt.AESEncrypt256("{}", Key));
        // The message has 96 bytes: 0 and 31 are the ends of its ciphertext, 64 and 95 those of
        // its tag.
        foreach (var position in (int[])[0, 31, 64, 95])
        {
            byte[] changed = [.. bytes];
            changed[position] ^= 1;
            Assert.Equal("", PemCrypt.AESDecrypt256(Convert.ToBase64String(changed), Key));
        }
        // IV and tag alone take 64 bytes, so 63 cannot be a message and must throw instead of
        // giving the empty text.
        Assert.Throws<FormatException>(() => PemCrypt.AESDecrypt256(Convert.ToBase64String(bytes[..63]), Key));
    }
}
