using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.StorageServices;

namespace Tavix.SaveGameSystem.PlayDeckNS;

/// <summary>
/// Serves a database from the downloaded cloud data, and queues what each pass changed for upload: the database's record, and
/// for each changed node the whole subtree of its top-level container. The queue goes up after every writer tick, and also at
/// close, pause and quit, so that nothing saved stays behind in memory.
/// </summary>
public sealed class StorageService_PlayDeck : StorageService_MultiThread
{
    private readonly Lock lockObj_Sync = new();
    private readonly Dictionary<long, SGJson> dictNodeWaitingSync = [];
    private SGJsonObject? dbWaitingSync;

    public override void SaveAllChangesToStorage()
    {
        base.SaveAllChangesToStorage();
        Update_InOtherThread_AfterSaveAllChangesToStorage();
    }

    protected override void ExecuteOpenService()
    {
    }

    protected override void ExecuteCloseService()
    {
    }

    protected override SGJsonObject? ExecuteLoadDatabaseDataJson() => PlayDeckCloudSave.dbJson;

    protected override SGJsonObject? ExecuteLoadNodeDataJson(long nodeId) =>
        PlayDeckCloudSave.dictJsonNode.GetValueOrDefault(nodeId) as SGJsonObject;

    /// <summary>
    /// The subtrees are built here, under the database's lock, while the marks are taken. A deleted container goes up emptied,
    /// so that the cloud keeps nothing of it.
    /// </summary>
    protected override void OnSnapshot(IReadOnlyCollection<SGNode> changedNodes)
    {
        Dictionary<long, SGJson> subtrees = [];
        foreach (SGNode node in changedNodes)
        {
            SGNode root = node.Root;
            if (root.HasNodeId && !subtrees.ContainsKey(root.NodeId))
                subtrees[root.NodeId] = SGUtility.ConvertNodeToJsonNodeIncludeAllChild(root);
        }
        lock (lockObj_Sync)
        {
            foreach ((long id, SGJson subtree) in subtrees) dictNodeWaitingSync[id] = subtree;
        }
    }

    protected override void SaveDatabaseToStorage()
    {
        RecordBatch batch = passRecords;
        if (batch.DatabaseRecord is not { } record) return;
        PlayDeckCloudSave.dbJson = record;
        lock (lockObj_Sync) dbWaitingSync = record;
        batch.DatabaseRecord = null;
    }

    protected override void SaveNodesToStorage()
    {
        RecordBatch batch = passRecords;
        foreach ((long id, SGJson record) in batch.NodeRecords) PlayDeckCloudSave.dictJsonNode[id] = record;
        foreach (long id in batch.DeletedNodeIds) PlayDeckCloudSave.dictJsonNode.Remove(id);
        batch.NodeRecords.Clear();
        batch.DeletedNodeIds.Clear();
    }

    protected override void Update_InOtherThread_AfterSaveAllChangesToStorage()
    {
        lock (lockObj_Sync)
        {
            if (dbWaitingSync is { } record) PlayDeckCloudSave.UploadDataToCloud(PlayDeckCloudSave.GenerateSyncKey_DB(), record);
            foreach ((long id, SGJson subtree) in dictNodeWaitingSync)
                PlayDeckCloudSave.UploadDataToCloud(PlayDeckCloudSave.GenerateSyncKey_Node(id), subtree);
            dbWaitingSync = null;
            dictNodeWaitingSync.Clear();
        }
    }
}
