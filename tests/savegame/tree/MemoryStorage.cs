/*
 * Stands in for the disk, so that tests can plant, inspect and count records. The tree reports
 * changes through SetDatabaseChanged and SetNodeChanged, and SaveAllChangesToStorage turns the
 * marks into record texts or removals. OpenService must come first, because saving asks the
 * database it was given for record 0. One instance can serve several databases in turn, which is
 * how stored data outlives a reopening.
 */
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Json;

namespace Throngway.SaveGameTests;

/// <summary>A back-end that keeps the record texts in a map, the database's own under id 0.</summary>
internal sealed class MemoryStorage : StorageService
{
    /// <summary>
    /// A set, so a node changed several times is exported once.
    /// </summary>
    private readonly HashSet<SGNode> changedNodes = [];
    private Database database = null!;
    private bool databaseChanged;

    public Dictionary<long, string> Records { get; } = [];

    /// <summary>The ids of the node records that were asked for.</summary>
    public List<long> Reads { get; } = [];

    /// <summary>
    /// A record id whose loading throws an IOException; null lets everything load.
    /// </summary>
    public long? Unreadable { get; set; }

    public int Closings { get; private set; }

    /// <summary>The ids of the records that wait to be written or removed.</summary>
    public long[] Marked => [.. databaseChanged ? [0L] : Array.Empty<long>(), .. changedNodes.Select(node => node.NodeId).Order()];

    public override void OpenService(Database database) => this.database = database;

    public override void CloseService() => Closings++;

    public override SGJsonObject? LoadDatabaseDataJson() => Load(0);

    public override SGJsonObject? LoadNodeDataJson(long nodeId) => LoadNodeDataJsonNoLock(nodeId);

    public override SGJsonObject? LoadNodeDataJsonNoLock(long nodeId)
    {
        // Noted before loading, so failed attempts count too. The lock keeps the list intact if
        // records are loaded on several threads.
        lock (Reads) Reads.Add(nodeId);
        return Load(nodeId);
    }

    public override void SetDatabaseChanged() => databaseChanged = true;

    public override void SetNodeChanged(SGNode node)
    {
        RequireNodeId(node);
        changedNodes.Add(node);
    }

    public override void SaveAllChangesToStorage()
    {
        // Either output is null when it has no entries. The marks are cleared only at the end, so
        // an exception on the way leaves them in place.
        SGUtility.ExportNodeChangesToSavable_Split(changedNodes, out var records, out var deleted);
        foreach ((long id, SGJson record) in records ?? []) Records[id] = record.ToString();
        foreach (long id in deleted ?? []) Records.Remove(id);
        if (databaseChanged) Records[0] = database.ToJson()!;
        changedNodes.Clear();
        databaseChanged = false;
    }

    /// <summary>
    /// An absent record gives null, not an error. The text is parsed anew on each call, so callers
    /// do not share JSON objects.
    /// </summary>
    private SGJsonObject? Load(long id) =>
        id == Unreadable ? throw new IOException("unreadable")
        : Records.TryGetValue(id, out string? text) ? (SGJsonObject)SGJson.Parse(text)
        : null;
}
