using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>A simulated interstitial, for trying a game's flow where no mediation library exists.</summary>
public class ORVSDKFakeAdsFormatInterstitial : ORVSDKFakeAdsFormatFullScreen<ORVSDKFakeAdsFormatInterstitial>
{
    public SceneObject? interstitialObject => overlay.IfAlive()?.Object;

    public AnchoredRect? interstitialRect => overlay.IfAlive();

    public bool _isInterstitialLoaded => _isLoaded;

    public bool _isInterstitialShown => _isShown;

    private protected override string Tag => "[Interstitial]";

    private protected override string OverlayName => "FakeInterstitial";

    private protected override string Description => "Đây là quảng cáo Interstitial giả lập";

    private protected override string BuiltText => "Khởi tạo UI: Đã tạo giao diện với các nút";

    public void LoadInterstitial(string? adUnitId) => Load(adUnitId);

    public bool HasInterstitial(string? adUnitId) => IsReady(adUnitId);

    public void ShowInterstitial(string? adUnitId) => Show(adUnitId);

    public void HideInterstitial(string? adUnitId) => Hide(adUnitId);

    public void DestroyInterstitial(string? adUnitId) => Destroy(adUnitId);

    public bool InitializeInterstitialUI(string? adUnitId) => InitializeUI(adUnitId);
}
