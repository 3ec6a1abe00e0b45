/*
 * Answers typed reads of settings and decides which source may answer them. A read goes from the
 * cache to the fetched values, then to the stored copy and last to the declared defaults, and what
 * it finds goes into the cache. A Local lock shuts out the fetched values, so locking and
 * unlocking both empty that cache before they tell the listeners. Cache and lock are static and so
 * shared by all callers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavix.RemoteConfigSystem;

public sealed partial class RemoteConfigManager
{
    private static readonly Dictionary<string, object> cachedConfigs = [];
    private static LockConfigType lockedConfigType;

    public static LockConfigType LockedConfigType => lockedConfigType;

    /// <summary>
    /// The fetched value, or else the stored one, or else the default. The answer is remembered, so a repeated read is one
    /// look-up and makes no garbage. An undeclared key throws, and so does a type other than the default's.
    /// </summary>
    public static T GetValue<T>(string key) where T : notnull
    {
        if (Internal_TryGetValue_From_CachedConfig(key, out T? value)) return value;
        // The check stands before both sources because the default read at the end indexes the map
        // and casts without asking. With a default of 5 declared as int, GetValue<long> throws
        // here though the number would fit.
        CheckExistAndMatchTypeInDefaultConfig<T>(key);
        if (!Internal_TryGetValue_From_RemoteConfig(key, out value)) value = Internal_GetValue_From_LocalConfig<T>(key);
        cachedConfigs[key] = value;
        return value;
    }

    /// <summary>Locks to the source that answers now.</summary>
    public static void LockConfig() => LockConfig(CalculateLockConfigType());

    public static void LockConfig(LockConfigType newLockConfigType)
    {
        if (lockedConfigType != LockConfigType.None)
        {
            Log.Error("Config has been locked before. You need to unlock it before you can lock it again");
            return;
        }

        // Locking to None is no lock, so it changes nothing and raises no event.
        if (newLockConfigType == LockConfigType.None) return;
        lockedConfigType = newLockConfigType;
        if (newLockConfigType == LockConfigType.Local) RemoteConfigDI.LockSavedConfigs(defaultConfigs);
        // Emptied before the event, or a listener that reads at once would get a value from the
        // source used before.
        cachedConfigs.Clear();
        EmitOnConfigChanged();
    }

    /// <summary>
    /// Replaces a lock that is already set. Listeners then hear of two changes, one for the unlock
    /// and one for the new lock; None as the argument leaves the store unlocked.
    /// </summary>
    public static void ForceLockConfig(LockConfigType newLockConfigType)
    {
        if (lockedConfigType != LockConfigType.None) UnlockConfig();
        LockConfig(newLockConfigType);
    }

    public static void UnlockConfig()
    {
        lockedConfigType = LockConfigType.None;
        cachedConfigs.Clear();
        RemoteConfigDI.UnlockSavedConfig();
        EmitOnConfigChanged();
    }

    private static LockConfigType CalculateLockConfigType() => IsConfigFetched ? LockConfigType.Remote : LockConfigType.Local;

    private static void CheckExistAndMatchTypeInDefaultConfig<T>(string key)
    {
        if (!defaultConfigs.TryGetValue(key, out object? declared))
            throw new KeyNotFoundException("The default value has not been declared for this key: " + key);
        if (declared.GetType() != typeof(T))
            throw new InvalidCastException($"Incorrect value type of key: {key}  -  The type declared in default is: {declared.GetType().Name}");
    }

    private static bool Internal_TryGetValue_From_CachedConfig<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!cachedConfigs.TryGetValue(key, out object? cached)) return false;
        if (cached.GetType() != typeof(T))
        {
            // The entry goes and the read carries on as a miss, so the declared type decides
            // whether it throws.
            cachedConfigs.Remove(key);
            return Refuse($"Desired value type ({typeof(T).Name}) not match cached config type ({cached.GetType().Name})");
        }

        value = (T)cached;
        return true;
    }

    private static bool Internal_TryGetValue_From_RemoteConfig<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        // Only a Local lock closes this source; under Remote and None it answers alike.
        if (lockedConfigType == LockConfigType.Local || !IsConfigFetched) return false;
        if (!Service!.TryGetValue(key, typeof(T), out object? remote)) return false;
        value = (T)remote;
        return true;
    }

    private static T Internal_GetValue_From_LocalConfig<T>(string key) =>
        Instance is { useLastFetchedConfig: true } && RemoteConfigDI.TryGetConfigValue(key, out T? stored)
            ? stored
            : Internal_GetValue_From_DefaultConfig<T>(key);

    private static T Internal_GetValue_From_DefaultConfig<T>(string key) => (T)defaultConfigs[key];
}
