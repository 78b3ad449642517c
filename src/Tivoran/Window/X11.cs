using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>Two questions about the Linux display that raylib cannot answer.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int EventInts = 48;
    private const int ButtonField = 21;

    private static bool pressSeen;

    public static bool CanOpenDisplay() =>
        NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) is not 0 and var display && XCloseDisplay(display) == 0;

    /// <summary>
    /// Whether a press of the left button is waiting to be polled. Raylib keeps only the button's last state, so a tap
    /// on a touchpad that begins and ends within one frame would be lost.
    /// </summary>
    public static bool IsPressQueued()
    {
        pressSeen = false;
        if (glXGetCurrentDisplay() is not 0 and var display)
        {
            var unused = stackalloc int[EventInts];
            _ = XCheckIfEvent(display, unused, &Look, 0);
        }

        return pressSeen;
    }

    /// <summary>Accepts no event, so that all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Look(nint display, int* queued, nint argument)
    {
        pressSeen |= queued[0] == ButtonPress && queued[ButtonField] == 1;
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XCheckIfEvent(nint display, int* found, delegate* unmanaged<nint, int*, nint, int> accepts, nint argument);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();
}
