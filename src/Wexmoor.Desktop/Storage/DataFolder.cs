using Wexmoor.Data;

namespace Wexmoor.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time, with its log and its store.</summary>
public sealed class DataFolder : IDisposable
{
    public const string Variable = "WEXMOOR_HOME";
    public const string LogName = "game.log";

    /// <summary>The log begins anew at each start, and when it has grown to this many bytes.</summary>
    const int LongestLog = 2 << 20;

    readonly FolderLock claim;
    readonly StreamWriter log;

    /// <exception cref="CannotRunException">
    /// The settings cannot be used, the folder cannot be written, or another copy of the game has it.
    /// </exception>
    public DataFolder(string path)
    {
        CheckSettings();
        try
        {
            Directory.CreateDirectory(path);
            claim = new FolderLock(path);
            var file = File.Open(Path.Combine(path, LogName), FileMode.Create, FileAccess.Write, FileShare.Read);
            log = new StreamWriter(file) { AutoFlush = true };
            Log.Sink = Append;
            Preferences = OpenStore(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var reason = error.Message.TrimEnd('.');
            throw new CannotRunException($"Its data folder {path} cannot be written ({reason}). Set {Variable} to one that can.");
        }
    }

    public static string DefaultPath => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "WexmoorFantasy");

    public FilePreferences Preferences { get; }

    /// <summary>The store of a data folder, once the settings that its check of every entry needs have been read.</summary>
    /// <exception cref="CannotRunException">The settings cannot be used, or cannot read the store.</exception>
    public static FilePreferences OpenStore(string path)
    {
        CheckSettings();
        // Each check holds a cipher of its own, and the store's writes use theirs on another thread.
        var check = SecurityPrefs.EntryCheck();
        return new FilePreferences(path, SecurityPrefs.EntryCheck(), entries => SecurityPrefs.CanRead(entries, check));
    }

    public void Dispose()
    {
        Preferences.Save();
        Log.Sink = null;
        log.Close();
        claim.Dispose();
    }

    /// <summary>Without the settings no entry can be checked, and a store opened all the same could lose the progress.</summary>
    static void CheckSettings()
    {
        try
        {
            _ = GameSettings.Current;
        }
        catch (BrokenFileException broken)
        {
            throw new CannotRunException(broken.Message);
        }
    }

    void Append(LogLevel level, string line)
    {
        lock (log)
        {
            try
            {
                if (log.BaseStream.Position > LongestLog)
                    log.BaseStream.SetLength(0);
                log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {line}");
            }
            catch (IOException)
            {
                // A full disk must not end the game, and there is nowhere left to tell of it.
            }
        }
    }
}
