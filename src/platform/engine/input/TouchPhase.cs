namespace Throngway.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The system took the finger away, as when the window loses the focus; it did not lift.</summary>
    Canceled,
}
