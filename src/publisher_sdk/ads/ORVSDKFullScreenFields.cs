namespace OrvaneSDK;

/// <summary>Where in the callback holder each report of an interstitial or rewarded format goes.</summary>
internal sealed record ORVSDKFullScreenFields(
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Loaded,
    Func<ORVSDKDelegate, Action<string, ORVSDKErrorInfo>?> LoadFailed,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Displayed,
    Func<ORVSDKDelegate, Action<string, ORVSDKErrorInfo, ORVSDKAdInfo>?> FailedToDisplay,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Clicked,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> RevenuePaid,
    Func<ORVSDKDelegate, Action<string, ORVSDKAdInfo>?> Hidden,
    Func<ORVSDKDelegate, Action<string, ORVSDKReward, ORVSDKAdInfo>?>? ReceivedReward = null);
