namespace Throngway.Engine.Hosting;

/// <summary>The workers of a headless host. They tick as its clock passes, on the thread that moves it, so runs repeat.</summary>
public sealed class ManualWorkers
{
    // When the clock leaps by hours, only the ticks of the last moments are made up for.
    private const double LongestCatchUp = 2;
    private const double RoundingSlack = 1e-9;

    private readonly List<Worker> workers = [];
    private double now;
    private bool useThreads;

    /// <summary>While true, time passes the workers by and only <see cref="Tick"/> moves them.</summary>
    public bool Held { get; set; }

    /// <summary>Ticks every running worker of that name.</summary>
    public void Tick(string name, int times = 1)
    {
        Worker[] named;
        lock (workers) named = [.. workers.Where(worker => worker.Name == name && !worker.Task.IsCompleted)];
        if (named.Length == 0) throw new InvalidOperationException($"No worker named '{name}' is running on the manual clock");
        for (int i = 0; i < times; i++)
            foreach (Worker worker in named) worker.Tick();
    }

    /// <summary>Moves every worker, present and future, to a thread of its own and to real time, as on a desktop.</summary>
    public void UseThreads()
    {
        lock (workers)
        {
            useThreads = true;
            foreach (Worker worker in workers) worker.RunOnThread();
            workers.Clear();
        }
    }

    internal void Add(Worker worker)
    {
        lock (workers)
        {
            worker.DueAt = now + worker.Period.TotalSeconds;
            workers.RemoveAll(static each => each.Task.IsCompleted);
            if (useThreads) worker.RunOnThread();
            else workers.Add(worker);
        }
    }

    internal void AdvanceTo(double time)
    {
        while (NextDue(time) is { } worker)
            if (!Held) worker.Tick();
    }

    /// <summary>Moves on to the earliest tick that is due by <paramref name="time"/>, or to that time if there is none.</summary>
    private Worker? NextDue(double time)
    {
        lock (workers)
        {
            Worker? next = null;
            foreach (Worker worker in workers)
                if (!worker.Task.IsCompleted && worker.DueAt <= time + RoundingSlack && (next is null || worker.DueAt < next.DueAt))
                    next = worker;
            now = next is null ? time : Math.Max(next.DueAt, time - LongestCatchUp);
            next?.DueAt = now + next.Period.TotalSeconds;
            return next;
        }
    }
}
