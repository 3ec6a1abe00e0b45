/*
 * Holds a progressor's value, its animated value and their range, and translates between numbers
 * and progress from 0 to 1. Setters pass through Store, which holds a number to the range and
 * stops the work if nothing changed; then the animation is started if needed, the targets are
 * updated and listeners are notified, in that order. Progress is never stored: it is worked out
 * from the value and the range on each read, so moving a bound changes it too.
 */
using static Throngway.Engine.MathUtil;

namespace Tavix.ProgressSystem;

// A property's setter updates the targets and notifies, a silent setter only updates, and an internal one does as it is told.
public sealed partial class Progressor
{
    public float Value { get => GetValue(); set => SetValueInternal(value, true, true); }

    public float AnimateValue { get => GetAnimateValue(); set => SetAnimateValueInternal(value, true, true); }

    public float MinValue { get => GetMinValue(); set => SetMinValueInternal(value, true, true); }

    public float MaxValue { get => GetMaxValue(); set => SetMaxValueInternal(value, true, true); }

    public float Progress { get => GetProgress(); set => SetProgressInternal(value, true, true); }

    public float AnimateProgress { get => GetAnimateProgress(); set => SetAnimateProgressInternal(value, true, true); }

    /// <summary>
    /// Clamped before it is inverted: 0.2 sets Progress to 0.8, and 1.3 counts as 1 and sets it to
    /// 0.
    /// </summary>
    public float InverseProgress { get => 1 - Progress; set => Progress = 1 - Clamp01(value); }

    public float InverseAnimateProgress { get => 1 - AnimateProgress; set => AnimateProgress = 1 - Clamp01(value); }

    /// <summary>
    /// Compares the stored number, not the floored reading: with whole numbers, 9.6 of 10 reads as
    /// 9 and is not the maximum.
    /// </summary>
    public bool IsProgressMax => Approximately(value, maxValue);

    public bool IsProgressMin => Approximately(value, minValue);

    public bool IsAnimateProgressMax => Approximately(animateValue, maxValue);

    public bool IsAnimateProgressMin => Approximately(animateValue, minValue);

    public float GetValue() => Read(value);

    /// <summary>
    /// Instant mode reads the value itself, so an animateValue left behind by SetValue_Editor does
    /// not show.
    /// </summary>
    public float GetAnimateValue() => Read(animateValueMode == AnimateValueMode.Instant ? value : animateValue);

    public float GetMinValue() => Read(minValue);

    public float GetMaxValue() => Read(maxValue);

    public float GetProgress() => ProgressAt(Value);

    public float GetAnimateProgress() => ProgressAt(AnimateValue);

    public void SetValueSilent(float v) => SetValueInternal(v, true, false);

    public void SetAnimateValueSilent(float v) => SetAnimateValueInternal(v, true, false);

    public void SetMinValueSilent(float v) => SetMinValueInternal(v, true, false);

    public void SetMaxValueSilent(float v) => SetMaxValueInternal(v, true, false);

    public void SetProgressSilent(float p) => SetProgressInternal(p, true, false);

    public void SetAnimateProgressSilent(float p) => SetAnimateProgressInternal(p, true, false);

    /// <summary>Jumps there without animation, and notifies even if nothing changed.</summary>
    public void SetValueAndAnimateValue(float v)
    {
        SetValueAndAnimateValueSilent(v);
        NotifyValueAndProgressChanged();
        NotifyAnimateValueAndAnimateProgressChanged();
    }

    public void SetValueAndAnimateValueSilent(float v)
    {
        // The value goes first: in Instant mode this already carries the animated value along,
        // while the other modes need the second call. Both skip the targets, which are then
        // updated once with the final pair, even if neither number moved.
        SetValueInternal(v, false, false);
        SetAnimateValueInternal(v, false, false);
        UpdateProgressTarget();
    }

    /// <summary>Sets the one number, whatever the mode.</summary>
    public void SetValue_Editor(float v)
    {
        if (!Store(ref value, v)) return;
        UpdateProgressTarget();
        NotifyValueAndProgressChanged();
    }

    /// <inheritdoc cref="SetValue_Editor"/>
    public void SetAnimateValue_Editor(float v)
    {
        if (!Store(ref animateValue, v)) return;
        UpdateProgressTarget();
        NotifyAnimateValueAndAnimateProgressChanged();
    }

    /// <summary>
    /// A number that is unchanged after clamping ends the call, with no update or notification. In
    /// Instant mode the animated value moves along and its listeners are told as well.
    /// </summary>
    public void SetValueInternal(float v, bool updateTargets, bool notify)
    {
        if (!Store(ref value, v)) return;
        if (animateValueMode == AnimateValueMode.Instant) animateValue = value;
        FollowIfSmooth();
        if (updateTargets) UpdateProgressTarget();
        if (!notify) return;
        NotifyValueAndProgressChanged();
        if (animateValueMode == AnimateValueMode.Instant) NotifyAnimateValueAndAnimateProgressChanged();
    }

    public void SetAnimateValueInternal(float v, bool updateTargets, bool notify)
    {
        if (!Store(ref animateValue, v)) return;
        // In Smooth mode a number set by hand is only a new starting point, from which the
        // animation goes on towards the value.
        FollowIfSmooth();
        if (updateTargets) UpdateProgressTarget();
        if (notify) NotifyAnimateValueAndAnimateProgressChanged();
    }

    public void SetProgressInternal(float p, bool updateTargets, bool notify) => SetValueInternal(ValueAt(p), updateTargets, notify);

    public void SetAnimateProgressInternal(float p, bool updateTargets, bool notify) =>
        SetAnimateValueInternal(ValueAt(p), updateTargets, notify);

    public void SetMinValueInternal(float v, bool updateTargets, bool notify)
    {
        if (Approximately(v, minValue)) return;
        // Stored before KeepWithin runs, because clamping, targets and progress all read the range
        // from the fields.
        minValue = v;
        KeepWithin(v, isLower: v <= maxValue, updateTargets, notify);
    }

    public void SetMaxValueInternal(float v, bool updateTargets, bool notify)
    {
        maxValue = v;
        KeepWithin(v, isLower: v < minValue, updateTargets, notify);
    }

    /// <summary>
    /// Floors only what is read; the fraction stays stored. Setting Progress to 0.25 on 0 to 10
    /// stores 2.5, reads as 2 and gives back a Progress of 0.2.
    /// </summary>
    private float Read(float stored) => wholeNumbers ? MathF.Floor(stored) : stored;

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero. On 10 to 50, a reading of 30 gives 0.5.
    /// </summary>
    private float ProgressAt(float reading) => MaxValue == MinValue ? 0 : (reading - MinValue) / (MaxValue - MinValue);

    private float ValueAt(float progress) =>
        maxValue >= minValue ? minValue + Clamp01(progress) * (maxValue - minValue) : maxValue - Clamp01(progress) * (minValue - maxValue);

    /// <summary>Stores the number, held to the range, and answers whether that changed anything.</summary>
    private bool Store(ref float stored, float v)
    {
        // On 0 to 100, 130 is held to 100; if 100 was already stored, that counts as no change.
        float held = v < minValue ? minValue : MathF.Min(v, maxValue);
        if (Approximately(held, stored)) return false;
        stored = held;
        return true;
    }

    private void FollowIfSmooth()
    {
        // Smooth starts the machine that moves the animated value. An undefined mode is only
        // logged, and the number just stored stays.
        if (animateValueMode == AnimateValueMode.Smooth) StartAnimateValueMachine();
        else if (!Enum.IsDefined(animateValueMode)) Log.Error($"Chưa code cho animate value này: {animateValueMode}");
    }

    /// <summary>
    /// Pulls numbers that the moved bound has left outside back onto it. On 0 to 100 with a value
    /// of 30, raising the minimum to 50 moves the value to 50 and the progress from 0.3 to 0.
    /// </summary>
    private void KeepWithin(float bound, bool isLower, bool updateTargets, bool notify)
    {
        bool valueMoves = IsBeyond(value);
        // Silent, so that targets and listeners see the state only after both numbers have been
        // handled.
        if (valueMoves) SetValueInternal(bound, false, false);
        bool animateValueMoves = IsBeyond(animateValue);
        if (animateValueMoves) SetAnimateValueInternal(bound, false, false);
        if (updateTargets) UpdateProgressTarget();
        if (!notify) return;
        if (valueMoves) NotifyValueChanged();
        // Sent even if the value stayed put, since a new bound alters the progress: 30 is 0.3 of
        // 100 but 0.6 of 50.
        NotifyProgressChanged();
        if (animateValueMoves) NotifyAnimateValueChanged();
        NotifyAnimateProgressChanged();

        bool IsBeyond(float number) => isLower ? number < bound : number > bound;
    }
}
