using System.Runtime.InteropServices;

namespace Wexmoor.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>
    /// Larger than the graphics driver's buffers, which come and go in every frame and would each be mapped afresh, and
    /// smaller than a picture.
    /// </summary>
    const int LargeBlock = 2 << 20;

    /// <summary>More than the driver frees at the top of the heap in a frame, which would otherwise be given back and taken again.</summary>
    const int KeptAtTop = 8 << 20;

    /// <summary>
    /// Left alone, the GNU C library keeps the memory of freed pictures for later: some fifty megabytes here.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
        {
            _ = mallopt(MmapThreshold, LargeBlock);
            _ = mallopt(TrimThreshold, KeptAtTop);
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
