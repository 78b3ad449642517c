/*
 * Turns raylib's polled state into calls on an InputRouter, once per frame. The pointer is moved
 * before any press or release, so that these land where the mouse is now. Keys come after the
 * mouse. What the router holds as down is compared with raylib's state to find releases.
 */
using Raylib_cs;

namespace Tivoran.Window;

/// <summary>Passes the window's mouse and keys on to a stage.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))];

    public static void Poll(InputRouter input, Viewport viewport)
    {
        // X11 is asked before the poll, which empties its queue; on Windows the hook notes presses
        // during the poll, so it is asked afterwards.
        var wasPressed = OperatingSystem.IsLinux() && X11.IsPressQueued();
        Raylib.PollInputEvents();
        wasPressed |= OperatingSystem.IsWindows() && Win32.TakePress();
        // Mouse positions come in screen points: a viewport 2560 wide on a screen of 1280 gives 2
        // pixels per point.
        var pixelsPerPoint = (float)viewport.Width / Math.Max(1, Raylib.GetScreenWidth());
        input.Move(viewport.ToCanvas(Raylib.GetMousePosition() * pixelsPerPoint));

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A tap that ended within the poll has wasPressed without isDown, so it is pressed here
        // and released just below.
        if ((isDown || wasPressed) && !input.IsPointerDown)
        {
            input.Press();
        }

        if (!isDown && input.IsPointerDown)
        {
            input.Release();
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            input.Wheel(notches);
        }

        PollKeys(input);
    }

    private static void PollKeys(InputRouter input)
    {
        while (Raylib.GetCharPressed() is not 0 and var letter)
        {
            input.Type(char.ConvertFromUtf32(letter));
        }

        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            foreach (var (native, key) in Keys)
            {
                if ((int)native == pressed)
                {
                    input.KeyDown(key);
                }
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.KeyDown(Key.Backspace);
        }

        foreach (var (native, key) in Keys)
        {
            if (input.IsDown(key) && !Raylib.IsKeyDown(native))
            {
                input.KeyUp(key);
            }
        }
    }
}
