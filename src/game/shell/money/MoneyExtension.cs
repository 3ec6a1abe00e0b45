/*
 * Turns item ids into money types, and amounts into label text with or without an icon. The icon
 * variants join the results of ToString and GetTextIcon, so a change to either shows in both
 * orders.
 */
using System.Globalization;
using GameItemSystem;

namespace DataSystem.Money;

/// <summary>Currencies and amounts as text. An icon is a rich-text tag, for a label that has the sprites "coin" and "gem".</summary>
public static class MoneyExtension
{
    private static readonly Dictionary<string, MoneyType> dictStringToType = new()
    {
        [GameItemIdDefine.coin] = MoneyType.Coin,
        [GameItemIdDefine.gem] = MoneyType.Gem,
    };

    /// <summary>
    /// Ignores the case of the text by lowering it first, so a key of the dictionary must be lower
    /// case to be found. Unknown text is logged and gives MoneyType.Null.
    /// </summary>
    public static MoneyType FromString(string text)
    {
        string id = text.ToLowerInvariant();
        if (dictStringToType.TryGetValue(id, out MoneyType moneyType)) return moneyType;
        Log.Error($"Chưa code loại money này: {id}");
        return MoneyType.Null;
    }

    public static string GetTextIcon(this MoneyType moneyType) => moneyType switch
    {
        MoneyType.Coin => "<sprite=\"coin\" index=0>",
        MoneyType.Gem => "<sprite=\"gem\" index=0>",
        _ => " Null",
    };

    public static string StringFormat(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// Rounds to at most two decimals: 1234.567 gives "1,234.57" grouped and "1234.57" ungrouped,
    /// whatever the device's language. The currency does not alter the digits.
    /// </summary>
    public static string ToString(this MoneyType moneyType, decimal amount, bool groupThousands) =>
        StringFormat(groupThousands ? "{0:#,##0.##}" : "{0:0.##}", amount);

    public static string ToStringWithIcon(this MoneyType moneyType, decimal amount, bool groupThousands) =>
        ToString(moneyType, amount, groupThousands) + GetTextIcon(moneyType);

    public static string ToStringWithIconReverse(this MoneyType moneyType, decimal amount, bool groupThousands) =>
        GetTextIcon(moneyType) + ToString(moneyType, amount, groupThousands);
}
