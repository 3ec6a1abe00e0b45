namespace OrvaneSDK;

/// <summary>
/// What the three trackers share: they refuse every call until started, test their texts, and drop repeated ad reports. Each
/// subclass only turns the calls that pass into its service's own.
/// </summary>
public abstract class ORVSDKBaseTracker : ORVSDKTrackingProtocol
{
    private const string AdNotInitializedText = "Chưa khởi tạo: Không thể track ad revenue!";

    protected bool _isInitialized;
    protected readonly Dictionary<string, float> _impressionCache = [];
    protected float _impressionCooldown = 1.0f;
    private ORVSDKImpressionCache? cache;

    internal bool IsInitialized => _isInitialized;

    /// <summary>The log prefix, such as "[Firebase] - ".</summary>
    protected abstract string Prefix { get; }

    protected abstract string PurchaseEventName { get; }

    public override void StartTrack()
    {
        if (!Refuses("bắt đầu track!")) OnStartTrack();
    }

    public override void PauseTrack()
    {
        if (!Refuses("tạm dừng track!")) ORVSDKLogger.Log(Prefix + "PauseTrack");
    }

    public override void StopTrack()
    {
        if (!Refuses("dừng track!")) OnStopTrack();
    }

    public override void SaveUserId(string? userId)
    {
        if (Refuses("lưu userId!")) return;
        if (string.IsNullOrEmpty(userId)) ORVSDKLogger.LogWarning(Prefix + "UserId trống: Không thể lưu!");
        else SendUserId(userId);
    }

    public override void SaveUserProperty(int currentLevel, int iapCount, string? currentMode)
    {
        if (Refuses("lưu user property!")) return;
        if (string.IsNullOrEmpty(currentMode)) ORVSDKLogger.LogWarning(Prefix + "CurrentMode trống: Không thể lưu!");
        else SendUserProperty(currentLevel.ToString(System.Globalization.CultureInfo.InvariantCulture),
            iapCount.ToString(System.Globalization.CultureInfo.InvariantCulture), currentMode);
    }

    public override void TrackEvent(string? eventName, Dictionary<string, object?>? eventParams)
    {
        if (Refuses("track event!")) return;
        if (string.IsNullOrEmpty(eventName)) ORVSDKLogger.LogWarning(Prefix + "Event name trống: Không thể track!");
        else SendEvent(eventName, eventParams);
    }

    public override void TrackPurchase(Dictionary<string, object?>? eventParams) => TrackEvent(PurchaseEventName, eventParams);

    public override void TrackAdImpression(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue)
    {
        if (AdmitsAd(nameof(TrackAdImpression), adUnitId, monetization, currency) is { } network)
            SendAdImpression(adUnitId!, eventParams, network, mediation, currency!, revenue);
    }

    public override void TrackAdRevenueSdk(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue)
    {
        if (AdmitsAd(nameof(TrackAdRevenueSdk), adUnitId, monetization, currency) is { } network)
            SendAdRevenue(adUnitId!, eventParams, network, mediation, currency!, revenue);
    }

    protected virtual void OnStartTrack() => ORVSDKLogger.Log(Prefix + "StartTrack");

    protected virtual void OnStopTrack() => ORVSDKLogger.Log(Prefix + "StopTrack");

    protected virtual void SendUserId(string userId) => ORVSDKLogger.Log(Prefix + "SaveUserId");

    protected virtual void SendUserProperty(string currentLevel, string iapCount, string currentMode) =>
        ORVSDKLogger.Log(Prefix + "SaveUserProperty");

    protected abstract void SendEvent(string eventName, Dictionary<string, object?>? eventParams);

    /// <param name="network">The network's name as this service knows it.</param>
    protected abstract void SendAdImpression(string adUnitId, Dictionary<string, object?>? eventParams, string network,
        ORVSDKMediationNetwork mediation, string currency, double revenue);

    protected virtual void SendAdRevenue(string adUnitId, Dictionary<string, object?>? eventParams, string network,
        ORVSDKMediationNetwork mediation, string currency, double revenue) =>
        TrackEvent("ad_revenue_sdk", eventParams);

    /// <summary>The network name that this service is told, and that keys the impression cache.</summary>
    protected virtual string NetworkNameFor(string monetization) => monetization;

    /// <summary>A copy of the parameters with the four revenue fields set, later ones overwriting earlier ones of the same key.</summary>
    protected static Dictionary<string, object?> WithRevenue(Dictionary<string, object?>? eventParams, string network, object mediation,
        string currency, double revenue) =>
        new(eventParams ?? [])
        {
            ["monetization"] = network,
            ["mediation"] = mediation,
            ["currency"] = currency,
            ["revenue"] = revenue,
        };

    private bool Refuses(string action)
    {
        if (_isInitialized) return false;
        ORVSDKLogger.LogWarning(Prefix + "Chưa khởi tạo: Không thể " + action);
        return true;
    }

    private string? AdmitsAd(string operation, string? adUnitId, string? monetization, string? currency)
    {
        string? refusal = !_isInitialized ? AdNotInitializedText
            : string.IsNullOrEmpty(adUnitId) ? "AdUnitId trống: Không thể track!"
            : string.IsNullOrEmpty(monetization) ? "Monetization trống: Không thể track!"
            : string.IsNullOrEmpty(currency) ? "Currency trống: Không thể track!"
            : null;
        if (refusal != null)
        {
            ORVSDKLogger.LogWarning(Prefix + refusal);
            return null;
        }
        string network = NetworkNameFor(monetization!);
        cache ??= new ORVSDKImpressionCache(_impressionCache, _impressionCooldown);
        if (cache.Admit(operation, network, adUnitId!, out string key) is null)
        {
            ORVSDKLogger.Log(Prefix + "Impression trùng lặp: " + key);
            return null;
        }
        return network;
    }
}
