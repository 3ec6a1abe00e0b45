using Tavix.RxSystem;

namespace Tavix.LifeCycle;

/// <summary>
/// Live windows or views by name, whatever its case. The registry is static; the component exists only to hear of scene loads.
/// </summary>
public abstract class OpenableManager<TSelf, TItem>(string noun) : Singleton_AutoSpawn_Persistent<TSelf>
    where TSelf : OpenableManager<TSelf, TItem>, new()
    where TItem : Openable
{
    private static readonly Dictionary<string, TItem> registry = [];
    private static IEnumerator? afterSceneLoad;
    private static bool isInitialized;

    static OpenableManager() => ProcessState.OnReset(() =>
    {
        registry.Clear();
        afterSceneLoad = null;
        isInitialized = false;
    });

    protected sealed override TSelf CreateInstance() => new SceneObject($"{noun} Manager").Add<TSelf>();

    /// <summary>Once for the process: a request made before a manager went still opens after the next load.</summary>
    protected sealed override void SingletonAwake()
    {
        if (isInitialized) return;
        isInitialized = true;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected sealed override void SingletonOnDuplicate() => Log.Info($"Chỉ có một {noun} Manager được tồn tại ---> Xóa");

    private protected static string KeyOf(string name) => name.ToLowerInvariant();

    private protected static TItem? Find(string name) => registry.GetValueOrDefault(KeyOf(name)).IfAlive();

    private protected static TItem? FindOrLog(string name, string noun)
    {
        TItem? found = Find(name);
        if (found is null) Log.Info($"<color=red>Không tìm thấy {noun}: {KeyOf(name)}</color>");
        return found;
    }

    /// <summary>Replaces whatever the name holds.</summary>
    private protected static TItem Store(string name, TItem item) => registry[KeyOf(name)] = item;

    private protected static bool Register(string name, TItem item, string noun)
    {
        bool isFree = Find(name) is null;
        if (isFree) Store(name, item);
        else Log.Info($"<color=red>{noun} này đã tồn tại</color>");
        return isFree;
    }

    private protected static int CountOpen(string? ignored)
    {
        string? ignoredKey = ignored is null ? null : KeyOf(ignored);
        int count = 0;
        foreach ((string key, TItem item) in registry)
            if (key != ignoredKey && item.IsAlive() && item.IsOpeningOrOpened) count++;
        return count;
    }

    /// <summary>There is one pending request: a later one replaces it.</summary>
    private protected static void AfterNextSceneLoad(Action open, float delay, bool ignoreTimeScale)
    {
        afterSceneLoad = Timeline();

        IEnumerator Timeline()
        {
            if (delay > 0) yield return ignoreTimeScale ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
            open();
        }
    }

    private static void OnSceneLoaded(string sceneName)
    {
        if (afterSceneLoad is not { } pending) return;
        afterSceneLoad = null;
        TavixRx.RunCoroutine(pending);
    }
}
