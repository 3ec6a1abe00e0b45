using Tavix.RxSystem;

namespace Tavix.PoolSystem;

/// <summary>Holds the scene's pools, one for each id, and runs their timed returns. String ids ignore case.</summary>
public sealed class PoolManager : Singleton_AutoSpawn<PoolManager>
{
    private readonly Dictionary<object, IPoolMaintainable> dictPool = [];
    private readonly Dictionary<object, ActionDelayData> dictActionDelayTimeScale = [];
    private readonly Dictionary<object, ActionDelayData> dictActionDelayRealtime = [];
    private readonly List<object> dueKeys = [];

    public Pool CreatePool(object id, SceneObject model) => Register(id, model, key => new Pool(this, key, model));

    public Pool<TComp> CreatePool<TComp>(object id, TComp model) where TComp : Component =>
        Register(id, model, key => new Pool<TComp>(this, key, model));

    public Pool? GetPool(object id) => Find<Pool>(id);

    public Pool<TComp>? GetPool<TComp>(object id) where TComp : Component => Find<Pool<TComp>>(id);

    public Pool GetOrCreatePool(object id, SceneObject model) => GetPool(id) ?? CreatePool(id, model);

    public Pool<TComp> GetOrCreatePool<TComp>(object id, TComp model) where TComp : Component =>
        GetPool<TComp>(id) ?? CreatePool(id, model);

    /// <exception cref="ArgumentException">The key already has a return pending on that clock.</exception>
    public void AddActionDelay(object key, ActionDelayData actionDelayData, bool timeScale) =>
        (timeScale ? dictActionDelayTimeScale : dictActionDelayRealtime).Add(key, actionDelayData);

    public void RemoveActionDelay(object key)
    {
        dictActionDelayTimeScale.Remove(key);
        dictActionDelayRealtime.Remove(key);
    }

    protected override PoolManager CreateInstance() => new SceneObject("Pool Manager").Add<PoolManager>();

    protected override void SingletonAwake() => Scenes.Loaded += OnSceneLoaded;

    protected override void SingletonOnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        RunDue(dictActionDelayTimeScale, Clock.Time);
        RunDue(dictActionDelayRealtime, Clock.UnscaledTime);
    }

    private static object KeyOf(object? id) => id switch
    {
        null => throw new ArgumentException("Pool id cannot null"),
        string text => text.ToLowerInvariant(),
        _ => id,
    };

    private static bool IsDue(ActionDelayData entry, float now) => now - entry.timeStart >= entry.delay;

    private TPool Register<TPool>(object id, EngineObject model, Func<object, TPool> create) where TPool : IPoolMaintainable
    {
        object key = KeyOf(id);
        if (!model.IsAlive()) throw new ArgumentException("Pool model cannot null");
        if (dictPool.ContainsKey(key)) throw new InvalidOperationException("Storage already exists!");
        TPool pool = create(key);
        dictPool.Add(key, pool);
        return pool;
    }

    private TPool? Find<TPool>(object id) where TPool : class
    {
        if (!dictPool.TryGetValue(KeyOf(id), out IPoolMaintainable? pool)) return null;
        return pool as TPool ?? throw new InvalidOperationException("PoolStorage type not correct");
    }

    private void RunDue(Dictionary<object, ActionDelayData> pending, float now)
    {
        foreach ((object key, ActionDelayData entry) in pending)
            if (IsDue(entry, now)) dueKeys.Add(key);
        foreach (object key in dueKeys)
        {
            // The hooks run by an earlier return may have cancelled or replaced this one.
            if (!pending.TryGetValue(key, out ActionDelayData? entry) || !IsDue(entry, now)) continue;
            // Removed first, so that a return that fails is not tried again every frame.
            pending.Remove(key);
            Log.Guard(entry.action);
        }
        dueKeys.Clear();
    }

    private void OnSceneLoaded(string sceneName)
    {
        int before = dictPool.Count;
        foreach ((object key, IPoolMaintainable pool) in dictPool)
        {
            if (pool.IsModelNull()) dictPool.Remove(key);
            else pool.CheckAndRemoveAllNullObject();
        }
        if (dictPool.Count < before) Log.Info($"PoolManager remove pool has model null: {before - dictPool.Count}");
    }
}
