namespace Tavix.AdsSystem;

/// <summary>The ids of the ad networks that a store build declares for install attribution.</summary>
public sealed class SKAdNetworkSetting
{
    public const string ResourcePath = "Tavix/AdsSystem/SkAdNetwork Setting";

    public List<string> listSkAdNetworkId = [];

    /// <summary>Null, after a log, when the build has no such asset. The resource package keeps the one it has loaded.</summary>
    public static SKAdNetworkSetting? Instance
    {
        get
        {
            SKAdNetworkSetting? setting = Resources.Load<SKAdNetworkSetting>(ResourcePath);
            if (setting == null) Log.Error($"SKAdNetworkSetting not exist at path: {ResourcePath}");
            return setting;
        }
    }
}
