/*
 * Plays the attribution service in memory: setters store what they are given for reading back,
 * while Start, SendEvent and LogAdRevenue each hand Respond one action for success and one for
 * failure. Initialize has to come before Start, because the install's outcome goes to the listener
 * stored there. Conversion texts such as OrganicInstall can then be read with
 * ConversionDataToDictionary.
 */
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

    public event Action<int, string?>? RequestResponse;

    public event Action<int, string?>? InAppResponse;

    public string PluginVersion => "6.15.0";

    public bool IsDebug { get; private set; }

    public string? DevKey { get; private set; }

    public int Starts { get; private set; }

    public List<AdRevenueData> Revenues { get; } = [];

    /// <summary>The additional parameters of each revenue, in the same order.</summary>
    public List<IReadOnlyDictionary<string, string>?> RevenueParameters { get; } = [];

    public bool IsStopped { get; private set; }

    public string? AppId { get; private set; }

    public AttributionConsent? Consent { get; private set; }

    public string? CustomerUserId { get; private set; }

    public IReadOnlyDictionary<string, string>? AdditionalData { get; private set; }

    /// <summary>How many handlers listen to the two response notifications.</summary>
    public int ResponseListeners => (RequestResponse?.GetInvocationList().Length ?? 0) + (InAppResponse?.GetInvocationList().Length ?? 0);

    public void SetDebug(bool isDebug) => IsDebug = isDebug;

    public void Initialize(string devKey, string appId, IConversionDataListener? listener) =>
        (DevKey, AppId, this.listener) = (devKey, appId, listener);

    /// <summary>
    /// The count rises before the outcome is decided, so failed starts are included. The listener
    /// field is read only when the outcome runs, and a null listener hears nothing.
    /// </summary>
    public void Start()
    {
        Starts++;
        Respond(() => listener?.onConversionDataSuccess(OrganicInstall), () => listener?.onConversionDataFail("Network error"));
    }

    public void Stop(bool isStopped) => IsStopped = isStopped;

    public void SetConsentData(AttributionConsent consent) => Consent = consent;

    public void SetCustomerUserId(string userId) => CustomerUserId = userId;

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => AdditionalData = data;

    /// <summary>
    /// On success EventReceived is raised before the 200 response, so a response handler can rely
    /// on the event having been seen. On failure only InAppResponse is raised, with status 0.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => Respond(() =>
    {
        EventReceived?.Invoke(name, values);
        InAppResponse?.Invoke(200, null);
    }, () => InAppResponse?.Invoke(0, "Network error"));

    public void LogAdRevenue(AdRevenueData data, IReadOnlyDictionary<string, string>? additionalParameters) =>
        Respond(() =>
        {
            // Both lists grow together, and null parameters are added as null, so an index means
            // the same report in each.
            Revenues.Add(data);
            RevenueParameters.Add(additionalParameters);
        }, static () => { });

    public IReadOnlyDictionary<string, object?> ConversionDataToDictionary(string data)
    {
        try
        {
            // Each value becomes text, whatever its JSON kind: in OrganicInstall, true turns into
            // "True". The JSON literal null gives an empty dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(data)?
                .ToDictionary(entry => entry.Key, entry => (object?)entry.Value.ToString()) ?? [];
        }
        catch (JsonException)
        {
            // Malformed JSON, or JSON that is not an object, also reads as empty.
            return new Dictionary<string, object?>();
        }
    }
}
