namespace Tavix.AdsSystem;

/// <summary>The payload of an ads event: made for one emission, and never changed.</summary>
public abstract class AdsEventData(AdsParameters? parameters)
{
    public readonly AdsParameters? parameters = parameters;

    public string Where => parameters.TryGetWhere();

    public string Reason => parameters.TryGetReason();
}
