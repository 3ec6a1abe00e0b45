/*
 * Forwards the facade's ad calls to the ads hub once they pass a guard. AdsUp tests the flag that
 * the start-up half of this class sets when the hub has answered, and its second form also tests
 * the ad unit id. A refused call is logged and dropped, not kept for later. Creating a banner or
 * MREC also translates the SDK's position into the mediation library's.
 */
using Throngway.Services.Mediation;

namespace OrvaneSDK;

/// <summary>The facade's ad calls: each needs the ads hub up, and all but the two creations an ad unit id.</summary>
public sealed partial class ORVSDKManager
{
    private const string EmptyAdUnit = "AdUnitId trống, không thể hiển thị!";

    public void CreateBanner(string? adUnitId, Color backgroundColor, ORVSDKBannerPosition position)
    {
        if (AdsUp("tạo banner")) _adsManager.CreateBanner(adUnitId, backgroundColor, ToMaxBannerPosition(position));
    }

    public void ShowBanner(string? adUnitId)
    {
        if (AdsUp("hiển thị banner", adUnitId)) _adsManager.ShowBanner(adUnitId);
    }

    public void HideBanner(string? adUnitId)
    {
        if (AdsUp("ẩn banner", adUnitId)) _adsManager.HideBanner(adUnitId);
    }

    public void DestroyBanner(string? adUnitId)
    {
        if (AdsUp("hủy banner", adUnitId)) _adsManager.DestroyBanner(adUnitId);
    }

    public void CreateMRec(string? adUnitId, Color backgroundColor, ORVSDKMRecPosition position)
    {
        if (AdsUp("tạo MREC")) _adsManager.CreateMRec(adUnitId, backgroundColor, ToMaxMRecPosition(position));
    }

    public void ShowMRec(string? adUnitId)
    {
        if (AdsUp("hiển thị MREC", adUnitId)) _adsManager.ShowMRec(adUnitId);
    }

    public void HideMRec(string? adUnitId)
    {
        if (AdsUp("ẩn MREC", adUnitId)) _adsManager.HideMRec(adUnitId);
    }

    public void DestroyMRec(string? adUnitId)
    {
        if (AdsUp("hủy MREC", adUnitId)) _adsManager.DestroyMRec(adUnitId);
    }

    public void LoadInterstitial(string? adUnitId)
    {
        if (AdsUp("load interstitial", adUnitId)) _adsManager.LoadInterstitial(adUnitId);
    }

    public void ShowInterstitial(string? adUnitId)
    {
        if (AdsUp("hiển thị interstitial", adUnitId)) _adsManager.ShowInterstitial(adUnitId);
    }

    /// <summary>
    /// False covers three cases: ads are not up, the id is empty, or the hub has no ad ready. In
    /// the first two the hub is not asked.
    /// </summary>
    public bool HasInterstitial(string? adUnitId) => AdsUp("kiểm tra interstitial", adUnitId) && _adsManager.HasInterstitial(adUnitId);

    public void LoadRewardedAd(string? adUnitId)
    {
        if (AdsUp("load rewarded ad", adUnitId)) _adsManager.LoadRewardedAd(adUnitId);
    }

    public void ShowRewardedAd(string? adUnitId)
    {
        if (AdsUp("hiển thị rewarded ad", adUnitId)) _adsManager.ShowRewardedAd(adUnitId);
    }

    public bool HasRewardedAd(string? adUnitId) => AdsUp("kiểm tra rewarded ad", adUnitId) && _adsManager.HasRewardedAd(adUnitId);

    public void ShowDebugScreen()
    {
        // Takes no ad unit, so only the hub's state is checked.
        if (AdsUp("hiển thị debug screen")) _adsManager.ShowDebugScreen();
    }

    /// <summary>
    /// The library's place of the same name; the library numbers its places in an order of its own, so they are matched by
    /// name, not by number. A value outside the nine is the bottom centre.
    /// </summary>
    public static MediationViewPosition ToMaxBannerPosition(ORVSDKBannerPosition position) =>
        ToMediation(position, MediationViewPosition.BottomCenter);

    /// <summary>As <see cref="ToMaxBannerPosition"/>; a value outside the nine is the centre.</summary>
    public static MediationViewPosition ToMaxMRecPosition(ORVSDKMRecPosition position) =>
        ToMediation(position, MediationViewPosition.Centered);

    /// <summary>
    /// IsDefined has to come first. An undefined value such as 42 prints as "42", and TryParse
    /// accepts numeric text, so it would return an undefined library place instead of the fallback.
    /// A defined name that the library lacks also gives the fallback.
    /// </summary>
    private static MediationViewPosition ToMediation<T>(T position, MediationViewPosition otherwise) where T : struct, Enum =>
        Enum.IsDefined(position) && Enum.TryParse(position.ToString(), out MediationViewPosition place) ? place : otherwise;

    /// <summary>
    /// Returns the flag itself and logs a warning when it is false, so callers need no message of
    /// their own. The text passed in completes that warning.
    /// </summary>
    private bool AdsUp(string what)
    {
        if (!_isInitAds) ORVSDKLogger.LogWarning("Ads chưa được khởi tạo, không thể " + what + "!");
        return _isInitAds;
    }

    private bool AdsUp(string what, string? adUnitId)
    {
        // The hub's state is tested before the id, so a call that fails both logs only the
        // warning.
        if (!AdsUp(what)) return false;
        if (!string.IsNullOrEmpty(adUnitId)) return true;
        ORVSDKLogger.LogError(EmptyAdUnit);
        return false;
    }
}
