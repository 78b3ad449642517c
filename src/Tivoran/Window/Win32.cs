using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>The Windows counterpart of <see cref="X11.IsPressQueued"/>.</summary>
internal static unsafe partial class Win32
{
    private const uint LeftButtonDown = 0x0201;
    private const uint KeepInQueue = 0;
    private const int MessageBytes = 48;

    /// <summary>Whether a press of the left button waits in the window's queue; a tap that is over within one frame would be lost.</summary>
    public static bool IsPressQueued()
    {
        var unused = stackalloc byte[MessageBytes];
        return PeekMessageW(unused, 0, LeftButtonDown, LeftButtonDown, KeepInQueue) != 0;
    }

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(byte* message, nint window, uint first, uint last, uint remove);
}
