namespace Throngway.Engine.Hosting;

/// <summary>One periodic job, as a host sees it.</summary>
public sealed class Worker
{
    private readonly Func<bool> tick;
    private readonly TaskCompletionSource completion = new();
    private readonly ManualResetEventSlim ending = new(initialState: false, spinCount: 0);
    private Thread? thread;

    internal Worker(string name, TimeSpan period, Func<bool> tick) => (Name, Period, this.tick) = (name, period, tick);

    internal string Name { get; }

    internal TimeSpan Period { get; }

    internal Task Task => completion.Task;

    /// <summary>On a manual clock, when the next tick is due.</summary>
    internal double DueAt { get; set; }

    internal void Tick()
    {
        if (Task.IsCompleted) return;
        try
        {
            if (!tick()) completion.TrySetResult();
        }
        catch (Exception exception)
        {
            completion.TrySetException(exception);
        }
    }

    internal void RunOnThread()
    {
        thread = new Thread(Loop) { Name = Name, IsBackground = true };
        thread.Start();
    }

    /// <summary>Waits for a tick that is under way. No other follows.</summary>
    internal void End()
    {
        ending.Set();
        thread?.Join();
        completion.TrySetResult();
    }

    private void Loop()
    {
        while (!Task.IsCompleted && !ending.Wait(Period)) Tick();
    }
}
