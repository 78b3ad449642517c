/*
 * Shows an error message through bare Xlib calls and holds its caller until the player dismisses
 * it. Show first matches the display's pixel layout to one of Skia's, since the picture's bytes
 * are handed over unconverted, and then has Paint draw the whole window once in memory. Its event
 * loop answers each exposure with that same picture, and tests keys, clicks and the close message
 * for an end. Xlib's records are read by byte offset, as laid out on 64-bit Linux, where a pointer
 * and a long take eight bytes.
 */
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
    private const int TrueColor = 4;
    /// <summary>
    /// Offsets into Xlib's Visual: a pointer and an id fill the first 16 bytes, and the masks are
    /// longs, so they start at 24, after the class and its padding.
    /// </summary>
    private const int VisualClass = 16;
    private const int RedMask = 24;
    private const int GreenMask = 32;
    private const int BlueMask = 40;
    /// <summary>
    /// Xlib's event union is padded to 24 longs, 192 bytes; XNextEvent may write that much, so a
    /// smaller buffer would be overrun.
    /// </summary>
    private const int EventLongs = 24;
    private const int PressX = 64;
    private const int PressY = 68;
    private const int MessageData = 56;
    private const ulong Enter = 0xFF0D;
    private const ulong KeypadEnter = 0xFF8D;
    private const ulong Escape = 0xFF1B;

    /// <summary>Shows nothing where the display's colours are none of the true colours that Skia paints in.</summary>
    public static void Show(nint display, string title, string message, int width, int height)
    {
        var screen = X11.XDefaultScreen(display);
        var visual = XDefaultVisual(display, screen);
        if (PaintedAs(visual) is not { } colours)
        {
            return;
        }

        // At 800 by 450 this spans 310 to 490 across and 329 to 385 down. Painting and click test
        // share it, so the button drawn is the one that answers.
        var ok = SKRect.Create((width / 2) - 90, height - 121, 180, 56);
        using var picture = Paint(message, width, height, ok, colours);
        var depth = (uint)XDefaultDepth(display, screen);
        // The image points at the bitmap's pixels rather than copying them, so the picture must
        // live until the last XPutImage.
        var image = XCreateImage(display, visual, depth, ZPixmap, 0, picture.GetPixels(), (uint)width, (uint)height, picture.BytesPerPixel * 8, picture.RowBytes);
        var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, (uint)width, (uint)height, 0, 0, 0);
        _ = XStoreName(display, window, title);
        var close = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        // Makes the close button send a ClientMessage; without it the window manager may cut the
        // whole display connection instead.
        _ = XSetWMProtocols(display, window, &close, 1);
        // Chosen before the window is mapped, or the first Expose could be missed and the window
        // stay black.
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
                    // The server need not keep what was covered, so the whole picture is sent
                    // again, whichever part was exposed.
                    _ = XPutImage(display, window, XDefaultGC(display, screen), image, 0, 0, 0, 0, (uint)width, (uint)height);
                    break;
                case KeyPress:
                    // Index 0 is the key's symbol without Shift, so modifiers make no difference.
                    done = XLookupKeysym(happened, 0) is Enter or KeypadEnter or Escape;
                    break;
                case X11.ButtonPress:
                    // The position is relative to the window, as is the rectangle; which mouse
                    // button was pressed is not asked.
                    done = ok.Contains(*(int*)(at + PressX), *(int*)(at + PressY));
                    break;
                case ClientMessage:
                    // The first data item of a window manager's message names the protocol, so
                    // other client messages leave the notice open.
                    done = *(nint*)(at + MessageData) == close;
                    break;
            }
        }

        _ = XDestroyWindow(display, window);
        _ = X11.XFree(image); // Only the image's own record: its pixels are the picture's.
        // Xlib holds requests back in a buffer; this sends the destruction now, as no later
        // XNextEvent here would.
        _ = X11.XSync(display, 0);
    }

    /// <summary>
    /// Skia's layout of a pixel that matches the display's own: blue, green, red and a byte unused in 32 bits, or five bits of
    /// red, six of green and five of blue in 16.
    /// </summary>
    private static SKColorType? PaintedAs(nint visual)
    {
        var fields = (byte*)visual;
        // Class and all three masks must match together: a display with ten bits a colour, its red
        // mask 0x3FF00000, gives null.
        var masks = (*(int*)(fields + VisualClass), *(nuint*)(fields + RedMask), *(nuint*)(fields + GreenMask), *(nuint*)(fields + BlueMask));
        return masks switch
        {
            (TrueColor, 0xFF0000, 0xFF00, 0xFF) => SKColorType.Bgra8888,
            (TrueColor, 0xF800, 0x7E0, 0x1F) => SKColorType.Rgb565,
            _ => null,
        };
    }

    private static SKBitmap Paint(string message, int width, int height, SKRect ok, SKColorType colours)
    {
        // The caller owns the bitmap and disposes of it. Later calls paint over earlier ones, so
        // background and panel come first.
        var picture = new SKBitmap(width, height, colours, SKAlphaType.Opaque);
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

    /// <summary>
    /// Sends the buffered requests, then blocks until an event comes, so the loop that calls it
    /// needs no sleep.
    /// </summary>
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
