using System.Runtime.InteropServices;
using Throngway.Engine.Hosting;

namespace Throngway.Engine;

/// <summary>The pointer and the keyboard as they stand for this frame.</summary>
public static class Input
{
    private static readonly List<Key> pressed = [];
    private static readonly List<char> typed = [];
    private static readonly List<Touch> touches = [];
    private static (bool Down, Vector2 Position) mouse;
    private static bool followsFinger;

    static Input() => ProcessState.OnReset(() =>
    {
        pressed.Clear();
        typed.Clear();
        touches.Clear();
        (PointerPosition, PointerHeld, PointerPressed, PointerReleased, Wheel) = (default, false, false, false, 0);
        (mouse, followsFinger) = (default, false);
    });

    /// <summary>
    /// In screen pixels from the lower left. While fingers touch, the first of them is the pointer, and it stays where the
    /// last one left until the mouse moves.
    /// </summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The mouse button is down, or a finger is on the screen.</summary>
    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>
    /// The release is the system's, which took away the finger that held the pointer: it lifted nothing, so it clicks nothing.
    /// At a release every finger left is one that was down, so the first of them held the pointer.
    /// </summary>
    internal static bool PointerCancelled => PointerReleased && touches.Count > 0 && touches[0].Phase == TouchPhase.Canceled;

    /// <summary>The fingers on the screen, in the order they touched down, and those that left it this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>This frame's key presses in order, repeats included.</summary>
    public static ReadOnlySpan<Key> PressedKeys => CollectionsMarshal.AsSpan(pressed);

    public static ReadOnlySpan<char> TypedText => CollectionsMarshal.AsSpan(typed);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>A key pressed and released within the frame counts as held for it.</summary>
    public static bool IsHeld(Key key) => WasPressed(key) || GameLoop.Host.Input.HeldKeys.Contains(key);

    internal static void BeginFrame(InputQueue queue)
    {
        var mouseNow = queue.NextPointerState();
        queue.Fingers.Next(touches);
        bool down = FollowFingers(mouseNow) || mouseNow.Down;
        (PointerPressed, PointerReleased, PointerHeld) = (down && !PointerHeld, !down && PointerHeld, down);
        (Wheel, queue.Wheel) = (queue.Wheel, 0);
        Move(queue.PressedKeys, pressed);
        Move(queue.Typed, typed);
    }

    /// <summary>Places the pointer, and answers whether a finger holds it.</summary>
    private static bool FollowFingers((bool Down, Vector2 Position) mouseNow)
    {
        bool mouseMoved = mouseNow != mouse;
        mouse = mouseNow;
        int holder = FirstDown();
        if (touches.Count > 0) (PointerPosition, followsFinger) = (touches[Math.Max(holder, 0)].Position, true);
        else if (mouseMoved || !followsFinger) (PointerPosition, followsFinger) = (mouse.Position, false);
        return holder >= 0;
    }

    private static int FirstDown()
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].IsDown) return i;
        return -1;
    }

    private static void Move<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
        from.Clear();
    }
}
