namespace Throngway.Engine.Hosting;

/// <summary>
/// What the host saw since the last frame. Button edges are kept in order with their place and handed out one a frame, so
/// even a click shorter than a frame is a press followed by a release; so are each finger's.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool Down, Vector2 Position)> edges = [];
    private Vector2 position;
    private bool down;

    internal List<Key> PressedKeys { get; } = [];

    internal HashSet<Key> HeldKeys { get; } = [];

    internal List<char> Typed { get; } = [];

    internal float Wheel { get; set; }

    internal FingerQueue Fingers { get; } = new();

    /// <summary>In screen pixels from the lower left.</summary>
    public void MovePointer(Vector2 to) => position = to;

    public void SetButton(bool isDown)
    {
        if (isDown != down) edges.Enqueue((down = isDown, position));
    }

    /// <summary>A finger is on the screen there: one that was not touches down, one that was moves.</summary>
    public void PutFinger(int id, Vector2 at) => Fingers.Put(id, at);

    public void LiftFinger(int id) => Fingers.Lift(id, cancelled: false);

    /// <summary>The system takes the finger away without a lift, as when the window loses the focus.</summary>
    public void CancelFinger(int id) => Fingers.Lift(id, cancelled: true);

    /// <summary>Also for each repeat of a held key.</summary>
    public void PressKey(Key key)
    {
        PressedKeys.Add(key);
        HeldKeys.Add(key);
    }

    public void ReleaseKey(Key key) => HeldKeys.Remove(key);

    public void Type(ReadOnlySpan<char> text) => Typed.AddRange(text);

    /// <summary>Notches, positive away from the player.</summary>
    public void Scroll(float notches) => Wheel += notches;

    internal (bool Down, Vector2 Position) NextPointerState() => edges.TryDequeue(out var edge) ? edge : (down, position);
}
