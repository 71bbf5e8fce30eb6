using System.Globalization;
using System.Text.Json;

namespace Wexmoor.Tools;

/// <summary>
/// A scratch copy of an install's resources and of a data folder, with one thing damaged. Undamaged files are links to the
/// originals, so a copy costs little.
/// </summary>
public sealed class DamagedInstall : IDisposable
{
    public const string SettingsName = "settings.json";
    public const string PreferencesName = "preferences.json";

    static readonly string[] Progress = [PreferencesName, PreferencesName + ".bak"];

    readonly string root = Directory.CreateTempSubdirectory("wexmoor-damage-").FullName;
    readonly string sampleFolder;

    /// <param name="resources">The resources folder of the install to copy.</param>
    /// <param name="sample">The data folder to copy: its <c>settings.json</c>, and <c>preferences.json</c> with its backup.</param>
    public DamagedInstall(DamageCase damage, string resources, SampleFolder sample)
    {
        Case = damage;
        sampleFolder = sample.Folder;
        Resources = Path.Combine(root, "game", "resources");
        Home = Path.Combine(root, "home");
        LinkTree(resources, Resources, damage.Target == DamageTarget.Shipped ? damage.Name : null);
        Directory.CreateDirectory(Home);
        foreach (var name in (string[])[SettingsName, .. Progress])
            File.Copy(Path.Combine(sample.Folder, name), Path.Combine(Home, name));

        DamagedFile = damage.Target switch
        {
            DamageTarget.Shipped => Path.Combine(Resources, damage.Name),
            DamageTarget.Stored => Path.Combine(Home, PreferencesName),
            DamageTarget.Setting => Path.Combine(Home, SettingsName),
            DamageTarget.CutBackup => Path.Combine(Home, PreferencesName + ".bak"),
            DamageTarget.CutStore => Path.Combine(Home, PreferencesName),
            _ => Path.Combine(Home, damage.Name),
        };
        if (damage.Target == DamageTarget.Stored)
        {
            sample.DamageStored(DamagedFile, damage.Name, damage.Damage);
            var plain = sample.Names[damage.Name] == damage.Name;
            if (damage.Damage is Damage.Name or Damage.Removed or Damage.Emptied || (damage.Damage is Damage.Byte or Damage.Truncated && !plain))
                Kept = sample.Value(damage.Name);
        }
        else if (damage.Target == DamageTarget.Setting)
            File.WriteAllText(DamagedFile, damage.Name);
        else if (damage.Target is DamageTarget.CutStore or DamageTarget.CutBackup)
        {
            Whole = Cut(double.Parse(damage.Name, CultureInfo.InvariantCulture) / 100, damage.Target == DamageTarget.CutBackup);
            StartsAnew = !Whole.Keys.Any(key => sample.Names.GetValueOrDefault(key) == PrefKeys.FirstPlay);
        }
        else if (Damages.Apply(damage.Damage, File.ReadAllBytes(DamagedFile)) is { } content)
            File.WriteAllBytes(DamagedFile, content);
        else
            File.Delete(DamagedFile);
    }

    public DamageCase Case { get; }

    /// <summary>The copy's resources folder; the folder above it stands for the install.</summary>
    public string Resources { get; }

    public string Home { get; }

    /// <summary>The file that a refusal must name.</summary>
    public string DamagedFile { get; }

    /// <summary>The value that the store must find again, from the backup, when its damage is one that can be told.</summary>
    public string? Kept { get; }

    /// <summary>
    /// Of a store cut short, the entries whose name and value both stand whole in what is left of the file or of its backup,
    /// which the game must keep.
    /// </summary>
    public IReadOnlyDictionary<string, string>? Whole { get; }

    /// <summary>What is left of the store no longer says that the first play is over, so the game must begin one.</summary>
    public bool StartsAnew { get; }

    /// <summary>
    /// Whether a refusal names what it must: the damaged file, or for settings the store that they cannot read, since the
    /// game cannot tell which of the sources changed.
    /// </summary>
    public bool IsNamed(string refusal) => refusal.Contains(DamagedFile, StringComparison.Ordinal)
        || (Case.IsSettings && refusal.Contains(Path.Combine(Home, PreferencesName), StringComparison.Ordinal));

    /// <summary>What is wrong when the saved progress is not as the sample left it.</summary>
    public string? ProgressChanged() => Progress.FirstOrDefault(name => !File.Exists(Path.Combine(Home, name))
        || !File.ReadAllBytes(Path.Combine(Home, name)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(sampleFolder, name))))
        is { } changed ? $"{changed} was changed or removed" : null;

    /// <summary>Copies the game's own files beside the resources, and links its native libraries.</summary>
    public void AddGame(string game)
    {
        var folder = Path.GetDirectoryName(Resources)!;
        foreach (var file in Directory.EnumerateFiles(game))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        foreach (var directory in Directory.EnumerateDirectories(game).Where(path => Path.GetFileName(path) != "resources"))
            Directory.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(directory)), directory);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Cuts the store and its backup, or removes the store and cuts the backup; gives what stands whole of them.</summary>
    Dictionary<string, string> Cut(double share, bool backupAlone)
    {
        var whole = new Dictionary<string, string>();
        foreach (var file in Progress.Reverse().Select(name => Path.Combine(Home, name)))
        {
            if (backupAlone && file == Path.Combine(Home, PreferencesName))
            {
                File.Delete(file);
                continue;
            }
            var text = File.ReadAllText(file);
            var length = (int)(text.Length * share);
            File.WriteAllText(file, text[..length]);
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(text)!)
            {
                var written = $"{JsonSerializer.Serialize(key)}: {JsonSerializer.Serialize(value)}";
                if (text.IndexOf(written, StringComparison.Ordinal) is var at and >= 0 && at + written.Length <= length)
                    whole[key] = value;
            }
        }
        return whole;
    }

    static void LinkTree(string from, string to, string? leaveOut)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            var target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // The file to damage is a copy of its own, so that the original stays whole.
            if (relative.Replace('\\', '/') == leaveOut)
                File.Copy(file, target);
            else
                File.CreateSymbolicLink(target, file);
        }
    }
}
