using System.Runtime.InteropServices;
using Throngway.Engine.Hosting;

namespace Throngway.Engine;

/// <summary>The pointer and the keyboard as they stand for this frame.</summary>
public static class Input
{
    private static readonly List<Key> pressed = [];
    private static readonly List<char> typed = [];

    static Input() => ProcessState.OnReset(() =>
    {
        pressed.Clear();
        typed.Clear();
        (PointerPosition, PointerHeld, PointerPressed, PointerReleased, Wheel) = (default, false, false, false, 0);
    });

    /// <summary>In screen pixels from the lower left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>This frame's key presses in order, repeats included.</summary>
    public static ReadOnlySpan<Key> PressedKeys => CollectionsMarshal.AsSpan(pressed);

    public static ReadOnlySpan<char> TypedText => CollectionsMarshal.AsSpan(typed);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>A key pressed and released within the frame counts as held for it.</summary>
    public static bool IsHeld(Key key) => WasPressed(key) || GameLoop.Host.Input.HeldKeys.Contains(key);

    internal static void BeginFrame(InputQueue queue)
    {
        (bool down, PointerPosition) = queue.NextPointerState();
        (PointerPressed, PointerReleased, PointerHeld) = (down && !PointerHeld, !down && PointerHeld, down);
        (Wheel, queue.Wheel) = (queue.Wheel, 0);
        Move(queue.PressedKeys, pressed);
        Move(queue.Typed, typed);
    }

    private static void Move<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
        from.Clear();
    }
}
