namespace Throngway.Services.Web;

/// <summary>Notes the addresses that it is asked to open. An empty one opens nothing.</summary>
public sealed class OfflineUrlOpener : StandIn, IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string address)
    {
        if (!string.IsNullOrWhiteSpace(address)) Respond(() => Opened.Add(address), static () => { });
    }
}
