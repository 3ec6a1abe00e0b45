using System.Globalization;
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>One network that takes part in mediation.</summary>
public class ORVSDKMediatedNetworkInfo(string? name, string? adapterClassName, string? adapterVersion, string? sdkVersion,
    int initializationStatus)
{
    private const int NotInitialized = -4;

    public string Name { get; set; } = name ?? "";

    public string AdapterClassName { get; set; } = adapterClassName ?? "";

    public string AdapterVersion { get; set; } = adapterVersion ?? "";

    public string SdkVersion { get; set; } = sdkVersion ?? "";

    /// <summary>The library's own code, from -4 (not started) to 1 (started).</summary>
    public int InitializationStatus { get; set; } = initializationStatus;

    public static ORVSDKMediatedNetworkInfo FromObject(MediationNetworkInfo? network) => network is null
        ? new ORVSDKMediatedNetworkInfo(null, null, null, null, NotInitialized)
        : new ORVSDKMediatedNetworkInfo(network.Name, network.AdapterClassName, network.AdapterVersion, network.SdkVersion,
            network.InitializationStatus);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "[ORVSDKMediatedNetworkInfo Name: {0}, AdapterClassName: {1}, AdapterVersion: {2}, SdkVersion: {3}, InitializationStatus: {4}]",
        Name, AdapterClassName, AdapterVersion, SdkVersion, InitializationStatus);
}
