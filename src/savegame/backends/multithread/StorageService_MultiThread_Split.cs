using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>The shared writer for storage that keeps each record apart: the records of a pass reach it one store at a time.</summary>
public abstract class StorageService_MultiThread_Split : StorageService_MultiThread
{
    private readonly SplitOrder order = new();

    public override SGJsonObject? LoadDatabaseDataJson()
    {
        SGJsonObject? record = base.LoadDatabaseDataJson();
        order.Loaded(record);
        return record;
    }

    /// <summary>Throws to have the record come again at the next pass.</summary>
    protected abstract void ExecuteSaveDatabaseToStorage(SGJsonObject jsonDb);

    /// <summary>
    /// Writes, then deletes; either may be null. A pass calls it once for its new nodes, before the database's record, and once
    /// for the rest. Throws to have the whole call come again at the next pass.
    /// </summary>
    protected abstract void ExecuteSaveNodesToStorage(Dictionary<long, SGJson>? dictJsonNode, List<long>? listNodeIdDelete);

    // New nodes go to storage before the database's record that names them, under the nodes' own lock, which comes after
    // the database record's; nothing takes the two the other way round.
    protected sealed override void SaveDatabaseToStorage() => order.WriteDatabase(passRecords, newNodes =>
    {
        lock (lockObj_SaveNodeToStorage) ExecuteSaveNodesToStorage(newNodes, null);
    }, ExecuteSaveDatabaseToStorage);

    protected sealed override void SaveNodesToStorage()
    {
        RecordBatch batch = passRecords;
        if (batch.NodeRecords.Count == 0 && batch.DeletedNodeIds.Count == 0) return;
        ExecuteSaveNodesToStorage(batch.NodeRecords.Count > 0 ? new(batch.NodeRecords) : null,
            batch.DeletedNodeIds.Count > 0 ? [.. batch.DeletedNodeIds] : null);
        batch.NodeRecords.Clear();
        batch.DeletedNodeIds.Clear();
    }
}
