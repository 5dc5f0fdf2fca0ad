/*
 * Turns what Raylib and MouseButtonWatcher gathered in the last poll into calls on an InputSystem.
 * Feed belongs once after each GameWindow.PollEvents, since a second call without a new poll would
 * repeat the right and middle button changes. It handles the mouse first, then keys, then typed
 * characters. Left clicks come from the watcher's queue, while other buttons are read from
 * Raylib's state. Keys that are down are remembered between calls, so that their release can be
 * noticed.
 */
using Raylib_cs;
using Thawstead.Engine.Input;

namespace Thawstead.Desktop.Windowing;

/// <summary>Passes the window's mouse and keys to a world.</summary>
internal sealed class InputPump(GameWindow window)
{
    private static readonly (MouseButton Button, Key Key)[] Buttons =
    [
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
    ];

    /// <summary>
    /// Holds an entry for each translated press until its native key is up. Right Shift has two
    /// entries, one for each key it stands for.
    /// </summary>
    private readonly List<(KeyboardKey Native, Key Key)> held = [];

    public void Feed(InputSystem input)
    {
        FeedMouse(input);
        FeedKeys(input);
    }

    private void FeedMouse(InputSystem input)
    {
        // Each queued click carries its own position, so a press and release between two frames
        // both arrive, in order, before the pointer moves to its latest place.
        while (MouseButtonWatcher.TryTake(out var change))
        {
            if (change.IsDown)
                input.Press(ToScreen(change.Position));
            else
                input.Release(ToScreen(change.Position));
        }
        input.MovePointer(ToScreen(Raylib.GetMousePosition()));
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            input.TurnWheel(notches);
        foreach (var (button, key) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(button))
                input.PressKey(key);
            if (Raylib.IsMouseButtonReleased(button))
                input.ReleaseKey(key);
        }
    }

    private void FeedKeys(InputSystem input)
    {
        // The queue of presses also holds a key that was let go within the frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var native and not KeyboardKey.Null)
        {
            if (Translate(native) is not { } key)
                continue;
            input.PressKey(key);
            held.Add((native, key));
            if (native == KeyboardKey.RightShift)
            {
                input.PressKey(Key.RightShift);
                held.Add((native, Key.RightShift));
            }
        }
        // A repeat adds nothing to the held keys, because the first press is already there.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.PressKey(Key.Backspace);
        // Runs after the presses, so a key tapped within one frame is pressed and then released
        // here. Going backwards keeps the remaining indices valid after a removal.
        for (var index = held.Count - 1; index >= 0; index--)
        {
            if (Raylib.IsKeyDown(held[index].Native))
                continue;
            var key = held[index].Key;
            held.RemoveAt(index);
            // Both Shift keys are Shift: letting go of one leaves it held while the other is down.
            if (!held.Exists(other => other.Key == key))
                input.ReleaseKey(key);
        }
        while (Raylib.GetCharPressed() is var character and not 0)
            input.Type(char.ConvertFromUtf32(character));
    }

    /// <summary>
    /// Scales to real pixels and flips the vertical axis to count from the bottom: with a height of
    /// 1440 and 2 pixels per point, (10, 20) becomes (20, 1400).
    /// </summary>
    private Vector2 ToScreen(Vector2 point) =>
        new(point.X * window.PixelsPerPoint, window.Size.Height - point.Y * window.PixelsPerPoint);

    /// <summary>
    /// Keys with no counterpart give null and are skipped. The ranges rely on both enums running in
    /// the same order: Kp7 is 7 past Kp0, so it gives Digit0 + 7.
    /// </summary>
    private static Key? Translate(KeyboardKey key) =>
        key switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
            >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
            >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Minus or KeyboardKey.KpSubtract => Key.Minus,
            KeyboardKey.Equal or KeyboardKey.KpAdd => Key.Equal,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
            KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
            KeyboardKey.LeftAlt or KeyboardKey.RightAlt => Key.Alt,
            _ => null,
        };
}
