using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>The game's folder and files on the hooks of the shared writer: either back-end reads what the other wrote.</summary>
public sealed class StorageService_FileSplitV2 : StorageService_MultiThread_Split
{
    public const string rootFolderPathFormat = StorageService_FileSplit.rootFolderPathFormat;
    public const string dbFileName = StorageService_FileSplit.dbFileName;
    public const string dbPassFileName = StorageService_FileSplit.dbPassFileName;
    public const string nodeFileNameFormat = StorageService_FileSplit.nodeFileNameFormat;

    private SplitRecordFiles records = null!;

    public string rootFolderPath => records.Folder.Root;

    public string filePath_Database => records.Folder.DatabasePath;

    public string filePath_DatabasePass => records.Folder.PassCopyPath;

    internal byte[] dbPassBytes => records.Folder.Key;

    public string GenerateFilePath_Node(long nodeId) => records.PathOf(nodeId);

    /// <summary>A file's text, deciphered under the database's key; the empty text when it has none that can be deciphered.</summary>
    public string File_ReadAllText(string filePath) => records.Folder.ReadText(filePath);

    /// <summary>Replaces a file with any text, enciphered under the database's key.</summary>
    public void File_WriteAllText(string filePath, string contents) => records.Folder.WriteText(filePath, contents);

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
