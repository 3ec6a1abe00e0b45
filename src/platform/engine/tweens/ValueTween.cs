/*
 * Tweens a value of any type by capturing its start only when the tween begins, then handing that
 * start and the progress to a delegate that does the blending.
 */
namespace Throngway.Engine.Tweens;

internal sealed class ValueTween<T> : Tween
{
    private const Ease DefaultEase = Ease.OutQuad;

    private readonly Func<T> readStart;
    private readonly Action<T, float> apply;
    private T start = default!;

    /// <summary>
    /// A negative duration becomes zero.
    /// </summary>
    public ValueTween(EngineObject? target, Func<T> readStart, float duration, Action<T, float> apply) : base(target, DefaultEase) =>
        (this.readStart, this.apply, Duration) = (readStart, apply, MathF.Max(0, duration));

    private protected override void Begin() => start = readStart();

    private protected override void Show(float progress) => apply(start, progress);
}
