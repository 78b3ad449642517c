using Tivoran.Game.Kit;

namespace Tivoran.Window;

/// <summary>
/// Tells a player who started the game from an icon, and so has no console, why it ends: a small window of its own that stays
/// until its OK or its close button. Where the game's window cannot open for want of OpenGL, the words are shown in a window that
/// needs none, the system's own box on Windows; where there is no display, the console line has said it all.
/// </summary>
internal static class FailureWindow
{
    public const string Title = "Tivoran: error";

    private const int Width = 800;
    private const int Height = Width * 9 / 16;

    public static void Show(string message)
    {
        if (GameWindow.WhyNotOpen is { } why)
        {
            if (why == GameWindow.NoDisplay)
            {
                return;
            }

            if (OperatingSystem.IsWindows())
            {
                Win32.Tell(Title, message);
            }
            else if (OperatingSystem.IsLinux())
            {
                PlainNotice.Show(X11.Display, Title, message, Width, Height);
            }

            return;
        }

        GameWindow window;
        try
        {
            window = new GameWindow(Width, Height, Title, resizable: false);
        }
        catch (StartupException)
        {
            return;
        }

        using (window)
        {
            var closed = false;
            var stage = new Stage(name => throw new ArgumentException($"A message has no scene {name}.", nameof(name)));
            stage.LoadAdditive(new FailureNotice(message, () => closed = true));
            while (!closed && !GameWindow.WantsToClose)
            {
                WindowInput.Poll(stage.Input, GameWindow.Viewport);
                stage.Update();
                window.Draw(stage);
                Thread.Sleep(1000 / Stage.FramesPerSecond);
            }
        }
    }
}
