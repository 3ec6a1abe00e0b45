using System.Globalization;

namespace OrvaneSDK;

/// <summary>
/// Drops an ad report that repeats the same network, ad unit and game-time text within the cooldown. Holds at most
/// <see cref="Capacity"/> entries once a report has been recorded.
/// </summary>
internal sealed class ORVSDKImpressionCache(Dictionary<string, float> entries, float cooldown)
{
    public const int Capacity = 100;

    /// <summary>The key of the report, or null when it is a duplicate.</summary>
    public string? Admit(string operation, string network, string adUnitId, out string key)
    {
        float now = Clock.Time;
        key = $"{operation}:{network}:{adUnitId}:{now.ToString(CultureInfo.InvariantCulture)}";
        if (entries.TryGetValue(key, out float stored) && now - stored < cooldown) return null;
        entries[key] = now;
        foreach (string old in entries.Where(entry => now - entry.Value > cooldown).Select(entry => entry.Key).ToList()) entries.Remove(old);
        if (entries.Count > Capacity)
            foreach (string old in entries.OrderBy(entry => entry.Value).Take(entries.Count - Capacity).Select(entry => entry.Key).ToList())
                entries.Remove(old);
        return key;
    }
}
