namespace Throngway.Services.Attribution;

/// <summary>Takes in-app events and keeps none of them. One that fails is lost without a word, as over a bad connection.</summary>
public sealed class OfflineAttribution : StandIn, IAttribution
{
    public event Action<string, IReadOnlyDictionary<string, string>?>? EventReceived;

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) =>
        Respond(() => EventReceived?.Invoke(name, values), static () => { });
}
