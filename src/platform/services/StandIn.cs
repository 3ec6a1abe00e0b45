namespace Throngway.Services;

public enum StandInMode { Answer, Fail, Stall }

/// <summary>
/// The base of a service's offline form. A call ends on the main thread: at once or, when stalled, as the mode is next changed.
/// Callers poll its task from a routine, since a continuation may run on a pool thread and make two runs differ.
/// </summary>
public abstract class StandIn
{
    private readonly Queue<(Action Answer, Action Fail)> stalled = [];

    /// <summary>Leaving <see cref="StandInMode.Stall"/> ends the held calls, oldest first, in the way of the new mode.</summary>
    public StandInMode Mode
    {
        get;
        set
        {
            field = value;
            while (field != StandInMode.Stall && stalled.TryDequeue(out var call)) Respond(call.Answer, call.Fail);
        }
    }

    /// <summary>For a call that reports through callbacks.</summary>
    protected void Respond(Action answer, Action fail)
    {
        if (Mode == StandInMode.Stall) stalled.Enqueue((answer, fail));
        else if (Mode == StandInMode.Fail) fail();
        else answer();
    }

    /// <summary>For a call that reports through a task, which faults with the failure, or with whatever the answer throws.</summary>
    protected Task<T> RespondWithTask<T>(Func<T> answer, Func<Exception> failure)
    {
        var source = new TaskCompletionSource<T>();
        Respond(Answer, () => source.SetException(failure()));
        return source.Task;

        void Answer()
        {
            try
            {
                source.SetResult(answer());
            }
            catch (Exception exception)
            {
                source.SetException(exception);
            }
        }
    }
}
