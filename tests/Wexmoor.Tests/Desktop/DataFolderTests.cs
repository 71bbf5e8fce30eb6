using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wexmoor-home-").FullName;

    string StoreFile => Path.Combine(folder, FilePreferences.FileName);

    public void Dispose()
    {
        Host.Clock = TimeProvider.System;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Removes the folder and makes it again, empty, as a player might while the game runs.</summary>
    void MakeAgain()
    {
        Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
    }

    [Fact]
    public void A_change_is_written_within_a_second_without_being_asked()
    {
        var clock = new FakeClock();
        Host.Clock = clock;
        var store = new FilePreferences(folder);
        store.SetString("gold", "5 \"coins\" 金");
        clock.Advance(TimeSpan.FromSeconds(0.5));
        store.Tend();

        Assert.True(SpinWait.SpinUntil(() => File.Exists(StoreFile), TimeSpan.FromMinutes(1)));
        Assert.Equal("5 \"coins\" 金", new FilePreferences(folder).GetString("gold"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": \"3")]
    [InlineData("{\"gold\": 3}")]
    [InlineData("{\"gold\": null}")]
    public void A_damaged_store_is_set_aside_and_its_backup_used(string damage)
    {
        var store = new FilePreferences(folder);
        foreach (var gold in new[] { "1", "2" })
        {
            store.SetString("gold", gold);
            store.Save();
        }
        File.WriteAllText(StoreFile, damage);

        Assert.Equal("1", new FilePreferences(folder).GetString("gold"));
        Assert.Equal("1", new FilePreferences(folder).GetString("gold"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged*"))));
    }

    [Fact]
    public void A_second_copy_and_a_folder_that_cannot_be_made_are_told_apart()
    {
        using var first = new DataFolder(folder);

        Assert.Contains("already running", Assert.Throws<CannotRunException>(() => new DataFolder(folder)).Message);
        var belowAFile = Path.Combine(folder, "lock", "below");
        Assert.Contains("cannot be written", Assert.Throws<CannotRunException>(() => new DataFolder(belowAFile)).Message);
    }

    /// <summary>
    /// The copy that comes second through another name of the folder, which the name's own hold cannot tell, meets the lock of
    /// the folder made again.
    /// </summary>
    [Fact]
    public void A_folder_made_again_is_locked_again_at_the_next_look()
    {
        if (OperatingSystem.IsWindows())
            return;
        var alias = folder + ".alias";
        File.CreateSymbolicLink(alias, folder);
        try
        {
            using var first = new DataFolder(folder);
            MakeAgain();
            first.Tend();

            Assert.Contains("already running", Assert.Throws<CannotRunException>(() => new DataFolder(alias)).Message);
            Assert.Contains("is held again", File.ReadAllText(Path.Combine(folder, DataFolder.LogName)));
        }
        finally
        {
            File.Delete(alias);
        }
    }

    /// <summary>
    /// A copy that finds its folder made again and held by another never writes over that one's store. It saves its progress
    /// there once the other copy has quit, and if it quits first, keeps it beside that store and says where.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_whose_folder_another_took_writes_over_nothing_and_keeps_its_progress(bool otherQuitsFirst)
    {
        if (OperatingSystem.IsWindows())
            return;
        var alias = folder + ".alias";
        File.CreateSymbolicLink(alias, folder);
        try
        {
            var first = new DataFolder(folder);
            MakeAgain();
            var other = new DataFolder(alias);
            other.Preferences.SetString("gold", "5000");
            other.Preferences.Save();
            first.Tend();
            first.Preferences.SetString("gold", "123456");
            first.Preferences.Save();

            Assert.True(first.Preferences.Failing);
            Assert.Equal("5000", new FilePreferences(folder).GetString("gold"));
            if (otherQuitsFirst)
            {
                other.Dispose();
                first.Tend();
                first.Preferences.Save();
                Assert.False(first.Preferences.Failing);
                first.Dispose();
                Assert.Equal("123456", new FilePreferences(folder).GetString("gold"));
            }
            else
            {
                var refusal = Assert.Throws<CannotRunException>(first.Dispose);
                other.Dispose();
                var kept = Path.Combine(folder, $"{FilePreferences.FileName}.unsaved1");
                Assert.Contains(kept, refusal.Message);
                Assert.Contains("\"123456\"", File.ReadAllText(kept));
                Assert.Equal("5000", new FilePreferences(folder).GetString("gold"));
            }
        }
        finally
        {
            File.Delete(alias);
        }
    }

    /// <summary>Two copies on one folder would each pay from the same gold, and the last to save would win.</summary>
    [Fact]
    public void Deleting_the_lock_file_lets_no_second_copy_in()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var first = new DataFolder(folder);
        File.Delete(Path.Combine(folder, "lock"));

        Assert.Contains("already running", Assert.Throws<CannotRunException>(() => new DataFolder(folder)).Message);
        first.Dispose();
        new DataFolder(folder).Dispose();
    }
}
