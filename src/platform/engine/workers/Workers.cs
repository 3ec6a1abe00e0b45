using Throngway.Engine.Hosting;

namespace Throngway.Engine;

/// <summary>Periodic background work. The host decides how it runs: on a thread of its own, or in step with a manual clock.</summary>
public static class Workers
{
    private static readonly List<Worker> started = [];

    /// <summary>
    /// Sleeps for <paramref name="period"/> and ticks, until <paramref name="tick"/> answers false. An exception faults the
    /// task. A continuation that asks to run synchronously runs right after the last tick, on the same thread.
    /// </summary>
    public static Task Start(string name, TimeSpan period, Func<bool> tick)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(period, TimeSpan.Zero);
        var worker = new Worker(name, period, tick);
        lock (started)
        {
            started.RemoveAll(static each => each.Task.IsCompleted);
            started.Add(worker);
        }
        GameLoop.Host.Run(worker);
        return worker.Task;
    }

    internal static void EndAll()
    {
        Worker[] all;
        lock (started)
        {
            all = [.. started];
            started.Clear();
        }
        foreach (Worker worker in all) worker.End();
    }
}
