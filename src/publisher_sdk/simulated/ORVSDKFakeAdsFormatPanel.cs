using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>
/// A simulated banner or medium rectangle: a yellow panel with a close button and a row of buttons that raise its callbacks
/// by hand. Showing it never fails.
/// </summary>
public abstract class ORVSDKFakeAdsFormatPanel<TSelf> : ORVSDKFakeAdsFormatUnit<TSelf> where TSelf : ORVSDKFakeAdsFormatPanel<TSelf>, new()
{
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);

    public event Action<string, object>? OnAdExpandedEvent;
    public event Action<string, object>? OnAdCollapsedEvent;

    public Button? closeButton { get; private set; }

    public Button? clickButton { get; private set; }

    public Button? revenueButton { get; private set; }

    public Button? expandButton { get; private set; }

    public Button? collapseButton { get; private set; }

    private protected override bool ShowCanFail => false;

    private protected override Vector2 ButtonSize => new(50, 30);

    private protected override float ButtonFontSize => 12;

    /// <summary>Where the panel sits on the canvas.</summary>
    private protected abstract AnchoredRect Place(AnchoredRect root);

    public void SimulateClick() => RowAction("Không thể click!", "Đã click: ", RaiseClicked);

    public void SimulateRevenuePaid() => RowAction("Không thể ghi nhận doanh thu!", "Đã nhận doanh thu: ", RaiseRevenuePaid);

    public void SimulateExpand() => RowAction("Không thể mở rộng!", "Đã mở rộng: ", RaiseExpanded);

    /// <summary>Reports a collapse; the panel stays on screen and shown.</summary>
    public void SimulateCollapse() => RowAction("Không thể thu gọn!", "Đã thu gọn: ", RaiseCollapsed);

    private protected override void RaiseShown(string adUnitId) => RaiseExpanded(adUnitId, AdInfo(adUnitId));

    private protected override void RaiseClosed(string adUnitId) => RaiseCollapsed(adUnitId, AdInfo(adUnitId));

    private protected override AnchoredRect BuildOverlay(AnchoredRect canvas, string adUnitId)
    {
        AnchoredRect root = AddRoot(canvas, adUnitId, Yellow, Place);
        AnchoredRect row = AddButtonRow(root.AddChild("ButtonContainer").Stretch(5, 10, 35, 10), 0, 5, Anchor.Left);
        closeButton = AddCloseButton(root, 0, 30, new Color(0.5f, 0.5f, 0.5f, 1), new Color(0, 0, 0, 1), 14, CloseButton);
        CreateButton("Click", SimulateClick, out Button click, row);
        CreateButton("Rev", SimulateRevenuePaid, out Button revenue, row);
        CreateButton("Exp", SimulateExpand, out Button expand, row);
        CreateButton("Col", SimulateCollapse, out Button collapse, row);
        (clickButton, revenueButton, expandButton, collapseButton) = (click, revenue, expand, collapse);
        Info("Khởi tạo UI: Đã tạo giao diện với các nút");
        return root;
    }

    private void RaiseExpanded(string? adUnitId, object info) => OnAdExpandedEvent?.Invoke(adUnitId!, info);

    private void RaiseCollapsed(string? adUnitId, object info) => OnAdCollapsedEvent?.Invoke(adUnitId!, info);

    // The row acts on the unit loaded now, and only while the panel is seen.
    private void RowAction(string refused, string done, Action<string?, object> raise)
    {
        if (!_isShown)
        {
            Warning("Chưa hiển thị: " + refused);
            return;
        }
        Info(done + _adUnitId);
        raise(_adUnitId, AdInfo(_adUnitId));
    }
}
