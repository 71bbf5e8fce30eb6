using Wexmoor.Data;

namespace Wexmoor.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time, with its log and its store.</summary>
public sealed class DataFolder : IDisposable
{
    public const string Variable = "WEXMOOR_HOME";
    public const string LogName = "game.log";

    /// <summary>The log begins anew at each start, and when it has grown to this many bytes.</summary>
    const int LongestLog = 2 << 20;

    /// <summary>How often the folder is looked at between saves, in milliseconds.</summary>
    const long LookEvery = 250;

    readonly string path;
    readonly FolderLock claim;
    readonly Lock logging = new();
    StreamWriter log;
    long lookedAt;

    /// <summary>Another copy of the game has the folder, since it was made again under this one.</summary>
    volatile bool taken;

    /// <exception cref="CannotRunException">
    /// The settings cannot be used, the folder cannot be written, or another copy of the game has it.
    /// </exception>
    public DataFolder(string path)
    {
        CheckSettings();
        this.path = path;
        try
        {
            Directory.CreateDirectory(path);
            claim = new FolderLock(path);
            log = OpenLog(path);
            Log.Sink = Append;
            Preferences = OpenStore(path, MayWrite);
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
    /// <param name="mayWrite">Whether the folder may be written now; called on the thread that writes, before each write.</param>
    public static FilePreferences OpenStore(string path, Func<bool>? mayWrite = null)
    {
        CheckSettings();
        // Each check holds a cipher of its own, and the store's writes use theirs on another thread.
        var check = SecurityPrefs.EntryCheck();
        return new FilePreferences(path, SecurityPrefs.EntryCheck(), entries => SecurityPrefs.CanRead(entries, check), mayWrite);
    }

    /// <summary>
    /// Looks at the folder a few times a second, so that one removed or made again is locked again at once, and then tends the
    /// store. Call it between frames.
    /// </summary>
    public void Tend()
    {
        if (Environment.TickCount64 - lookedAt >= LookEvery)
        {
            lookedAt = Environment.TickCount64;
            if (Hold() == FolderHold.Regained)
                Preferences.WriteAgain();
        }
        Preferences.Tend();
    }

    /// <summary>Saves the progress, and lets the folder go.</summary>
    /// <exception cref="CannotRunException">
    /// Another copy of the game still has the folder, so that the progress could only be kept beside its store.
    /// </exception>
    public void Dispose()
    {
        Preferences.Save();
        var kept = taken ? Preferences.KeepAside() : null;
        Log.Sink = null;
        log.Close();
        claim.Dispose();
        if (kept is not null)
        {
            throw new CannotRunException($"Another copy of the game took its data folder {path} while it ran, so its progress is kept "
                + $"in {kept} and not in {FilePreferences.FileName}. To go on from it, quit the other copy and put it in place of that file.");
        }
    }

    static StreamWriter OpenLog(string folder) =>
        new(File.Open(Path.Combine(folder, LogName), FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };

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

    /// <summary>
    /// A folder that was removed or made again is locked again, and its log begins anew in it. This copy never writes its
    /// store over one that another copy holds: it waits until that copy lets the folder go, and keeps trying.
    /// </summary>
    FolderHold Hold()
    {
        FolderHold hold;
        try
        {
            hold = claim.Hold();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The write that follows fails too, and says so.
            return FolderHold.Held;
        }
        if (hold == FolderHold.Regained)
        {
            ReopenLog();
            Log.Error($"The data folder {path} was removed or made again while the game ran, and is held again.");
        }
        else if (hold == FolderHold.Taken && !taken)
            Log.Error($"The data folder {path} was made again while the game ran, and another copy of the game has it now.");
        taken = hold == FolderHold.Taken;
        return hold;
    }

    bool MayWrite() => Hold() != FolderHold.Taken;

    void ReopenLog()
    {
        lock (logging)
        {
            try
            {
                var fresh = OpenLog(path);
                log.Close();
                log = fresh;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The log goes on where it was.
            }
        }
    }

    void Append(LogLevel level, string line)
    {
        lock (logging)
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
