using System.Runtime.InteropServices;

namespace Wexmoor.Desktop;

static partial class NativeHeap
{
    const int MmapThreshold = -3;

    /// <summary>Left alone, the GNU C library keeps the memory of freed pictures for later: some fifty megabytes here.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            _ = mallopt(MmapThreshold, 1 << 20);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
