using Throngway.Engine.UI;

namespace OrvaneSDK;

/// <summary>A simulated interstitial or rewarded ad: a white page over the canvas with a description and a row of buttons.</summary>
public abstract class ORVSDKFakeAdsFormatFullScreen<TSelf> : ORVSDKFakeAdsFormatUnit<TSelf> where TSelf : ORVSDKFakeAdsFormatFullScreen<TSelf>, new()
{
    public event Action<string, object>? OnAdDisplayedEvent;
    public event Action<string, object>? OnAdHiddenEvent;
    public event Action<string, object, object>? OnAdDisplayFailedEvent;

    private protected abstract string Description { get; }

    private protected virtual float RowWidth => 200;

    private protected abstract string BuiltText { get; }

    public Button? closeButton { get; private set; }

    public Button? clickButton { get; private set; }

    public Button? revenueButton { get; private set; }

    private protected override bool ShowCanFail => true;

    private protected override void RaiseShown(string adUnitId) => OnAdDisplayedEvent?.Invoke(adUnitId, AdInfo(adUnitId));

    private protected override void RaiseClosed(string adUnitId) => OnAdHiddenEvent?.Invoke(adUnitId, AdInfo(adUnitId));

    private protected override void RaiseShowFailed(string adUnitId) =>
        OnAdDisplayFailedEvent?.Invoke(adUnitId, "Lỗi: Thất bại do mô phỏng", AdInfo(adUnitId));

    private protected override AnchoredRect BuildOverlay(AnchoredRect canvas, string adUnitId)
    {
        AnchoredRect root = AddRoot(canvas, adUnitId, Color.White, rect => rect.Stretch());
        root.AddChild("DescriptionText").Place(0, 50, 300, 50)
            .Add(new Label { Text = Description, FontSize = 24, Color = new Color(0, 0, 0, 0.5f) });
        AnchoredRect row = AddButtonRow(root.AddChild("ButtonContainer").Place(0, 0, RowWidth, 50), 5, 10, Anchor.Center);
        closeButton = AddCloseButton(root, -10, 40, new Color(1, 0, 0, 1), Color.White, 18, CloseButton);
        CreateButton("Click", () => RaiseClicked(adUnitId, AdInfo(adUnitId)), out Button click, row);
        CreateButton("Revenue", () => RaiseRevenuePaid(adUnitId, AdInfo(adUnitId) + ", Revenue: 0.01"), out Button revenue, row);
        (clickButton, revenueButton) = (click, revenue);
        AddRowButtons(row, adUnitId);
        Info(BuiltText);
        return root;
    }

    /// <summary>The buttons that a format adds after "Click" and "Revenue".</summary>
    private protected virtual void AddRowButtons(AnchoredRect row, string adUnitId) { }
}
