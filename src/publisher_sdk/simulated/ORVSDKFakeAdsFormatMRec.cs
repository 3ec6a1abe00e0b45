using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>A simulated medium rectangle: 300 × 250 at the centre of the canvas.</summary>
public class ORVSDKFakeAdsFormatMRec : ORVSDKFakeAdsFormatPanel<ORVSDKFakeAdsFormatMRec>
{
    public SceneObject? mrecObject => overlay.IfAlive()?.Object;

    public AnchoredRect? mrecRect => overlay.IfAlive();

    public bool _isMRecLoaded => _isLoaded;

    public bool _isMRecShown => _isShown;

    private protected override string Tag => "[MRec]";

    private protected override string OverlayName => "FakeMRec";

    public void LoadMRec(string? adUnitId) => Load(adUnitId);

    public void ShowMRec(string? adUnitId) => Show(adUnitId);

    public void HideMRec(string? adUnitId) => Hide(adUnitId);

    public void DestroyMRec(string? adUnitId) => Destroy(adUnitId);

    public bool InitializeMRecUI(string? adUnitId) => InitializeUI(adUnitId);

    private protected override AnchoredRect Place(AnchoredRect root) => root.Place(0, 0, 300, 250);
}
