using Tavix.SaveGameSystem;

namespace Throngway.Game.Tests;

/// <summary>The save writer takes its snapshot under the database's lock: while a change holds it, no snapshot falls inside.</summary>
internal static class SaveLock
{
    /// <summary>Asks from a thread of its own, as the writer's is: a task could run on the asking thread, which holds the lock.</summary>
    public static bool WriterCouldTakeIt()
    {
        (Database save, bool taken) = (SaveGame.Default, false);
        var writer = new Thread(() =>
        {
            taken = Monitor.TryEnter(save);
            if (taken) Monitor.Exit(save);
        });
        writer.Start();
        writer.Join();
        return taken;
    }
}
