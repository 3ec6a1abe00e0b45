using Throngway.Services.Mediation;

namespace Tavix.AdsSystem.AdsServices.AppLovin;

// The library's panel formats. The cells keep nothing of the library: it keeps each view by its unit id.

/// <summary>Tells the library, for both kinds of position, whether the banner may take the height it picks.</summary>
public sealed class AppLovinBannerAdsCell : BannerAdsCell
{
    public const string AdaptiveBannerExtra = "adaptive_banner";

    private readonly AppLovinPanelView driver;

    public AppLovinBannerAdsCell() => driver = new(this, MediationFormat.Banner, "banner");

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad()
    {
        driver.Load();
        driver.SetExtraParameter(AdaptiveBannerExtra, Size.isAdaptive ? "true" : "false");
    }

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteHide() => driver.Hide();

    protected override void ExecuteDestroy() => driver.Destroy();

    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) { }
}

public sealed class AppLovinMRecAdsCell : MRecAdsCell
{
    private readonly AppLovinPanelView driver;

    public AppLovinMRecAdsCell() => driver = new(this, MediationFormat.MRec, "mRec");

    protected override void ExecuteInit() => driver.Init();

    protected override void ExecuteLoad() => driver.Load();

    protected override void ExecuteShow() => driver.Show();

    protected override void ExecuteHide() => driver.Hide();

    protected override void ExecuteDestroy() => driver.Destroy();

    protected override void ExecuteSetActionOnLoadedWhileLoading(PanelActionOnLoaded action) { }
}

public sealed class AppLovinBannerAdsService : BannerAdsService
{
    protected override AppLovinBannerAdsCell CreateAdsCell() => new();
}

public sealed class AppLovinMRecAdsService : MRecAdsService
{
    protected override AppLovinMRecAdsCell CreateAdsCell() => new();
}
