using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavix.SaveGameSystem;

/// <summary>
/// What a database and a node have in common: children under keys, kept in one record that is read on first use. Every
/// operation runs under the lock of the database, which is the <see cref="SaveGameSystem.Database"/> object itself.
/// </summary>
public abstract partial class SGContainer : IEnumerable<SGNode>
{
    private const long NoGeneratedKey = -1;

    private long childKeySeq = NoGeneratedKey;

    // Null until the record is loaded: most nodes hold a value and never need them.
    private List<string> listChildKey = null!;
    private Dictionary<string, SGNode> dictChildNode = null!;

    private protected SGContainer()
    {
    }

    public int ChildCount
    {
        get
        {
            using var held = LockAndLoad();
            return listChildKey.Count;
        }
    }

    /// <summary>The last number that <see cref="AddChild()"/> made a key of.</summary>
    public long ChildKeySeq
    {
        get
        {
            using var held = LockAndLoad();
            return childKeySeq;
        }
        set => childKeySeq = value;
    }

    private protected abstract Database Owner { get; }

    /// <summary>The child under the key, created when it is missing. An empty key is a mistake: it logs and gives null.</summary>
    public SGNode this[string? childKey]
    {
        get
        {
            if (!CheckKey(childKey)) return null!;
            using var held = LockAndLoad();
            BecomeContainer();
            if (dictChildNode.TryGetValue(childKey, out SGNode? child)) return child;
            child = NewChild(childKey, NodeType.Undefined, 0);
            Append(child);
            MarkOwnRecord();
            return child;
        }
    }

    public SGNode this[object? childKey] => this[childKey?.ToString()];

    /// <summary>Loads the record unless it is in memory. After a failure the next operation tries again.</summary>
    public abstract void InitializeIfNot();

    public virtual void SetupDefault() => (childKeySeq, listChildKey, dictChildNode) = (NoGeneratedKey, [], []);

    public bool HasChild(string? childKey)
    {
        if (string.IsNullOrEmpty(childKey)) return false;
        using var held = LockAndLoad();
        return dictChildNode.ContainsKey(childKey);
    }

    /// <summary>Counts in order of insertion.</summary>
    public SGNode GetChildAt(int childIndex)
    {
        using var held = LockAndLoad();
        return this[KeyAt(childIndex)];
    }

    /// <summary>Unlike the indexer, creates nothing.</summary>
    public bool TryGetChild(string? childKey, [NotNullWhen(true)] out SGNode? childNode)
    {
        childNode = null;
        if (!CheckKey(childKey)) return false;
        using var held = LockAndLoad();
        if (dictChildNode.ContainsKey(childKey)) childNode = this[childKey];
        return childNode != null;
    }

    public bool TryGetChild(object? childKey, [NotNullWhen(true)] out SGNode? childNode) =>
        TryGetChild(childKey?.ToString(), out childNode);

    /// <summary>Follows a path of keys down the tree.</summary>
    public bool TryGetChild([NotNullWhen(true)] out SGNode? childNode, params string?[]? childKeys) =>
        TryFollow(childKeys, reportNoKeys: this is SGNode, out childNode);

    public bool TryGetChild([NotNullWhen(true)] out SGNode? childNode, params object?[]? childKeys) =>
        TryFollow(childKeys, reportNoKeys: true, out childNode);

    public SGNode AddChild(string key) => this[key];

    /// <summary>Appends a child under the next free number. The numbers of deleted children are not used again.</summary>
    public SGNode AddChild()
    {
        using var held = LockAndLoad();
        string key;
        do key = (++childKeySeq).ToString(CultureInfo.InvariantCulture);
        while (dictChildNode.ContainsKey(key));
        return this[key];
    }

    /// <summary>
    /// The children in the order of the map, where a new one may take a deleted one's place. The lock is held for the whole
    /// walk, during which no child may be added or removed.
    /// </summary>
    public IEnumerator<SGNode> GetEnumerator()
    {
        using var held = LockAndLoad();
        foreach (SGNode child in dictChildNode.Values) yield return child;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Like <see cref="GetEnumerator"/>, in order of insertion.</summary>
    public IEnumerable<SGNode> GetEnumerableExactOrder()
    {
        using var held = LockAndLoad();
        foreach (string key in listChildKey) yield return dictChildNode[key];
    }

    /// <summary>Does nothing: changes are grouped by the back-end's save passes.</summary>
    public void BeginTransaction()
    {
    }

    /// <inheritdoc cref="BeginTransaction"/>
    public void Commit()
    {
    }

    /// <summary>Tells the back-end that the record which lists these children has changed.</summary>
    internal abstract void MarkOwnRecord();

    /// <summary>How a warning names the record that lists these children.</summary>
    internal abstract string RecordName { get; }

    /// <summary>Has the back-end copy the file of that record aside as it stands; null where it keeps none.</summary>
    internal abstract string? KeepRecordAside();

    private protected abstract SGNode NewChild(string key, NodeType nodeType, long nodeId);

    /// <summary>Runs before a child is handed out or created.</summary>
    private protected virtual void BecomeContainer()
    {
    }

    private protected HeldLock LockAndLoad()
    {
        InitializeIfNot();
        return new HeldLock(Owner);
    }

    private static bool CheckKey([NotNullWhen(true)] string? key)
    {
        if (!string.IsNullOrEmpty(key)) return true;
        Log.Error("Child key cannot empty");
        return false;
    }

    private static IndexOutOfRangeException NoChildAt(int index) => new($"There is no child at position {index}.");

    private string KeyAt(int index) => index >= 0 && index < listChildKey.Count ? listChildKey[index] : throw NoChildAt(index);

    private void Append(SGNode child)
    {
        dictChildNode.Add(child.Key, child);
        listChildKey.Add(child.Key);
    }

    private bool TryFollow(object?[]? path, bool reportNoKeys, [NotNullWhen(true)] out SGNode? found)
    {
        found = null;
        if (path is null or [])
        {
            if (reportNoKeys) Log.Error("Child keys cannot empty");
            return false;
        }

        using var held = LockAndLoad();
        foreach (object? key in path)
        {
            if (!(found ?? this).TryGetChild(key, out found)) return false;
        }

        return found != null;
    }

    private protected readonly struct HeldLock : IDisposable
    {
        private readonly Database database;

        public HeldLock(Database database) => Monitor.Enter(this.database = database);

        public void Dispose() => Monitor.Exit(database);
    }
}
