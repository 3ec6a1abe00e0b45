namespace Tavix.SaveGameSystem;

public abstract partial class SGContainer
{
    public void DeleteChild(string? childKey)
    {
        if (!CheckKey(childKey)) return;
        using var held = LockAndLoad();
        if (dictChildNode.TryGetValue(childKey, out SGNode? child)) Remove([child]);
        else Log.Info("Has no child with this key to delete: " + childKey);
    }

    public void DeleteChildAt(int childIndex)
    {
        using var held = LockAndLoad();
        DeleteChild(KeyAt(childIndex));
    }

    public void DeleteAllChild()
    {
        using var held = LockAndLoad();
        if (listChildKey.Count == 0) return;
        Remove([.. dictChildNode.Values]);
        // Forgets the freed places too, which the map would otherwise fill last to first.
        dictChildNode.Clear();
    }

    /// <summary>Tests every child before it deletes any, and gives the number deleted.</summary>
    public int DeleteAllChild(Predicate<SGNode> match)
    {
        using var held = LockAndLoad();
        if (listChildKey.Count == 0) return 0;
        SGNode[] matching = [.. dictChildNode.Values.Where(match.Invoke)];
        Remove(matching);
        return matching.Length;
    }

    /// <summary>Deletes the subtrees of these children. The caller holds the lock.</summary>
    private protected void Remove(ReadOnlySpan<SGNode> children)
    {
        // Reading comes first, so that a record which cannot be read leaves nothing half deleted.
        foreach (SGNode child in children) child.LoadSubtree();
        foreach (SGNode child in children)
        {
            child.Internal_Delete();
            dictChildNode.Remove(child.Key);
        }

        listChildKey.RemoveAll(key => !dictChildNode.ContainsKey(key));
        MarkOwnRecord();
    }

    /// <summary>Deletes every child of a node that is itself being deleted. The caller holds the lock.</summary>
    private protected void DropChildren()
    {
        foreach (SGNode child in dictChildNode.Values) child.Internal_Delete();
        dictChildNode.Clear();
        listChildKey.Clear();
    }

    private void LoadSubtree()
    {
        InitializeIfNot();
        foreach (SGNode child in dictChildNode.Values) child.LoadSubtree();
    }
}
