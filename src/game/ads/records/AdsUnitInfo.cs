namespace Tavix.AdsSystem;

/// <summary>What a network reports about a served ad. Any of it may be missing.</summary>
public sealed class AdsUnitInfo
{
    public string? networkName;
    public string? unitId;
    public double revenue;
    public string? currency;
    public string? precision;
}

/// <summary>The base of a network's own details of a failure.</summary>
public class AdsUnitErrorInfo;
