using Tavix.SaveGameSystem.Json;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// The half of a back-end that decides what is written and when: it collects change marks, and saves them from a background
/// writer, at a pause, at the quit and on closing. Where records are kept is the subclass's half.
/// </summary>
public abstract class BackgroundStorageService : StorageService
{
    private readonly Disposables disposables = new();
    private readonly SnapshotQueue snapshots;
    private Task? threadUpdate;

    // Guarded by the database's lock.
    private readonly HashSet<SGNode> hashSetNodeChanged = [];
    private bool databaseChanged;

    // Shared between threads without a lock: a stale value moves a pass by one tick at most.
    private ulong currentMillisecond, lastTimeSetChanges, lastTimeSaveAllChangesToStorage;
    private volatile StorageServiceState storageServiceState;
    private volatile bool continueThreadUpdate, isSavingAllChangesToStorage, isFailing;

    protected BackgroundStorageService() => snapshots = new SnapshotQueue(WriteRecords, IsRefusal);

    public bool IsThreadUpdateFinished => threadUpdate is { IsCompleted: true };

    public bool IsThreadUpdateFaulted => threadUpdate is { IsFaulted: true };

    protected Database database { get; private set; } = null!;

    protected bool IsOpened => storageServiceState == StorageServiceState.Opened;

    protected abstract WriterPace Pace { get; }

    public override void OpenService(Database database)
    {
        this.database = database;
        storageServiceState = StorageServiceState.Opened;
        OpenStorage(database.DatabaseId);
        StartThreadUpdate();
        ListenToPauseAndQuit();
    }

    public override void CloseService()
    {
        if (storageServiceState == StorageServiceState.Closed) return;
        lock (database)
        {
            storageServiceState = StorageServiceState.Closed;
            disposables.Dispose();
            Application.Exiting -= OnApplicationQuit;
            StopThreadUpdate();
            try
            {
                SaveAllChangesToStorage();
            }
            finally
            {
                snapshots.Close();
            }
        }
    }

    public override void SetDatabaseChanged()
    {
        lock (database) (databaseChanged, lastTimeSetChanges) = (true, currentMillisecond);
    }

    public override void SetNodeChanged(SGNode node)
    {
        RequireNodeId(node);
        lock (database)
        {
            hashSetNodeChanged.Add(node);
            lastTimeSetChanges = currentMillisecond;
        }
    }

    public override void SaveAllChangesToStorage() => RunPass(takeDatabase: true, takeNodes: true);

    /// <summary>A pause writes all that is pending before it returns, as the game may not come back; a resume, nothing.</summary>
    public void OnApplicationPause(bool pause)
    {
        if (pause) SaveAllChangesToStorage();
    }

    /// <summary>The quit writes everything pending.</summary>
    public void OnApplicationQuit() => SaveAllChangesToStorage();

    public override bool HasRunningProcess() => isSavingAllChangesToStorage;

    public override bool HasChangesNeedWriteToStorage()
    {
        lock (database) return databaseChanged || hashSetNodeChanged.Count > 0 || !snapshots.IsEmpty;
    }

    public void StartThreadUpdate()
    {
        continueThreadUpdate = true;
        threadUpdate = Workers.Start("Save writer", TimeSpan.FromMilliseconds(Pace.Tick), ThreadUpdate);
        threadUpdate.ContinueWith(
            failed => TavixRx.RunAction(() => RestartThreadUpdate(failed.Exception!)),
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
    }

    public void StopThreadUpdate() => continueThreadUpdate = false;

    private protected virtual void ListenToPauseAndQuit()
    {
        TavixRx.onApplicationPause.Subscribe(OnApplicationPause).AddTo(disposables);
        // Later than the dispatcher's quit event, whose listeners may still have something to save.
        Application.Exiting += OnApplicationQuit;
    }

    /// <summary>Makes loading and writing possible. It runs with the back-end opened, and a failure goes to the opener.</summary>
    protected abstract void OpenStorage(string databaseId);

    /// <summary>For a back-end that takes a failure of its opening on itself: it stays closed, with no writer.</summary>
    private protected void StayClosed() => storageServiceState = StorageServiceState.Closed;

    /// <summary>
    /// Stores the whole batch or throws; one thread at a time, and it must not take the database's lock. After a failure the
    /// batch comes again, with any later changes, and without whatever this call took out of it as done.
    /// </summary>
    protected abstract void WriteRecords(RecordBatch batch);

    /// <summary>
    /// Whether a failure of <see cref="WriteRecords"/> is storage refusing the batch, which is kept, said once and tried again
    /// at each pass; any other is a fault, which ends the writer, and a new one starts.
    /// </summary>
    protected virtual bool IsRefusal(Exception failure) => failure.IsFileError();

    /// <summary>Runs on the writer's thread after every tick, pass or not. A failure is logged and the writer goes on.</summary>
    protected virtual void AfterTick()
    {
    }

    /// <summary>Runs under the database's lock as a pass takes the marks of these nodes, before they are cleared.</summary>
    protected virtual void OnSnapshot(IReadOnlyCollection<SGNode> changedNodes)
    {
    }

    /// <summary>
    /// A pass over the marks of one kind alone: true when it took a change, and wrote it. Only a pass of both kinds keeps the
    /// order in which a reader of the records alone finds every moment readable, so the writer runs no other.
    /// </summary>
    protected bool SavePending(bool databaseRecord, bool nodeRecords) => RunPass(databaseRecord, nodeRecords);

    /// <summary>The writer's loop, one tick a call as its worker runs it: false once it is to stop.</summary>
    protected bool ThreadUpdate()
    {
        if (!continueThreadUpdate) return false;
        WriterPace pace = Pace;
        ulong now = currentMillisecond += (ulong)pace.Tick;
        if (now - lastTimeSetChanges > (ulong)pace.Quiet || now - lastTimeSaveAllChangesToStorage > (ulong)pace.LongestWait)
        {
            isSavingAllChangesToStorage = true;
            try
            {
                RunPass(takeDatabase: true, takeNodes: true);
            }
            finally
            {
                (lastTimeSaveAllChangesToStorage, isSavingAllChangesToStorage) = (now, false);
            }
        }
        try
        {
            AfterTick();
        }
        catch (Exception failure)
        {
            SGLog.LogException(failure);
        }
        return true;
    }

    /// <summary>
    /// Tells the failure whenever it came, also in the pass that a close waits for. The close may have come while this was on
    /// its way to the main thread: a closed database gets no writer again.
    /// </summary>
    private void RestartThreadUpdate(Exception failure)
    {
        Log.Exception(failure);
        if (storageServiceState == StorageServiceState.Closed) return;
        Log.Info("Thread Update To Disk error -> restart...");
        StartThreadUpdate();
        Log.Info("Thread Update To Disk restart success");
    }

    /// <summary>A disk that stays full fails every pass: that is said once, and again only after a pass has succeeded.</summary>
    private bool RunPass(bool takeDatabase, bool takeNodes)
    {
        Exception? notBuilt = TakeSnapshot(takeDatabase, takeNodes, out bool took);
        bool isOwed = !snapshots.IsEmpty;
        Exception? failure = snapshots.Flush() ?? notBuilt;
        if (failure != null && !isFailing)
        {
            string why = failure.IsFileError() ? failure.Message : failure.ToString();
            // A locked save was said at its opening, and no disk will take it.
            if (failure is not SaveLockedException)
                Log.Error($"Changes to the save '{database.DatabaseId}' could not be written ({why}). They are kept, and written as soon as the disk takes them");
            SaveHealth.Failed(database.DatabaseId, failure);
        }
        else if (failure is null && (isFailing || isOwed))
        {
            if (isFailing) Log.Info($"The changes to the save '{database.DatabaseId}' that were kept are written");
            // Also after an opening that the disk refused, which no pass of this writer saw fail.
            SaveHealth.Written(database.DatabaseId);
        }
        isFailing = failure != null;
        return took && failure is null;
    }

    /// <summary>
    /// Turns the marks of the kinds asked for into records. Without the database's record the others may not go ahead, so all
    /// marks stay.
    /// </summary>
    private Exception? TakeSnapshot(bool takeDatabase, bool takeNodes, out bool took)
    {
        lock (database)
        {
            bool isDatabaseTaken = takeDatabase && databaseChanged, areNodesTaken = takeNodes && hashSetNodeChanged.Count > 0;
            took = false;
            if (!isDatabaseTaken && !areNodesTaken) return null;
            SGJsonObject? databaseRecord;
            try
            {
                databaseRecord = isDatabaseTaken ? database.ToJsonNode() : null;
            }
            catch (Exception failure)
            {
                return failure;
            }

            Dictionary<long, SGJson>? records = null;
            List<long>? deleted = null;
            if (areNodesTaken)
            {
                SGUtility.ExportNodeChangesToSavable_Split(hashSetNodeChanged, out records, out deleted);
                OnSnapshot(hashSetNodeChanged);
            }
            // Added under the lock, so that the queue's order is the order in which snapshots were taken.
            snapshots.Add(new RecordBatch
            {
                DatabaseRecord = databaseRecord,
                NodeRecords = records ?? [],
                DeletedNodeIds = [.. deleted ?? []],
            });
            if (isDatabaseTaken) databaseChanged = false;
            if (areNodesTaken) hashSetNodeChanged.Clear();
            took = true;
            return null;
        }
    }
}
