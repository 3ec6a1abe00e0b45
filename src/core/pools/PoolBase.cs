namespace Tavix.PoolSystem;

/// <summary>
/// Hands out copies of one template and takes them back, oldest return first. Both take constant time and, once the pool
/// is warm, make no garbage: an instance's node moves between the two lists.
/// </summary>
public abstract class PoolBase<T> : IPoolMaintainable where T : EngineObject
{
    public readonly PoolManager manager;
    public readonly object id;

    private readonly LinkedList<T> listNotUsing = [];
    private readonly LinkedList<T> listUsing = [];
    private readonly Dictionary<T, LinkedListNode<T>> listAll = [];
    private Transform? parentWhenInstantiate;

    private protected PoolBase(PoolManager manager, object id, T model)
    {
        if (!model.IsAlive()) throw new ArgumentException("Model of pool cannot null");
        (this.manager, this.id, Model) = (manager, id, model);
    }

    public T Model { get; }

    public int CountAll => listAll.Count;

    public int CountUsing => listUsing.Count;

    public int CountNotUsing => listNotUsing.Count;

    /// <summary>Null means the scene root.</summary>
    public void SetParentWhenInstantiate(Transform? parent) => parentWhenInstantiate = parent;

    public T GetOut(bool active = true)
    {
        LinkedListNode<T> node = TakeFreeNode() ?? CreateNode();
        listUsing.AddLast(node);
        ObjectOf(node.Value).SetActive(active);
        manager.RemoveActionDelay(node.Value);
        return node.Value;
    }

    public T GetOut(Transform? parent)
    {
        T obj = GetOut();
        ObjectOf(obj).Transform.SetParent(parent);
        return obj;
    }

    public T GetOut(Vector3 position)
    {
        T obj = GetOut();
        ObjectOf(obj).Transform.Position = position;
        return obj;
    }

    public T GetOut(Vector3 position, Quaternion rotation)
    {
        T obj = GetOut(position);
        ObjectOf(obj).Transform.Rotation = rotation;
        return obj;
    }

    public T GetOut(Vector3 position, Quaternion rotation, Transform? parent)
    {
        T obj = GetOut(position, rotation);
        ObjectOf(obj).Transform.SetParent(parent);
        return obj;
    }

    /// <summary>Deactivates the instance where it stands. False for one that is foreign, already free or destroyed.</summary>
    public bool PutIn(T obj)
    {
        if (!listAll.TryGetValue(obj, out LinkedListNode<T>? node) || node.List != listUsing) return false;
        if (!obj.IsAlive())
        {
            Forget(node);
            return false;
        }
        listUsing.Remove(node);
        listNotUsing.AddLast(node);
        ObjectOf(obj).SetActive(false);
        manager.RemoveActionDelay(obj);
        return true;
    }

    /// <summary>Takes the instance back after <paramref name="delay"/> seconds of the scaled or the unscaled clock.</summary>
    public void PutIn(T obj, float delay, bool timeScale)
    {
        float now = timeScale ? Clock.Time : Clock.UnscaledTime;
        manager.AddActionDelay(obj, new ActionDelayData(now, delay, () => PutIn(obj)), timeScale);
    }

    /// <summary>Creates free instances until the pool knows <paramref name="number"/>.</summary>
    public void Prewarm(int number)
    {
        for (int missing = number - listAll.Count; missing > 0; missing--)
        {
            LinkedListNode<T> node = CreateNode();
            ObjectOf(node.Value).SetActive(false);
            listNotUsing.AddLast(node);
        }
    }

    public void RemoveAll(bool alsoDestroyObjects)
    {
        if (alsoDestroyObjects)
            foreach (T obj in listAll.Keys) ObjectOf(obj).Destroy();
        listAll.Clear();
        listUsing.Clear();
        listNotUsing.Clear();
    }

    public bool IsModelNull() => !Model.IsAlive();

    public void CheckAndRemoveAllNullObject()
    {
        ForgetDestroyed(listUsing, nameof(listUsing));
        ForgetDestroyed(listNotUsing, nameof(listNotUsing));
    }

    private protected abstract SceneObject ObjectOf(T obj);

    private protected abstract T CopyModel(Transform? parent);

    private LinkedListNode<T>? TakeFreeNode()
    {
        while (listNotUsing.First is { } node)
        {
            listNotUsing.Remove(node);
            if (node.Value.IsAlive()) return node;
            listAll.Remove(node.Value);
        }
        return null;
    }

    private LinkedListNode<T> CreateNode()
    {
        var node = new LinkedListNode<T>(CopyModel(parentWhenInstantiate.IfAlive()));
        listAll.Add(node.Value, node);
        return node;
    }

    private void Forget(LinkedListNode<T> node)
    {
        node.List!.Remove(node);
        listAll.Remove(node.Value);
    }

    private void ForgetDestroyed(LinkedList<T> list, string listName)
    {
        int before = list.Count;
        for (LinkedListNode<T>? node = list.First, next; node != null; node = next)
        {
            next = node.Next;
            if (!node.Value.IsAlive()) Forget(node);
        }
        if (list.Count < before)
            Log.Write(LogLevel.Info, $"Pool({listName}) remove all null object count: {before - list.Count}", Model);
    }
}
