using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>
/// A simulated app-open ad. Every load draws; a shown ad stays ready but is not shown again until the application has lost
/// focus once; closing it spends it. Its overlay is built hidden when the component is made, and again when a scene took it.
/// </summary>
public class ORVSDKFakeAdsFormatAppOpen : ORVSDKFakeAdsFormat<ORVSDKFakeAdsFormatAppOpen>
{
    private const string InfoText = "Thông tin quảng cáo giả lập";
    private const string FailureText = "Thất bại do mô phỏng";

    private string _adUnitId = "";
    private AnchoredRect? adRoot;

    public event Action<string, object>? OnAdDisplayedEvent;
    public event Action<string, object>? OnAdHiddenEvent;
    public event Action<string, object, object>? OnAdDisplayFailedEvent;

    public bool _isAdReady { get; private set; }

    /// <summary>An ad was shown since the component was made or the application last lost focus.</summary>
    public bool _hasShownOnStartOrResume { get; private set; }

    public SceneObject? _adCanvas => adRoot.IfAlive()?.Object;

    public AnchoredRect? _adRect => adRoot.IfAlive();

    public Label? _adText { get; private set; }

    public Button? _closeButton { get; private set; }

    public Button? _clickButton { get; private set; }

    public Button? _revenueButton { get; private set; }

    private protected override string Tag => "[AppOpen]";

    private protected override string OverlayName => "FakeAppOpen";

    public void LoadAppOpenAd(string? adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            Error("AdUnitId không hợp lệ: Không thể load!");
            return;
        }
        _adUnitId = adUnitId;
        if (DrawFails())
        {
            Error("Load thất bại: " + adUnitId + " - Lỗi: " + FailureText);
            RaiseLoadFailed(adUnitId, FailureText);
            _isAdReady = false;
            return;
        }
        _isAdReady = true;
        Info("Load thành công: " + adUnitId);
        RaiseLoaded(adUnitId, InfoText);
    }

    public bool IsAppOpenAdReady(string? adUnitId) => _isAdReady && adUnitId == _adUnitId;

    public void ShowAppOpenAd(string? adUnitId)
    {
        NoticeOverlayGone();
        if (!IsAppOpenAdReady(adUnitId))
        {
            Error("Chưa sẵn sàng: " + adUnitId + " - Không thể hiển thị!");
            return;
        }
        if (_hasShownOnStartOrResume)
        {
            Info("Đã hiển thị trước đó: " + adUnitId + " - Không hiển thị lại trong lần mở/resume này");
            return;
        }
        if (DrawFails())
        {
            Error("Hiển thị thất bại: " + adUnitId + " - Lỗi: " + FailureText);
            OnAdDisplayFailedEvent?.Invoke(adUnitId!, FailureText, InfoText);
            _isAdReady = false;
            return;
        }
        if (!adRoot.IsAlive()) CreateAdUI();
        _adText!.Text = "Đây là quảng cáo App Open giả lập\nAdUnitId: " + adUnitId;
        adRoot!.Object.SetActive(true);
        _hasShownOnStartOrResume = true;
        Info("Đang hiển thị: " + adUnitId);
        OnAdDisplayedEvent?.Invoke(adUnitId!, InfoText);
    }

    /// <summary>The close button: it takes the overlay off and spends the ad.</summary>
    public void DismissAd()
    {
        adRoot.IfAlive()?.Object.SetActive(false);
        Info("Đóng quảng cáo: " + _adUnitId);
        OnAdHiddenEvent?.Invoke(_adUnitId, InfoText);
        _isAdReady = false;
    }

    public void SimulateClick() => RaiseClicked(_adUnitId, AdInfo(_adUnitId));

    public void SimulateRevenuePaid() => RaiseRevenuePaid(_adUnitId, AdInfo(_adUnitId) + ", Revenue: 0.01");

    public void OnApplicationFocusChanged(bool hasFocus)
    {
        if (hasFocus) return;
        _hasShownOnStartOrResume = false;
        Info("Ứng dụng vào background: Reset trạng thái hiển thị");
    }

    public void CreateAdUI()
    {
        AnchoredRect root = AddRoot(FindCanvas(), _adUnitId, Color.White, rect => rect.Stretch());
        _adText = root.AddChild("DescriptionText").Place(0, 50, 300, 50)
            .Add(new Label { Text = "Đây là quảng cáo App Open giả lập", FontSize = 24, Color = new Color(0, 0, 0, 0.5f) });
        AnchoredRect row = AddButtonRow(root.AddChild("ButtonContainer").Place(0, 0, 200, 50), 5, 10, Anchor.Center);
        _closeButton = AddCloseButton(root, -10, 40, new Color(1, 0, 0, 1), Color.White, 18, DismissAd);
        CreateButton("Click", SimulateClick, out Button click, row);
        CreateButton("Revenue", SimulateRevenuePaid, out Button revenue, row);
        (_clickButton, _revenueButton) = (click, revenue);
        Info("Khởi tạo UI: Đã tạo giao diện với các nút");
        root.Object.SetActive(false);
        adRoot = root;
    }

    private protected override void OnClaimed()
    {
        _hasShownOnStartOrResume = false;
        CreateAdUI();
    }

    protected override void OnFocus(bool focused) => OnApplicationFocusChanged(focused);

    protected override void OnFrame() => NoticeOverlayGone();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_isAdReady)
        {
            Info("Hủy quảng cáo: " + _adUnitId);
            _isAdReady = false;
        }
        adRoot.Destroy();
    }

    // An ad on screen whose overlay went with its scene was closed with it, as by the close button.
    private void NoticeOverlayGone()
    {
        if (adRoot is null || adRoot.IsAlive()) return;
        bool wasShown = adRoot.Object.IsActive;
        adRoot = null;
        if (wasShown) DismissAd();
    }
}
