namespace Tavix.SaveGameSystem;

/// <summary>
/// A node of the save tree: a container of children or one typed value. Its kind, id and value stand in its parent's record;
/// its children stand in a record of its own, which it has from the first time that it becomes a container.
/// </summary>
public sealed partial class SGNode : SGContainer
{
    public SGNode(string key, Database database, SGNode? parent, NodeType nodeType, long nodeId = 0)
        : this(key, database, null, parent, nodeType, nodeId)
    {
    }

    public SGNode(string key, Database database, SGNode? root, SGNode? parent, NodeType nodeType, long nodeId = 0) =>
        (Key, Database, Root, Parent, NodeType, NodeId) = (key, database, root ?? this, parent, nodeType, nodeId);

    public string Key { get; }

    public Database Database { get; }

    /// <summary>The top-level node of this branch.</summary>
    public SGNode Root { get; }

    /// <summary>Null for a top-level node.</summary>
    public SGNode? Parent { get; }

    public NodeType NodeType { get; private set; }

    /// <summary>Names the node's own record; 0 until it has one.</summary>
    public long NodeId { get; private set; }

    public bool IsObjectNodeInitialized { get; private set; }

    /// <summary>A deleted node can still be used in memory, but nothing written through it is saved.</summary>
    public bool IsDeleted { get; private set; }

    public bool IsRoot => Root == this;

    public bool HasNodeId => NodeId > 0;

    public bool IsPrimitive => NodeType != NodeType.Object;

    public bool IsNumber => NodeType is >= NodeType.Int and <= NodeType.Double or NodeType.BigInteger;

    private protected override Database Owner => Database;

    /// <summary>The parent, or the database for a top-level node: its record holds this node's entry.</summary>
    internal SGContainer Holder => Parent ?? (SGContainer)Database;

    /// <summary>The keys from the top of the tree, as a warning names the node.</summary>
    public string KeyPath => Parent is { } parent ? $"{parent.KeyPath}/{Key}" : Key;

    internal override string RecordName => KeyPath;

    public override void InitializeIfNot()
    {
        lock (Database)
        {
            if (!IsObjectNodeInitialized) Initialize_FromJsonNode(HasNodeId ? Database.StorageService.LoadNodeDataJson(NodeId) : null);
        }
    }

    public void Delete() => Holder.DeleteChild(Key);

    /// <summary>Deletes the children that were added last.</summary>
    public void DeleteLastChilds(int number)
    {
        if (number <= 0) return;
        using var held = LockAndLoad();
        Remove([.. GetEnumerableExactOrder().Reverse().Take(number)]);
    }

    /// <summary>Has the records of this subtree removed. Taking the node out of its parent is left to the caller.</summary>
    public void Internal_Delete()
    {
        using var held = LockAndLoad();
        if (IsDeleted) return;
        DropChildren();
        IsDeleted = true;
        MarkOwnRecord();
    }

    internal override void MarkOwnRecord()
    {
        if (HasNodeId) Database.StorageService.SetNodeChanged(this);
    }

    internal override string? KeepRecordAside() => HasNodeId ? Database.StorageService.KeepRecordAside(NodeId) : null;

    // What grows under a deleted node is deleted too, or it would leave records that nothing names.
    private protected override SGNode NewChild(string key, NodeType nodeType, long nodeId) =>
        new(key, Database, Root, this, nodeType, nodeId) { IsDeleted = IsDeleted };

    /// <summary>Gives up any value in favour of children. This also repairs a container whose entry had no id.</summary>
    private protected override void BecomeContainer()
    {
        if (NodeType == NodeType.Object && HasNodeId) return;
        if (!HasNodeId)
        {
            Database.Internal_IncreaseNodeIdSeq(Database);
            NodeId = Database.NodeIdSeq;
        }

        Set(NodeType.Object, null);
    }
}
