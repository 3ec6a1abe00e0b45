using OrvaneSDK;
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.AppLovin;
using Tavix.AdsSystem.AdsServices.Brivo;

namespace Throngway.Game.Tests;

/// <summary>What a banner cell does with a report that its library sent just before the cell was destroyed.</summary>
public sealed class DestroyedBannerTests
{
    private static readonly ORVSDKAdInfo Info = new("unit", "Offline Exchange", "", "", 0.01, "exact", null, "", "BANNER", 0, "");

    [Theory]
    [InlineData("applovin")]
    [InlineData("publisher")]
    public void AReportThatReachesADestroyedBannerIsRefusedWithTheCellsLog(string id)
    {
        using TestGame game = ShippedAds.Start($$"""{ "ads": { "networks": ["{{id}}"] } }""");
        if (id == "publisher")
        {
            ORVSDKManager.SharedInstance().InitSDK();
            game.RunUntil(() => AdsManager.Rewarded.IsAnyReady(), 60);
        }
        PanelAdsCell cell = id == "applovin" ? new AppLovinBannerAdsCell() : new BrivoBannerAdsCell();
        cell.Init(AdsManager.GetAdsService(AdsServiceIdDefine.AppLovin)!, AdsPlacement.CreateDefault("unit"), new PanelPosition(),
            new PanelSize(320, 50));
        cell.Load(PanelActionOnLoaded.Hide);
        game.TakeErrors();

        // The library reports on a thread of its own, and the cell is destroyed before the report reaches the main thread.
        var library = new Thread(() =>
        {
            if (id == "applovin") game.Host.Workers.Tick("mediation");
            else ORVSDKManager.SharedInstance().sdkDelegate.onBannerAdLoadedEvent!("unit", Info);
        });
        library.Start();
        library.Join();
        cell.Destroy();
        game.Step(2);

        // Both networks serve under the mediation library's service id.
        Assert.Equal(["applovin Banner cannot SetAdsLoaded because it was Destroyed. Placement: default"], game.TakeErrors());
    }
}
