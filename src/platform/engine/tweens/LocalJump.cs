namespace Throngway.Engine.Tweens;

/// <summary>
/// One arc to a local position, <c>height</c> above the straight way at its middle, in a linear ease. Once it has ended it
/// can be thrown again: something that jumps often keeps one, and makes no garbage.
/// </summary>
public sealed class LocalJump : Tween
{
    private readonly Transform target;
    private Vector3 from, to;
    private float height;

    public LocalJump(Transform target, Vector3 to, float height, float duration) : base(target, Ease.Linear)
    {
        this.target = target;
        Set(to, height, duration);
    }

    /// <summary>Starts it anew from where the target then stands, as a new tween would.</summary>
    /// <exception cref="InvalidOperationException">It has not ended yet.</exception>
    public LocalJump Throw(Vector3 to, float height, float duration)
    {
        Restart(Ease.Linear);
        Set(to, height, duration);
        return this;
    }

    private protected override void Begin() => from = target.LocalPosition;

    private protected override void Show(float progress) =>
        target.LocalPosition = Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * progress * (1 - progress));

    private void Set(Vector3 to, float height, float duration) => (this.to, this.height, Duration) = (to, height, MathF.Max(0, duration));
}
