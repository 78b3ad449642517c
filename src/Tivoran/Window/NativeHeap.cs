using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>Left to itself, glibc lets every painting thread keep the memory of its bitmaps: 150 MiB after a few scenes.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>From now on a large block goes back to the system as soon as it is freed.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (Find("mallopt") is not 0 and var setOption)
        {
            _ = ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlockBytes);
            _ = ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, LargeBlockBytes / 2);
            _ = ((delegate* unmanaged<int, int, int>)setOption)(ArenaMax, 8);
        }
    }

    /// <summary>Gives back what the small blocks have left free.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
        {
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;
}
