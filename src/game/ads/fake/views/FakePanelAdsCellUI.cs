using Throngway.Engine.UI;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>One fake banner or MREC on its canvas. A click on it is the ad's click.</summary>
public sealed class FakePanelAdsCellUI : Component, IFakePanelView
{
    public Button button = null!;

    /// <summary>The size taken for an adaptive panel.</summary>
    public Vector2Int adaptiveSize = new(980, 200);
    public string placementName = "";

    public Action? onClick { get; set; }

    public void Init(string placementName, PanelPosition position, PanelSize size)
    {
        this.placementName = placementName;
        FakePanelAdsCellTransformCalculator.UpdateSize(Require<AnchoredRect>(), size, adaptiveSize);
        FakePanelAdsCellTransformCalculator.UpdatePosition(Require<AnchoredRect>(), position);
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active) => Object.SetActive(active);

    public void DestroySelf() => Object.Destroy();

    protected override void OnCreate() => button.OnClick.Add(() => onClick?.Invoke());
}
