using System.Runtime.InteropServices;

namespace Wexmoor.Desktop;

/// <summary>
/// Holds the data folder for one copy of the game. Where the system allows, the folder itself is locked, which deleting a file
/// inside it cannot lift; the lock file inside is held too, as copies of the game on other systems hold only that.
/// </summary>
sealed partial class FolderLock : IDisposable
{
    public const string FileName = "lock";

    const int Exclusive = 2, NoWait = 4;

    // The values of O_CLOEXEC and EWOULDBLOCK differ between the two systems.
    const int LinuxCloseOnExec = 0x80000, MacCloseOnExec = 0x1000000;
    const int LinuxWouldBlock = 11, MacWouldBlock = 35;

    /// <summary>The open folder that holds the lock, or -1.</summary>
    readonly int folder;
    readonly FileStream file;

    /// <exception cref="CannotRunException">Another copy of the game has the folder.</exception>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public FolderLock(string path)
    {
        // A folder that cannot be written would otherwise be taken for one that another copy holds.
        using (File.Create(Path.Combine(path, $"{FileName}.{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose))
        {
        }
        folder = LockFolder(path);
        var lockFile = Path.Combine(path, FileName);
        try
        {
            file = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            Release(folder);
            throw AlreadyRunning(path);
        }
    }

    public void Dispose()
    {
        file.Close();
        Release(folder);
    }

    static CannotRunException AlreadyRunning(string path) => new($"It is already running with the data folder {path}.");

    /// <summary>-1 where the system or the folder's file system has no such lock.</summary>
    static int LockFolder(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return -1;
        // Read only, and closed on exec, since a program that the game starts, such as a browser, would otherwise hold the lock.
        var descriptor = open(path, OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec);
        if (descriptor < 0 || flock(descriptor, Exclusive | NoWait) == 0)
            return descriptor;
        var error = Marshal.GetLastPInvokeError();
        Release(descriptor);
        return error == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock) ? throw AlreadyRunning(path) : -1;
    }

    static void Release(int descriptor)
    {
        if (descriptor >= 0)
            _ = close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int descriptor);
}
