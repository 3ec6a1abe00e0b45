using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.Security;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Records as one enciphered file each. Any thread may read; one at a time writes.</summary>
internal sealed class SplitRecordFiles(string databaseId)
{
    private const string rootFolderPathFormat = "SaveGame/FileSplit/db.{0}";

    private readonly SaveFolder folder = new(rootFolderPathFormat, databaseId, (content, key) => Decode(content, key) != null);

    /// <summary>The last id that the stored database record counts; a node above it is new. Known from the first load on.</summary>
    private long? storedNodeIdSeq;

    public SGJsonObject? ReadDatabase()
    {
        SGJsonObject? record = Read(folder.DatabasePath);
        storedNodeIdSeq ??= NodeIdSeqOf(record);
        return record;
    }

    public SGJsonObject? ReadNode(long nodeId) => SGUtility.IsNodeIdEmpty(nodeId)
        ? throw new ArgumentException("Không thể load dataJson cho node không có nodeId")
        : Read(PathOf(nodeId));

    /// <summary>
    /// The order makes every moment a safe one to stop at: a record is there before anything names it, its id is counted
    /// before an older node names it, and it goes only when nothing names it any more. So a step that fails holds back the next.
    /// </summary>
    public void Write(RecordBatch batch)
    {
        WriteNewNodes(batch);
        WriteDatabase(batch);
        WriteChangedNodes(batch);
        DeleteNodes(batch);
    }

    private static long NodeIdSeqOf(SGJsonObject? record) => record?[KeyDefine.nodeIdSequence]?.AsLong ?? 0;

    /// <summary>Null unless the content is a record under this key. Damage that spares the padding rarely spares the UTF-8.</summary>
    private static SGJsonObject? Decode(byte[] content, byte[] key)
    {
        try
        {
            byte[] text = SGAesEncrypt.DecryptBytes(content, key);
            return Utf8.IsValid(text) && SGJson.TryParse(Encoding.UTF8.GetString(text), out SGJson? json) ? json as SGJsonObject : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private void WriteNewNodes(RecordBatch batch)
    {
        // A child's id is always above its parent's, so this order puts children first.
        foreach (long id in batch.NodeRecords.Keys.Where(id => id > storedNodeIdSeq).OrderDescending()) WriteNode(batch, id);
    }

    private void WriteDatabase(RecordBatch batch)
    {
        if (batch.DatabaseRecord is not { } record) return;
        Replace(folder.DatabasePath, record);
        (storedNodeIdSeq, batch.DatabaseRecord) = (NodeIdSeqOf(record), null);
    }

    private void WriteChangedNodes(RecordBatch batch) => TryEach([.. batch.NodeRecords.Keys], id => WriteNode(batch, id));

    private void DeleteNodes(RecordBatch batch) => TryEach([.. batch.DeletedNodeIds], id =>
    {
        folder.Files.Delete(PathOf(id));
        batch.DeletedNodeIds.Remove(id);
    });

    /// <summary>For files that do not depend on each other: one that is stuck does not keep the rest from their turn.</summary>
    private static void TryEach(long[] ids, Action<long> action)
    {
        Exception? first = null;
        foreach (long id in ids)
        {
            try
            {
                action(id);
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                first ??= failure;
            }
        }
        if (first != null) ExceptionDispatchInfo.Throw(first);
    }

    private void WriteNode(RecordBatch batch, long id)
    {
        Replace(PathOf(id), batch.NodeRecords[id]);
        batch.NodeRecords.Remove(id);
    }

    private void Replace(string path, SGJson record) =>
        folder.Files.Replace(path, SGAesEncrypt.EncryptStringToBytes(record.ToString(), folder.Key));

    /// <summary>Defaults stand in for a damaged record only once it has a copy: a failure to read or to copy goes to the caller.</summary>
    private SGJsonObject? Read(string path)
    {
        if (folder.Files.Read(path) is not [_, ..] content) return null;
        if (Decode(content, folder.Key) is { } record) return record;
        string aside = folder.CopyAside(path, content);
        Log.Error($"A record of the save could not be read, and starts from its defaults. It was kept as {aside}");
        return null;
    }

    private string PathOf(long nodeId) => Path.Combine(folder.Root, $"n.{nodeId}.dat");
}
