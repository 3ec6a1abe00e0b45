/*
 * Moves values through three stages: Served is what a fetch would bring, fetched is the copy taken
 * by the last successful fetch, and ActiveValues changes only on activation. A failed fetch leaves
 * both later stages alone.
 */
using System.Text.Json;

namespace Throngway.Services.Cloud;

/// <summary>Serves the setting <c>remoteConfig</c>.</summary>
public sealed class OfflineRemoteConfig : StandIn, IRemoteConfig
{
    private const string Setting = "remoteConfig";

    private Dictionary<string, RemoteValue> fetched = [];

    /// <summary>What the next fetch brings, at first the setting's entries.</summary>
    public Dictionary<string, RemoteValue> Served => field ??= ReadSetting();

    public FetchStatus LastFetchStatus { get; private set; }

    public FetchFailure LastFetchFailure { get; private set; }

    public IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; private set; } = new Dictionary<string, RemoteValue>();

    public Task Fetch(TimeSpan cacheExpiry)
    {
        // Set before responding, so a fetch that is still unanswered reads as pending.
        LastFetchStatus = FetchStatus.Pending;
        return RespondWithTask(Deliver, Refuse);
    }

    /// <summary>
    /// Activating before any successful fetch puts an empty set in force.
    /// </summary>
    public Task Activate() => RespondWithTask(() => ActiveValues = fetched, () => new CloudException("The activation failed"));

    private static Dictionary<string, RemoteValue> ReadSetting() => Application.Settings.Get<Dictionary<string, JsonElement>>(Setting)
        .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(entry => entry.Key, entry => new RemoteValue(TextOf(entry.Value)));

    /// <summary>
    /// Strings lose their quotes and other kinds keep their raw JSON, so true becomes "true", which
    /// RemoteValue can parse.
    /// </summary>
    private static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    private Dictionary<string, RemoteValue> Deliver()
    {
        (LastFetchStatus, LastFetchFailure) = (FetchStatus.Success, FetchFailure.None);
        // Copied so that later edits to Served cannot alter a set already fetched or activated.
        return fetched = new(Served);
    }

    private CloudException Refuse()
    {
        (LastFetchStatus, LastFetchFailure) = (FetchStatus.Failure, FetchFailure.Error);
        return new CloudException("The fetch failed");
    }
}
