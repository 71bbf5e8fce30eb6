using System.Text;
using System.Text.Json;

namespace Wexmoor.Tools;

/// <summary>
/// The data folder of a player with some progress behind them: a <c>preferences.json</c> that the game wrote, with its
/// backup, and a <c>settings.json</c> that sets the store's salt to the value it ships with.
/// </summary>
public sealed class SampleFolder : IDisposable
{
    const int Cleared = 30;
    const string NamesFile = "names.json";
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    SampleFolder(string folder, Dictionary<string, string> names) => (Folder, Names) = (folder, names);

    public string Folder { get; }

    /// <summary>The store's keys by the names that the game gives them; plain entries are their own names.</summary>
    public IReadOnlyDictionary<string, string> Names { get; }

    /// <summary>A sample that <see cref="Make"/> has left in a folder.</summary>
    public static SampleFolder Open(string folder) => new(folder,
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(folder, NamesFile)))!);

    /// <summary>Boots the headless game once, so the caller must be free to run one.</summary>
    public static SampleFolder Make()
    {
        var folder = Directory.CreateTempSubdirectory("wexmoor-sample-").FullName;
        Dictionary<string, string> entries;
        using (var game = HeadlessGame.Start(Cleared))
        {
            Progress.AddGold(250);
            Progress.SSD_Save(1, new SSD { BestStartCnt = 3, BestScore = 9000 });
            entries = new(game.Store.Entries);
            var salt = GameSettings.Current.Store.Salt;
            File.WriteAllText(Path.Combine(folder, DamagedInstall.SettingsName),
                $$"""{ "CheatMode": false, "Store": { "Salt": "{{salt}}" } }""" + "\n");
        }
        // The game keeps the store's last good copy beside it, and the damage is done to the store alone.
        foreach (var name in new[] { DamagedInstall.PreferencesName, DamagedInstall.PreferencesName + ".bak" })
            File.WriteAllText(Path.Combine(folder, name), JsonSerializer.Serialize(entries, Indented));
        var names = NamesOf(entries.Keys);
        File.WriteAllText(Path.Combine(folder, NamesFile), JsonSerializer.Serialize(names));
        return new SampleFolder(folder, names);
    }

    /// <summary>Damages one entry of a copy of the sample's store.</summary>
    public void DamageStored(string file, string key, Damage damage)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        var value = entries[key];
        if (damage == Damage.Name)
        {
            entries.Remove(key);
            entries[Damages.Renamed(key)] = value;
        }
        else if (damage == Damage.Wrong)
            entries[key] = Names.TryGetValue(key, out var name) && name != key ? Enciphered(name, Damages.WrongValue) : Damages.WrongValue;
        else if (Damages.Apply(damage, Encoding.UTF8.GetBytes(value)) is { } content)
            entries[key] = Encoding.UTF8.GetString(content);
        else
            entries.Remove(key);
        File.WriteAllText(file, JsonSerializer.Serialize(entries, Indented));
    }

    /// <summary>The stored text of an entry, as the game wrote it.</summary>
    public string Value(string key) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Folder, DamagedInstall.PreferencesName)))![key];

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>The names that the game stores under, found by storing each and seeing which key it makes.</summary>
    static Dictionary<string, string> NamesOf(IEnumerable<string> keys)
    {
        var byKey = new Dictionary<string, string>();
        foreach (var name in CandidateNames())
            byKey.TryAdd(KeyOf(name), name);
        return keys.ToDictionary(key => key, key => byKey.GetValueOrDefault(key, key));
    }

    static IEnumerable<string> CandidateNames() => PrefKeys.Hidden;

    static string KeyOf(string name) => Stored(name, "").Key;

    static string Enciphered(string name, string value) => Stored(name, value).Value;

    /// <summary>What the game's store would hold for the value, written into a scratch store.</summary>
    static KeyValuePair<string, string> Stored(string name, string value)
    {
        var (store, before) = (new MemoryPreferences(), Host.Preferences);
        Host.Preferences = store;
        try
        {
            SecurityPrefs.SetString(name, value);
            return store.Entries.Single();
        }
        finally
        {
            Host.Preferences = before;
        }
    }
}
