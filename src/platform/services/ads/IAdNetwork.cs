namespace Throngway.Services.Ads;

/// <summary>An ad network that serves its own full-screen ads and banner views. Every callback may come on a thread of the network.</summary>
public interface IAdNetwork
{
    /// <summary>The adapter entry of the network itself in the start-up status.</summary>
    const string CoreAdapterClassName = "com.google.android.gms.ads.MobileAds";

    /// <summary>On phones that pause a game in the background.</summary>
    void SetPauseAppWhileInBackground(bool pause);

    void SetRequestConfiguration(AdRequestConfiguration configuration);

    /// <summary>Answers the state of each adapter by its class name.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> onComplete);

    /// <summary>Answers the ad, or an error, or, from some versions, neither.</summary>
    void Load(AdNetworkFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdNetworkError?> onComplete);

    /// <summary>The height that the network picks for a banner as wide as the screen, in the orientation of the moment.</summary>
    AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithFullWidth();

    IBannerView CreateBannerView(string adUnitId, AdSize size, AdViewPosition position);

    /// <summary>At a point counted from the top-left corner of the screen.</summary>
    IBannerView CreateBannerView(string adUnitId, AdSize size, int x, int y);

    /// <summary>The network's own debug tool. It answers when it is closed, with the error that kept it from opening if one did.</summary>
    void OpenAdInspector(Action<AdInspectorError?> onClosed);
}
