using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Admob;
using Tavix.SaveGameSystem;
using Throngway.Services;
using Throngway.Services.Ads;
using Throngway.Services.Mediation;

namespace Throngway.Game.Tests;

/// <summary>The two networks that are reached through outside libraries, over the libraries' offline stand-ins.</summary>
public sealed class AdapterNetworkTests
{
    public static TheoryData<string, string, double> Networks => new()
    {
        { "admob", "Admob", 12000 / 1e6 },
        { "applovin", "AppLovin", 0.0114 },
    };

    private static TestGame Start(string networks) =>
        ShippedAds.Start($$"""{ "ads": { "networks": {{networks}}, "automatic": true } }""");

    [Theory, MemberData(nameof(Networks))]
    public void EveryFullScreenFormatShowsAndReportsItsPay(string id, string name, double rewardedRevenue)
    {
        using TestGame game = Start($"[\"{id}\"]");
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        List<OnAdsPaidData> paid = [];
        AdsManager.Events.OnAdsPaid.Subscribe(paid.Add);
        game.LoadAllAds();

        Assert.Equal(ShowRewardedResult.Finished, End(game, AdsManager.Rewarded.Show("shop", "coins")));
        game.Run(6);
        Assert.Equal(ShowInterstitialResult.Skipped, End(game, AdsManager.Interstitial.Show()));
        game.Run(6);
        Assert.Equal(ShowAppOpenResult.Skipped, End(game, AdsManager.AppOpen.Show()));

        Assert.Equal([AdsFormat.Rewarded, AdsFormat.Interstitial, AdsFormat.AppOpen], paid.Select(record => record.adsFormat));
        Assert.All(paid, record => Assert.Equal((id, name, "USD"), (record.adsServiceId, record.adsServiceName, record.currency)));
        Assert.Equal(rewardedRevenue, paid[0].revenue, 9);
        Assert.Equal("shop", paid[0].parameters?.Where);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData("""["admob", "applovin"]""", "applovin")]
    [InlineData("""["applovin", "admob"]""", "admob")]
    public void ANetworkWithNoFillFallsThroughToTheNext(string networks, string serving)
    {
        using TestGame game = Start(networks);
        ServiceRegistry.Find<OfflineAdNetwork>()!.Fill = serving == "admob" ? AdFill.Ad : AdFill.NoFill;
        ServiceRegistry.Find<OfflineMediation>()!.Fill = serving == "applovin" ? AdFill.Ad : AdFill.NoFill;
        List<string?> paidBy = [];
        AdsManager.Events.OnAdsPaid.Subscribe(record => paidBy.Add(record.adsServiceId));
        game.RunUntil(() => AdsManager.Rewarded.IsAnyReady(), 30);

        Assert.Equal(ShowRewardedResult.Finished, End(game, AdsManager.Rewarded.Show()));
        Assert.Equal([serving], paidBy);
        Assert.Contains(game.TakeErrors(), error => error.Contains("load failed", StringComparison.Ordinal));
    }

    [Fact]
    public void CallbacksFromTheLibrariesOwnThreadsReachTheCellsOnTheMainThread()
    {
        using TestGame game = Start("""["admob", "applovin"]""");
        game.Host.Workers.UseThreads();
        // The libraries keep real time now, so each frame waits for them a little.
        game.RunUntil(() => Paced(AdsManager.Rewarded.IsAnyReady()), 60);
        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.Show();
        game.RunUntil(() => Paced(show.IsFinished), 60);

        Assert.Equal(ShowRewardedResult.Finished, show.Result);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(AdFill.Nothing, "The network answered no ad")]
    [InlineData(AdFill.NoFill, "No fill.")]
    public void ALoadWithoutAnAdFailsTheCellAndTheNextLoadServes(AdFill fill, string message)
    {
        using TestGame game = Start("""["admob"]""");
        var network = ServiceRegistry.Find<OfflineAdNetwork>()!;
        network.Fill = fill;
        game.RunUntil(() => network.Loads.Count >= 3, 30);
        game.Run(1);
        Assert.False(AdsManager.Rewarded.IsAnyReady());
        Assert.Contains(game.TakeErrors(), error => error.Contains($"admob rewarded ads load failed: {message}", StringComparison.Ordinal));

        network.Fill = AdFill.Ad;
        game.RunUntil(() => AdsManager.Rewarded.IsAnyReady(), 30);
    }

    [Fact]
    public void AStartThatIsNotReadyIsLoggedAndTriedAgain()
    {
        using TestGame game = Start("""["admob"]""");
        var network = ServiceRegistry.Find<OfflineAdNetwork>()!;
        network.StartsReady = false;
        game.RunUntil(() => network.Starts >= 2, 30);

        Assert.Contains("Admob init failed because com.google.android.gms.ads.MobileAds not ready", game.TakeErrors());
        network.StartsReady = true;
        game.RunUntil(() => AdsManager.Rewarded.IsAnyReady(), 30);
        int starts = network.Starts;
        WaitToken<bool> again = AdsManager.GetAdsService("admob")!.Initialize();
        game.RunUntil(() => again.IsFinished);
        Assert.True(again.Result);
        Assert.Equal(starts, network.Starts);
    }

    [Theory]
    [InlineData(0, true, "ca-app-pub-3940256099942544/5224354917")]
    [InlineData(1, false, "ca-app-pub-3940256099942544/5224354917")]
    [InlineData(2, true, "throngway_rewarded")]
    public void TheSavedTestModeOverridesTheSceneAtTheStart(int saved, bool sceneFlag, string rewardedUnit)
    {
        AdmobAdsService? service = null;
        using TestGame game = ShippedAds.Start("""{ "ads": { "networks": [] } }""", scene =>
        {
            service = scene.Add("Admob").Add(new AdmobAdsService { enableTestMode = sceneFlag });
            service.rewarded.listPlacementAndroid = [new("default", "throngway_rewarded"), new("second", "throngway_rewarded_2")];
        });
        if (saved != 0) SaveGame.Default["admob"]!["test_mode_state"]!.SetInt(saved);
        game.RunUntil(() => service!.Initialize().IsFinished);

        Assert.Equal(rewardedUnit, service!.rewarded.ListPlacement[0].key);
        Assert.Equal(saved == 2 ? 2 : 1, service.rewarded.ListPlacement.Count);
        Assert.Equal(saved != 2, service.EnableTestMode);
        service.DisableTestModeAndSave();
        Assert.Equal(rewardedUnit, service.rewarded.ListPlacement[0].key);
    }

    private static bool Paced(bool condition)
    {
        Thread.Sleep(2);
        return condition;
    }

    private static T End<T>(TestGame game, WaitToken<T> show)
    {
        game.RunUntil(() => show.IsFinished, 10);
        return show.Result;
    }
}
