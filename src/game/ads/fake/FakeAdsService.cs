using Tavix.RxSystem;

namespace Tavix.AdsSystem.AdsServices.Fake;

/// <summary>A network that needs no connection. Its ads are views of the game's own, whose buttons decide each outcome.</summary>
public sealed class FakeAdsService : AdsService
{
    private static readonly string[] PlacementNames = ["default", "fake_2", "fake_3"];

    public string testServiceId = "";
    public FakeAdsActiveMode activeMode = FakeAdsActiveMode.OnlyOnEditor;
    public FakeAdsShowMode showMode = FakeAdsShowMode.Normal;
    public FakeBannerAdsService banner = new();
    public FakeInterstitialAdsService interstitial = new();
    public FakeRewardedAdsService rewarded = new();
    public FakeAppOpenAdsService appOpen = new();
    public FakeMRecAdsService mRec = new();
    public FakeCollapsibleBannerAdsService collapsibleBanner = new();
    public FakeNativeAdsService native = new();

    public override string ServiceId => testServiceId;

    /// <summary>Switching the network off stops new loads. Ads that are loaded can still be shown.</summary>
    public FakeAdsActiveMode ActiveMode { get => activeMode; set => activeMode = value; }

    /// <summary>Only stored: the network behaves the same in either mode.</summary>
    public FakeAdsShowMode ShowMode { get => showMode; set => showMode = value; }

    public override FakeBannerAdsService Banner => banner;

    public override FakeInterstitialAdsService Interstitial => interstitial;

    public override FakeRewardedAdsService Rewarded => rewarded;

    public override FakeAppOpenAdsService AppOpen => appOpen;

    public override FakeMRecAdsService MRec => mRec;

    public override FakeCollapsibleBannerAdsService CollapsibleBanner => collapsibleBanner;

    public override FakeNativeAdsService Native => native;

    internal static WaitToken<ShowPanelResultData> FailedPanelShow => WaitToken<ShowPanelResultData>.CreateHasResulted(new(ShowPanelResult.Failed));

    public bool IsFakeActive()
    {
        if (!Enum.IsDefined(activeMode)) Log.Error($"Chưa code ActiveMode này: {activeMode}");
        return activeMode == FakeAdsActiveMode.OnAll;
    }

    internal static bool IsActive(AdsService service) => ((FakeAdsService)service).IsFakeActive();

    public void SetupListPlacementFake()
    {
        foreach (SubAdsService subService in GetAllSubAdsService())
        {
            // A format whose scene gave it no list at all still gets the test placements.
            subService.listPlacementAndroid ??= [];
            subService.ClearListPlacement();
            foreach (string name in PlacementNames) subService.AddPlacement(name, $"{name}_key");
        }
    }

    protected override void ExecuteInitialize_OneTimeSetup() { }

    protected override WaitToken<bool> ExecuteInitialize()
    {
        SetupListPlacementFake();
        return WaitToken<bool>.CreateHasResulted(true);
    }

    protected override void ExecuteUnInitialize() { }
}
