namespace OrvaneSDK;

/// <summary>
/// Fans every tracking call out to the trackers that the configuration asks for, each shielded from the others' failures, and
/// builds the SDK's standard events.
/// </summary>
public sealed class ORVSDKTrackingManager : ORVSDKTrackingProtocol
{
    private const string Prefix = "[TrackingManager] - ";
    private const string Unknown = "unknown";

    private readonly Dictionary<ORVSDKTracker, ORVSDKTrackingProtocol> _trackersDict = [];
    private bool _isInitialized;

    public static ORVSDKTrackingManager SharedInstance() => ORVSDKSingleton<ORVSDKTrackingManager>.sharedInstance;

    /// <summary>Stops the trackers and lets go of what they attached to, then drops the hub.</summary>
    public static void ResetInstance()
    {
        if (ORVSDKSingleton<ORVSDKTrackingManager>.instance is { } hub)
        {
            hub.StopTrack();
            foreach (ORVSDKTrackingProtocol tracker in hub._trackersDict.Values) tracker.Detach();
        }
        ORVSDKSingleton<ORVSDKTrackingManager>.ResetInstance();
    }

    internal bool IsInitialized => _isInitialized;

    internal IReadOnlyDictionary<ORVSDKTracker, ORVSDKTrackingProtocol> Trackers => _trackersDict;

    public override void Init(bool isConsent)
    {
        if (_isInitialized)
        {
            ORVSDKLogger.LogWarning(Prefix + "Đã khởi tạo trước đó: Không thực hiện lại!");
            return;
        }
        try
        {
            ORVSDKPlatformConfigObject config = ORVSDKConfigObject.GetPlatformConfigObject();
            Store(ORVSDKTracker.Firebase, new ORVSDKFirebaseTrackingManager(), isConsent);
            if (!string.IsNullOrEmpty(config.appsflyer_configs.dev_key))
            {
                var attribution = new ORVSDKAppsflyerTrackingManager
                {
                    devKey = config.appsflyer_configs.dev_key,
                    appId = config.appsflyer_configs.app_id,
                };
                Store(ORVSDKTracker.Appsflyer, attribution, isConsent);
            }
            if (!string.IsNullOrEmpty(config.facebook_configs.app_id))
                Store(ORVSDKTracker.Facebook, new ORVSDKFacebookTrackingManager(), isConsent);
            _isInitialized = _trackersDict.Count > 0;
            if (_isInitialized) ORVSDKLogger.Log(Prefix + $"Khởi tạo thành công: Với {_trackersDict.Count} tracker");
            else ORVSDKLogger.LogWarning(Prefix + "Không có tracker: Vui lòng kiểm tra cấu hình SDK!");
        }
        catch (Exception exception)
        {
            _isInitialized = false;
            ORVSDKLogger.LogError(Prefix + "Khởi tạo thất bại: " + exception.Message);
        }
    }

    public override void StartTrack() => FanOut(nameof(StartTrack), static tracker => tracker.StartTrack());

    public override void PauseTrack() => FanOut(nameof(PauseTrack), static tracker => tracker.PauseTrack());

    public override void StopTrack() => FanOut(nameof(StopTrack), static tracker => tracker.StopTrack());

    public override void SaveUserId(string? userId) => FanOut(nameof(SaveUserId), tracker => tracker.SaveUserId(userId), userId);

    public override void SaveUserProperty(int currentLevel, int iapCount, string? currentMode) =>
        FanOut(nameof(SaveUserProperty), tracker => tracker.SaveUserProperty(currentLevel, iapCount, currentMode), currentMode);

    public override void TrackEvent(string? eventName, Dictionary<string, object?>? eventParams)
    {
        if (RefusesEvent(eventName)) return;
        FanOut(nameof(TrackEvent), tracker => tracker.TrackEvent(eventName, eventParams ?? []));
    }

    public override void TrackPurchase(Dictionary<string, object?>? eventParams) =>
        FanOut(nameof(TrackPurchase), tracker => tracker.TrackPurchase(eventParams ?? []));

    public override void TrackAdImpression(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue) =>
        FanOut(nameof(TrackAdImpression), tracker =>
            tracker.TrackAdImpression(adUnitId, eventParams ?? [], monetization, mediation, currency, revenue), adUnitId, monetization,
            currency);

    public override void TrackAdRevenueSdk(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue) =>
        FanOut(nameof(TrackAdRevenueSdk), tracker =>
            tracker.TrackAdRevenueSdk(adUnitId, eventParams ?? [], monetization, mediation, currency, revenue), adUnitId, monetization,
            currency);

    public void TrackEvent(string? eventName, Dictionary<string, object?>? eventParams, ORVSDKTracker tracker)
    {
        if (RefusesEvent(eventName) || Find(tracker, eventName!) is not { } found) return;
        found.TrackEvent(eventName, eventParams ?? []);
    }

    public void TrackAdImpression(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue, ORVSDKTracker tracker)
    {
        if (Refuses(nameof(TrackAdImpression), adUnitId, monetization, currency)) return;
        Find(tracker, nameof(TrackAdImpression))?.TrackAdImpression(adUnitId, eventParams ?? [], monetization, mediation, currency, revenue);
    }

    public void TrackAdRevenueSdk(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue, ORVSDKTracker tracker)
    {
        if (Refuses(nameof(TrackAdRevenueSdk), adUnitId, monetization, currency)) return;
        Find(tracker, nameof(TrackAdRevenueSdk))?.TrackAdRevenueSdk(adUnitId, eventParams ?? [], monetization, mediation, currency, revenue);
    }

    public void DefaultTrackLevelStart(int level, int playIndex, int loseIndex, string? playMode)
    {
        if (Refuses(nameof(DefaultTrackLevelStart), playMode)) return;
        TrackEvent("level_start", new()
        {
            ["level"] = level,
            ["play_index"] = playIndex,
            ["lose_index"] = loseIndex,
            ["play_mode"] = playMode,
        });
    }

    public void DefaultTrackLevelEnd(int level, string? playMode, int playIndex, int loseIndex, string? difficulty, int playDuration,
        ORVSDKResultEnum result)
    {
        if (Refuses(nameof(DefaultTrackLevelEnd), playMode, difficulty)) return;
        TrackEvent("level_end", new()
        {
            ["level"] = level,
            ["play_mode"] = playMode,
            ["play_index"] = playIndex,
            ["lose_index"] = loseIndex,
            ["difficulty"] = difficulty,
            ["play_duration"] = playDuration,
            ["result"] = ResultText(result),
        });
    }

    public void DefaultTrackEarnResource(string? resourceType, string? resourceName, int resourceAmount, string? placement)
    {
        if (Refuses(nameof(DefaultTrackEarnResource), resourceType, resourceName, placement)) return;
        TrackEvent("earn_resource", new()
        {
            ["resource_type"] = resourceType,
            ["resource_name"] = resourceName,
            ["resource_amount"] = resourceAmount,
            ["placement"] = placement,
        });
    }

    public void DefaultTrackSpendResource(string? resourceType, string? resourceName, int resourceAmount, string? reasonSpend,
        string? placement)
    {
        if (Refuses(nameof(DefaultTrackSpendResource), resourceType, resourceName, reasonSpend, placement)) return;
        TrackEvent("spend_resource", new()
        {
            ["resource_type"] = resourceType,
            ["resource_name"] = resourceName,
            ["resource_amount"] = resourceAmount,
            ["reason_spend"] = reasonSpend,
            ["placement"] = placement,
        });
    }

    public void DefaultTrackIapRevenueSdk(string? playMode, string? currency, string? productId, float priceLocal)
    {
        if (Refuses(nameof(DefaultTrackIapRevenueSdk), playMode, currency, productId)) return;
        TrackEvent("iap_revenue_sdk", new()
        {
            ["play_mode"] = playMode,
            ["currency"] = currency,
            ["product_id"] = productId,
            ["price_local"] = priceLocal,
        });
    }

    public void DefaultTrackTutAction(string? actionName, int actionIndex)
    {
        if (Refuses(nameof(DefaultTrackTutAction), actionName)) return;
        TrackEvent("tut_action", new() { ["action_name"] = actionName, ["action_index"] = actionIndex });
    }

    public void DefaultTrackLoadingFinish(string? placement, bool isLoad, long loadTime)
    {
        if (Refuses(nameof(DefaultTrackLoadingFinish), placement)) return;
        TrackEvent("loading_finish", new() { ["placement"] = placement, ["is_load"] = isLoad, ["load_time"] = loadTime });
    }

    public void DefaultTrackAdImpression(ORVSDKAdInfo? adInfo, int level, string? location) =>
        DefaultTrackAd(nameof(DefaultTrackAdImpression), adInfo, level, location, TrackAdImpression);

    public void DefaultTrackAdRevenueSdk(ORVSDKAdInfo? adInfo, int level, string? location) =>
        DefaultTrackAd(nameof(DefaultTrackAdRevenueSdk), adInfo, level, location, TrackAdRevenueSdk);

    internal static string ResultText(ORVSDKResultEnum result) => result switch
    {
        ORVSDKResultEnum.Win => "win",
        ORVSDKResultEnum.Lose or ORVSDKResultEnum.Quit => "lose",
        ORVSDKResultEnum.Exit => "exit",
        ORVSDKResultEnum.Skip => "skip",
        ORVSDKResultEnum.Restart => "restart",
        _ => Unknown,
    };

    private delegate void SingleTrackerAdCall(string? adUnitId, Dictionary<string, object?>? eventParams, string? monetization,
        ORVSDKMediationNetwork mediation, string? currency, double revenue, ORVSDKTracker tracker);

    private void DefaultTrackAd(string operation, ORVSDKAdInfo? adInfo, int level, string? location, SingleTrackerAdCall send)
    {
        if (Refuses(operation)) return;
        if (adInfo is null)
        {
            ORVSDKLogger.LogWarning(Prefix + "Input không hợp lệ: adInfo không được null!");
            return;
        }
        if (Refuses(operation, location)) return;
        string adUnit = adInfo.AdUnitIdentifier ?? Unknown, network = adInfo.NetworkName ?? Unknown;
        string format = adInfo.AdFormat ?? Unknown;
        Dictionary<string, object?> parameters = new()
        {
            ["ad_platform"] = "AppLovin",
            ["ad_source"] = network,
            ["ad_unit_name"] = adUnit,
            ["ad_format"] = format,
            ["value"] = adInfo.Revenue,
            ["currency"] = "USD",
            ["level"] = level,
            ["location"] = location,
        };
        send(adUnit, parameters, network, ORVSDKMediationNetwork.ApplovinMax, "USD", adInfo.Revenue, ORVSDKTracker.Firebase);
        send(adUnit, parameters, network, ORVSDKMediationNetwork.ApplovinMax, "USD", adInfo.Revenue, ORVSDKTracker.Facebook);
        Dictionary<string, object?> attribution = new(parameters)
        {
            ["placement"] = adInfo.Placement ?? Unknown,
            ["ad_type"] = format,
            ["ad_unit"] = adUnit,
        };
        send(adUnit, attribution, network, ORVSDKMediationNetwork.ApplovinMax, "USD", adInfo.Revenue, ORVSDKTracker.Appsflyer);
    }

    private void Store(ORVSDKTracker key, ORVSDKTrackingProtocol tracker, bool isConsent)
    {
        tracker.Init(isConsent);
        _trackersDict[key] = tracker;
    }

    private bool Refuses(string operation, params string?[] texts)
    {
        if (!_isInitialized)
        {
            ORVSDKLogger.LogWarning(Prefix + $"Chưa khởi tạo: Không thể gọi {operation}!");
            return true;
        }
        if (!texts.Any(string.IsNullOrEmpty)) return false;
        ORVSDKLogger.LogWarning(Prefix + $"Input không hợp lệ: Input cho {operation} không được để trống hoặc null!");
        return true;
    }

    private bool RefusesEvent(string? eventName)
    {
        if (Refuses(nameof(TrackEvent))) return true;
        if (!string.IsNullOrEmpty(eventName)) return false;
        ORVSDKLogger.LogWarning(Prefix + "Event name không hợp lệ: Tên sự kiện không được để trống hoặc null!");
        return true;
    }

    private ORVSDKTrackingProtocol? Find(ORVSDKTracker tracker, string eventName)
    {
        if (_trackersDict.TryGetValue(tracker, out ORVSDKTrackingProtocol? found)) return found;
        ORVSDKLogger.LogWarning(Prefix + $"Tracker không tồn tại: Tracker {tracker} không tồn tại để track event: {eventName}");
        return null;
    }

    /// <summary>Runs the call on every tracker in the order they were stored; one that throws costs only its own share.</summary>
    private void FanOut(string operation, Action<ORVSDKTrackingProtocol> call, params string?[] texts)
    {
        if (Refuses(operation, texts)) return;
        foreach (ORVSDKTrackingProtocol tracker in _trackersDict.Values.ToList())
        {
            try
            {
                call(tracker);
            }
            catch (Exception exception)
            {
                ORVSDKLogger.LogError(Prefix + $"Lỗi thực thi: Lỗi khi thực thi {operation} trên tracker: {exception.Message}");
            }
        }
    }
}
