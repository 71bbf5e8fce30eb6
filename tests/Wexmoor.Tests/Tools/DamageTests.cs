/*
 * Damages one file, setting or stored value of an install, starts the game on it without a window
 * and checks the verdict and the line that comes with it. Each test wraps a damage case, the
 * resource folder and the sample folder in a DamagedInstall, which HeadlessTrial then runs. Two of
 * the tests write damage of their own over the install's file before the run. The sample is made
 * anew for each test case, as xUnit builds a new instance for it, and is removed after it.
 */
namespace Wexmoor.Tests.Tools;

public sealed class DamageTests : IDisposable
{
    readonly SampleFolder sample = SampleFolder.Make();

    public void Dispose() => sample.Dispose();

    [Theory]
    [InlineData(DamageTarget.Shipped, "Data/Stage/World/WorldData.txt", Damage.Truncated, Verdict.Refused, "is not valid JSON at line")]
    [InlineData(DamageTarget.Shipped, "Table/5_store.txt", Damage.Truncated, Verdict.Refused, "5_store.txt cannot be read after row 4: its next row has too few columns.")]
    [InlineData(DamageTarget.Shipped, "Table/5_store.txt", Damage.Wrong, Verdict.Refused, "5_store.txt cannot be read after row 0")]
    [InlineData(DamageTarget.Shipped, "Table/Text.txt", Damage.Removed, Verdict.Refused, "Text.txt cannot be read after row 0: it is missing.")]
    [InlineData(DamageTarget.Shipped, "Baked/Art/Map-plants0.png", Damage.Truncated, Verdict.Refused, "Map-plants0.png is not a whole picture.")]
    [InlineData(DamageTarget.Shipped, "Baked/Sound/coin.wav", Damage.Emptied, Verdict.Refused, "coin.wav is not a sound that can be played.")]
    [InlineData(DamageTarget.Shipped, "Baked/Sound/coin.wav", Damage.Removed, Verdict.Refused, "coin.wav is missing.")]
    [InlineData(DamageTarget.Shipped, "Font/NotoSansTC-Bold.otf", Damage.Truncated, Verdict.Refused, "NotoSansTC-Bold.otf is cut short.")]
    [InlineData(DamageTarget.DataFolder, "settings.json", Damage.Wrong, Verdict.Refused, "a Store:Salt that is not 16 hexadecimal digits")]
    [InlineData(DamageTarget.Setting, """{"Ads":{"FirstNetwork":"maybe"}}""", Damage.Wrong, Verdict.Refused, "gives Ads:FirstNetwork a value of the wrong kind")]
    [InlineData(DamageTarget.Shipped, "Data/Stage/7.txt", Damage.Emptied, Verdict.Refused, "the stage is refused with a notice")]
    [InlineData(DamageTarget.Shipped, "Table/10_cp.txt", Damage.Emptied, Verdict.PlayedOn, "")]
    public void A_damaged_install_plays_on_or_stops_with_a_line_that_names_the_file(
        DamageTarget target, string name, Damage damage, Verdict verdict, string detail)
    {
        // The name is given twice: first as what to damage, last as the label of the case. They
        // differ for stored values, where the first is the key in the store.
        using var install = new DamagedInstall(new(target, name, damage, name), Host.ResourceFolder, sample);

        var result = HeadlessTrial.Run(install);

        Assert.Equal(verdict, result.Verdict);
        Assert.Contains(detail, result.Detail);
        // A shipped file that is refused must be named by its full path at the very start of the
        // line. Stages are left out because they are refused with a notice in the game, and so are
        // settings and the data folder, which have lines of another form.
        if (verdict == Verdict.Refused && target == DamageTarget.Shipped && install.Case.Stage is null)
            Assert.StartsWith(install.DamagedFile, result.Detail);
    }

    [Theory]
    [InlineData(PrefKeys.Gold, Damage.Name)]
    [InlineData("SSD_1", Damage.Name)]
    [InlineData(PrefKeys.MissionDay, Damage.Name)]
    [InlineData(PrefKeys.Gold, Damage.Emptied)]
    [InlineData(PrefKeys.MissionDay, Damage.Removed)]
    public void A_stored_value_whose_damage_can_be_told_comes_back_and_a_lost_one_is_a_fault(string name, Damage damage)
    {
        // The store's keys are not the readable names, so the key is looked up by its name. Single
        // fails the test if the sample has no such entry or more than one.
        var key = sample.Names.Single(entry => entry.Value == name).Key;
        var damaged = new DamageCase(DamageTarget.Stored, key, damage, name);
        // The block ends the first install before the second is made from the same case. The two
        // differ only in the backup, which the second loses before it runs.
        using (var install = new DamagedInstall(damaged, Host.ResourceFolder, sample))
        {
            var result = HeadlessTrial.Run(install);
            Assert.Equal(Verdict.PlayedOn, result.Verdict);
            // Playing on is not enough: the result must also mention the preferences file, so a
            // repair does not pass in silence.
            Assert.Contains(DamagedInstall.PreferencesName, result.Detail);
        }

        using var unbacked = new DamagedInstall(damaged, Host.ResourceFolder, sample);
        // Without the .bak file there is nothing to bring the value back from, and the harness has
        // to report the loss as a fault.
        File.Delete(Path.Combine(unbacked.Home, DamagedInstall.PreferencesName + ".bak"));
        var lost = HeadlessTrial.Run(unbacked);
        Assert.Equal((Verdict.Fault, "the value is lost, though its backup holds it"), (lost.Verdict, lost.Detail));
    }

    /// <summary>
    /// The byte in the middle of the index may fall in a number or a name, where the JSON stays whole. A quote near the middle
    /// turned into a letter leaves a bare word, or a string that runs on into the next one, and the reader takes neither.
    /// </summary>
    [Fact]
    public void A_broken_atlas_index_stops_the_game_with_a_line_that_names_it()
    {
        const string name = "Baked/Art/atlas.json";
        var index = File.ReadAllBytes(Path.Combine(Host.ResourceFolder, name));
        // The damage made here is overwritten below. The install serves for its folder and for the
        // path of the damaged file, while the bytes come from the whole index in the resource
        // folder.
        using var install = new DamagedInstall(new(DamageTarget.Shipped, name, Damage.Byte, name), Host.ResourceFolder, sample);
        // Takes the first quote at or after the middle.
        index[Array.IndexOf(index, (byte)'"', index.Length / 2)] = (byte)'w';
        File.WriteAllBytes(install.DamagedFile, index);

        var result = HeadlessTrial.Run(install);

        Assert.Equal(Verdict.Refused, result.Verdict);
        Assert.StartsWith(install.DamagedFile, result.Detail);
        Assert.Contains("atlas.json is not valid JSON at line", result.Detail);
    }

    [Fact]
    public void The_harness_calls_a_wrong_shop_a_fault()
    {
        var store = File.ReadAllText(Path.Combine(Host.ResourceFolder, "Table/5_store.txt"));
        using var install = new DamagedInstall(new(DamageTarget.Shipped, "Table/5_store.txt", Damage.Emptied, "store"), Host.ResourceFolder, sample);
        // Replaces the emptied table with one that keeps its form but has a wrong value. The game
        // can read it and has no cause to refuse it, so this tests whether the harness itself
        // notices.
        File.WriteAllText(install.DamagedFile, store.Replace("|10000|", "|0|"));

        var result = HeadlessTrial.Run(install);

        Assert.Equal(Verdict.Fault, result.Verdict);
        Assert.Contains("the shop's pack", result.Detail);
    }
}
