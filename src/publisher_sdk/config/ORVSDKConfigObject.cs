using System.Text.Json;
using Throngway.Engine.Hosting;

namespace OrvaneSDK;

/// <summary>
/// The SDK's identifiers and keys, read once a process from the packaged text "orvane-sdk-service". Every accessor reads the
/// android block, whatever the platform. A missing or unreadable resource gives empty values, never an error to the caller.
/// </summary>
public class ORVSDKConfigObject
{
    public const string ResourcePath = "orvane-sdk-service";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private static ORVSDKConfigObject? _orvaneSDKConfig;

    public ORVSDKPlatformConfigObject ios = new();
    public ORVSDKPlatformConfigObject android = new();

    static ORVSDKConfigObject() => ProcessState.OnReset(() => _orvaneSDKConfig = null);

    /// <summary>Packs the resource that ships with the SDK: a placeholder mediation key, no app-open ads, no web service.</summary>
    public static void AddResource(GameSetup setup) => setup.Resources.Add(ResourcePath, ShippedResource);

    public static ORVSDKConfigObject LoadConfigFromJsonFile()
    {
        if (_orvaneSDKConfig != null) return _orvaneSDKConfig;
        _orvaneSDKConfig = new ORVSDKConfigObject();
        if (Resources.Load<TextAsset>(ResourcePath) is not { } resource)
        {
            _orvaneSDKConfig = new ORVSDKConfigObject();
            Log.Error($"Không tìm thấy file: {ResourcePath}.json");
            return _orvaneSDKConfig;
        }
        try
        {
            ORVSDKConfigObject read = string.IsNullOrWhiteSpace(resource.Text)
                ? new ORVSDKConfigObject()
                : JsonSerializer.Deserialize<ORVSDKConfigObject>(resource.Text, Json) ?? new ORVSDKConfigObject();
            (read.ios ??= new()).Complete();
            (read.android ??= new()).Complete();
            _orvaneSDKConfig = read;
        }
        catch (Exception exception)
        {
            Log.Info("Exception read orvane-sdk-service json: " + exception);
        }
        return _orvaneSDKConfig;
    }

    public static ORVSDKPlatformConfigObject GetPlatformConfigObject() => LoadConfigFromJsonFile().android;

    public static string GetBaseUrl() => LoadConfigFromJsonFile().android.base_api_domain;

    public static string GetXAppKey() => LoadConfigFromJsonFile().android.app_key;

    private static TextAsset? ShippedResource()
    {
        using Stream? stream = typeof(ORVSDKConfigObject).Assembly.GetManifestResourceStream(ResourcePath + ".json");
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return new TextAsset(reader.ReadToEnd());
    }
}
