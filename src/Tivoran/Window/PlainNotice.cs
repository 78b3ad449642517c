using System.Runtime.InteropServices;
using SkiaSharp;
using Tivoran.Game.Kit;

namespace Tivoran.Window;

/// <summary>
/// Why the game cannot go on, in a plain X window that needs no OpenGL: for a Linux display that cannot give the game's window
/// what it needs. Skia paints the words and an OK into a picture, and the display shows it as it is; OK, Enter, Escape and the
/// close button end it.
/// </summary>
internal static unsafe partial class PlainNotice
{
    private const int KeyPress = 2;
    private const int Expose = 12;
    private const int ClientMessage = 33;
    private const nint Masks = (1 << 0) | (1 << 2) | (1 << 15); // key and button presses, exposure
    private const int ZPixmap = 2;
    private const int EventLongs = 24;
    private const int PressX = 64;
    private const int PressY = 68;
    private const int MessageData = 56;
    private const ulong Enter = 0xFF0D;
    private const ulong KeypadEnter = 0xFF8D;
    private const ulong Escape = 0xFF1B;

    /// <summary>Shows nothing where the display's colours are not the true colour that the picture is painted in.</summary>
    public static void Show(nint display, string title, string message, int width, int height)
    {
        var screen = X11.XDefaultScreen(display);
        if (XDefaultDepth(display, screen) is not (24 or 32))
        {
            return;
        }

        var ok = SKRect.Create((width / 2) - 90, height - 121, 180, 56);
        using var picture = Paint(message, width, height, ok);
        var image = XCreateImage(display, XDefaultVisual(display, screen), (uint)XDefaultDepth(display, screen), ZPixmap, 0, picture.GetPixels(), (uint)width, (uint)height, 32, 0);
        var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, (uint)width, (uint)height, 0, 0, 0);
        _ = XStoreName(display, window, title);
        var close = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        _ = XSetWMProtocols(display, window, &close, 1);
        _ = XSelectInput(display, window, Masks);
        _ = XMapWindow(display, window);
        var happened = stackalloc nint[EventLongs];
        for (var done = false; !done;)
        {
            _ = XNextEvent(display, happened);
            var at = (byte*)happened;
            switch (*(int*)happened)
            {
                case Expose:
                    _ = XPutImage(display, window, XDefaultGC(display, screen), image, 0, 0, 0, 0, (uint)width, (uint)height);
                    break;
                case KeyPress:
                    done = XLookupKeysym(happened, 0) is Enter or KeypadEnter or Escape;
                    break;
                case X11.ButtonPress:
                    done = ok.Contains(*(int*)(at + PressX), *(int*)(at + PressY));
                    break;
                case ClientMessage:
                    done = *(nint*)(at + MessageData) == close;
                    break;
            }
        }

        _ = XDestroyWindow(display, window);
        _ = X11.XFree(image); // Only the image's own record: its pixels are the picture's.
        _ = X11.XSync(display, 0);
    }

    /// <summary>In the display's own order: blue, green, red and a byte unused.</summary>
    private static SKBitmap Paint(string message, int width, int height, SKRect ok)
    {
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.DrawWash(SKRect.Create(width, height), Palette.Ink.Mix(Palette.Purple, 0.2f), Palette.Ink);
        canvas.DrawPanel(SKRect.Create(28, 28, width - 56, height - 56), Palette.Ink.Mix(Palette.Purple, 0.35f), 24);
        canvas.DrawLabel("ERROR", Styles.Title(44), width / 2, 78);
        canvas.DrawLabel(message, Styles.Body(24), width / 2, (height / 2) - 16, width - 160, wrap: true);
        canvas.DrawGloss(ok, ok.Height / 2, Palette.Green);
        canvas.DrawLabel("OK", Styles.White(30), ok.MidX, ok.MidY - 2);
        return picture;
    }

    [LibraryImport(X11.Library)]
    private static partial int XDefaultDepth(nint display, int screen);

    [LibraryImport(X11.Library)]
    private static partial nint XDefaultVisual(nint display, int screen);

    [LibraryImport(X11.Library)]
    private static partial nint XDefaultGC(nint display, int screen);

    [LibraryImport(X11.Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11.Library)]
    private static partial nint XCreateImage(
        nint display, nint visual, uint depth, int format, int offset, nint data, uint width, uint height, int pad, int bytesPerLine);

    [LibraryImport(X11.Library)]
    private static partial nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport(X11.Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XStoreName(nint display, nint window, string name);

    [LibraryImport(X11.Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11.Library)]
    private static partial int XSetWMProtocols(nint display, nint window, nint* protocols, int count);

    [LibraryImport(X11.Library)]
    private static partial int XSelectInput(nint display, nint window, nint masks);

    [LibraryImport(X11.Library)]
    private static partial int XMapWindow(nint display, nint window);

    [LibraryImport(X11.Library)]
    private static partial int XNextEvent(nint display, nint* happened);

    [LibraryImport(X11.Library)]
    private static partial ulong XLookupKeysym(nint* keyEvent, int index);

    [LibraryImport(X11.Library)]
    private static partial int XPutImage(
        nint display, nint window, nint context, nint image, int fromX, int fromY, int toX, int toY, uint width, uint height);

    [LibraryImport(X11.Library)]
    private static partial int XDestroyWindow(nint display, nint window);
}
