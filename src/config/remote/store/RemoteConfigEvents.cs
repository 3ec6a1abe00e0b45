using Tavix.RxSystem;

namespace Tavix.RemoteConfigSystem.Event;

public sealed class RemoteConfigEvents
{
    /// <summary>Answers may have changed: after a successful fetch, a lock, an unlock or an edit of the defaults.</summary>
    public readonly Subject OnConfigChanged = new();
}
