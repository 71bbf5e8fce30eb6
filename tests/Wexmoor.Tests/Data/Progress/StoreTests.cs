/*
 * Pins the form in which progress is stored and backups are encrypted, because players' existing
 * data must stay readable. SecurityPrefs writes through to the in-memory Store, where the tests
 * see the stored keys and values or plant damaged ones. The expected texts depend on the phrases
 * and salt in the shipped settings.json, which the base class copies in.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Wexmoor.Tests.Data;

public sealed class StoreTests : DataTest
{
    // Worked out with Python's hashlib and the openssl command.
    const string StoredGoldKey = "0e931894816520ca2feffa94baaac9c3";
    const string Stored5000 = "bWufDW6ulWuhYlUJmb4Vca6nKTMv7Mqx064FusdGMG6Zv2m98t9IBfZQpwqD3D5b";
    const string EncryptedBackup = "Ca7wxp4VvvTo8qLvh+W93N8XeHoZYvxT6w74tzad2Fs=";

    [Fact]
    public void Keys_and_values_are_stored_in_the_known_form()
    {
        SecurityPrefs.SetInt(PrefKeys.Gold, 5000);

        // Assert.Single also shows that one setting makes one entry, with nothing stored beside
        // it.
        Assert.Equal(new(StoredGoldKey, Stored5000), Assert.Single(Store.Entries));
        Assert.Equal(5000, SecurityPrefs.GetInt(PrefKeys.Gold));
    }

    /// <summary>A key that is respelt would lose what every player has stored under it.</summary>
    [Fact]
    public void The_keys_of_the_progress_never_change()
    {
        new GameData { MyItemCnt = [0, 0, 0] }.SaveData_Prefs();

        // Ordinal sorting frees the digest from the order in which the fields are saved. A key
        // that is added, removed or respelt changes it.
        var keys = string.Concat(Store.Entries.Select(entry => entry.Key).Order(StringComparer.Ordinal));

        Assert.Equal("f0374baf7b454744cb91bef340d51d25", Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(keys))));
    }

    [Fact]
    public void A_value_that_is_missing_empty_or_of_another_type_reads_as_the_default()
    {
        // An empty string counts as missing, a bool does not read as an int nor the 1 as true, and
        // keys are case-sensitive. None of this is damage, so nothing is logged.
        SecurityPrefs.SetString(PrefKeys.DisplayName, "");
        SecurityPrefs.SetBool(PrefKeys.Rated, true);
        SecurityPrefs.SetInt(PrefKeys.WinCount, 1);

        Assert.Equal("x", SecurityPrefs.GetString(PrefKeys.DisplayName, "x"));
        Assert.Equal(7, SecurityPrefs.GetInt(PrefKeys.Rated, 7));
        Assert.Equal(7, SecurityPrefs.GetInt(PrefKeys.WinCount.ToUpperInvariant(), 7));
        Assert.False(SecurityPrefs.GetBool(PrefKeys.WinCount));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_damaged_value_reads_as_the_default_and_is_logged()
    {
        foreach (var content in Damaged(Encoding.Latin1.GetBytes(Stored5000), copies: 300))
        {
            // Latin-1 maps each byte to one character, so a changed byte of any value survives as
            // text.
            var damaged = Encoding.Latin1.GetString(content);
            Store.SetString(StoredGoldKey, damaged);
            // A redrawn byte can match the old one, and such a copy must still read as 5000.
            Assert.Equal(damaged == Stored5000 ? 5000 : -1, SecurityPrefs.GetInt(PrefKeys.Gold, -1));
        }
        Assert.Contains(PrefKeys.Gold, Logged[0]);
    }

    [Fact]
    public void Numbers_are_written_alike_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // This culture writes a different minus sign, so formatting or parsing by the current
        // culture would show up in the stored text.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "\u2212" } };
        try
        {
            SecurityPrefs.SetLong(PrefKeys.FreeCoinTime, -5);
            Assert.Equal(("-5", -5), (SecurityPrefs.GetString(PrefKeys.FreeCoinTime), SecurityPrefs.GetLong(PrefKeys.FreeCoinTime)));
            Assert.Contains("\"defence\":-1", DataManager.Serialize(new PanelData(PanelType.Jam, -1)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_backup_cipher_gives_the_known_bytes_and_null_for_bad_input()
    {
        // The text is exactly sixteen bytes and its cipher thirty-two, so a text that fills its
        // block still gains another.
        var plain = """{"MyGold":5000}!"""u8.ToArray();
        var cipher = Convert.FromBase64String(EncryptedBackup);

        Assert.Equal(cipher, Encrypt.EncryptByteArray(plain));
        Assert.Equal(plain, Encrypt.DecryptByteArray(cipher));
        Assert.Null(Encrypt.EncryptByteArray([]));
        // Fifteen bytes are not a whole block, and the next case inverts the last byte. With the
        // empty input above, that makes the three logged lines.
        Assert.Null(Encrypt.DecryptByteArray(cipher[..15]));
        Assert.Null(Encrypt.DecryptByteArray([.. cipher[..^1], (byte)~cipher[^1]]));
        Assert.Equal(3, Logged.Count);
    }
}
