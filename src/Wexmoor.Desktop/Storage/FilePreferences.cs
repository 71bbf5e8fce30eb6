using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexmoor.Desktop;

/// <summary>
/// The store as one flat JSON object of strings. The file is always whole, and the one before it is kept as a backup. The backup
/// is only ever replaced by a file whose every entry passes its check and that holds every key the backup holds, so a damaged
/// value, or one whose name was damaged, can always come back from it. The game never drops a key but to erase them all.
/// </summary>
public sealed partial class FilePreferences : MemoryPreferences
{
    public const string FileName = "preferences.json";

    /// <summary>Changes are gathered for this long before they are written.</summary>
    static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.25);

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    readonly string path;
    readonly Func<string, string, bool> passes;
    readonly Func<bool>? mayWrite;
    long? changedAt;
    Task<bool> writing = Task.FromResult(true);
    bool failing;

    /// <summary>Everything was erased since the last write, so the backup must not bring it back.</summary>
    bool erased;

    /// <summary>What this store last found or put in the file, which is known to pass; null while the file may hold damage.</summary>
    byte[]? written;

    /// <summary>
    /// A value that fails its check, or that the backup holds and the file lacks, comes back from the backup, or else reads as
    /// its default; an entry under a name that is no key's is dropped. Of a file that makes no sense whole, as one cut short,
    /// the entries that stand whole before the damage are taken as those of a damaged file, and of a backup that makes no
    /// sense, those that stand whole in it stand in for it. A file that is missing or may not be read gives way to its backup.
    /// Either way the damaged file is kept aside, the backup too if it was damaged, and the mended store written in its place,
    /// at once if the disk allows.
    /// </summary>
    /// <param name="passes">Whether an entry is whole, given its key and its value; called on one thread at a time.</param>
    /// <param name="readable">Whether the entries of a file can be read at all, with the settings of this run.</param>
    /// <param name="mayWrite">Whether the folder may be written now; called before each write, on the thread that writes.</param>
    /// <exception cref="CannotRunException">The file cannot be read at all: mending it would lose everything.</exception>
    public FilePreferences(string folder, Func<string, string, bool>? passes = null, Func<Dictionary<string, string>, bool>? readable = null,
        Func<bool>? mayWrite = null)
    {
        path = Path.Combine(folder, FileName);
        this.passes = passes ?? ((_, _) => true);
        this.mayWrite = mayWrite;
        SetAsideFolders();
        var main = Read(path);
        var backup = Read(Backup);
        if ((main is { Entries.Count: > 0 } ? main : backup)?.Entries is { Count: > 0 } deciding && readable?.Invoke(deciding) == false)
        {
            throw new CannotRunException($"Its progress in {path} cannot be read with the settings it has now, "
                + "as after a change of the Store settings. Put back the ones it was saved with.");
        }
        if (main is { Values: { } values } && IsWhole(values, backup))
        {
            Load(values);
            written = main.Content;
            return;
        }

        var backupName = Path.GetFileName(Backup);
        var older = backup?.Entries ?? [];
        if (backup is { Values: null })
        {
            Log.Error($"{backupName} cannot be read either and is kept as {AsideName(Backup)}.");
            File.Move(Backup, AsideName(Backup));
        }
        if (main is null && older.Count == 0)
            return;

        var whole = older.Count == 0 ? "there is no backup" : backup?.Values is null ? "what stands whole of its backup is used"
            : "its backup is used";
        if (main?.Values is { } damaged)
            Mend(FileName, damaged, older);
        else if (main is { Entries.Count: > 0 })
        {
            Log.Error($"{FileName} cannot be read whole: what stands whole of it is kept, and for the rest {whole}.");
            Mend(FileName, main.Entries, older);
        }
        else
        {
            Log.Error($"{FileName} {(main is null ? "is missing" : "cannot be read")}, and {whole}.");
            Mend(backupName, older, []);
        }
        if (backup?.Values is { } sound && !sound.All(Passes))
        {
            // What passes of it is in the store now, and the next write would replace it.
            var aside = AsideName(Backup);
            Log.Error($"{backupName} is damaged too and is kept as {aside}.");
            File.Move(Backup, aside);
        }
        OnChanged();
        Save();
    }

    /// <summary>The last write failed, and the writes go on being tried.</summary>
    public override bool Failing => failing;

    string Backup => path + ".bak";

    /// <summary>Starts a write in the background when one is due. Call it between frames, so that no step is stored by half.</summary>
    public void Tend()
    {
        if (!writing.IsCompleted)
            return;
        failing = !writing.Result;
        if (failing)
            OnChanged();
        if (changedAt is { } since && Host.Clock.GetElapsedTime(since) >= Gathering)
            BeginWrite();
    }

    /// <summary>Also writes when the file on disk is not what was last written, as when the folder was removed under the game.</summary>
    public override void Save()
    {
        if (!writing.Result || changedAt is not null || !IsOnDisk())
        {
            BeginWrite();
            writing.Wait();
        }
        failing = !writing.Result;
    }

    /// <summary>Writes everything again at the next tending, as into a folder that was made again.</summary>
    public void WriteAgain() => OnChanged();

    /// <summary>
    /// Writes what the store holds into a file of its own beside the store, under a name that nothing else writes, once the
    /// store cannot be written; gives that file.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be written.</exception>
    public string KeepAside()
    {
        writing.Wait();
        var aside = AtomicFile.FreeName(path, "unsaved");
        AtomicFile.Write(aside, Snapshot());
        return aside;
    }

    /// <summary>Erasing everything is the one change that drops keys, so the backup goes with them.</summary>
    public override void DeleteAll()
    {
        base.DeleteAll();
        erased = true;
    }

    protected override void OnChanged() => changedAt ??= Host.Clock.GetTimestamp();

    static string AsideName(string file) => AtomicFile.FreeName(file, "damaged");

    static ReadOnlySpan<byte> Text(byte[] content) => content.AsSpan()[(content.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0)..];

    static Dictionary<string, string>? Parse(byte[] content)
    {
        try
        {
            var stored = JsonSerializer.Deserialize(Text(content), Json.Default.DictionaryStringString);
            return stored is null || stored.ContainsValue(null!) ? null : stored;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The entries whose name and value both stand whole before the first place where the text stops making sense, as where
    /// it was cut short. Whether each is sound is for the check of entries to tell.
    /// </summary>
    static Dictionary<string, string> Salvage(byte[] content)
    {
        var found = new Dictionary<string, string>();
        var reader = new Utf8JsonReader(Text(content));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return found;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                    break;
                found[name] = reader.GetString()!;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The damage begins here.
        }
        return found;
    }

    /// <summary>Null when there is no such file.</summary>
    static Stored? Read(string file)
    {
        try
        {
            var content = File.ReadAllBytes(file);
            return new(content, Parse(content));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new([], null);
        }
    }

    bool Passes(KeyValuePair<string, string> entry) => passes(entry.Key, entry.Value);

    /// <summary>Every entry passes, and no key of the backup is missing.</summary>
    bool IsWhole(Dictionary<string, string> values, Stored? backup) =>
        values.All(Passes) && (backup?.Values ?? []).All(entry => values.ContainsKey(entry.Key) || !Passes(entry));

    /// <summary>Whether the file holds what this store last wrote; a store that has never held anything needs no file.</summary>
    bool IsOnDisk() => written is null
        ? Values.Count == 0
        : Read(path) is { } stored && stored.Content.AsSpan().SequenceEqual(written);

    void Load(Dictionary<string, string> values)
    {
        foreach (var (key, value) in values)
            Values[key] = value;
    }

    /// <summary>
    /// Takes the values of <paramref name="file"/> that pass, and for each one that fails the backup's, if that passes; then
    /// the backup's sound values of the keys that the file lacks, whose names in the file must have been damaged.
    /// </summary>
    void Mend(string file, Dictionary<string, string> values, Dictionary<string, string> backup)
    {
        foreach (var (key, value) in values)
        {
            if (passes(key, value))
                Values[key] = value;
            else if (backup.TryGetValue(key, out var older) && passes(key, older))
            {
                Values[key] = older;
                Log.Error($"The value of {key} in {file} is damaged, and the backup's is used.");
            }
            else
                Log.Error($"The entry {key} in {file} is damaged and has no sound backup, so it is dropped.");
        }
        foreach (var (key, older) in backup)
        {
            if (!values.ContainsKey(key) && passes(key, older))
            {
                Values[key] = older;
                Log.Error($"{file} lacks the value of {key}, and the backup's is used.");
            }
        }
    }

    /// <summary>A folder where a file belongs would keep every write from it.</summary>
    void SetAsideFolders()
    {
        foreach (var file in (string[])[path, Backup])
        {
            if (Directory.Exists(file))
            {
                var aside = AsideName(file);
                Log.Error($"A folder stands where {Path.GetFileName(file)} belongs, and is moved to {aside}.");
                Directory.Move(file, aside);
            }
        }
    }

    byte[] Snapshot() => JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.DictionaryStringString);

    void BeginWrite()
    {
        changedAt = null;
        var content = Snapshot();
        var fresh = erased;
        erased = false;
        writing = Task.Run(() => Write(content, fresh));
    }

    /// <param name="fresh">Everything was erased: the file is replaced and the backup dropped.</param>
    bool Write(byte[] content, bool fresh)
    {
        if (mayWrite?.Invoke() == false)
        {
            erased |= fresh;
            return false;
        }
        try
        {
            SetAsideFolders();
            if (fresh)
            {
                File.Delete(Backup);
                AtomicFile.Write(path, content);
            }
            else if (IsSound(path))
                AtomicFile.Write(path, content, Backup);
            else
            {
                var aside = AsideName(path);
                Log.Error($"{FileName} is damaged and is kept as {aside}. Its backup stays as it was.");
                AtomicFile.Write(path, content, aside);
            }
            if (failing)
                Log.Info("The progress is saved again.");
            written = content;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            erased |= fresh;
            Log.ErrorOnce($"The progress cannot be saved: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Whether the file may become the backup: it is missing, or it is what was last written, or it is whole beside the
    /// backup it would replace.
    /// </summary>
    bool IsSound(string file)
    {
        if (Read(file) is not { } stored)
            return true;
        if (written is not null && stored.Content.AsSpan().SequenceEqual(written))
            return true;
        return stored.Values is { } values && IsWhole(values, Read(Backup));
    }

    /// <param name="Values">The entries, or null when the file makes no sense whole.</param>
    sealed record Stored(byte[] Content, Dictionary<string, string>? Values)
    {
        /// <summary>The entries, or those that stand whole in a file that makes no sense whole.</summary>
        public Dictionary<string, string> Entries => field ??= Values ?? Salvage(Content);
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class Json : JsonSerializerContext;
}
