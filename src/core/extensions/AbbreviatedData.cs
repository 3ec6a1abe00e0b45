using System.Globalization;

namespace Tavix.Extensions;

/// <summary>A row of the short-form table: amounts from <see cref="number"/> upward are written with its symbol.</summary>
public sealed class AbbreviatedData
{
    public readonly BigInteger number;
    public readonly string symbol = "";

    public AbbreviatedData() { }

    public AbbreviatedData(string number, string symbol) =>
        (this.number, this.symbol) = (BigInteger.Parse(number, CultureInfo.InvariantCulture), symbol);
}
