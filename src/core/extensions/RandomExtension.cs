namespace Tavix.Extensions;

/// <summary>
/// Picks a key of a table of weights in percent, visited in the table's order. A draw from 0 to 100, both included, takes
/// the first key whose running sum lies above it; what the weights leave short of 100, and a draw of 100, pick nothing.
/// </summary>
public static class RandomExtension
{
    private const float Whole = 100;
    private const string WeightKey = "ti_le";

    public static string? RandomFromBangTiLe(this IEnumerable<KeyValuePair<string, float>> bangTiLe) =>
        Pick<string, float>(bangTiLe, static weight => weight, null);

    /// <exception cref="KeyNotFoundException">An entry has no "ti_le".</exception>
    public static string? RandomFromBangTiLe(this IEnumerable<KeyValuePair<string, IReadOnlyDictionary<string, float>>> bangTiLe) =>
        Pick<string, IReadOnlyDictionary<string, float>>(bangTiLe, static entry => entry[WeightKey], null);

    public static int RandomFromBangTiLe(this IEnumerable<KeyValuePair<int, float>> bangTiLe) => bangTiLe.RandomFromBangTiLe(-1);

    public static T RandomFromBangTiLe<T>(this IEnumerable<KeyValuePair<T, float>> bangTiLe, T defaultValue) =>
        Pick(bangTiLe, static weight => weight, defaultValue)!;

    private static TKey? Pick<TKey, TEntry>(IEnumerable<KeyValuePair<TKey, TEntry>> table, Func<TEntry, float> weightOf, TKey? none)
    {
        float draw = Dice.Range(0, Whole), sum = 0;
        foreach ((TKey key, TEntry entry) in table)
            if (draw < (sum += weightOf(entry))) return key;
        return none;
    }
}
