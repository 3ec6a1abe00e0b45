using System.Runtime.ExceptionServices;
using Tavix.SaveGameSystem.Json;
using Throngway.Engine.Storage;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// The order in which a batch goes to storage that keeps one record a file, so that every moment is a safe one to stop at:
/// a record is there before anything names it, its id is counted before an older node names it, and it goes only when nothing
/// names it any more. What is stored is taken out of the batch, so a step that fails holds back the next and comes again.
/// </summary>
internal sealed class SplitOrder
{
    /// <summary>The last id that the stored database record counts; a node above it is new. Known from the first load on.</summary>
    private long? storedNodeIdSeq;

    public void Loaded(SGJsonObject? databaseRecord) => storedNodeIdSeq ??= NodeIdSeqOf(databaseRecord);

    /// <summary>New nodes first, all in one store, then the database's record.</summary>
    public void WriteDatabase(RecordBatch batch, Action<Dictionary<long, SGJson>> writeNewNodes, Action<SGJsonObject> writeDatabase)
    {
        // A child's id is always above its parent's, so this order puts children first.
        long[] newIds = [.. batch.NodeRecords.Keys.Where(id => id > storedNodeIdSeq).OrderDescending()];
        if (newIds.Length > 0) writeNewNodes(newIds.ToDictionary(id => id, id => batch.NodeRecords[id]));
        foreach (long id in newIds) batch.NodeRecords.Remove(id);
        if (batch.DatabaseRecord is not { } record) return;
        writeDatabase(record);
        (storedNodeIdSeq, batch.DatabaseRecord) = (NodeIdSeqOf(record), null);
    }

    /// <summary>Changed nodes, then deletions. One file that is stuck does not keep the rest from their turn.</summary>
    public static void WriteNodes(RecordBatch batch, Action<long, SGJson> writeNode, Action<long> deleteNode)
    {
        TryEach([.. batch.NodeRecords.Keys], id =>
        {
            writeNode(id, batch.NodeRecords[id]);
            batch.NodeRecords.Remove(id);
        });
        TryEach([.. batch.DeletedNodeIds], id =>
        {
            deleteNode(id);
            batch.DeletedNodeIds.Remove(id);
        });
    }

    private static long NodeIdSeqOf(SGJsonObject? record) => record?[KeyDefine.nodeIdSequence]?.AsLong ?? 0;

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
}
