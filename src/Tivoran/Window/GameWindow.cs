using Raylib_cs;
using SkiaSharp;
using Tivoran.Game.Kit;

namespace Tivoran.Window;

/// <summary>The process's one window.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly Lazy<string?> whyNotOpen = new(Probe);

    private readonly Renderer renderer;
    private (Stage?, int Generation) shown;

    /// <param name="resizable">False for a message, which has no more to show when larger.</param>
    public GameWindow(int width = (int)Stage.Width, int height = (int)Stage.Height, string title = "Tivoran", bool resizable = true)
    {
        NativeHeap.KeepLargeBlocksApart();
        XInput.KeepForTheProcess();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags((resizable ? ConfigFlags.ResizableWindow : 0) | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new StartupException("Cannot open a window: OpenGL 3.3 is needed.");
        }

        X11.LetGo();

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        SetIcon();
        renderer = new Renderer(new RaylibGpu());
    }

    /// <summary>From the render size: the screen size that raylib reports changes units on dense displays.</summary>
    public static Viewport Viewport => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The close button, for the frame after it was pressed.</summary>
    public static bool WantsToClose => Raylib.WindowShouldClose();

    public static bool IsMinimised => Raylib.IsWindowMinimized();

    public static void Restore()
    {
        if (IsMinimised)
        {
            Raylib.RestoreWindow();
        }
    }

    /// <summary>
    /// Why no window can open here, or null where one can: raylib does not stop where it gets no display or no OpenGL 3.3 context,
    /// and crashes in its first OpenGL call, on Linux and Windows alike. Asked once, as asking may make a context.
    /// </summary>
    public static string? WhyNotOpen => whyNotOpen.Value;

    public static void RequireDisplay()
    {
        if (WhyNotOpen is { } why)
        {
            throw new StartupException(why);
        }
    }

    internal const string NoDisplay = "Cannot open a window: there is no display. Run it from a desktop session.";

    internal static string NoOpenGl(string why) => $"Cannot open a window: OpenGL 3.3 is needed, and {why}.";

    private static string? Probe()
    {
        if (OperatingSystem.IsLinux())
        {
            return X11.Display is not 0 and var display ? Glx.WhyNoWindow(display) : NoDisplay;
        }

        return OperatingSystem.IsWindows() ? Wgl.WhyNoWindow() : null;
    }

    /// <param name="pngPath">Also saves the picture there.</param>
    public void Draw(Stage stage, string? pngPath = null)
    {
        var viewport = Viewport;
        Rlgl.Viewport(0, 0, viewport.Width, viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, viewport.Width, viewport.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableScissorTest();
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(Color.Black);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        renderer.Draw(stage, viewport);
        Rlgl.DrawRenderBatchActive();
        if (pngPath is not null)
        {
            Save(viewport, pngPath);
        }

        // Not EndDrawing, which would also poll the input, pace the frame and take screenshots on F12.
        Raylib.SwapScreenBuffer();
        if (shown != (stage, stage.Generation))
        {
            shown = (stage, stage.Generation);
            GiveBackMemory();
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        if (OperatingSystem.IsLinux())
        {
            _ = X11.Display; // The display keeps a client for a window that may open after this one.
        }

        Raylib.CloseWindow();
    }

    /// <summary>
    /// The scenes that went leave their memory free, which both heaps would otherwise keep for later. The collection stops every thread,
    /// so it belongs to the frame that opens the scene rather than to one in play.
    /// </summary>
    private static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _ = Task.Run(NativeHeap.Trim);
    }

    private static void Save(Viewport viewport, string path)
    {
        var pixels = Rlgl.ReadScreenPixels(viewport.Width, viewport.Height);
        using (var picture = new SKPixmap(new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels))
        using (var file = File.Create(path))
        {
            picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        }

        Raylib.MemFree(pixels);
    }

    private static void SetIcon()
    {
        const int Side = 96;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawBall(Side / 2, Side / 2, (Side / 2) - 2, Palette.Purple);
            canvas.DrawLabel("T", Styles.Title(72), Side / 2, Side / 2);
        }

        Raylib.SetWindowIcon(
            new Image { Data = (void*)bitmap.GetPixels(), Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }
}
