namespace Tavix.AdsSystem;

/// <summary>What a show condition is told about the request.</summary>
public sealed class CallerData(AdsParameters? parameters = null)
{
    /// <summary>False when the caller only asks whether an ad could show.</summary>
    public bool isCalledByShow;

    public AdsParameters? parameters = parameters;

    public string Where => parameters.TryGetWhere();

    public string Reason => parameters.TryGetReason();
}
