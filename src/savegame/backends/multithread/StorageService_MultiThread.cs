using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// The shared writer with its storage left to hooks. Unlike the game's back-end, a failure to open is logged and the database
/// opens all the same, from its defaults and without a writer: its changes are then written by explicit saves only.
/// </summary>
public abstract class StorageService_MultiThread : BackgroundStorageService
{
    /// <summary>The writer's tick.</summary>
    public const int updatePerMillisecond = 20;

    /// <summary>The longest that ongoing changes hold a pass back, in milliseconds of the writer's ticks.</summary>
    public const int maxMillisecondIgnoreSave = 100;

    protected readonly Lock lockObj_SaveDatabaseToStorage = new();
    protected readonly Lock lockObj_SaveNodeToStorage = new();

    private RecordBatch? batchOfPass;

    // False until the open hook has succeeded: until then the loads find nothing, and each save first tries the hook again.
    private volatile bool isStorageOpened;

    protected override WriterPace Pace => WriterPace.QuietForATick(updatePerMillisecond, maxMillisecondIgnoreSave);

    /// <summary>
    /// What the pass under way stores, all the marks that it took at one moment: the two save steps run only inside a pass.
    /// What a step leaves in it comes again at the next pass, with any later changes.
    /// </summary>
    protected RecordBatch passRecords => batchOfPass ?? throw new InvalidOperationException("No save pass is under way");

    public override void OpenService(Database database)
    {
        try
        {
            base.OpenService(database);
        }
        catch (Exception failure)
        {
            StayClosed();
            SGLog.LogException(failure);
        }
    }

    public override void CloseService()
    {
        if (!IsOpened) return;
        base.CloseService();
        try
        {
            ExecuteCloseService();
        }
        catch (Exception failure)
        {
            SGLog.LogException(failure);
        }
    }

    public override SGJsonObject? LoadDatabaseDataJson()
    {
        lock (lockObj_SaveDatabaseToStorage) return isStorageOpened ? ExecuteLoadDatabaseDataJson() : null;
    }

    public override SGJsonObject? LoadNodeDataJson(long nodeId)
    {
        lock (lockObj_SaveNodeToStorage) return LoadNodeDataJsonNoLock(nodeId);
    }

    public override SGJsonObject? LoadNodeDataJsonNoLock(long nodeId) => isStorageOpened ? ExecuteLoadNodeDataJson(nodeId) : null;

    /// <summary>Binds the storage of <see cref="BackgroundStorageService.database"/>; it is bound when this runs.</summary>
    protected abstract void ExecuteOpenService();

    protected abstract void ExecuteCloseService();

    protected abstract SGJsonObject? ExecuteLoadDatabaseDataJson();

    protected abstract SGJsonObject? ExecuteLoadNodeDataJson(long nodeId);

    /// <summary>Runs on the writer's thread after every tick.</summary>
    protected virtual void Update_InOtherThread_AfterSaveAllChangesToStorage()
    {
    }

    /// <summary>Stores the database's record of <see cref="passRecords"/>, if it has one, and takes out what it stored.</summary>
    protected abstract void SaveDatabaseToStorage();

    /// <summary>Stores the node records and deletions of <see cref="passRecords"/>, and takes out what it stored.</summary>
    protected abstract void SaveNodesToStorage();

    // On the main thread, where it runs at once; a back-end closed before then listens to nothing.
    private protected sealed override void ListenToPauseAndQuit() => TavixRx.RunAction(() =>
    {
        if (IsOpened) base.ListenToPauseAndQuit();
    });

    protected sealed override void OpenStorage(string databaseId)
    {
        ExecuteOpenService();
        isStorageOpened = true;
    }

    // Whatever the hooks throw: a pass of the writer, and an explicit save with it, logs the failure and keeps the changes.
    protected sealed override bool IsRefusal(Exception failure) => true;

    protected sealed override void AfterTick() => Update_InOtherThread_AfterSaveAllChangesToStorage();

    // The queue of snapshots lets one thread at a time write.
    protected sealed override void WriteRecords(RecordBatch batch)
    {
        batchOfPass = batch;
        try
        {
            lock (lockObj_SaveDatabaseToStorage)
            {
                if (!isStorageOpened) OpenStorageLate();
                SaveDatabaseToStorage();
            }
            lock (lockObj_SaveNodeToStorage) SaveNodesToStorage();
        }
        finally
        {
            batchOfPass = null;
        }
    }

    /// <summary>
    /// The storage that failed to open is opened by the first save that finds the disk willing. The tree then stands on its
    /// defaults, so a save that the storage turns out to hold must not be written over. Either failure keeps the changes.
    /// </summary>
    private void OpenStorageLate()
    {
        ExecuteOpenService();
        if (ExecuteLoadDatabaseDataJson() != null)
            throw new IOException($"the save '{database.DatabaseId}' could not be read when it opened, and is not written over");
        isStorageOpened = true;
    }
}
