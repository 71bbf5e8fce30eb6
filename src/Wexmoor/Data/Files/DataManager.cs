namespace Wexmoor.Data;

/// <summary>
/// Reads and writes the game's records. A loader gives null for a file that is missing and throws
/// <see cref="InvalidDataException"/> for one that does not parse, unless it says otherwise.
/// </summary>
public static partial class DataManager
{
    const string Path_Stage = "Assets/Data/Stage/";
    const string StageResources = "Data/Stage/";
    const string WorldName = "World/WorldData";
    const string StoreNewLine = "\n";

    /// <exception cref="BrokenFileException">The world file is missing or does not parse.</exception>
    public static WorldData LoadWorld() => LoadShipped<WorldData>(StageResources + WorldName);

    public static void SaveGame(WorldData world, int set) => SaveToFile(EditorFile(WorldName, set), world);

    /// <exception cref="BrokenFileException">The file is missing or does not parse.</exception>
    public static MysteryData LoadMysteryData() => LoadShipped<MysteryData>(StageResources + "Item/MysteryData");

    /// <exception cref="BrokenFileException">The file is missing or does not parse.</exception>
    public static S_TreeData LoadSTreeData() => LoadShipped<S_TreeData>(StageResources + "Item/S_TreeData");

    /// <summary>A record that the game cannot go on without, since a stand-in would play or look wrong.</summary>
    /// <exception cref="BrokenFileException">Its file is missing or does not parse.</exception>
    public static T LoadShipped<T>(string name) where T : class, new()
    {
        var file = ResourceFile(name);
        try
        {
            return LoadFromFile<T>(file) ?? throw new BrokenFileException(file, "is missing");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new BrokenFileException(file, BrokenFileException.Describe(error), error);
        }
    }

    /// <summary>Compact JSON, as backups and the server's messages hold it.</summary>
    public static string Serialize(object record) => RecordWriter.Compact(record);

    public static T Deserialize<T>(string json) where T : class, new() => RecordReader.Read<T>(json);

    /// <summary>The file of a text resource such as "Table/Text".</summary>
    public static string ResourceFile(string name) => Path.Combine(Host.ResourceFolder, name + ".txt");

    public static T? LoadFromResource<T>(string name) where T : class, new() => LoadFromFile<T>(ResourceFile(name));

    public static T? LoadFromFile<T>(string path) where T : class, new() =>
        JFileMgr.File_Read_String(path) is { } text
            ? Deserialize<T>(typeof(T) == typeof(Stage) ? UnContraction(text) : text)
            : null;

    public static void SaveToFile(string path, object record)
    {
        var json = RecordWriter.Pretty(record, RecordWriter.FileNewLine);
        JFileMgr.File_Create_String(path, record is Stage ? Contraction(json) : json);
    }

    /// <summary>Null when nothing is stored under the key, and also when what is stored does not parse.</summary>
    public static T? LoadFromPrefs<T>(string key) where T : class, new()
    {
        try
        {
            return SecurityPrefs.GetString(key) is { Length: > 0 } json ? Deserialize<T>(json) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Error($"error Load Data!!!!!!!!!!!!!!{key}{error.Message}");
            return null;
        }
    }

    public static void SaveToPrefs(string key, object record) => SecurityPrefs.SetString(key, RecordWriter.Pretty(record, StoreNewLine));

    /// <summary>The editor keeps each data set in a folder of its own: set 0 in A, set 1 in B.</summary>
    static string EditorFile(string name, int set) => Path.Combine(Host.DataFolder, $"{Path_Stage}{(char)('A' + set)}/{name}.txt");
}
