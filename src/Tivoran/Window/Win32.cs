using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>What the window needs of Windows beyond raylib: whether a window can open at all, and the presses its poll takes from the queue.</summary>
internal static unsafe partial class Win32
{
    private const int GetMessageHook = 3;
    private const nint Removed = 1;
    private const uint LeftButtonDown = 0x0201;
    private const int MessageKindOffset = 8;
    private const uint Popup = 0x80000000;

    private static bool hooked;
    private static bool pressTaken;

    /// <summary>
    /// Whether a press of the left button was taken from the window's queue since the last call: raylib keeps only the button's last
    /// state, so a tap that is over within one poll would be lost. A look into the queue before the poll is not enough, as on a busy
    /// machine a click can arrive and end while the poll runs; the hook sees each press as the poll takes it. The first call, from
    /// the window's thread, sets the hook.
    /// </summary>
    public static bool TakePress()
    {
        if (!hooked)
        {
            hooked = SetWindowsHookExW(GetMessageHook, &OnMessage, 0, GetCurrentThreadId()) != 0;
        }

        var taken = pressTaken;
        pressTaken = false;
        return taken;
    }

    /// <summary>
    /// Whether the desktop takes a window: where it does not, as under Wine with no display, raylib goes on as if it had one and
    /// faults. A hidden window of a class that the system always has is made and undone at once.
    /// </summary>
    public static bool CanOpenWindow()
    {
        var probe = CreateWindowExW(0, "STATIC", "", Popup, 0, 0, 1, 1, 0, 0, 0, 0);
        return probe != 0 && DestroyWindow(probe);
    }

    [UnmanagedCallersOnly]
    private static nint OnMessage(int code, nint removal, nint message)
    {
        if (code >= 0 && removal == Removed && *(uint*)(message + MessageKindOffset) == LeftButtonDown)
        {
            pressTaken = true;
        }

        return CallNextHookEx(0, code, removal, message);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowsHookExW(int kind, delegate* unmanaged<int, nint, nint, nint> hook, nint module, uint thread);

    [LibraryImport("user32.dll")]
    private static partial nint CallNextHookEx(nint hook, int code, nint removal, nint message);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateWindowExW(
        uint extendedStyle, string className, string title, uint style, int x, int y, int width, int height, nint parent, nint menu, nint instance, nint argument);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool DestroyWindow(nint window);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetCurrentThreadId();
}
