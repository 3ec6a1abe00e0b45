using Tavix.SaveGameSystem.Json;

namespace Tavix.SaveGameSystem;

/// <summary>
/// Where one database keeps its records. Opening, closing, marking and the two plain loads are called with the database's
/// lock held, so a back-end's own locks always come after that one. Records are built from the tree under that lock only.
/// </summary>
public abstract class StorageService
{
    /// <summary>Called once, before the first load.</summary>
    public abstract void OpenService(Database database);

    /// <summary>Called once. Everything pending is written before it returns.</summary>
    public abstract void CloseService();

    /// <summary>Null when nothing is stored.</summary>
    public abstract SGJsonObject? LoadDatabaseDataJson();

    /// <summary>Null when nothing is stored. An id of 0 or less throws.</summary>
    public abstract SGJsonObject? LoadNodeDataJson(long nodeId);

    /// <summary>The same for several threads at once, without the database's lock or any that its holder may wait for.</summary>
    public abstract SGJsonObject? LoadNodeDataJsonNoLock(long nodeId);

    public abstract void SetDatabaseChanged();

    /// <summary>The node's record is to be written, or removed if the node is deleted. A node without an id throws.</summary>
    public abstract void SetNodeChanged(SGNode node);

    /// <summary>Writes everything pending on the calling thread.</summary>
    public abstract void SaveAllChangesToStorage();

    /// <summary>True while a save pass runs. Any thread may ask.</summary>
    public virtual bool HasRunningProcess() => false;

    /// <summary>True while a change waits to be written. Any thread may ask.</summary>
    public virtual bool HasChangesNeedWriteToStorage() => false;

    /// <summary>
    /// Copies the file of a record beside it as it stands, where no pass writes over it, before a part of it that no writer
    /// leaves is set aside. The database's own record for no id. Null where the back-end keeps no such files, or there is none.
    /// </summary>
    internal string? KeepRecordAside(long? nodeId) => (this as IKeepsRecordsAside)?.KeepRecordAside(nodeId);

    /// <summary>The check with which every <see cref="SetNodeChanged"/> begins.</summary>
    protected static void RequireNodeId(SGNode node)
    {
        if (!node.HasNodeId) throw new InvalidOperationException("Không thể set changed cho node không có nodeId");
    }
}
