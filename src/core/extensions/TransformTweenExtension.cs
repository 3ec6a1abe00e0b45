using Throngway.Engine.Tweens;

namespace Tavix.Extensions;

/// <summary>Ready-made motions of a transform. Each is started, and answers its tween or sequence to be chained or killed.</summary>
public static class TransformTweenExtension
{
    private const int PathPoints = 12;
    private const float DefaultHeightShare = 0.33f;
    private const float DefaultStartShare = 0.5f, DefaultAddition = 1.15f, Addition = 1.2f, Subtraction = 0.85f;

    /// <summary>
    /// Y and Z travel straight to the end; X swings out by <paramref name="jumpPower"/> and back once for each jump, while it
    /// drifts to the end's X.
    /// </summary>
    public static Sequence DOJumpX(this Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping)
    {
        int halves = 2 * Math.Max(numJumps, 1);
        float startX = target.Position.X;
        float? offset = null;
        Tween swing = null!;
        swing = Tween.Of(target, () => startX = target.Position.X, duration / halves, (from, t) =>
            {
                offset ??= endValue.X - startX;
                // Snapping is the swing's own; the drift towards the end's X comes on top of it.
                float swung = Snap(from + jumpPower * t, snapping);
                Place(target, 0, swung + offset.Value * Ease.OutQuad.Evaluate(swing.ElapsedPercentage), snapping: false);
            })
            .SetEase(Ease.OutQuad).SetLoops(halves, LoopKind.Yoyo);
        var sequence = new Sequence(target);
        sequence.Append(Straight(target, 1, endValue.Y, duration, snapping)).Join(Straight(target, 2, endValue.Z, duration, snapping)).Join(swing);
        return sequence;
    }

    public static Sequence DOScaleSlimeBounceUp(
        this Transform transform, Vector3 endValue, float duration, Vector3 startValue, Vector3 additionValue, Vector3 subtractionValue)
    {
        float quarter = duration / 4;
        transform.LocalScale = startValue;
        var sequence = new Sequence(transform);
        sequence.Append(Tween.Of(transform, () => startValue, quarter, (from, t) =>
                transform.LocalScale = Vector3.Lerp(from, new Vector3(additionValue.X, subtractionValue.Y, endValue.Z), t)).SetEase(Ease.Linear))
            .Append(transform.TweenScale(new Vector3(endValue.X, additionValue.Y, endValue.Z), quarter).SetEase(Ease.Linear))
            .Append(transform.TweenScale(new Vector3(subtractionValue.X, subtractionValue.Y, endValue.Z), quarter).SetEase(Ease.Linear))
            .Append(transform.TweenScale(endValue, quarter).SetEase(Ease.Linear));
        return sequence;
    }

    public static Sequence DOScaleSlimeBounceUp(this Transform transform, Vector3 endValue, float duration, Vector3 startValue) =>
        transform.DOScaleSlimeBounceUp(endValue, duration, startValue, Addition * endValue, Subtraction * endValue);

    public static Sequence DOScaleSlimeBounceUp(this Transform transform, Vector3 endValue, float duration) => transform.DOScaleSlimeBounceUp(
        endValue, duration, DefaultStartShare * endValue, DefaultAddition * endValue, Subtraction * endValue);

    public static Tween DoLossyScale(this Transform transform, Vector3 endValue, float duration) =>
        Tween.Of(transform, () => transform.WorldScale, duration, (from, t) => transform.SetLossyScale(Vector3.Lerp(from, endValue, t)));

    /// <exception cref="InvalidOperationException"><paramref name="transformSpace"/> is not an ancestor.</exception>
    public static Tween DoScaleInTransformSpace(this Transform transform, Transform transformSpace, Vector3 endValue, float duration)
    {
        Vector3 start = transform.GetScaleInTransformSpace(transformSpace);
        return Tween.Of(transform, () => start, duration,
            (from, t) => transform.SetScaleInTransformSpace(transformSpace, Vector3.Lerp(from, endValue, t)));
    }

    /// <summary>From the turn it has now, by the angle about a world axis.</summary>
    public static Tween DoRotateAround(this Transform transform, Vector3 axis, float addAngle, float duration)
    {
        Quaternion start = transform.Rotation;
        return Tween.Value(transform, 0, addAngle, duration, angle => transform.Rotation = Quaternion.AngleAxis(angle, axis) * start);
    }

    /// <summary>From the turn it has now, by the angle about an axis of its parent's space.</summary>
    public static Tween DoLocalRotateAround(this Transform transform, Vector3 localAxis, float addAngle, float duration)
    {
        Quaternion start = transform.LocalRotation;
        return Tween.Value(transform, 0, addAngle, duration, angle => transform.LocalRotation = Quaternion.AngleAxis(angle, localAxis) * start);
    }

    /// <summary>
    /// <paramref name="vibrato"/> random turns from the angles it has now, each the other way from the last, fading over the
    /// last <paramref name="fadeOutDuration"/>. It stays at the last one: the sequence ends on that step.
    /// </summary>
    public static Sequence DOLocalShakePro(
        this Transform transform, float duration, Vector3 minStrength, Vector3 maxStrength, int vibrato, float fadeOutDuration)
    {
        Vector3 rest = transform.LocalEulerAngles;
        float sign = 1;
        var sequence = new Sequence(transform);
        sequence.SetEase(Ease.Linear);
        for (int i = 0; i < vibrato; i++)
        {
            float time = duration / vibrato * i;
            sequence.InsertCallback(time, () =>
            {
                var strength = new Vector3(
                    Dice.Range(minStrength.X, maxStrength.X), Dice.Range(minStrength.Y, maxStrength.Y), Dice.Range(minStrength.Z, maxStrength.Z));
                // Without a fade-out each step is whole (the ratio would be infinite, or 0 / 0 for a shake of no length).
                float fade = fadeOutDuration == 0 ? 1 : MathUtil.Clamp01((duration - time) / fadeOutDuration);
                transform.LocalEulerAngles = rest + strength * sign * fade;
                sign = -sign;
            });
        }
        return sequence;
    }

    public static Sequence DOLocalShakeProZ(
        this Transform transform, float duration, float minStrength, float maxStrength, int vibrato, float fadeOutDuration) =>
        transform.DOLocalShakePro(duration, new Vector3(0, 0, minStrength), new Vector3(0, 0, maxStrength), vibrato, fadeOutDuration);

    /// <summary>Twelve points from start to end, pushed sideways by the curve times the height; the side is turned about the axis.</summary>
    public static Vector3[] CreateMoveCurvePath(Vector3 startPos, Vector3 endPos, Vector3 rotationAxis, Curve curve, float height)
    {
        Vector3 way = endPos - startPos;
        Vector3 side = Quaternion.AngleAxis(90, rotationAxis) * Vector3Extension.Unit(way);
        var points = new Vector3[PathPoints];
        for (int i = 0; i < PathPoints; i++)
        {
            float t = i / (float)(PathPoints - 1);
            points[i] = startPos + way * t + side * height * curve.Evaluate(t);
        }
        return points;
    }

    /// <summary>From 0 up to 1 at the middle and down to 0: the way bows to the side and ends on the straight line.</summary>
    public static Curve CreateDefaultMoveCurveEase() =>
        new(new Curve.Key(0, 0, 4.698442f, 4.698442f), new Curve.Key(0.5f, 1), new Curve.Key(1, 0, -4.698442f, -4.698442f));

    public static Tween DOMoveCurve(this Transform transform, Vector3 endPos, float duration, float height, Vector3 rotationAxis, Curve curve) =>
        transform.TweenPath(CreateMoveCurvePath(transform.Position, endPos, rotationAxis, curve, height), duration);

    public static Tween DOMoveCurve2D(this Transform transform, Vector3 endPos, float duration, float height) =>
        transform.DOMoveCurve(endPos, duration, height, Vector3.UnitZ, CreateDefaultMoveCurveEase());

    public static Tween DOMoveCurve2D(this Transform transform, Vector3 endPos, float duration) =>
        transform.DOMoveCurve2D(endPos, duration, DefaultHeightShare * Vector3.Distance(transform.Position, endPos));

    public static Tween DOLocalMoveCurve(
        this Transform transform, Vector3 endPos, float duration, float height, Vector3 rotationAxis, Curve curve) =>
        transform.TweenLocalPath(CreateMoveCurvePath(transform.LocalPosition, endPos, rotationAxis, curve, height), duration);

    public static Tween DOLocalMoveCurve2D(this Transform transform, Vector3 endPos, float duration, float height) =>
        transform.DOLocalMoveCurve(endPos, duration, height, Vector3.UnitZ, CreateDefaultMoveCurveEase());

    public static Tween DOLocalMoveCurve2D(this Transform transform, Vector3 endPos, float duration) =>
        transform.DOLocalMoveCurve2D(endPos, duration, DefaultHeightShare * Vector3.Distance(transform.LocalPosition, endPos));

    private static Tween Straight(Transform target, int axis, float to, float duration, bool snapping) => Tween.Value(
        target, () => target.Position[axis], to, duration, value => Place(target, axis, value, snapping)).SetEase(Ease.Linear);

    private static void Place(Transform target, int axis, float value, bool snapping) =>
        target.Position = target.Position.WithElement(axis, Snap(value, snapping));

    private static float Snap(float value, bool snapping) => snapping ? MathF.Round(value) : value;
}
