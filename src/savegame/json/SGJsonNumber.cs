using System.Globalization;

namespace Tavix.SaveGameSystem.Json;

/// <summary>A double, written with 15 significant digits. One that was parsed keeps its token, so that no digit of it is lost.</summary>
public sealed class SGJsonNumber(double number) : SGJson
{
    private readonly string? token;

    internal SGJsonNumber(double number, string token) : this(number) => this.token = token;

    public override string AsText => token ?? ValueText.OfNumber(number);

    public override double AsDouble => number;

    private protected override NumberStyles DecimalStyles => NumberStyles.Float;

    internal static bool TryParseToken(string token, out double number)
    {
        if (!double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out number)) return false;
        // Rounding to 15 digits carries the largest doubles just past the range. Digits always stood for a finite number.
        if (double.IsInfinity(number) && char.IsAsciiDigit(token[^1])) number = double.CopySign(double.MaxValue, number);
        return true;
    }
}
