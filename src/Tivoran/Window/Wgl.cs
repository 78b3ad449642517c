using System.Runtime.InteropServices;

namespace Tivoran.Window;

/// <summary>
/// Asks Windows for what the window will ask of it: a desktop that takes a window, a double-buffered RGBA pixel format and an
/// OpenGL 3.3 core context. Raylib does not stop where it is refused one, and calls into OpenGL functions it never got. A core
/// context is only reached through a function that an old-style context hands out, so both are made on a hidden window.
/// </summary>
internal static unsafe partial class Wgl
{
    private const uint Popup = 0x80000000;
    private const uint DrawToWindow = 0x4;
    private const uint SupportOpenGl = 0x20;
    private const uint DoubleBuffer = 0x1;
    private const uint GenericFormat = 0x40;
    private const byte RgbaType = 0;

    /// <returns>Why no window can open, or null where one can.</returns>
    public static string? WhyNoWindow()
    {
        // A class that the system always has; a window that takes no pixel format yet is as good as raylib's for asking.
        var window = CreateWindowExW(0, "STATIC", "", Popup, 0, 0, 1, 1, 0, 0, 0, 0);
        if (window == 0)
        {
            return GameWindow.NoDisplay;
        }

        var device = GetDC(window);
        try
        {
            return WhyNoContext(device);
        }
        finally
        {
            _ = ReleaseDC(window, device);
            _ = DestroyWindow(window);
        }
    }

    private static string? WhyNoContext(nint device)
    {
        PixelFormat format;
        var chosen = FirstFormat(device, &format);
        var legacy = chosen != 0 && SetPixelFormat(device, chosen, &format) ? wglCreateContext(device) : 0;
        if (legacy == 0 || !wglMakeCurrent(device, legacy))
        {
            return GameWindow.NoOpenGl("this display offers no OpenGL window");
        }

        try
        {
            var create = (delegate* unmanaged<nint, nint, int*, nint>)wglGetProcAddress("wglCreateContextAttribsARB"u8);
            fixed (int* core = CoreContext.Attributes)
            {
                if (create != null && create(device, 0, core) is not 0 and var context)
                {
                    _ = wglDeleteContext(context);
                    return null;
                }
            }

            var offered = Marshal.PtrToStringUTF8(glGetString(CoreContext.VersionName));
            return GameWindow.NoOpenGl(offered is null ? "this display does not offer it" : $"this display offers {offered}");
        }
        finally
        {
            _ = wglMakeCurrent(0, 0);
            _ = wglDeleteContext(legacy);
        }
    }

    /// <summary>
    /// The first pixel format that takes OpenGL in a window, double-buffered RGBA, or 0: the driver's own before the system's
    /// generic one, which offers OpenGL 1.1 alone and stands in only where there is no driver. Walked here, as the system's own
    /// choice describes every format first, which takes Wine a hundred times as long.
    /// </summary>
    private static int FirstFormat(nint device, PixelFormat* format)
    {
        const uint Wanted = DrawToWindow | SupportOpenGl | DoubleBuffer;
        var generic = 0;
        var count = DescribePixelFormat(device, 1, (uint)sizeof(PixelFormat), format);
        for (var index = 1; index <= count; index++)
        {
            if (DescribePixelFormat(device, index, (uint)sizeof(PixelFormat), format) == 0 || (format->Flags & Wanted) != Wanted || format->PixelType != RgbaType)
            {
                continue;
            }

            if ((format->Flags & GenericFormat) == 0)
            {
                return index;
            }

            generic = generic == 0 ? index : generic;
        }

        return generic != 0 && DescribePixelFormat(device, generic, (uint)sizeof(PixelFormat), format) != 0 ? generic : 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PixelFormat
    {
        public ushort Size;
        public ushort Version;
        public uint Flags;
        public byte PixelType;
        public byte ColourBits;
        public fixed byte ColourLayout[6];
        public byte AlphaBits;
        public byte AlphaShift;
        public fixed byte Accumulation[5];
        public byte DepthBits;
        public byte StencilBits;
        public fixed byte Rest[3];
        public fixed uint Masks[3];
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateWindowExW(
        uint extendedStyle, string className, string title, uint style, int x, int y, int width, int height, nint parent, nint menu, nint instance, nint argument);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool DestroyWindow(nint window);

    [LibraryImport("user32.dll")]
    private static partial nint GetDC(nint window);

    [LibraryImport("user32.dll")]
    private static partial int ReleaseDC(nint window, nint device);

    [LibraryImport("gdi32.dll")]
    private static partial int DescribePixelFormat(nint device, int index, uint size, PixelFormat* format);

    [LibraryImport("gdi32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetPixelFormat(nint device, int chosen, PixelFormat* format);

    [LibraryImport("opengl32.dll")]
    private static partial nint wglCreateContext(nint device);

    [LibraryImport("opengl32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool wglMakeCurrent(nint device, nint context);

    [LibraryImport("opengl32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool wglDeleteContext(nint context);

    [LibraryImport("opengl32.dll")]
    private static partial nint wglGetProcAddress(ReadOnlySpan<byte> name);

    [LibraryImport("opengl32.dll")]
    private static partial nint glGetString(uint name);
}
