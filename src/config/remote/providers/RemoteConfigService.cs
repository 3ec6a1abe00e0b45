using System.Diagnostics.CodeAnalysis;
using Tavix.RxSystem;

namespace Tavix.RemoteConfigSystem;

/// <summary>Where the store's remote values come from. One fetch runs at a time, and a success stands until a fetch is forced.</summary>
public abstract class RemoteConfigService : Component
{
    private WaitToken<bool>? wtFetchConfig;

    public bool IsConfigFetched => wtFetchConfig is { HasResulted: true, Result: true };

    private bool IsFetching => wtFetchConfig is { IsFinished: false };

    public abstract WaitToken<bool> Initialize();

    protected abstract WaitToken<bool> ExecuteFetchConfig();

    public abstract bool TryGetValue(string key, Type valueType, [NotNullWhen(true)] out object? value);

    public WaitToken<bool> FetchConfig()
    {
        if (IsFetching || IsConfigFetched) return wtFetchConfig!;
        return wtFetchConfig = ExecuteFetchConfig();
    }

    /// <summary>Joins a fetch under way. Otherwise nothing counts as fetched until the new one succeeds.</summary>
    public WaitToken<bool> ForceFetchConfig()
    {
        if (!IsFetching) wtFetchConfig = null;
        return FetchConfig();
    }

    /// <summary>The remote value of each declared key that has one, read with the type of its default.</summary>
    public Dictionary<string, object> GetAllConfig(IReadOnlyDictionary<string, object> defaultConfigs)
    {
        Dictionary<string, object> configs = [];
        foreach ((string key, object? declared) in defaultConfigs)
        {
            if (declared is null) Log.Error("Default config value null");
            else if (TryGetValue(key, declared.GetType(), out object? value)) configs.Add(key, value);
        }
        return configs;
    }
}
