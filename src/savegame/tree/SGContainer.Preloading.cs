namespace Tavix.SaveGameSystem;

// These wait for pool threads that need the database's lock, so the caller must not hold it.
public abstract partial class SGContainer
{
    /// <summary>Loads the records of the children at these positions, both included, ahead of their use.</summary>
    public void InitializeChildRange(int fromIndex, int toIndex)
    {
        SGNode[] children = [.. GetEnumerableExactOrder()];
        if (fromIndex < 0) throw NoChildAt(fromIndex);
        if (toIndex < fromIndex) throw new ArgumentException("FromIndex cannot larger toIndex");
        if (toIndex >= children.Length) throw NoChildAt(toIndex);
        Parallel.ForEach(children[fromIndex..(toIndex + 1)], Preload);
    }

    /// <summary>Loads the records of all children ahead of their use.</summary>
    public void InitializeAllChild() => Parallel.ForEach(this.ToArray(), Preload);

    private static void Preload(SGNode node)
    {
        if (node.HasNodeId && !node.IsObjectNodeInitialized)
            node.Initialize_FromJsonNode(node.Database.StorageService.LoadNodeDataJsonNoLock(node.NodeId));
    }
}
