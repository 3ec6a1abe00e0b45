using System.Text;
using Raylib_cs;
using Throngway.Engine.Hosting;

namespace Throngway.Desktop;

/// <summary>
/// Latches the real pointer, fingers and keyboard into the queue. The window library forgets them at its next poll.
/// </summary>
internal sealed class WindowInput(GameWindow window, InputQueue queue)
{
    // The library's automation event types for a finger; it gives them no names in C#.
    private const uint TouchUp = 14, TouchDown = 15;

    // As many as the library keeps.
    private const int MostFingers = 8;

    private readonly List<KeyboardKey> held = [];

    private readonly FingerWatch fingers = new(queue);

    public void Poll()
    {
        bool released = PollAndWatchForRelease();
        queue.MovePointer(window.Pointer);
        if (released) queue.SetButton(true);
        queue.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        queue.Scroll(Raylib.GetMouseWheelMoveV().Y);
        ReadFingers();
        ReadKeys();
        ReadText();
    }

    // The library keeps only the button's last state, so a tap that fits inside one frame would leave no trace. But it also
    // counts touch 0 as that button, and a real release clears both: a touch of ours that is gone after the poll proves one.
    private bool PollAndWatchForRelease()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        window.PollEvents();
        bool released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        return released;
    }

    private void ReadFingers()
    {
        int count = Math.Min(Raylib.GetTouchPointCount(), MostFingers);
        if (count == 0 && fingers.IsIdle) return;
        Span<int> ids = stackalloc int[count];
        Span<Vector2> at = stackalloc Vector2[count];
        for (int i = 0; i < count; i++) (ids[i], at[i]) = (Raylib.GetTouchPointId(i), window.InGame(Raylib.GetTouchPosition(i)));
        fingers.Poll(ids, at, away: !window.IsFocused || window.IsMinimised);
    }

    private void ReadKeys()
    {
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (Translate(key) == Key.None) continue;
            queue.PressKey(Translate(key));
            if (!held.Contains(key)) held.Add(key);
        }
        for (int i = held.Count - 1; i >= 0; i--)
        {
            KeyboardKey key = held[i];
            if (Raylib.IsKeyPressedRepeat(key)) queue.PressKey(Translate(key));
            if (Raylib.IsKeyDown(key)) continue;
            queue.ReleaseKey(Translate(key));
            held.RemoveAt(i);
        }
    }

    private void ReadText()
    {
        Span<char> units = stackalloc char[2];
        for (int code; (code = Raylib.GetCharPressed()) != 0;)
            if (Rune.TryCreate(code, out Rune rune)) queue.Type(units[..rune.EncodeToUtf16(units)]);
    }

    private static Key Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        KeyboardKey.LeftSuper or KeyboardKey.RightSuper when OperatingSystem.IsMacOS() => Key.Control,
        _ => Key.None,
    };
}
