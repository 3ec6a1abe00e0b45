using Throngway.Engine.Tweens;

namespace Throngway.Content.Figures;

/// <summary>
/// Springs its object up to full size each time that it is shown. It plays the spring itself, since a tween for each member
/// that a gate brings would be garbage in the middle of a run.
/// </summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.3f, Seconds = 0.28f;

    private float shownAt = float.NaN;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale);
        shownAt = Clock.Time;
    }

    protected override void OnLateFrame()
    {
        if (float.IsNaN(shownAt)) return;
        float share = MathF.Min((Clock.Time - shownAt) / Seconds, 1);
        Transform.LocalScale = new Vector3(StartScale + (1 - StartScale) * Ease.OutBack.Evaluate(share));
        if (share >= 1) shownAt = float.NaN;
    }
}
