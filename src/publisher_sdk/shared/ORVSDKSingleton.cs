namespace OrvaneSDK;

/// <summary>One shared instance for each type, made on first use under a lock of that type's own.</summary>
public static class ORVSDKSingleton<T> where T : class, new()
{
    private static readonly object lockObject = new();
    private static T? instance;
    private static volatile bool isInitialized;

    static ORVSDKSingleton() => ProcessState.OnReset(ResetInstance);

    /// <summary>The constructor of T runs under the lock, so it may take the shared instances of the types below it.</summary>
    public static T sharedInstance
    {
        get
        {
            if (isInitialized) return instance!;
            lock (lockObject)
            {
                if (!isInitialized)
                {
                    instance = new T();
                    isInitialized = true;
                }
                return instance!;
            }
        }
    }

    /// <summary>Whoever holds the old instance keeps it; the next caller gets a new one.</summary>
    public static void ResetInstance()
    {
        lock (lockObject)
        {
            instance = null;
            isInitialized = false;
        }
    }
}
