using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>The game's folder and files on the hooks of the shared writer: either back-end reads what the other wrote.</summary>
public sealed class StorageService_FileSplitV2 : StorageService_MultiThread_Split
{
    private SplitRecordFiles records = null!;

    protected override void ExecuteOpenService() => records = new SplitRecordFiles(database.DatabaseId);

    protected override void ExecuteCloseService()
    {
    }

    protected override SGJsonObject? ExecuteLoadDatabaseDataJson() => records.ReadDatabase();

    protected override SGJsonObject? ExecuteLoadNodeDataJson(long nodeId) => records.ReadNode(nodeId);

    protected override void ExecuteSaveDatabaseToStorage(SGJsonObject jsonDb) => records.WriteDatabase(jsonDb);

    protected override void ExecuteSaveNodesToStorage(Dictionary<long, SGJson>? dictJsonNode, List<long>? listNodeIdDelete)
    {
        foreach ((long id, SGJson record) in dictJsonNode ?? []) records.WriteNode(id, record);
        foreach (long id in listNodeIdDelete ?? []) records.DeleteNode(id);
    }
}
