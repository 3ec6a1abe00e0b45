namespace Throngway.Engine.Tweens;

public static class TweenRunner
{
    private static readonly List<Tween> running = [];

    static TweenRunner() => ProcessState.OnReset(running.Clear);

    /// <summary>Ends every tween that was made for this target, also inside a sequence.</summary>
    public static void KillTweens(this EngineObject target, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].Target == target) running[i].Kill(complete);
    }

    internal static void Add(Tween tween)
    {
        running.Add(tween);
        tween.IsListed = true;
    }

    /// <summary>Inside a fixed step this advances the fixed-step tweens, and otherwise the rest.</summary>
    internal static void Advance(bool fixedStep)
    {
        running.RemoveAll(static tween => !(tween.IsListed = tween.IsActive));
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Tween tween = running[i];
            if (tween.IsNested || tween.Clock == TweenClock.FixedStep != fixedStep) continue;
            try
            {
                tween.Advance(tween.Clock == TweenClock.Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
