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
