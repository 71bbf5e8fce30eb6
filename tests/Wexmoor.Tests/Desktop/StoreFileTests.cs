/*
 * Writes progress through SecurityPrefs and GameData into a FilePreferences store, then damages,
 * cuts, removes or replaces its files and opens it again to see what survives. Open installs each
 * new store as Host.Preferences, which those two go through, so it has to come before
 * StoreReturningPlayer, Progress or SaveTwice. PlatformKey and Read swap that shared static for a
 * MemoryPreferences and put it back. Two of the tests run the real program on the folder instead,
 * and do nothing on Windows.
 */
using System.Text;
using System.Text.Json;
using Wexmoor.Desktop;
using Wexmoor.Tests.Data;

namespace Wexmoor.Tests.Desktop;

/// <summary>The progress in the real store file, as the desktop keeps it.</summary>
public sealed class StoreFileTests : DataTest
{
    readonly string folder;

    /// <summary>
    /// Set in the constructor's body, which runs after the base constructor; a field initialiser
    /// would read Host.DataFolder before it.
    /// </summary>
    public StoreFileTests() => folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, "store")).FullName;

    string MainFile => Path.Combine(folder, FilePreferences.FileName);

    /// <summary>
    /// Holds what the main file held before the latest save that turned it over: after SaveTwice
    /// the main file has a win count of 2 and this one 1.
    /// </summary>
    string BackupFile => MainFile + ".bak";

    /// <summary>A changed character in an entry's name loses its value as surely as one in the value does.</summary>
    [Theory]
    [InlineData(nameof(Damage))]
    [InlineData(nameof(Rename))]
    [InlineData(nameof(Empty))]
    [InlineData(nameof(Remove))]
    public void A_damaged_value_comes_back_from_the_backup_and_never_reaches_it(string damage)
    {
        // One key for each field of Profile, so that the loss of any of them shows in Progress.
        var keys = new[] { PrefKeys.Gold, PrefKeys.FirstPlay, PrefKeys.CurrentStage, PrefKeys.Item(1), PrefKeys.StageRecord(30) };
        foreach (var key in keys)
        {
            Open();
            StoreReturningPlayer();
            // Only the main file is damaged; the backup holds the same five values, since the
            // player was saved twice.
            Damages[damage](MainFile, key);

            var mended = Open();
            Assert.Equal(ReturningPlayer, Progress());
            // Two saves push the main file's content into the backup, so a value left unmended
            // would arrive there.
            SaveTwice(mended);

            Open();
            Assert.Equal(ReturningPlayer, Progress());
            Assert.Equal(2, SecurityPrefs.GetInt(PrefKeys.WinCount));
            Assert.True(Sound(BackupFile));
            // Sound checks only the entries that are present, so a value that was emptied or
            // removed has to be looked up by its key.
            Assert.NotEqual("", Read(BackupFile, key));
            // The damaged file was set aside once, and neither the two saves nor the second
            // opening added another.
            Assert.Single(Directory.GetFiles(folder, "*.damaged*"));
            // Each key starts from an empty folder, or the files set aside for the last one would
            // be counted again.
            Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
        }
        Assert.Contains(Logged, line => line.Contains("the backup's is used"));
    }

    /// <summary>An entry stands whole when its name and its value are both in the text that is left.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(30, false)]
    [InlineData(50, false)]
    [InlineData(90, false)]
    [InlineData(99.9, false)]
    [InlineData(30, true)]
    [InlineData(99.9, true)]
    public void Of_a_store_cut_short_with_no_sound_backup_every_whole_entry_is_kept(double percent, bool mainMissing)
    {
        Open();
        StoreReturningPlayer();
        // Taken before Cut shortens the files, because Whole needs the full text to find each
        // entry's end.
        var whole = Whole(BackupFile, percent);
        // Where both files still have an entry, the main file's value wins. With the main file
        // missing, the backup's entries are all that is expected.
        foreach (var (key, value) in mainMissing ? [] : Whole(MainFile, percent))
            whole[key] = value;
        var cut = Cut(MainFile, percent);
        Cut(BackupFile, percent);
        if (mainMissing)
            File.Delete(MainFile);

        var store = Open();
        Assert.Equal(whole, whole.ToDictionary(entry => entry.Key, entry => store.GetString(entry.Key)));
        // Together with the line above, this shows that nothing was lost and nothing was made up
        // from a half entry.
        Assert.Equal(whole.Count, store.Entries.Count);
        store.Save();

        // Sorted, the backup's name comes first, as \".bak\" sorts before \".damaged\".
        var aside = Directory.GetFiles(folder, "*.damaged*").Select(Path.GetFileName).Order();
        Assert.Equal(mainMissing ? [$"{FilePreferences.FileName}.bak.damaged1"]
            : [$"{FilePreferences.FileName}.bak.damaged1", $"{FilePreferences.FileName}.damaged1"], aside);
        // What is set aside has to be the cut file byte for byte, not a mended version of it.
        if (!mainMissing)
            Assert.Equal(cut, File.ReadAllBytes(MainFile + ".damaged1"));
        Assert.Equal(whole.Count, Open().Entries.Count);
        // So near the end, the only field of the profile that is lost is the stars of stage 30,
        // which fall back to 0.
        if (percent == 99.9)
            Assert.Equal(ReturningPlayer with { StarsOf30 = 0 }, Progress());

        // Finds the entries that end within the kept part. With 1000 characters and 50 percent,
        // 500 are kept: an entry of 20 characters at 480 ends at 500 and counts, one of 30 ends at
        // 510 and does not. The search text has the store's own form, a colon and one space
        // between name and value.
        static Dictionary<string, string> Whole(string file, double percent)
        {
            var text = File.ReadAllText(file);
            var length = (int)(text.Length * percent / 100);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text)!.Where(entry =>
            {
                var written = $"{JsonSerializer.Serialize(entry.Key)}: {JsonSerializer.Serialize(entry.Value)}";
                var at = text.IndexOf(written, StringComparison.Ordinal);
                return at >= 0 && at + written.Length <= length;
            }).ToDictionary();
        }

        // Shortens the file to the percentage, rounded down as in Whole, and returns the bytes
        // that are left. It counts bytes where Whole counts characters, so the two agree only
        // while the text is ASCII.
        static byte[] Cut(string file, double percent)
        {
            var content = File.ReadAllBytes(file);
            File.WriteAllBytes(file, content[..(int)(content.Length * percent / 100)]);
            return content[..(int)(content.Length * percent / 100)];
        }
    }

    [Fact]
    public void A_store_of_the_format_that_players_have_loads_as_it_did()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Desktop", "Fixtures", FilePreferences.FileName), MainFile);

        var store = Open();

        Assert.Equal(ReturningPlayer, Progress());
        Assert.Equal(9000, new GameData().SSD_GetData(30).BestScore);
        Assert.Empty(Logged);
        // Nothing has changed since loading, so this save must leave the one file alone, with no
        // backup beside it.
        store.Save();
        Assert.Equal([FilePreferences.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_damaged_backup_that_stands_in_for_a_missing_file_is_kept_aside_and_named()
    {
        Open();
        StoreReturningPlayer();
        Damage(BackupFile, PrefKeys.Item(1));
        var damaged = File.ReadAllBytes(BackupFile);
        // With the main file gone, the damaged backup is the only source, and the bombs cannot be
        // mended: they read as 0.
        File.Delete(MainFile);

        var store = Open();
        Assert.Equal(ReturningPlayer with { Bombs = 0 }, Progress());
        SaveTwice(store);

        // The bytes set aside are those from before the opening, though two saves have since
        // written a new backup.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "*.bak.damaged*"))));
        Assert.True(Sound(BackupFile));
        Assert.Contains(Logged, line => line.Contains($"in {FilePreferences.FileName}.bak is damaged"));
        // The message has to name the file that was really damaged, and the main file was missing,
        // not damaged.
        Assert.DoesNotContain(Logged, line => line.Contains($"in {FilePreferences.FileName} is damaged"));
    }

    [Fact]
    public void A_folder_removed_under_the_game_is_made_again_by_the_next_save_even_with_nothing_changed()
    {
        var store = Open();
        StoreReturningPlayer();
        // Everything was already saved, so the next save has no change to prompt it and must
        // notice the missing folder itself.
        Directory.Delete(folder, recursive: true);

        store.Save();

        Assert.False(store.Failing);
        Open();
        Assert.Equal(ReturningPlayer, Progress());
    }

    /// <summary>Other settings hide the progress: every entry would read as damaged, and mending would lose them all.</summary>
    [Theory]
    [InlineData(nameof(StoreSettings.NamePhrase))]
    [InlineData(nameof(StoreSettings.ValuePhrase))]
    [InlineData(nameof(StoreSettings.Salt))]
    public void A_store_that_other_settings_cannot_read_refuses_the_game_and_stays_as_it_is(string setting)
    {
        Open();
        StoreReturningPlayer();
        // Sorted by path, so that the comparison at the end pairs each file with itself.
        var files = Directory.GetFiles(folder).Order().Select(File.ReadAllBytes).ToList();
        var store = GameSettings.Current.Store;
        // One setting changes at a time, after the store was written with the others. The new salt
        // has the 16 hexadecimal digits that settings must have, so the refusal comes from the
        // unreadable store and not from the form of the salt.
        GameSettings.Current.Store = setting switch
        {
            nameof(StoreSettings.NamePhrase) => store with { NamePhrase = "another" },
            nameof(StoreSettings.ValuePhrase) => store with { ValuePhrase = "another" },
            _ => store with { Salt = "0011223344556677" },
        };

        var refusal = Assert.Throws<CannotRunException>(() => DataFolder.OpenStore(folder));

        Assert.Contains(MainFile, refusal.Message);
        Assert.Equal(files, Directory.GetFiles(folder).Order().Select(File.ReadAllBytes));
    }

    /// <summary>The cheat that clears stages erases everything, and the backup must not bring it back.</summary>
    [Fact]
    public void Erasing_everything_is_not_taken_for_damage()
    {
        var store = Open();
        StoreReturningPlayer();

        // The backup still holds the whole player at this point. After the next opening only the
        // stage set below may be there, with every other field at its default, first play
        // included.
        store.DeleteAll();
        SecurityPrefs.SetInt(PrefKeys.CurrentStage, 4);
        store.Save();

        Open();
        Assert.Equal(new Profile(0, true, 4, 0, 0), Progress());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
    }

    [Fact]
    public void A_value_damaged_in_both_files_reads_as_its_default_and_the_backup_turns_over_again()
    {
        Open();
        StoreReturningPlayer();
        Damage(MainFile, PrefKeys.Gold);
        Damage(BackupFile, PrefKeys.Gold);

        var store = Open();
        // Neither file has a sound value for the gold, so it alone falls back to 0 and the other
        // fields stand.
        Assert.Equal(ReturningPlayer with { Gold = 0 }, Progress());
        SaveTwice(store);

        Assert.True(Sound(BackupFile));
        // The backup holds the first of the two saves, which proves that saving still turns it
        // over after the damage.
        Assert.Equal("1", Read(BackupFile, PrefKeys.WinCount));
    }

    /// <summary>The format allows any order, spacing and escapes, other entries, a byte-order mark and Base64 in lines.</summary>
    [Fact]
    public void A_store_from_another_writer_loads_whole()
    {
        var mine = Open();
        StoreReturningPlayer();
        var entries = mine.Entries.Reverse().Select(entry => (entry.Key, Value: Lines(entry.Value))).ToList();
        // These two entries are plain text, unlike the store's own. They must neither count as
        // damage nor be dropped, so the date is read back through Host.Preferences without
        // SecurityPrefs.
        entries.Add(("AddFreeDate", "2026/12/29 10:00:00"));
        entries.Add(("somebody else's", ""));
        var json = "{" + string.Join(",", entries.Select(entry => $"\"{entry.Key}\":\"{Escaped(entry.Value)}\"")) + "}";
        File.WriteAllBytes(MainFile, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json)]);
        // Forgets what was logged so far, so that the check below sees only the opening of the
        // rewritten file.
        Logged.Clear();

        Open();

        Assert.Equal(ReturningPlayer, Progress());
        Assert.Equal("2026/12/29 10:00:00", Host.Preferences.GetString("AddFreeDate"));
        Assert.Empty(Logged);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));

        // Breaks a value longer than 40 characters after the 40th, as Base64 in lines does.
        static string Lines(string base64) => base64.Length > 40 ? base64[..40] + "\r\n" + base64[40..] : base64;

        // The JSON is joined by hand above, so a line break must become an escape here: JSON
        // allows no raw one within a string.
        static string Escaped(string text) => JsonEncodedText.Encode(text).Value.Replace("+", "\\u002B").Replace("\r", "\\r");
    }

    [Fact]
    public void A_folder_in_place_of_either_file_is_moved_aside_and_the_other_serves()
    {
        Open();
        StoreReturningPlayer();
        File.Delete(MainFile);
        Directory.CreateDirectory(MainFile);

        var store = Open();
        Assert.Equal(ReturningPlayer, Progress());
        // The main file is back as soon as the store is open, before any save.
        Assert.True(File.Exists(MainFile));

        File.Delete(BackupFile);
        Directory.CreateDirectory(BackupFile);
        // The second save has to turn the backup over, and meets a folder in its place.
        SaveTwice(store);

        Assert.False(store.Failing);
        Assert.Equal("1", Read(BackupFile, PrefKeys.WinCount));
        Assert.Equal(2, Directory.GetDirectories(folder, "*.damaged*").Length);
    }

    [Fact]
    public void A_store_that_cannot_write_says_so_until_it_can_again()
    {
        var store = Open();
        // While a folder has this name, the store cannot write, and a save reports that through
        // Failing instead of throwing.
        var blocker = Directory.CreateDirectory(MainFile + ".tmp");
        SecurityPrefs.SetInt(PrefKeys.Gold, 5);
        store.Save();
        Assert.True(store.Failing);

        // Nothing new was set since the first try, yet the store must go on saying that it fails,
        // because the gold is still unwritten.
        store.Save();
        Assert.True(store.Failing);

        blocker.Delete();
        // The gold set before the first failure must be written now, without being set again.
        store.Save();

        Assert.False(store.Failing);
        Open();
        Assert.Equal(5, SecurityPrefs.GetInt(PrefKeys.Gold));
    }

    /// <summary>
    /// The folder of a returning player is removed under the real program and made again, and a second copy is started on it:
    /// it must refuse, and the first copy's progress be what the folder holds afterwards.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("with the progress copied back")]
    [InlineData("by the game")]
    public async Task No_second_copy_plays_beside_the_first_on_its_folder_made_again(string madeAgain)
    {
        if (OperatingSystem.IsWindows())
            return;
        Open();
        StoreReturningPlayer();
        var gone = folder + ".gone";
        using var first = DesktopProgram.Start(folder);
        try
        {
            Assert.True(DesktopProgram.AwaitBooted(folder));
            // Moved in one step, so the running game loses its folder at once and the copies in
            // the moved folder stay whole for copying back.
            Directory.Move(folder, gone);
            // Gives the first copy up to ten seconds to save by itself, which makes the folder and
            // the store again.
            if (madeAgain == "by the game")
                SpinWait.SpinUntil(() => File.Exists(MainFile), TimeSpan.FromSeconds(10));
            else
                Directory.CreateDirectory(folder);
            if (madeAgain == "with the progress copied back")
            {
                // The first copy may have written these files again already, so they are
                // overwritten.
                foreach (var file in (string[])[MainFile, BackupFile])
                    File.Copy(Path.Combine(gone, Path.GetFileName(file)), file, overwrite: true);
            }
            Directory.Delete(gone, recursive: true);

            using var second = DesktopProgram.Start(folder);
            // Read without waiting: a second copy that wrongly plays on would keep the stream
            // open, and the test would hang here instead of failing below.
            var said = second.StandardError.ReadToEndAsync();
            var refused = second.WaitForExit(DesktopProgram.Patience);
            // Ended before the checks, so that a copy which did start is not left running when one
            // of them fails.
            second.Kill();
            Assert.True(refused, "the second copy plays");
            Assert.Equal(1, second.ExitCode);
            Assert.Contains("already running", await said);
            // The first copy must still take a signal and leave with code 0, and its progress is
            // read only after that.
            Assert.True(DesktopProgram.Signal(first, "TERM"));
            Assert.Equal(0, first.ExitCode);
        }
        finally
        {
            first.Kill();
        }

        Open();
        Assert.Equal(ReturningPlayer, Progress());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        Assert.Contains("is held again", DesktopProgram.Logged(folder));
    }

    [Fact]
    public void A_player_whose_store_and_backup_were_cut_short_plays_on_with_what_stands_whole_of_them()
    {
        if (OperatingSystem.IsWindows())
            return;
        Open();
        StoreReturningPlayer();
        foreach (var file in (string[])[MainFile, BackupFile])
        {
            // Both files lose their last thousandth, so neither can mend the other's end.
            var content = File.ReadAllBytes(file);
            File.WriteAllBytes(file, content[..(int)(content.Length * 0.999)]);
        }

        using var game = DesktopProgram.Start(folder);
        try
        {
            Assert.True(DesktopProgram.AwaitBooted(folder));
            Assert.True(DesktopProgram.Signal(game, "TERM"));
        }
        finally
        {
            game.Kill();
        }

        Open();
        // As with the cut of 99.9 percent above, only the stars of stage 30 are lost, this time
        // through a whole run of the game.
        Assert.Equal(ReturningPlayer with { StarsOf30 = 0 }, Progress());
        Assert.Equal(2, Directory.GetFiles(folder, "*.damaged1").Length);
    }

    /// <summary>
    /// The values that StoreReturningPlayer writes, each unlike its default, so that a lost one
    /// cannot pass for a kept one.
    /// </summary>
    static Profile ReturningPlayer => new(123456, false, 30, 5, 3);

    /// <summary>Stores a win count of 1 and then of 2, so that the backup turns over to hold the first.</summary>
    static void SaveTwice(FilePreferences store)
    {
        // SetInt goes to Host.Preferences, so the store passed in has to be the one opened last.
        SecurityPrefs.SetInt(PrefKeys.WinCount, 1);
        store.Save();
        SecurityPrefs.SetInt(PrefKeys.WinCount, 2);
        store.Save();
    }

    static Profile Progress()
    {
        // A new GameData is loaded each time, so the answer comes from the current store and not
        // from an object filled earlier.
        var data = new GameData();
        data.LoadData_Prefs(isGoogleSave: false);
        return new(data.MyGold, data.GamePlayFirst, data.CurrentStage, data.MyItemCnt[1], data.SSD_GetData(30).BestStartCnt);
    }

    /// <summary>A player on stage 30, who has had the starting gift, saved twice, so that the backup holds all of it too.</summary>
    static void StoreReturningPlayer()
    {
        var data = new GameData();
        data.LoadData_Prefs(isGoogleSave: false);
        (data.MyGold, data.GamePlayFirst, data.CurrentStage, data.MyItemCnt[1], data.reservationGold) = (123456, false, 30, 5, true);
        data.SaveData_Prefs();
        data.SSD_Save(30, new SSD { BestStartCnt = 3, BestScore = 9000 });
        SecurityPrefs.Save();
        // A save with nothing changed makes no backup, so this entry gives the second one
        // something to write. The backup is then the file without Rated, and the main file has one
        // entry more.
        SecurityPrefs.SetBool(PrefKeys.Rated, true);
        SecurityPrefs.Save();
    }

    /// <summary>
    /// Finds a damage by its method's name, because an attribute's arguments must be constants and
    /// cannot hold a delegate.
    /// </summary>
    static readonly Dictionary<string, Action<string, string>> Damages = new()
    {
        [nameof(Damage)] = Damage,
        [nameof(Rename)] = Rename,
        [nameof(Empty)] = Empty,
        [nameof(Remove)] = Remove,
    };

    /// <summary>Changes one character in the middle of the stored value of a key, so that the file still parses.</summary>
    static void Damage(string file, string key) => Change(file, key, values => values[PlatformKey(key)] = Changed(values[PlatformKey(key)]));

    /// <summary>Changes one character in the middle of the name of a key.</summary>
    static void Rename(string file, string key) => Change(file, key, values =>
    {
        // Change has made sure that the key is there, so the value is not null.
        values.Remove(PlatformKey(key), out var value);
        values[Changed(PlatformKey(key))] = value!;
    });

    static void Empty(string file, string key) => Change(file, key, values => values[PlatformKey(key)] = "");

    static void Remove(string file, string key) => Change(file, key, values => values.Remove(PlatformKey(key)));

    /// <summary>
    /// Rewrites a file outside the store, which must not be relied on to have noticed. The key has
    /// to be present, or a damage that hit nothing would let a test pass.
    /// </summary>
    static void Change(string file, string key, Action<Dictionary<string, string>> change)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        Assert.Contains(PlatformKey(key), values);
        change(values);
        File.WriteAllText(file, JsonSerializer.Serialize(values));
    }

    /// <summary>
    /// Keeps the length and always changes the text: \"abcd\" becomes \"abad\", and \"bab\", with
    /// an a in the middle already, becomes \"bbb\". The text must not be empty, as it then has no
    /// middle character.
    /// </summary>
    static string Changed(string text)
    {
        var middle = text.Length / 2;
        return text[..middle] + (text[middle] == 'a' ? 'b' : 'a') + text[(middle + 1)..];
    }

    /// <summary>
    /// Learns the name under which SecurityPrefs stores a key by setting it in an empty
    /// MemoryPreferences and taking the one name that appears. Single throws if there is not
    /// exactly one.
    /// </summary>
    static string PlatformKey(string key)
    {
        var (before, probe) = (Host.Preferences, new MemoryPreferences());
        Host.Preferences = probe;
        SecurityPrefs.SetInt(key, 0);
        Host.Preferences = before;
        return probe.Entries.Keys.Single();
    }

    /// <summary>
    /// Applies the check that the store itself is opened with to every entry. A file without
    /// entries passes, and a missing entry goes unnoticed.
    /// </summary>
    static bool Sound(string file)
    {
        var check = SecurityPrefs.EntryCheck();
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.All(entry => check(entry.Key, entry.Value));
    }

    /// <summary>A value as it stands in a file, without opening that file as the store.</summary>
    static string Read(string file, string key)
    {
        // SecurityPrefs reads only through Host.Preferences, so a copy of the file's entries takes
        // its place for one read.
        var before = Host.Preferences;
        var copy = new MemoryPreferences();
        foreach (var (name, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
            copy.SetString(name, value);
        Host.Preferences = copy;
        var read = SecurityPrefs.GetString(key);
        Host.Preferences = before;
        return read;
    }

    /// <summary>Opens the store as the game does at its start.</summary>
    FilePreferences Open()
    {
        // The store opened before is neither saved nor closed, so a change that it had not saved
        // is not seen here, just as after a restart.
        var store = new FilePreferences(folder, SecurityPrefs.EntryCheck());
        Host.Preferences = store;
        return store;
    }

    /// <summary>
    /// Being a record, it compares by value, and a test can name just the field it expects to be
    /// lost, as in ReturningPlayer with { Gold = 0 }.
    /// </summary>
    sealed record Profile(int Gold, bool FirstPlay, int Frontier, int Bombs, int StarsOf30);
}
