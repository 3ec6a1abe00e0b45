namespace Tavix.AdsSystem;

/// <summary>The events that belong to no one format.</summary>
public sealed class AdsManagerEvents
{
    /// <summary>One paid impression. A network may emit it from any thread.</summary>
    public readonly Subject<OnAdsPaidData> OnAdsPaid = Subject<OnAdsPaidData>.ProcessWide();

    internal AdsManagerEvents() { }
}
