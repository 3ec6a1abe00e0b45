/// <summary>
/// Brings actions and delayed requests to the main thread in two hops. Other threads append to the
/// OtherThread lists; Worker, started by StartWork, moves these through its carried lists into the
/// MainThread lists, from which TavixRx takes them in its frame step. Delayed requests made on the
/// main thread skip the first hop. The flag goes from Stopped to Running in StartWork, to Stopping
/// in StopWork, and back to Stopped in the worker's last pass.
/// </summary>
public enum WorkerFlag { Stopped, Stopping, Running }

/// <summary>
/// The queues that carry work from other threads to the main thread, and the worker that moves it between them.
/// No thread holds both locks, and no callback runs under either.
/// </summary>
public static class DataTransferCrossThread
{
    public const string WorkerName = "Dispatcher";

    /// <summary>
    /// An action from another thread waits for the worker's next pass and then for the next frame
    /// step, so a longer period adds directly to its delay.
    /// </summary>
    private const int PeriodMilliseconds = 16;

    private static readonly Lock objLock_OtherThread = new();
    private static readonly List<Action?> listAction_OtherThread = [];
    private static readonly List<DelayAction> listDelayAction_OtherThread = [];

    private static readonly Lock objLock_MainThread = new();
    private static readonly List<Action?> listAction_MainThread = [];
    private static readonly List<DelayAction> listDelayAction_MainThread = [];

    // The worker's own: what it carries from one lock to the other.
    private static readonly List<Action?> carriedActions = [];
    private static readonly List<DelayAction> carriedDelayActions = [];

    /// <summary>
    /// Volatile because StartWork and StopWork write it on one thread while the worker reads it on
    /// another, without a lock.
    /// </summary>
    private static volatile WorkerFlag workerFlag;

    static DataTransferCrossThread() => ProcessState.OnReset(() =>
    {
        (workerFlag, workerTask) = (WorkerFlag.Stopped, null);
        lock (objLock_OtherThread)
        {
            listAction_OtherThread.Clear();
            listDelayAction_OtherThread.Clear();
        }
        lock (objLock_MainThread)
        {
            listAction_MainThread.Clear();
            listDelayAction_MainThread.Clear();
        }
    });

    public static Task? workerTask { get; private set; }

    public static void StartWork()
    {
        // Stopping is refused too: until the worker has seen the stop, a new start logs the error
        // and does nothing.
        if (workerFlag != WorkerFlag.Stopped)
        {
            Log.Error("Cannot StartWork because it is not stopped");
            return;
        }
        workerFlag = WorkerFlag.Running;
        workerTask = Workers.Start(WorkerName, TimeSpan.FromMilliseconds(PeriodMilliseconds), Worker);
    }

    /// <summary>Takes effect when the worker next wakes.</summary>
    public static void StopWork()
    {
        // Only a running worker can be asked to stop. Stopping without a worker would never turn
        // into Stopped, and StartWork would refuse from then on.
        if (workerFlag == WorkerFlag.Running) workerFlag = WorkerFlag.Stopping;
    }

    public static void AddActionFromOtherThread(Action? action)
    {
        lock (objLock_OtherThread) listAction_OtherThread.Add(action);
    }

    public static void AddDelayActionFromOtherThread(DelayAction delayAction)
    {
        lock (objLock_OtherThread) listDelayAction_OtherThread.Add(delayAction);
    }

    public static void AddDelayActionFromMainThread(DelayAction delayAction)
    {
        lock (objLock_MainThread) listDelayAction_MainThread.Add(delayAction);
    }

    /// <summary>
    /// Appends to the caller's list, so that the actions can run after the lock is released.
    /// </summary>
    internal static void TakeActions(List<Action?> due)
    {
        lock (objLock_MainThread) Move(listAction_MainThread, due);
    }

    /// <summary>Starts the countdown of new entries, which are never due in the same call, and takes those whose time has come.</summary>
    internal static void TakeDueDelayActions(List<Action?> due)
    {
        lock (objLock_MainThread)
        {
            int kept = 0;
            for (int i = 0; i < listDelayAction_MainThread.Count; i++)
            {
                DelayAction entry = listDelayAction_MainThread[i];
                // The flag must be tested first: before Initialize the due time is still 0, and a
                // new entry would count as due at once.
                if (entry.initialized && entry.IsTimeToExecute())
                {
                    due.Add(entry.action);
                    continue;
                }
                if (!entry.initialized) entry.Initialize();
                // Entries that stay are written over the gaps in their old order. With one due,
                // one new and one waiting, the last two land at 0 and 1, kept is 2, and
                // RemoveRange cuts the one left over.
                listDelayAction_MainThread[kept++] = entry;
            }
            listDelayAction_MainThread.RemoveRange(kept, listDelayAction_MainThread.Count - kept);
        }
    }

    private static bool Worker()
    {
        // This pass transfers nothing, so what is still queued stays in the lists until a worker
        // runs again.
        if (workerFlag == WorkerFlag.Stopping)
        {
            workerFlag = WorkerFlag.Stopped;
            return false;
        }
        CheckAndTransfer();
        return true;
    }

    private static void CheckAndTransfer()
    {
        lock (objLock_OtherThread)
        {
            Move(listAction_OtherThread, carriedActions);
            Move(listDelayAction_OtherThread, carriedDelayActions);
        }
        // An idle pass ends here and leaves the main thread's lock alone.
        if (carriedActions.Count == 0 && carriedDelayActions.Count == 0) return;
        lock (objLock_MainThread)
        {
            Move(carriedActions, listAction_MainThread);
            Move(carriedDelayActions, listDelayAction_MainThread);
        }
    }

    /// <summary>
    /// Keeps the order and empties the source. The caller must hold the lock of whichever list is
    /// shared.
    /// </summary>
    private static void Move<T>(List<T> from, List<T> to)
    {
        to.AddRange(from);
        from.Clear();
    }
}
