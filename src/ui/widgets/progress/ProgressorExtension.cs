/*
 * Each tween starts from the progressor's present reading and writes its steps back through the
 * property, not the field.
 */
using Throngway.Engine.Tweens;

namespace Tavix.ProgressSystem;

/// <summary>Tweens of a progressor. With snapping they pass through whole numbers only.</summary>
public static class ProgressorExtension
{
    public static Tween DOValue(this Progressor target, float endValue, float duration, bool snapping = false) =>
        Tween.Value(target, target.GetValue, endValue, duration, x => target.Value = Snap(x, snapping));

    /// <summary>
    /// Progress snaps too, so a tween from 0 to 1 stays at 0 up to the middle and then jumps.
    /// </summary>
    public static Tween DOProgress(this Progressor target, float endValue, float duration, bool snapping = false) =>
        Tween.Value(target, target.GetProgress, endValue, duration, x => target.Progress = Snap(x, snapping));

    private static float Snap(float x, bool snapping) => snapping ? MathF.Round(x) : x;
}
