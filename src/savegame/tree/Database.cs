using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem;

/// <summary>One named store: the top level of a tree of nodes, and the lock that guards the whole tree.</summary>
public sealed class Database(string databaseId, StorageService storageService) : SGContainer
{
    private const long InitialNodeIdSeq = 100;

    private long nodeIdSeq = InitialNodeIdSeq;

    public string DatabaseId { get; } = databaseId;

    public bool IsInitialized { get; private set; }

    /// <summary>A closed database can still be used in memory.</summary>
    public bool IsDatabaseClosed { get; private set; }

    public StorageService StorageService { get; } = storageService;

    /// <summary>The last node id handed out. No id is handed out twice.</summary>
    public long NodeIdSeq
    {
        get
        {
            using var held = LockAndLoad();
            return nodeIdSeq;
        }
        set => nodeIdSeq = value;
    }

    private protected override Database Owner => this;

    public static void Internal_IncreaseNodeIdSeq(Database database)
    {
        using var held = database.LockAndLoad();
        database.nodeIdSeq++;
        database.MarkOwnRecord();
    }

    public void OpenDatabase()
    {
        lock (this)
        {
            StorageService.OpenService(this);
            InitializeIfNot();
        }
    }

    public void CloseDatabase()
    {
        lock (this)
        {
            if (IsDatabaseClosed) return;
            IsDatabaseClosed = true;
            StorageService.CloseService();
        }
    }

    /// <summary>
    /// Makes a change of several nodes that the writer takes whole: its snapshot comes before the change or after it, never
    /// inside. The lock is held throughout, so nothing in the change may wait for another thread.
    /// </summary>
    public void InOnePass(Action change)
    {
        lock (this) change();
    }

    public bool IsStorageServiceHasRunningProcess() => StorageService.HasRunningProcess();

    public bool HasChangesNeedWriteToStorage() => StorageService.HasChangesNeedWriteToStorage();

    public void SaveAllChangesImmediately()
    {
        if (IsDatabaseClosed) Log.Error("Cannot save because database closed");
        else StorageService.SaveAllChangesToStorage();
    }

    public override void InitializeIfNot()
    {
        lock (this)
        {
            if (!IsInitialized) FromJsonNodeInternal(StorageService.LoadDatabaseDataJson(), setChanged: false);
        }
    }

    public override void SetupDefault()
    {
        nodeIdSeq = InitialNodeIdSeq;
        base.SetupDefault();
    }

    /// <summary>Fills a database that is not loaded yet from its record.</summary>
    public void FromJsonNodeInternal(SGJson? jDb, bool setChanged)
    {
        lock (this)
        {
            if (IsInitialized)
            {
                Log.Error("Do thời gian có hạn nên tính năng này hiện tại chỉ ở mức dùng để init");
                return;
            }

            ReadChildren(jDb);
            nodeIdSeq = jDb?[KeyDefine.nodeIdSequence]?.AsLong ?? InitialNodeIdSeq;
            IsInitialized = true;
            if (setChanged) MarkOwnRecord();
        }
    }

    public override SGJsonObject? ToJsonNode()
    {
        lock (this)
        {
            if (IsInitialized) return WriteChildren(new SGJsonObject { { KeyDefine.nodeIdSequence, nodeIdSeq } });
            Log.Error("Chưa initialized, to json sẽ lấy từ disk");
            return StorageService.LoadDatabaseDataJson();
        }
    }

    internal override void MarkOwnRecord() => StorageService.SetDatabaseChanged();

    internal override string RecordName => "the database";

    internal override string? KeepRecordAside() => StorageService.KeepRecordAside(null);

    private protected override SGNode NewChild(string key, NodeType nodeType, long nodeId) => new(key, this, null, nodeType, nodeId);
}
