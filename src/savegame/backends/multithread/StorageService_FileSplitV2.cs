using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>The game's folder and files on the hooks of the shared writer: either back-end reads what the other wrote.</summary>
public sealed class StorageService_FileSplitV2 : StorageService_MultiThread_Split, ISplitFileStorage, IKeepsRecordsAside
{
    public const string rootFolderPathFormat = StorageService_FileSplit.rootFolderPathFormat;
    public const string dbFileName = StorageService_FileSplit.dbFileName;
    public const string dbPassFileName = StorageService_FileSplit.dbPassFileName;
    public const string nodeFileNameFormat = StorageService_FileSplit.nodeFileNameFormat;

    // Set by an opening that succeeded.
    private SplitRecordFiles records = null!;

    SplitRecordFiles? ISplitFileStorage.Records => records;

    string? IKeepsRecordsAside.KeepRecordAside(long? nodeId) => records?.KeepAside(nodeId);

    protected override void ExecuteOpenService() => records = new SplitRecordFiles(database.DatabaseId);

    protected override void ExecuteCloseService()
    {
    }

    protected override SGJsonObject? ExecuteLoadDatabaseDataJson() => records.ReadDatabase();

    protected override SGJsonObject? ExecuteLoadNodeDataJson(long nodeId) => records.ReadNode(nodeId);

    // Each store goes through the game's pass, so that a pass that the game's back-end left unfinished in the folder is
    // finished first, never applied again over what came after it.
    protected override void ExecuteSaveDatabaseToStorage(SGJsonObject jsonDb) => records.Write(new RecordBatch { DatabaseRecord = jsonDb });

    protected override void ExecuteSaveNodesToStorage(Dictionary<long, SGJson>? dictJsonNode, List<long>? listNodeIdDelete) =>
        records.Write(new RecordBatch { NodeRecords = dictJsonNode ?? [], DeletedNodeIds = [.. listNodeIdDelete ?? []] });
}
