using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexmoor.Desktop;

/// <summary>The store as one flat JSON object of strings. The file is always whole, and the one before it is kept as a backup.</summary>
public sealed partial class FilePreferences : MemoryPreferences
{
    public const string FileName = "preferences.json";

    /// <summary>Changes are gathered for this long before they are written.</summary>
    static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.25);

    readonly string path;
    long? changedAt;
    Task<bool> writing = Task.FromResult(true);

    /// <summary>A file that makes no sense or may not be read is set aside, and the backup takes its place.</summary>
    public FilePreferences(string folder)
    {
        path = Path.Combine(folder, FileName);
        if (!File.Exists(path) || TryLoad(path))
            return;
        var aside = AsideName(path);
        Log.Error($"{FileName} cannot be read and is kept as {aside}. Its backup is used.");
        if (File.Exists(Backup) && !TryLoad(Backup))
        {
            Log.Error($"The backup cannot be read either and is kept as {AsideName(Backup)}.");
            File.Move(Backup, AsideName(Backup));
        }
        AtomicFile.Write(path, Snapshot(), backup: aside);
    }

    string Backup => path + ".bak";

    /// <summary>Starts a write in the background when one is due. Call it between frames, so that no step is stored by half.</summary>
    public void Tend()
    {
        if (!writing.IsCompleted)
            return;
        if (!writing.Result)
            OnChanged();
        if (changedAt is { } since && Host.Clock.GetElapsedTime(since) >= Gathering)
            BeginWrite();
    }

    public override void Save()
    {
        if (writing.Result && changedAt is null)
            return;
        BeginWrite();
        writing.Wait();
    }

    protected override void OnChanged() => changedAt ??= Host.Clock.GetTimestamp();

    static string AsideName(string file) => AtomicFile.FreeName(file, "damaged");

    bool TryLoad(string file)
    {
        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllText(file), Json.Default.DictionaryStringString);
            if (stored is null || stored.ContainsValue(null!))
                return false;
            foreach (var (key, value) in stored)
                Values[key] = value;
            return true;
        }
        catch (Exception error) when (error is JsonException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    byte[] Snapshot() => JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.DictionaryStringString);

    void BeginWrite()
    {
        changedAt = null;
        var content = Snapshot();
        writing = Task.Run(() => Write(content));
    }

    bool Write(byte[] content)
    {
        try
        {
            AtomicFile.Write(path, content, Backup);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.ErrorOnce($"The progress cannot be saved: {error.Message}");
            return false;
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class Json : JsonSerializerContext;
}
