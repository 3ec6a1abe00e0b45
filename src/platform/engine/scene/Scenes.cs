namespace Throngway.Engine;

/// <summary>Changes the scene by name. A change happens between frames and destroys all that is not kept across scenes.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> pending = [];
    private static IReadOnlyDictionary<string, Action<SceneBuilder>> catalogue = new Dictionary<string, Action<SceneBuilder>>();

    static Scenes() => ProcessState.OnReset(() =>
    {
        pending.Clear();
        ActiveName = "";
        Loaded = null;
    });

    /// <summary>Raised with the scene's name once its objects are created and enabled, and before they start.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    public static bool Exists(string name) => catalogue.ContainsKey(name);

    /// <summary>Begins a load; for an unknown name it logs an error and answers null.</summary>
    public static SceneLoad? Load(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"Scene '{name}' cannot be loaded: there is no such scene");
            return null;
        }
        var load = new SceneLoad(name);
        pending.Enqueue(load);
        return load;
    }

    internal static void Use(IReadOnlyDictionary<string, Action<SceneBuilder>> scenes) => catalogue = scenes;

    internal static void AdvanceLoads()
    {
        if (!pending.TryPeek(out SceneLoad? load)) return;
        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation) return;
        pending.Dequeue();
        Log.Guard(load.SceneName, Activate);
        load.Progress = 1;
    }

    // Building comes first: if it throws, the old scene is still there.
    internal static void Activate(string name)
    {
        var builder = new SceneBuilder();
        catalogue[name](builder);
        World.DestroyRoots(includePersistent: false);
        ActiveName = name;
        builder.Wake();
        foreach (Action<string> listener in Delegate.EnumerateInvocationList(Loaded)) Log.Guard(name, listener);
    }
}
