using System.Globalization;
using Tavix.SaveGameSystem.Json;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// Makes a pass that touches several record files one commit: the whole pass is written as one file first, and only then
/// applied record by record. A pass cut off after that point is applied again at the next start; one cut off before it never
/// began. Either way every record of the pass is old, or every one is new.
/// </summary>
internal sealed class PassJournal(SaveFolder folder)
{
    public const string FileName = "pass.dat";

    private const string DatabaseKey = "db", NodesKey = "nodes", DeletedKey = "deleted";

    public string Path { get; } = System.IO.Path.Combine(folder.Root, FileName);

    /// <summary>A batch that changes a single file needs no journal: that file's own rename is its commit.</summary>
    public static bool IsNeeded(RecordBatch batch) =>
        (batch.DatabaseRecord is null ? 0 : 1) + batch.NodeRecords.Count + batch.DeletedNodeIds.Count > 1;

    public void Write(RecordBatch batch)
    {
        var nodes = new SGJsonObject();
        foreach ((long id, SGJson record) in batch.NodeRecords) nodes.Add(Text(id), record);
        var deleted = new SGJsonArray();
        foreach (long id in batch.DeletedNodeIds) deleted.Add(Text(id));
        var entry = new SGJsonObject { { NodesKey, nodes }, { DeletedKey, deleted } };
        if (batch.DatabaseRecord is { } database) entry.Add(DatabaseKey, database);
        folder.Files.Replace(Path, folder.Encipher(entry));
    }

    /// <summary>The pass that was committed but maybe not wholly applied; null when there is none. One that cannot be read is kept aside.</summary>
    public RecordBatch? Read()
    {
        if (folder.Files.Read(Path) is not { } content) return null;
        if (folder.Decipher(content) is { } entry && ToBatch(entry) is { } batch) return batch;
        string aside = folder.CopyAside(Path, content);
        folder.Files.Delete(Path);
        Log.Error($"The last save pass could not be read, and the records stay as they are. It was kept as {aside}");
        SaveNotices.Raise(SaveNotice.Kind.PartRecovered, aside);
        return null;
    }

    /// <summary>No flush is needed: a journal that comes back is applied again, and the next rename in the folder flushes this too.</summary>
    public void Clear() => folder.Files.Delete(Path);

    private static RecordBatch? ToBatch(SGJsonObject entry)
    {
        if (entry[NodesKey] is not SGJsonObject nodes || entry[DeletedKey] is not SGJsonArray deleted) return null;
        var batch = new RecordBatch { DatabaseRecord = entry[DatabaseKey] as SGJsonObject };
        foreach ((string id, SGJson record) in nodes)
        {
            if (!long.TryParse(id, CultureInfo.InvariantCulture, out long nodeId)) return null;
            batch.NodeRecords[nodeId] = record;
        }
        foreach (SGJson id in deleted)
        {
            if (!long.TryParse(id.AsText, CultureInfo.InvariantCulture, out long nodeId)) return null;
            batch.DeletedNodeIds.Add(nodeId);
        }
        return batch;
    }

    private static string Text(long id) => id.ToString(CultureInfo.InvariantCulture);
}
