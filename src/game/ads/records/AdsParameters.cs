namespace Tavix.AdsSystem;

/// <summary>The free parameters of one show request. Enumerating it yields the values.</summary>
public sealed class AdsParameters() : IEnumerable<object?>
{
    public const string EMPTY_PARAM_STRING = "";

    private const string WhereKey = "where";
    private const string ReasonKey = "reason";

    private readonly Dictionary<string, object?> dictParameter = [];

    public AdsParameters(string? where, string? reason) : this() => (this[WhereKey], this[ReasonKey]) = (where, reason);

    public int Count => dictParameter.Count;

    /// <summary>The screen or flow that asks, such as "in_game".</summary>
    public string Where { get => GetString(WhereKey); set => Set(WhereKey, value); }

    /// <summary>Why it asks, such as "claim_bonus".</summary>
    public string Reason { get => GetString(ReasonKey); set => Set(ReasonKey, value); }

    public object? this[string key] { get => dictParameter[key]; set => Set(key, value); }

    public object? Get(string key) => dictParameter.GetValueOrDefault(key);

    /// <summary>Empty for a missing or null value, and, after a log, for one that is not a text.</summary>
    public string GetString(string key)
    {
        object? value = Get(key);
        if (value is not (null or string)) Log.Error($"Invalid cast '{key}'");
        return value as string ?? EMPTY_PARAM_STRING;
    }

    public void Set(string key, object? value) => dictParameter[key] = value;

    /// <summary>A key that is present keeps its value.</summary>
    public bool Add(string key, object? value)
    {
        if (dictParameter.TryAdd(key, value)) return true;
        Log.Error($"Key '{key}' already exists");
        return false;
    }

    public bool Remove(string key) => dictParameter.Remove(key);

    public void Clear() => dictParameter.Clear();

    public IEnumerator<object?> GetEnumerator() => dictParameter.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public static class AdsParametersExtension
{
    public static string TryGetWhere(this AdsParameters? parameters) => parameters?.Where ?? AdsParameters.EMPTY_PARAM_STRING;

    public static string TryGetReason(this AdsParameters? parameters) => parameters?.Reason ?? AdsParameters.EMPTY_PARAM_STRING;
}
