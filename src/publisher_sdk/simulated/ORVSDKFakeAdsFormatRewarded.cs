using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>A simulated rewarded ad: only its "Reward" button grants the reward, once a press; closing grants nothing.</summary>
public class ORVSDKFakeAdsFormatRewarded : ORVSDKFakeAdsFormatFullScreen<ORVSDKFakeAdsFormatRewarded>
{
    public event Action<string, object, object>? OnAdReceivedRewardEvent;

    public SceneObject? rewardedObject => overlay.IfAlive()?.Object;

    public AnchoredRect? rewardedRect => overlay.IfAlive();

    public Button? rewardButton { get; private set; }

    public bool _isRewardedLoaded => _isLoaded;

    public bool _isRewardedShown => _isShown;

    private protected override string Tag => "[Rewarded]";

    private protected override string OverlayName => "FakeRewarded";

    private protected override string Description => "Đây là quảng cáo Rewarded giả lập";

    private protected override string BuiltText => "Khởi tạo UI: Đã tạo giao diện với các nút và mô tả";

    private protected override float RowWidth => 300;

    public void LoadRewardedAd(string? adUnitId) => Load(adUnitId);

    public bool IsRewardedAdReady(string? adUnitId) => IsReady(adUnitId);

    public void ShowRewardedAd(string? adUnitId) => Show(adUnitId);

    public void HideRewarded(string? adUnitId) => Hide(adUnitId);

    public void DestroyRewarded(string? adUnitId) => Destroy(adUnitId);

    public bool InitializeRewardedUI(string? adUnitId) => InitializeUI(adUnitId);

    private protected override void AddRowButtons(AnchoredRect row, string adUnitId)
    {
        CreateButton("Reward", () => OnAdReceivedRewardEvent?.Invoke(adUnitId, "Phần thưởng: 10 Coins", AdInfo(adUnitId)), out Button reward, row);
        rewardButton = reward;
    }
}
