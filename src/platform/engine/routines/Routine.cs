/*
 * Steps an iterator from yield to yield. The scheduler calls ResumeIfDue, which tests the last
 * yielded value and, once that no longer holds the routine back, advances the iterator to the next
 * value that does. Stop clears the running flag, and the scheduler drops the routine at a later
 * frame pass.
 */
namespace Throngway.Engine;

/// <summary>The handle of a running routine. Another routine can yield it to wait for its end, however that comes.</summary>
public sealed class Routine : WaitCondition
{
    private readonly Component host;
    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private object? awaited;
    private double due;

    internal Routine(Component host, IEnumerator steps) => (this.host, this.steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Host => host;

    public override bool KeepWaiting => IsRunning;

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>The frame of the last yield.</summary>
    internal int YieldFrame { get; private set; }

    /// <summary>From within the routine, it runs on to its next yield.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        host.Forget(this);
    }

    /// <summary>
    /// An exception ends the whole routine, callers of nested steps included, and goes no further
    /// than the log, so the scheduler's pass continues.
    /// </summary>
    internal void ResumeIfDue()
    {
        try
        {
            if (!IsWaiting()) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Null and the end-of-frame marker never wait here; the scheduler picks their moment.
    /// </summary>
    private bool IsWaiting() => awaited switch
    {
        WaitCondition condition => condition.KeepWaiting,
        Wait.Timed timed => timed.Now < due,
        _ => false,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // Finished inner steps hand back to their caller, which goes on in the same frame.
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else Stop();
                continue;
            }
            YieldFrame = Clock.FrameCount;
            awaited = steps.Current;
            switch (awaited)
            {
                // A condition already met costs no frame.
                case WaitCondition condition when !condition.KeepWaiting:
                    continue;
                case IEnumerator inner:
                    (callers ??= []).Push(steps);
                    steps = inner;
                    continue;
                case Wait.Timed timed:
                    due = timed.Now + timed.Duration;
                    break;
            }
            return;
        }
    }
}
