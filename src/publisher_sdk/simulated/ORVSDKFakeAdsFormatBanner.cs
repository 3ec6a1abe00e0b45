using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>A simulated banner: a 320 × 50 strip 30 units above the bottom of the canvas.</summary>
public class ORVSDKFakeAdsFormatBanner : ORVSDKFakeAdsFormatPanel<ORVSDKFakeAdsFormatBanner>
{
    public SceneObject? bannerObject => overlay.IfAlive()?.Object;

    public AnchoredRect? bannerRect => overlay.IfAlive();

    public bool _isBannerLoaded => _isLoaded;

    public bool _isBannerShown => _isShown;

    private protected override string Tag => "[Banner]";

    private protected override string OverlayName => "FakeBanner";

    public void LoadBanner(string? adUnitId) => Load(adUnitId);

    public void ShowBanner(string? adUnitId) => Show(adUnitId);

    public void HideBanner(string? adUnitId) => Hide(adUnitId);

    public void DestroyBanner(string? adUnitId) => Destroy(adUnitId);

    public bool InitializeBannerUI(string? adUnitId) => InitializeUI(adUnitId);

    private protected override AnchoredRect Place(AnchoredRect root) => root.Dock(Anchor.Bottom, 0, 30, 320, 50);
}
