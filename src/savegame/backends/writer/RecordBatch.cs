using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>What storage must do to catch up with the tree as it stood at one moment.</summary>
public sealed class RecordBatch
{
    /// <summary>Null when the database's own record needs no writing.</summary>
    public SGJsonObject? DatabaseRecord { get; set; }

    public Dictionary<long, SGJson> NodeRecords { get; init; } = [];

    public SortedSet<long> DeletedNodeIds { get; init; } = [];

    /// <summary>Takes on a later snapshot. Of two versions of a record only the later one is still worth writing.</summary>
    internal void Absorb(RecordBatch later)
    {
        DatabaseRecord = later.DatabaseRecord ?? DatabaseRecord;
        foreach ((long id, SGJson record) in later.NodeRecords) NodeRecords[id] = record;
        foreach (long id in later.DeletedNodeIds)
        {
            NodeRecords.Remove(id);
            DeletedNodeIds.Add(id);
        }
    }

    /// <summary>Takes on what an earlier batch holds that this one does not bring anew.</summary>
    internal void TakeEarlier(RecordBatch earlier)
    {
        DatabaseRecord ??= earlier.DatabaseRecord;
        foreach ((long id, SGJson record) in earlier.NodeRecords)
        {
            if (!DeletedNodeIds.Contains(id)) NodeRecords.TryAdd(id, record);
        }
        foreach (long id in earlier.DeletedNodeIds)
        {
            if (!NodeRecords.ContainsKey(id)) DeletedNodeIds.Add(id);
        }
    }
}
