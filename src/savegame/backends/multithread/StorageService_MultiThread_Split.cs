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

    /// <summary>Throws a file error to have the record come again at the next pass.</summary>
    protected abstract void ExecuteSaveDatabaseToStorage(SGJsonObject jsonDb);

    /// <summary>Either may be null. Throws a file error to have what it did not store come again at the next pass.</summary>
    protected abstract void ExecuteSaveNodesToStorage(Dictionary<long, SGJson>? dictJsonNode, List<long>? listNodeIdDelete);

    protected sealed override void SaveDatabaseToStorage(RecordBatch batch) =>
        order.WriteDatabase(batch, (id, record) => ExecuteSaveNodesToStorage(new() { [id] = record }, null), ExecuteSaveDatabaseToStorage);

    protected sealed override void SaveNodesToStorage(RecordBatch batch) => SplitOrder.WriteNodes(
        batch, (id, record) => ExecuteSaveNodesToStorage(new() { [id] = record }, null), id => ExecuteSaveNodesToStorage(null, [id]));
}
