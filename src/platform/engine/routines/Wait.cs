namespace Throngway.Engine;

/// <summary>
/// What a routine can yield, beside null (the next frame), a <see cref="WaitCondition"/>, a <see cref="Routine"/> and another
/// routine's steps (run in place). Timed waits hold no state, so one can be cached and shared; they last at least a frame.
/// </summary>
public static class Wait
{
    /// <summary>Until this frame has been drawn; from there, until the next one has.</summary>
    public static object EndOfFrame { get; } = new();

    public static object Seconds(float seconds) => new Timed(seconds, Real: false);

    public static object RealSeconds(float seconds) => new Timed(seconds, Real: true);

    public static WaitCondition Until(Func<bool> condition) => new Predicate(condition, waitsOn: false);

    public static WaitCondition While(Func<bool> condition) => new Predicate(condition, waitsOn: true);

    public static IEnumerator Frames(int count)
    {
        for (int i = 0; i < count; i++) yield return null;
    }

    internal sealed record Timed(float Duration, bool Real)
    {
        public double Now => Real ? Clock.ExactRealTime : Clock.ExactTime;
    }

    private sealed class Predicate(Func<bool> condition, bool waitsOn) : WaitCondition
    {
        public override bool KeepWaiting => condition() == waitsOn;
    }
}
