namespace Throngway.Services.Attribution;

/// <summary>The service that ties installs and revenue to the campaigns which brought them. For the main thread.</summary>
public interface IAttribution
{
    /// <summary>The version of the library, for logs.</summary>
    string PluginVersion { get; }

    void SetDebug(bool isDebug);

    /// <param name="listener">Told of the install's attribution once the service has started; null for none.</param>
    void Initialize(string devKey, string appId, IConversionDataListener? listener);

    /// <summary>Begins the work of a started service.</summary>
    void Start();

    /// <summary>Stopped, the service sends nothing until it is told false again.</summary>
    void Stop(bool isStopped);

    /// <summary>Tells the service the law that covers the user and what the user agreed to.</summary>
    void SetConsentData(AttributionConsent consent);

    void SetCustomerUserId(string userId);

    /// <summary>Values sent along with every later report.</summary>
    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    /// <summary>The status code and error text of each request that the service sent, and of each in-app event.</summary>
    event Action<int, string?>? RequestResponse;

    event Action<int, string?>? InAppResponse;

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AdRevenueData data, IReadOnlyDictionary<string, string>? additionalParameters);

    /// <summary>Reads the JSON object of a conversion callback.</summary>
    IReadOnlyDictionary<string, object?> ConversionDataToDictionary(string data);
}
