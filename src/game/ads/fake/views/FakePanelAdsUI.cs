using Tavix.RxSystem;
using Throngway.Engine.UI;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>The canvas that holds the fake views of one panel format, made from its template on first use.</summary>
public abstract class FakePanelCanvas<TSelf, TCellUI> : Singleton_AutoSpawn<TSelf>
    where TSelf : FakePanelCanvas<TSelf, TCellUI>, new()
    where TCellUI : Component
{
    public CanvasScaler canvasScaler = null!;
    public AnchoredRect cellUiContainer = null!;
    public TCellUI cellUiPrefab = null!;

    /// <summary>Set once, when the canvas is made: landscape for a screen wider than tall, portrait otherwise.</summary>
    public void AdjustCanvasScalerByScreen() =>
        canvasScaler.ReferenceResolution = Application.ScreenSize.X > Application.ScreenSize.Y ? new(2400, 1080) : new(1080, 2400);

    public TCellUI CreateCellUI() => cellUiPrefab.Instantiate(cellUiContainer);

    protected override void SingletonAwake()
    {
        base.SingletonAwake();
        AdjustCanvasScalerByScreen();
    }

    private protected static TSelf? Create(string path) =>
        FakeAdsViews.Create<TSelf>(path, $"Cannot found FakePanelAdsUI at path: {path}");
}

/// <summary>A canvas of banner-like views, each a <see cref="FakePanelAdsCellUI"/>.</summary>
public abstract class FakePanelAdsUI<TFakeUI> : FakePanelCanvas<TFakeUI, FakePanelAdsCellUI> where TFakeUI : FakePanelAdsUI<TFakeUI>, new()
{
    public abstract string PrefabPath { get; }

    protected sealed override TFakeUI? CreateInstance() => Create(PrefabPath);
}

public sealed class FakeBannerAdsUI : FakePanelAdsUI<FakeBannerAdsUI>
{
    public const string TemplatePath = FakeAdsViews.Folder + "Fake Banner Ads UI";

    public override string PrefabPath => TemplatePath;
}

public sealed class FakeMRecAdsUI : FakePanelAdsUI<FakeMRecAdsUI>
{
    public const string TemplatePath = FakeAdsViews.Folder + "Fake MRec Ads UI";

    public override string PrefabPath => TemplatePath;
}

public sealed class FakeCollapsibleBannerAdsUI : FakePanelCanvas<FakeCollapsibleBannerAdsUI, FakeCollapsibleBannerAdsCellUI>
{
    public const string TemplatePath = FakeAdsViews.Folder + "Fake Collapsible Banner Ads UI";

    protected override FakeCollapsibleBannerAdsUI? CreateInstance() => Create(TemplatePath);
}
