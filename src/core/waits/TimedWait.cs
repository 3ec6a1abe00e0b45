namespace Tavix.RxSystem;

/// <summary>
/// Waits on a clock, counting from the first query. One routine can yield the same object again and again; two routines must not
/// share one.
/// </summary>
public abstract class TimedWait(float waitTime) : WaitCondition
{
    private const float Unset = -1;

    private float waitUntilTime = Unset;

    public sealed override bool KeepWaiting
    {
        get
        {
            if (waitUntilTime < 0) waitUntilTime = Now + waitTime;
            if (Now < waitUntilTime) return true;
            Reset();
            return false;
        }
    }

    protected abstract float Now { get; }

    public sealed override void Reset() => waitUntilTime = Unset;
}

/// <summary>Follows the time scale and stands still in pauses.</summary>
public sealed class WaitForSecondsAppTime(float time) : TimedWait(time)
{
    protected override float Now => TavixRx.AppTime;
}

/// <summary>Ignores the time scale and stands still in pauses.</summary>
public sealed class WaitForSecondsUnscaledAppTime(float time) : TimedWait(time)
{
    protected override float Now => TavixRx.UnscaledAppTime;
}

/// <summary>Ignores the time scale and runs on through pauses.</summary>
public sealed class WaitForSecondsUnscaledTime(float time) : TimedWait(time)
{
    protected override float Now => Clock.UnscaledTime;
}
