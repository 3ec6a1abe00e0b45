using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>The game's back-end: a folder for the database, and an enciphered file for each record.</summary>
public sealed class StorageService_FileSplit : BackgroundStorageService
{
    private SplitRecordFiles records = null!;

    public override SGJsonObject? LoadDatabaseDataJson() => records.ReadDatabase();

    // A file is only ever replaced whole, so reading needs no lock and never waits for the writer.
    public override SGJsonObject? LoadNodeDataJson(long nodeId) => records.ReadNode(nodeId);

    public override SGJsonObject? LoadNodeDataJsonNoLock(long nodeId) => records.ReadNode(nodeId);

    public override string? KeepRecordAside(long? nodeId) => records.KeepAside(nodeId is { } id ? records.PathOf(id) : records.Folder.DatabasePath);

    protected override void OpenStorage(string databaseId) => records = new SplitRecordFiles(databaseId);

    protected override void WriteRecords(RecordBatch batch) => records.Write(batch);
}
