using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>What the window needs of the Linux display beyond raylib: whether one answers, and the presses its poll would lose.</summary>
internal static unsafe partial class X11
{
    internal const string Library = "libX11.so.6";
    internal const int ButtonPress = 4;
    private const int EventInts = 48;
    private const int ButtonField = 21;

    private static bool pressSeen;
    private static nint display;

    /// <summary>
    /// A connection to the display, kept while no window holds one of its own, or 0 where none answers. Closing it before the window
    /// has connected would end the server's last client, and a display that resets then drops the window's connection as it is made.
    /// </summary>
    public static nint Display
    {
        get
        {
            if (display == 0 && NativeLibrary.TryLoad(Library, out _))
            {
                display = XOpenDisplay(0);
            }

            return display;
        }
    }

    /// <summary>Once the window has its own connection: with this one go what the check set up on it.</summary>
    public static void LetGo()
    {
        if (display != 0)
        {
            _ = XCloseDisplay(display);
            display = 0;
        }
    }

    /// <summary>
    /// Whether a press of the left button is waiting to be polled. Raylib keeps only the button's last state, so a tap
    /// on a touchpad that begins and ends within one frame would be lost.
    /// </summary>
    public static bool IsPressQueued()
    {
        pressSeen = false;
        if (glXGetCurrentDisplay() is not 0 and var current)
        {
            var unused = stackalloc int[EventInts];
            _ = XCheckIfEvent(current, unused, &Look, 0);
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
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    public static partial int XFree(nint data);

    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial int XCheckIfEvent(nint display, int* found, delegate* unmanaged<nint, int*, nint, int> accepts, nint argument);

    [LibraryImport(Glx.Library)]
    private static partial nint glXGetCurrentDisplay();
}
