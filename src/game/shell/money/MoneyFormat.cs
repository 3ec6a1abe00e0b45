using System.Globalization;

namespace DataSystem.Money;

public static class MoneyFormat
{
    /// <summary>No group separators, and as many fractional digits as the amount carries.</summary>
    public static string Format(decimal amount) => amount.ToString(CultureInfo.CurrentCulture);
}
