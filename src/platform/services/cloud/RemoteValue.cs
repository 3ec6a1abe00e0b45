using System.Globalization;

namespace Throngway.Services.Cloud;

/// <summary>A remote value is a text. A reading that the text does not fit throws.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool AsBool() => Text switch { "1" => true, "0" => false, _ => bool.Parse(Text) };

    public long AsLong() => long.Parse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public double AsDouble() => double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
