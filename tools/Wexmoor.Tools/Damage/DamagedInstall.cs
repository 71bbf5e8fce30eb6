namespace Wexmoor.Tools;

/// <summary>
/// A scratch copy of an install's resources and of a data folder, with one thing damaged. Undamaged files are links to the
/// originals, so a copy costs little.
/// </summary>
public sealed class DamagedInstall : IDisposable
{
    public const string SettingsName = "settings.json";
    public const string PreferencesName = "preferences.json";

    readonly string root = Directory.CreateTempSubdirectory("wexmoor-damage-").FullName;

    /// <param name="resources">The resources folder of the install to copy.</param>
    /// <param name="sample">The data folder to copy: its <c>settings.json</c>, and <c>preferences.json</c> with its backup.</param>
    public DamagedInstall(DamageCase damage, string resources, SampleFolder sample)
    {
        Case = damage;
        Resources = Path.Combine(root, "game", "resources");
        Home = Path.Combine(root, "home");
        LinkTree(resources, Resources, damage.Target == DamageTarget.Shipped ? damage.Name : null);
        Directory.CreateDirectory(Home);
        foreach (var name in new[] { SettingsName, PreferencesName, PreferencesName + ".bak" })
            File.Copy(Path.Combine(sample.Folder, name), Path.Combine(Home, name));

        DamagedFile = damage.Target == DamageTarget.Shipped ? Path.Combine(Resources, damage.Name)
            : Path.Combine(Home, damage.Target == DamageTarget.Stored ? PreferencesName : damage.Name);
        if (damage.Target == DamageTarget.Stored)
            sample.DamageStored(DamagedFile, damage.Name, damage.Damage);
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
