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

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AdRevenueData data, IReadOnlyDictionary<string, string>? additionalParameters);

    /// <summary>Reads the JSON object of a conversion callback.</summary>
    IReadOnlyDictionary<string, object?> ConversionDataToDictionary(string data);
}
