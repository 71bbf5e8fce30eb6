using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Wexmoor.Desktop;

/// <summary>What became of the data folder since it was last looked at.</summary>
enum FolderHold
{
    /// <summary>It is the folder that this copy locked.</summary>
    Held,

    /// <summary>It was removed or made again, and this copy has locked it again, making it first if it was missing.</summary>
    Regained,

    /// <summary>It was made again, and another copy of the game holds it now.</summary>
    Taken,
}

/// <summary>
/// Holds the data folder for one copy of the game. Where the system allows, the folder itself is locked, which deleting a file
/// inside it cannot lift; the lock file inside is held too, as copies of the game on other systems hold only that. On Linux
/// the folder's name is held as well, which removing the folder cannot lift either, so that no copy can start on a folder made
/// again in its place while this one runs.
/// </summary>
sealed partial class FolderLock : IDisposable
{
    public const string FileName = "lock";

    const int Exclusive = 2, NoWait = 4;

    // The values of O_CLOEXEC and EWOULDBLOCK differ between the two systems.
    const int LinuxCloseOnExec = 0x80000, MacCloseOnExec = 0x1000000;
    const int LinuxWouldBlock = 11, MacWouldBlock = 35;
    const int Missing = 2;

    /// <summary>What <see cref="LockFolder"/> gives when another copy has the folder.</summary>
    const int Taken = -2;

    /// <summary>Large enough for the status of a file on each system; the device and the inode come first in all of them.</summary>
    const int StatusBytes = 256;

    readonly string path;
    readonly byte[] pathBytes;
    readonly Socket? name;
    readonly byte[] status = new byte[StatusBytes];

    /// <summary>The open folder that holds the lock, or -1.</summary>
    int folder;
    FileStream file;

    /// <exception cref="CannotRunException">Another copy of the game has the folder.</exception>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public FolderLock(string path)
    {
        this.path = path;
        pathBytes = [.. Encoding.UTF8.GetBytes(path), 0];
        // A folder that cannot be written would otherwise be taken for one that another copy holds.
        using (File.Create(Path.Combine(path, $"{FileName}.{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose))
        {
        }
        name = HoldName(path);
        try
        {
            (folder, file) = Lock() ?? throw AlreadyRunning(path);
        }
        catch
        {
            name?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Locks the folder again when it was removed or made again since the last look, and makes it again first if it is missing.
    /// Safe on any thread.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made again or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made again or written.</exception>
    public FolderHold Hold()
    {
        lock (status)
        {
            if (folder < 0 || IsLocked())
                return FolderHold.Held;
            Directory.CreateDirectory(path);
            if (Lock() is not { } held)
                return FolderHold.Taken;
            Release(folder);
            file.Close();
            (folder, file) = held;
            return FolderHold.Regained;
        }
    }

    public void Dispose()
    {
        lock (status)
        {
            file.Close();
            Release(folder);
            folder = -1;
            name?.Dispose();
        }
    }

    static CannotRunException AlreadyRunning(string path) => new($"It is already running with the data folder {path}.");

    /// <summary>
    /// The name is a socket of Linux's abstract namespace, which no file stands for and which goes with the process, however it
    /// ends. Null where the system has no such name.
    /// </summary>
    static Socket? HoldName(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(path))));
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint($"\0wexmoor-{digest}"));
            return socket;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            throw AlreadyRunning(path);
        }
        catch (SocketException)
        {
            // Where such sockets are not allowed, the folder's own lock still serves while the folder stands.
            socket.Dispose();
            return null;
        }
    }

    /// <summary>The folder's lock and its lock file, or null when another copy holds either.</summary>
    (int Folder, FileStream File)? Lock()
    {
        var descriptor = LockFolder(path);
        if (descriptor == Taken)
            return null;
        var lockFile = Path.Combine(path, FileName);
        try
        {
            return (descriptor, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            Release(descriptor);
            return null;
        }
        catch
        {
            Release(descriptor);
            throw;
        }
    }

    /// <summary>-1 where the system or the folder's file system has no such lock, <see cref="Taken"/> where another copy has it.</summary>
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
        return error == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock) ? Taken : -1;
    }

    /// <summary>
    /// Whether the folder at the path is still the one that is locked, told by its device and inode. Where the system cannot
    /// tell them, it is taken to be, and so is a folder that stands but cannot be looked at.
    /// </summary>
    bool IsLocked()
    {
        try
        {
            if (Status(pathBytes, status) != 0)
                return Marshal.GetLastPInvokeError() != Missing;
            var (device, inode) = (BitConverter.ToUInt32(status, 0), BitConverter.ToUInt64(status, 8));
            return FolderStatus(folder, status) != 0 || (BitConverter.ToUInt32(status, 0), BitConverter.ToUInt64(status, 8)) == (device, inode);
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }
    }

    // The status of a file on macOS for Intel with 64-bit inodes has a name of its own.
    static int Status(byte[] file, byte[] into) =>
        OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(file, into) : stat(file, into);

    static int FolderStatus(int descriptor, byte[] into) =>
        OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstat64(descriptor, into) : fstat(descriptor, into);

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

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static partial int stat(byte[] path, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int fstat(int descriptor, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static partial int stat64(byte[] path, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static partial int fstat64(int descriptor, [Out] byte[] status);
}
