using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tavix.SaveGameSystem.Json;

/// <summary>
/// A JSON value as save records hold it. The library's JSON will not do here: records escape less, round numbers to 15 digits
/// and may hold NaN and the infinities. Reading a value as another kind never fails; it gives nothing, the empty text or 0.
/// </summary>
public abstract class SGJson : SGJsonNode
{
    private protected SGJson() { }

    /// <summary>A string's content, or the token of a number or literal. Empty for an object or array.</summary>
    public virtual string AsText => "";

    public sealed override string Value => AsText;

    public virtual double AsDouble => SGJsonNumber.TryParseToken(AsText, out double number) ? number : 0;

    public float AsFloat => (float)AsDouble;

    /// <summary>Truncated toward zero, and held within the type's range.</summary>
    public int AsInt => (int)AsDouble;

    /// <summary>Truncated toward zero, and held within the type's range. Plain digits are read exactly, even past a double's reach.</summary>
    public sealed override long AsLong =>
        long.TryParse(AsText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long exact) ? exact : (long)AsDouble;

    /// <summary>Keeps the scale of the text: "-12.50" has two decimals.</summary>
    public sealed override decimal AsDecimal => decimal.TryParse(AsText, DecimalStyles, CultureInfo.InvariantCulture, out decimal number) ? number : 0;

    private protected virtual NumberStyles DecimalStyles => NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign;

    public override SGJson? this[string key] => null;

    public static implicit operator SGJson(string text) => new SGJsonString(text);

    public static implicit operator SGJson(double number) => new SGJsonNumber(number);

    /// <exception cref="FormatException">The text is not JSON; the message says where.</exception>
    public static SGJson Parse(string text) => SGJsonParser.Parse(text);

    public static bool TryParse(string text, [NotNullWhen(true)] out SGJson? value)
    {
        try
        {
            value = Parse(text);
        }
        catch (FormatException)
        {
            value = null;
        }
        return value != null;
    }

    /// <summary>The compact text, exactly as it is stored.</summary>
    public sealed override string ToString()
    {
        var text = new StringBuilder();
        WriteTo(text);
        return text.ToString();
    }

    internal virtual void WriteTo(StringBuilder text) => text.Append(AsText);
}
