/*
 * Reports when an animator state has played up to a given normalized time, and adds helpers for
 * triggers and layer weights. IsAnimationFinished asks HasReached once, while the
 * OnFinishAnimation overloads all lead to Watch, a routine on the runner that asks it again every
 * frame.
 */
using Throngway.Engine.Animation;
using Throngway.Engine.Tweens;

namespace Tavix.Extensions;

public static class AnimatorExtension
{
    /// <summary>Whether the base layer has played this state that far. A trigger set earlier in the frame counts.</summary>
    public static bool IsAnimationFinished(this Animator animator, string stateName, float finishAtNormalizedTime)
    {
        animator.Evaluate();
        return HasReached(animator, 0, stateName, finishAtNormalizedTime);
    }

    /// <summary>Calls back one end of frame after the finish is seen, and never if the runner or the animator goes first.</summary>
    public static Routine OnFinishAnimation(
        this Animator animator, Component runner, int layerIndex, string stateName, float finishAtNormalizedTime, Action? onFinished) =>
        runner.StartRoutine(Watch(animator, layerIndex, stateName, finishAtNormalizedTime, onFinished));

    public static Routine OnFinishAnimation(
        this Animator animator, Component runner, string stateName, float finishAtNormalizedTime, Action? onFinished) =>
        animator.OnFinishAnimation(runner, 0, stateName, finishAtNormalizedTime, onFinished);

    /// <summary>The callback gets the scaled seconds that are left of <paramref name="durationNeed"/>, or 0.</summary>
    public static Routine OnFinishAnimation(
        this Animator animator, Component runner, string stateName, float durationNeed, float finishAtNormalizedTime,
        Action<float>? onStateFinish)
    {
        // Taken at the call, not when the state begins, so time spent waiting for the state counts
        // as well. With a need of 2 seconds, a callback after 1.5 gets 0.5, and one after 3 gets
        // 0.
        float start = Clock.Time;
        return animator.OnFinishAnimation(
            runner, stateName, finishAtNormalizedTime, () => onStateFinish?.Invoke(MathF.Max(0, durationNeed - (Clock.Time - start))));
    }

    public static void ResetAllTrigger(this Animator animator)
    {
        if (animator.Set is not { } set) return;
        foreach (string trigger in set.Triggers) animator.ResetTrigger(trigger);
    }

    /// <summary>
    /// The starting weight is read at the moment of the call.
    /// </summary>
    public static Tween DoLayerWeight(this Animator animator, int layerIndex, float toWeight, float duration) =>
        animator.DoLayerWeight(layerIndex, animator.GetLayerWeight(layerIndex), toWeight, duration);

    public static Tween DoLayerWeight(this Animator animator, int layerIndex, float fromWeight, float toWeight, float duration) =>
        Tween.Value(animator, fromWeight, toWeight, duration, weight => animator.SetLayerWeight(layerIndex, weight));

    private static IEnumerator Watch(Animator animator, int layer, string stateName, float finishAt, Action? onFinished)
    {
        if (!animator.IsAlive()) yield break;
        // Brings a trigger set just before the call into the first check.
        animator.Evaluate();
        for (bool finished = false; !finished;)
        {
            // Checked before the wait, while the loop tests the flag after it; this puts the
            // callback one end of frame after the finish.
            finished = HasReached(animator, layer, stateName, finishAt);
            yield return Wait.EndOfFrame;
            // Once the finish has been seen, an animator destroyed during the last wait no longer
            // holds back the callback.
            if (!finished && !animator.IsAlive()) yield break;
        }
        onFinished?.Invoke();
    }

    private static bool HasReached(Animator animator, int layer, string stateName, float normalizedTime)
    {
        (AnimationState? state, float time) = animator.StateOf(layer);
        // The state must be the current one when asked. One that is left between two checks,
        // before its time was seen, does not count, and Watch goes on polling.
        return state?.Name == stateName && time >= normalizedTime;
    }
}
