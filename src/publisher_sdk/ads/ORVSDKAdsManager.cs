namespace OrvaneSDK;

/// <summary>The SDK's ads hub over the mediation library: its start, the consent answer, and the five formats behind it.</summary>
public class ORVSDKAdsManager
{
    /// <summary>The end of a start: whether ads are up, the user's consent as the mediation library knows it, and the error.</summary>
    public delegate void OnPrivacyCompleted(bool isSuccess, bool isConsent, Exception? error);

    public static ORVSDKAdsManager SharedInstance() => ORVSDKSingleton<ORVSDKAdsManager>.sharedInstance;

    public static void ResetInstance() => ORVSDKSingleton<ORVSDKAdsManager>.ResetInstance();

    public void InitAds(OnPrivacyCompleted? onCompleted) => onCompleted?.Invoke(false, false, new InvalidOperationException("Ads are not built yet"));

    public void OnPauseChanged(bool paused) { }
}
