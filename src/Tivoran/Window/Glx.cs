using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>
/// Asks the Linux display for what the window will ask of it: a double-buffered RGBA window config and an OpenGL 3.3 core
/// context. Raylib does not stop where its window library is refused one, and calls into OpenGL functions it never got. Where the
/// driver tells its core version without a context, that answer does; elsewhere a core context is made and let go.
/// </summary>
internal static unsafe partial class Glx
{
    internal const string Library = "libGL.so.1";

    private const int RenderType = 0x8011;
    private const int RgbaBit = 1;
    private const int DrawableType = 0x8010;
    private const int WindowBit = 1;
    private const int PbufferBit = 4;
    private const int DoubleBuffer = 5;
    private const int RgbaType = 0x8014;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const int RendererCoreVersion = 0x818A;

    private static bool refused;

    /// <returns>Why no window can open on the display, or null where one can.</returns>
    public static string? WhyNoWindow(nint display)
    {
        if (!NativeLibrary.TryLoad(Library, out _))
        {
            return GameWindow.NoOpenGl("no OpenGL library is installed");
        }

        var screen = X11.XDefaultScreen(display);
        int* wanted = stackalloc[] { RenderType, RgbaBit, DrawableType, WindowBit, DoubleBuffer, 1, 0 };
        var config = FirstConfig(display, screen, wanted);
        if (config == 0)
        {
            return GameWindow.NoOpenGl("this display offers no OpenGL window");
        }

        var core = CoreVersion(display, screen);
        if (core is null ? MakesCoreContext(display, config) : core >= CoreContext.Version)
        {
            return null;
        }

        return GameWindow.NoOpenGl(OfferedVersion(display, screen) is { } offered ? $"this display offers {offered}" : "this display does not offer it");
    }

    /// <summary>The core profile's version as the driver tells it without a context, or null where it tells none.</summary>
    private static Version? CoreVersion(nint display, int screen)
    {
        var offers = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) ?? "";
        var ask = (delegate* unmanaged<nint, int, int, int, uint*, int>)glXGetProcAddressARB("glXQueryRendererIntegerMESA"u8);
        var version = stackalloc uint[2];
        return offers.Split(' ').Contains("GLX_MESA_query_renderer") && ask != null && ask(display, screen, 0, RendererCoreVersion, version) != 0
            ? new Version((int)version[0], (int)version[1])
            : null;
    }

    private static bool MakesCoreContext(nint display, nint config)
    {
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB"u8);
        if (create == null)
        {
            return false;
        }

        var before = Hush();
        nint context;
        fixed (int* core = CoreContext.Attributes)
        {
            context = create(display, config, 0, 1, core);
        }

        if (Unhush(display, before) || context == 0)
        {
            return false;
        }

        glXDestroyContext(display, context);
        return true;
    }

    private static nint FirstConfig(nint display, int screen, int* wanted)
    {
        int count;
        var configs = glXChooseFBConfig(display, screen, wanted, &count);
        if (configs == null)
        {
            return 0;
        }

        var first = count > 0 ? configs[0] : 0;
        _ = X11.XFree((nint)configs);
        return first;
    }

    /// <summary>The version that an old-style context reports, for the player's words; made current on a small offscreen surface.</summary>
    private static string? OfferedVersion(nint display, int screen)
    {
        int* wanted = stackalloc[] { RenderType, RgbaBit, DrawableType, PbufferBit, 0 };
        var config = FirstConfig(display, screen, wanted);
        int* size = stackalloc[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
        nint surface = 0, context = 0;
        if (config != 0)
        {
            var before = Hush();
            surface = glXCreatePbuffer(display, config, size);
            context = glXCreateNewContext(display, config, RgbaType, 0, 1);
            if (Unhush(display, before))
            {
                return null; // What the display refused has no name to free; the start ends soon after.
            }
        }

        string? version = null;
        if (context != 0 && glXMakeContextCurrent(display, surface, surface, context) != 0)
        {
            version = Marshal.PtrToStringUTF8(glGetString(CoreContext.VersionName));
            _ = glXMakeContextCurrent(display, 0, 0, 0);
        }

        if (context != 0)
        {
            glXDestroyContext(display, context);
        }

        if (surface != 0)
        {
            glXDestroyPbuffer(display, surface);
        }

        return version;
    }

    /// <summary>
    /// From here to <see cref="Unhush"/>, a refusal, which comes as an X error, is noted: Xlib's default handler would end the process.
    /// </summary>
    private static delegate* unmanaged<nint, nint, int> Hush()
    {
        refused = false;
        return X11.XSetErrorHandler(&OnError);
    }

    /// <returns>Whether the display refused a request since <see cref="Hush"/>.</returns>
    private static bool Unhush(nint display, delegate* unmanaged<nint, nint, int> before)
    {
        _ = X11.XSync(display, 0);
        _ = X11.XSetErrorHandler(before);
        return refused;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        refused = true;
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(Library)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Library)]
    private static partial nint glXGetProcAddressARB(ReadOnlySpan<byte> name);

    [LibraryImport(Library)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(Library)]
    private static partial nint glXCreatePbuffer(nint display, nint config, int* attributes);

    [LibraryImport(Library)]
    private static partial void glXDestroyPbuffer(nint display, nint surface);

    [LibraryImport(Library)]
    private static partial nint glXCreateNewContext(nint display, nint config, int renderType, nint share, int direct);

    [LibraryImport(Library)]
    private static partial int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Library)]
    private static partial nint glGetString(uint name);
}
