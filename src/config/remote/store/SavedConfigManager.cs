namespace Tavix.RemoteConfigSystem;

/// <summary>A stored copy that keeps nothing. The store's own is <see cref="RemoteConfigDI"/>.</summary>
public static class SavedConfigManager
{
    public static void SaveRemoteConfigFetched() { }

    public static bool TryGetSavedConfigValue<T>(string key, out T? value)
    {
        value = default;
        return false;
    }
}
