/*
 * Makes the tweens that move, scale and turn a transform. Most pass a reader and a writer to
 * Tween, which calls the reader at the first step, so a delayed tween starts from where the
 * transform is by then. The path tweens start at their first point instead. Each tween has the
 * transform as its target and so ends when that is destroyed.
 */
namespace Throngway.Engine.Tweens;

/// <summary>
/// The values serve as element indices into a vector, so X, Y and Z must stay 0, 1 and 2.
/// </summary>
public enum Axis { X, Y, Z }

public enum TurnMode
{
    /// <summary>Each angle takes the shorter way round.</summary>
    Shortest,

    /// <summary>Each angle travels the full difference, past 360 degrees if need be.</summary>
    Full,
}

public static class TransformTweens
{
    extension(Transform target)
    {
        // Lerp does not clamp, so an ease such as OutBack carries the position past its goal and
        // back.
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.Of(target, () => target.Position, duration, (from, t) => target.Position = Vector3.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Of(target, () => target.LocalPosition, duration, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Of(target, () => target.LocalScale, duration, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        // Each step reads the vector afresh and replaces one element, so tweens on different axes
        // can run together.
        public Tween TweenPosition(Axis axis, float to, float duration) => Tween.Value(
            target, () => target.Position[(int)axis], to, duration, value => target.Position = target.Position.WithElement((int)axis, value));

        public Tween TweenLocalPosition(Axis axis, float to, float duration) => Tween.Value(target, () => target.LocalPosition[(int)axis],
            to, duration, value => target.LocalPosition = target.LocalPosition.WithElement((int)axis, value));

        public Tween TweenScale(Axis axis, float to, float duration) => Tween.Value(target, () => target.LocalScale[(int)axis],
            to, duration, value => target.LocalScale = target.LocalScale.WithElement((int)axis, value));

        // The angles are blended one by one from those read at the start. The result is not
        // wrapped here: from 350 to 10 the shortest way ends by writing 370.
        public Tween TweenRotation(Vector3 euler, float duration, TurnMode mode = TurnMode.Shortest) =>
            Tween.Of(target, () => target.EulerAngles, duration, (from, t) => target.EulerAngles = from + Turn(from, euler, mode) * t);

        public Tween TweenLocalRotation(Vector3 euler, float duration, TurnMode mode = TurnMode.Shortest) => Tween.Of(
            target, () => target.LocalEulerAngles, duration, (from, t) => target.LocalEulerAngles = from + Turn(from, euler, mode) * t);

        /// <summary>Through the world points, along a smooth curve at an even speed.</summary>
        public Tween TweenPath(ReadOnlySpan<Vector3> points, float duration) =>
            new PathTween(target, points, duration, position => target.Position = position);

        /// <summary>Through the local points, along a smooth curve at an even speed.</summary>
        public Tween TweenLocalPath(ReadOnlySpan<Vector3> points, float duration) =>
            new PathTween(target, points, duration, position => target.LocalPosition = position);

        /// <summary>One arc to a local position, <paramref name="height"/> above the straight way at its middle.</summary>
        public LocalJump TweenLocalJump(Vector3 to, float height, float duration) => new(target, to, height, duration);
    }

    /// <summary>
    /// From 350 to 10, Shortest gives 20 and Full gives -340.
    /// </summary>
    private static Vector3 Turn(Vector3 from, Vector3 to, TurnMode mode) => mode == TurnMode.Full
        ? to - from
        : new Vector3(MathUtil.DeltaAngle(from.X, to.X), MathUtil.DeltaAngle(from.Y, to.Y), MathUtil.DeltaAngle(from.Z, to.Z));
}
