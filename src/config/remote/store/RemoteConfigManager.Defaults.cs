/*
 * Keeps the declared keys of the store and their default values. Adding, replacing and removing
 * all go through two private helpers, and the public methods raise the change event after the
 * edit, so that listeners read the finished state. Removing or replacing a key also drops its
 * entry in cachedConfigs.
 */
namespace Tavix.RemoteConfigSystem;

public sealed partial class RemoteConfigManager
{
    private static readonly Dictionary<string, object> defaultConfigs = [];

    /// <summary>Declares a key. The default's type is the key's type from then on.</summary>
    public static bool AddDefaultConfig(string? key, object? value)
    {
        // A refused pair changes nothing, so no event is raised for it.
        if (!Internal_AddDefaultConfig(key, value)) return false;
        EmitOnConfigChanged();
        return true;
    }

    public static void SetDefaultConfig(string? key, object? value)
    {
        // The old entry has to go first, because adding refuses a key that is already declared.
        Undeclare(key);
        Internal_AddDefaultConfig(key, value);
        EmitOnConfigChanged();
    }

    public static bool RemoveDefaultConfig(string? key)
    {
        if (!Undeclare(key)) return false;
        EmitOnConfigChanged();
        return true;
    }

    /// <summary>A pair that is refused is logged, and the others are still declared.</summary>
    public static void AddDefaultConfigCollection(IReadOnlyDictionary<string, object> additionDefaultConfigs)
    {
        // The event waits for the end of the loop: 21 pairs raise it once, not 21 times.
        foreach ((string key, object value) in additionDefaultConfigs) Internal_AddDefaultConfig(key, value);
        EmitOnConfigChanged();
    }

    public static void SetDefaultConfigCollection(IReadOnlyDictionary<string, object> newDefaultConfigs)
    {
        defaultConfigs.Clear();
        // Cached entries belong to the declarations just cleared and must not outlive them.
        cachedConfigs.Clear();
        AddDefaultConfigCollection(newDefaultConfigs);
    }

    public static void ClearAllDefaultConfig() => SetDefaultConfigCollection(new Dictionary<string, object>());

    private static bool Internal_AddDefaultConfig(string? key, object? value)
    {
        if (string.IsNullOrEmpty(key)) return Refuse("Default config key cannot empty");
        if (value is null) return Refuse("Default config value cannot null: " + key);
        // TryAdd leaves an existing default as it is.
        return defaultConfigs.TryAdd(key, value) || Refuse("Config key already exists in list default config: " + key);
    }

    private static bool Undeclare(string? key)
    {
        if (key is null) return false;
        cachedConfigs.Remove(key);
        return defaultConfigs.Remove(key);
    }
}
