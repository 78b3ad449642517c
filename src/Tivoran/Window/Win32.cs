using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>What the window needs of Windows beyond raylib: the presses its poll takes from the queue, and a message where it cannot open.</summary>
internal static unsafe partial class Win32
{
    private const int GetMessageHook = 3;
    private const nint Removed = 1;
    private const uint LeftButtonDown = 0x0201;
    private const int MessageKindOffset = 8;
    private const uint ErrorIcon = 0x10;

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

    /// <summary>The system's own box with an OK, for words that no window of the game can show; it returns once answered.</summary>
    public static void Tell(string title, string message) => _ = MessageBoxW(0, message, title, ErrorIcon);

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
    private static partial int MessageBoxW(nint owner, string text, string caption, uint kind);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetCurrentThreadId();
}
