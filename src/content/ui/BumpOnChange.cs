/*
 * Compares the label's text with that of the frame before, and on a difference restarts a swell
 * that shrinks linearly to nothing.
 */
using Throngway.Engine.UI;

namespace Throngway.Content;

/// <summary>Swells for a moment whenever a label's text changes. It owns the scale.</summary>
public sealed class BumpOnChange : Component
{
    private const float Amount = 0.22f;
    private const float Seconds = 0.16f;

    private string? seen;
    private float swell;

    public required Label Watched { get; init; }

    protected override void OnLateFrame()
    {
        bool changed = seen != null && seen != Watched.Text;
        seen = Watched.Text;
        // Skips only frames at rest: the one in which the swell reaches 0 still writes a scale of
        // 1.
        if (!changed && swell == 0) return;
        swell = changed ? 1 : MathUtil.MoveTowards(swell, 0, Clock.UnscaledDeltaTime / Seconds);
        Transform.LocalScale = new Vector3(1 + Amount * swell);
    }
}
