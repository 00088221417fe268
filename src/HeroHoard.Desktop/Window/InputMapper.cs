using HeroHoard.Desktop.Rendering;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Window;

/// <summary>Turns the mouse and keyboard of a frame into the game's input: the mouse is the finger, Escape is back.</summary>
public static class InputMapper
{
    /// <summary>Keys reported once per press.</summary>
    private static readonly (KeyboardKey From, Key To)[] _pressKeys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.F11, Key.F11),
    ];

    /// <summary>Editing keys that repeat while held.</summary>
    private static readonly (KeyboardKey From, Key To)[] _repeatKeys =
    [
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
    ];

    public static void Feed(InputState input, int windowWidth, int windowHeight)
    {
        var mouse = Raylib.GetMousePosition();
        var (x, y) = Letterbox.ToCanvas(mouse.X, mouse.Y, windowWidth, windowHeight);
        input.MovePointer(x, y);

        // A click that starts and ends between two frames still counts: held for this frame, released on the next.
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var tapped = Raylib.IsMouseButtonPressed(MouseButton.Left) && !down;
        input.SetPointerHeld(down || tapped);

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
        {
            input.AddWheel(wheel);
        }

        foreach (var (from, to) in _pressKeys)
        {
            if (Raylib.IsKeyPressed(from))
            {
                input.PressKey(to);
            }
        }
        foreach (var (from, to) in _repeatKeys)
        {
            if (Raylib.IsKeyPressed(from) || Raylib.IsKeyPressedRepeat(from))
            {
                input.PressKey(to);
            }
        }

        for (var cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
        {
            // The key event's number may be no character (half a surrogate pair from a tool such as xdotool);
            // the input state drops those.
            input.TypeCodepoint(cp);
        }
    }
}
