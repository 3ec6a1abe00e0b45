using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>The game's back-end: a folder for the database, and an enciphered file for each record.</summary>
public sealed class StorageService_FileSplit : BackgroundStorageService, ISplitFileStorage, IKeepsRecordsAside
{
    /// <summary>The database's folder below the data directory; {0} is its id.</summary>
    public const string rootFolderPathFormat = "SaveGame/FileSplit/db.{0}";

    public const string dbFileName = "db.dat";

    /// <summary>The copy of the password entry that the folder keeps.</summary>
    public const string dbPassFileName = "dbp.dat";

    /// <summary>{0} is the node's id in decimal digits.</summary>
    public const string nodeFileNameFormat = "n.{0}.dat";

    /// <summary>The writer's tick.</summary>
    public const int updatePerMillisecond = 20;

    /// <summary>The longest that ongoing changes hold a pass back, in milliseconds of the writer's ticks.</summary>
    public const int maxMillisecondIgnoreSave = 100;

    // The file locks come after the database's lock, and a pass takes them only once it has let go of that one.
    private readonly Lock lockObj_SaveNodeToStorage = new();
    private readonly Lock lockObj_SaveDatabaseToStorage = new();

    // Set by the opening.
    private SplitRecordFiles records = null!;

    SplitRecordFiles? ISplitFileStorage.Records => records;

    /// <summary>Writes the database's record if it is pending.</summary>
    public void SaveDatabaseToStorage() => SavePending(databaseRecord: true, nodeRecords: false);

    /// <summary>Writes the pending node records and deletions.</summary>
    public void SaveNodesToStorage() => SavePending(databaseRecord: false, nodeRecords: true);

    protected override WriterPace Pace => WriterPace.QuietForATick(updatePerMillisecond, maxMillisecondIgnoreSave);

    public override SGJsonObject? LoadDatabaseDataJson()
    {
        lock (lockObj_SaveDatabaseToStorage) return records.ReadDatabase();
    }

    public override SGJsonObject? LoadNodeDataJson(long nodeId)
    {
        lock (lockObj_SaveNodeToStorage) return records.ReadNode(nodeId);
    }

    public override SGJsonObject? LoadNodeDataJsonNoLock(long nodeId) => records.ReadNode(nodeId);

    string? IKeepsRecordsAside.KeepRecordAside(long? nodeId)
    {
        lock (nodeId is null ? lockObj_SaveDatabaseToStorage : lockObj_SaveNodeToStorage) return records.KeepAside(nodeId);
    }

    protected override void OpenStorage(string databaseId) => records = new SplitRecordFiles(databaseId);

    // A pass may write the database's record between node records, so it holds both, in the order of the loads' locks.
    protected override void WriteRecords(RecordBatch batch)
    {
        lock (lockObj_SaveDatabaseToStorage)
        {
            lock (lockObj_SaveNodeToStorage) records.Write(batch);
        }
    }
}
