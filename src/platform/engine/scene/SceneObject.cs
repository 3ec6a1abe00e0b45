namespace Throngway.Engine;

/// <summary>
/// A named node of the scene tree that carries components. It is either live, or part of a template: a tree outside the
/// world, whose components never run and which exists to be copied.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool dying;

    // The activity has changed, and the components have not heard of it yet.
    private bool hooksDue;

    /// <summary>Makes a live root, or a child that is live or template as its parent is.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, new Transform(), asTemplate: false) { }

    internal SceneObject(string name, Transform? parent, Transform transform, bool asTemplate)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
        IsTemplate = parent?.Object.IsTemplate ?? asTemplate;
        if (parent != null)
        {
            Layer = parent.Object.Layer;
            transform.Link(parent);
        }
        else if (!IsTemplate)
        {
            World.AddRoot(this);
        }
        RefreshActivity();
    }

    public override string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>0 to 31; see <see cref="LayerMask"/>. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public bool IsTemplate { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Live, and active like all of its parents.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    internal bool IsPersistent { get; private set; }

    /// <summary>Makes the root of a template.</summary>
    public static SceneObject Template(string name) => new(name, null, new Transform(), asTemplate: true);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public void SetActive(bool active)
    {
        if (IsDestroyed || active == IsActive) return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Lets this object's root, with everything under it, outlive scene changes.</summary>
    public void KeepAcrossScenes() => Transform.Root.Object.IsPersistent = true;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already configured: on an active object it is created inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to the destroyed object '{Name}'");
        if (component.Object != null) throw new InvalidOperationException($"{component} already belongs to an object");
        Attach(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T found) return found;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>For a component whose absence is a mistake in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>Looks at this object, then depth first at its active children.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (Transform child in Transform.Children)
            if ((includeInactive || child.Object.IsActive) && child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller can reuse.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
            if (component is T match) found.Add(match);
        foreach (Transform child in Transform.Children)
            if (includeInactive || child.Object.IsActive) child.Object.CollectInChildren(found, includeInactive);
    }

    /// <summary>Looks at this object, then up through its parents.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Turns template trees into live ones. All of them are in the world before the first hook runs.</summary>
    internal static void Wake(ReadOnlySpan<SceneObject> trees)
    {
        foreach (SceneObject tree in trees)
        {
            tree.MarkLive();
            if (tree.Transform.Parent is null) World.AddRoot(tree);
            tree.SpreadActivity();
        }
        foreach (SceneObject tree in trees) tree.RunDueHooks();
    }

    internal void RefreshActivity()
    {
        SpreadActivity();
        RunDueHooks();
    }

    internal void OnReparented(Transform? former)
    {
        if (IsTemplate) return;
        if (former is null) World.RemoveRoot(this);
        // An object that leaves a persistent tree stays persistent; one that joins a tree shares its fate.
        IsPersistent = Transform.Parent is null && former is { Root.Object.IsPersistent: true };
        if (Transform.Parent is null) World.AddRoot(this);
        RefreshActivity();
    }

    internal override void DestroyNow()
    {
        if (dying) return;
        dying = true;
        RefreshActivity();
        RetireTree();
        if (Transform.Parent != null) Transform.Link(null);
        else World.RemoveRoot(this);
    }

    private void MarkLive()
    {
        IsTemplate = false;
        foreach (Transform child in Transform.Children) child.Object.MarkLive();
    }

    // The flags of the whole tree change before any hook runs, so that hooks see a consistent world.
    private void SpreadActivity()
    {
        bool active = IsActive && !IsTemplate && !dying && (Transform.Parent?.Object.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy) return;
        (IsActiveInHierarchy, hooksDue) = (active, true);
        foreach (Transform child in Transform.Children) child.Object.SpreadActivity();
    }

    private void RunDueHooks()
    {
        if (!hooksDue) return;
        hooksDue = false;
        // Hooks may add, move and remove both components and children.
        using (var own = new Snapshot<Component>(components))
            foreach (Component component in own.Items) component.Refresh();
        using var children = new Snapshot<Transform>(Transform.Children);
        foreach (Transform child in children.Items) child.Object.RunDueHooks();
    }

    private void RetireTree()
    {
        dying = true;
        using (var own = new Snapshot<Component>(components))
            foreach (Component component in own.Items)
                if (component != Transform && component.IsAlive()) component.Retire();
        using (var children = new Snapshot<Transform>(Transform.Children))
            foreach (Transform child in children.Items)
                if (child.Parent == Transform && child.IsAlive()) child.Object.RetireTree();
        foreach (Component component in components) component.IsDestroyed = true;
        IsDestroyed = true;
    }
}
