namespace Throngway.Engine;

/// <summary>A finger on the screen as it stands for this frame, in screen pixels from the lower left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    /// <summary>Still on the screen: it neither lifted nor was taken away this frame.</summary>
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
