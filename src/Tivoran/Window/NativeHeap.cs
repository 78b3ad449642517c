using System.Runtime.InteropServices;

namespace Tivoran.Window;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Left to itself, glibc raises this threshold at the first large block freed, and from then on every painting thread
    /// keeps the memory of its largest bitmaps: 100 MiB and more after a few scenes.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            _ = ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlockBytes);
        }
    }
}
