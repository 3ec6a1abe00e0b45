namespace OrvaneSDK;

/// <summary>Where in the callback holder each report of a banner or medium-rectangle format goes.</summary>
internal sealed record ORVSDKPanelFields(
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Loaded,
    Func<ORVSDKDelegate, Action<string, ORVSDKErrorInfo>?> LoadFailed,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Clicked,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> RevenuePaid,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Expanded,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Collapsed);
