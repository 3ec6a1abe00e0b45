using Throngway.Engine.UI;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>
/// One fake collapsible banner: it opens expanded, collapses with its close button, and opens again by itself once it has
/// been collapsed for <see cref="reExpandCappingTime"/> seconds while shown.
/// </summary>
public sealed class FakeCollapsibleBannerAdsCellUI : Component, IFakePanelView
{
    private const float NeverCollapsed = -999;

    public AnchoredRect collapsedUI = null!;
    public Button collapsedButton = null!;
    public Vector2Int collapsedAdaptiveSize = new(980, 200);
    public AnchoredRect expandedUI = null!;
    public Button expandedButton = null!;
    public Button buttonCloseExpandedUI = null!;

    /// <summary>The expanded part's height, as a share of the collapsed banner's width (adaptive) or height (fixed).</summary>
    public float expandedHeightRatio = 0.8f;
    public float reExpandCappingTime = 60;
    public bool autoReExpandWhileShowing = true;
    public string placementName = "";
    public float lastTimeCollapsed = NeverCollapsed;

    public Action? onClick { get; set; }

    public bool IsExpanding => expandedUI.Object.IsActive;

    public void Init(string placementName, PanelPosition position, PanelSize size)
    {
        this.placementName = placementName;
        var rect = Require<AnchoredRect>();
        FakePanelAdsCellTransformCalculator.UpdateSize(rect, size, collapsedAdaptiveSize);
        FakePanelAdsCellTransformCalculator.UpdatePosition(rect, position);
        UpdateExpandedUITransform(size);
    }

    /// <summary>Expanded when it has been collapsed long enough; otherwise collapsed, which starts the count again.</summary>
    public void Show()
    {
        Object.SetActive(true);
        if (Clock.UnscaledTime - lastTimeCollapsed > reExpandCappingTime) Expand();
        else Collapse();
    }

    /// <summary>The expanded part keeps its state.</summary>
    public void Hide() => Object.SetActive(false);

    public void Expand() => expandedUI.Object.SetActive(true);

    public void Collapse()
    {
        lastTimeCollapsed = Clock.UnscaledTime;
        expandedUI.Object.SetActive(false);
    }

    public void DestroySelf() => Object.Destroy();

    public void CheckToReExpand()
    {
        if (autoReExpandWhileShowing && !IsExpanding && Clock.UnscaledTime - lastTimeCollapsed >= reExpandCappingTime) Expand();
    }

    /// <summary>It hangs down from a banner in the upper half of the screen, and grows upward from one in the lower half.</summary>
    public void UpdateExpandedUITransform(PanelSize collapsedSize)
    {
        expandedUI.Size = collapsedSize.isAdaptive
            ? new Vector2(collapsedAdaptiveSize.X, expandedHeightRatio * collapsedAdaptiveSize.X)
            : new Vector2(collapsedSize.width, expandedHeightRatio * collapsedSize.height);
        bool isUpperHalf = GetCellScreenPos().Y >= Application.ScreenSize.Y / 2;
        Vector2 hang = isUpperHalf ? new(0.5f, 1) : new(0.5f, 0);
        Vector2 corner = isUpperHalf ? new(1, 0) : new(1, 1);
        Place(expandedUI, hang);
        Place(buttonCloseExpandedUI.Require<AnchoredRect>(), corner);
    }

    protected override void OnCreate()
    {
        collapsedButton.OnClick.Add(() => onClick?.Invoke());
        expandedButton.OnClick.Add(() => onClick?.Invoke());
        buttonCloseExpandedUI.OnClick.Add(Collapse);
    }

    protected override void OnFrame() => CheckToReExpand();

    private static void Place(AnchoredRect rect, Vector2 anchor)
    {
        Vector2 size = rect.Size;
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (anchor, anchor, anchor);
        rect.Size = size;
        rect.AnchoredPosition = Vector2.Zero;
    }

    private Vector2 GetCellScreenPos()
    {
        var rect = Require<AnchoredRect>();
        return AnchoredRect.ToScreen(rect.Camera, rect.Position);
    }
}
