namespace OrvaneSDK;

/// <summary>One shared instance for each type, made on first use under a lock of that type's own.</summary>
public static class ORVSDKSingleton<T> where T : class, new()
{
    private static readonly object lockObject = new();
    private static T? _instance;
    private static volatile bool _isInitialized;

    static ORVSDKSingleton() => ProcessState.OnReset(ResetInstance);

    /// <summary>The shared instance if one was made; reading it makes none.</summary>
    public static T? instance => _instance;

    public static bool isInitialized => _isInitialized;

    /// <summary>The constructor of T runs under the lock, so it may take the shared instances of the types below it.</summary>
    public static T sharedInstance
    {
        get
        {
            if (_isInitialized) return _instance!;
            lock (lockObject)
            {
                if (!_isInitialized)
                {
                    _instance = new T();
                    _isInitialized = true;
                }
                return _instance!;
            }
        }
    }

    /// <summary>Whoever holds the old instance keeps it; the next caller gets a new one.</summary>
    public static void ResetInstance()
    {
        lock (lockObject)
        {
            _instance = null;
            _isInitialized = false;
        }
    }
}
