using System.Collections.Concurrent;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// Brings snapshots to storage in the order in which they were added, whichever thread flushes, and keeps what storage refuses.
/// Adding never waits. Flushing never takes the database's lock, so a thread that holds that lock may wait here.
/// </summary>
/// <param name="isRefusal">Whether a failure to write is storage's refusal, kept for later; any other goes to the flusher.</param>
internal sealed class SnapshotQueue(Action<RecordBatch> write, Func<Exception, bool> isRefusal)
{
    private readonly ConcurrentQueue<RecordBatch> waiting = new();
    private readonly Lock writing = new();
    private RecordBatch? owed;
    private int owedSnapshots, unwrittenSnapshots;
    private bool isClosed;

    public bool IsEmpty => Volatile.Read(ref unwrittenSnapshots) == 0;

    public void Add(RecordBatch snapshot)
    {
        Interlocked.Increment(ref unwrittenSnapshots);
        waiting.Enqueue(snapshot);
    }

    /// <summary>Returns once everything added before the call is stored, or answers why the disk refused.</summary>
    public Exception? Flush()
    {
        lock (writing)
        {
            if (isClosed) return null;
            for (; waiting.TryDequeue(out RecordBatch? snapshot); owedSnapshots++)
            {
                if (owed is null) owed = snapshot;
                else owed.Absorb(snapshot);
            }
            if (owed is null) return null;

            try
            {
                write(owed);
            }
            catch (Exception failure) when (isRefusal(failure))
            {
                return failure;
            }
            Interlocked.Add(ref unwrittenSnapshots, -owedSnapshots);
            (owed, owedSnapshots) = (null, 0);
            return null;
        }
    }

    /// <summary>Nothing is written after this: the same storage may by then belong to a database that was opened anew.</summary>
    public void Close()
    {
        lock (writing) isClosed = true;
    }
}
