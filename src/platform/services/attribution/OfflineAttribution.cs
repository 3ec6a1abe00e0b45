using System.Text.Json;

namespace Throngway.Services.Attribution;

/// <summary>
/// Takes events and revenue and keeps none of them; once started, it reports an organic install. One that fails is lost
/// without a word, as over a bad connection, and a failed start reports a failed attribution.
/// </summary>
public sealed class OfflineAttribution : StandIn, IAttribution
{
    public const string OrganicInstall = """{"af_status":"Organic","af_message":"organic install","is_first_launch":true}""";

    private IConversionDataListener? listener;

    public event Action<string, IReadOnlyDictionary<string, string>?>? EventReceived;

    public string PluginVersion => "6.15.0";

    public bool IsDebug { get; private set; }

    public string? DevKey { get; private set; }

    public int Starts { get; private set; }

    public List<AdRevenueData> Revenues { get; } = [];

    public void SetDebug(bool isDebug) => IsDebug = isDebug;

    public void Initialize(string devKey, string appId, IConversionDataListener? listener) =>
        (DevKey, this.listener) = (devKey, listener);

    public void Start()
    {
        Starts++;
        Respond(() => listener?.OnConversionDataSuccess(OrganicInstall), () => listener?.OnConversionDataFail("Network error"));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) =>
        Respond(() => EventReceived?.Invoke(name, values), static () => { });

    public void LogAdRevenue(AdRevenueData data, IReadOnlyDictionary<string, string>? additionalParameters) =>
        Respond(() => Revenues.Add(data), static () => { });

    public IReadOnlyDictionary<string, object?> ConversionDataToDictionary(string data)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(data)?
                .ToDictionary(entry => entry.Key, entry => (object?)entry.Value.ToString()) ?? [];
        }
        catch (JsonException)
        {
            return new Dictionary<string, object?>();
        }
    }
}
