using OrvaneSDK;
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Brivo;
using Throngway.Content;
using Throngway.Engine.Storage;
using Throngway.Services;
using Throngway.Services.Mediation;

namespace Throngway.Game.Tests;

/// <summary>The network that serves through the publisher's SDK, over the mediation library's offline stand-in.</summary>
public sealed class PublisherNetworkTests
{
    private static readonly ORVSDKAdInfo Info = new("unit", "Offline Exchange", "", "", 0.01, "exact", null, "", "INTER", 0, "");

    private static TestGame Start() =>
        ShippedAds.Start("""{ "ads": { "networks": ["publisher"] } }""");

    private static OfflineMediation Mediation => ServiceRegistry.Get<OfflineMediation>();

    private static ORVSDKDelegate Holder => ORVSDKManager.SharedInstance().sdkDelegate;

    /// <summary>Starts the SDK and lets the game's own placements load, so that only the test's cells wait on the library.</summary>
    private static void StartSdk(TestGame game)
    {
        ORVSDKManager.SharedInstance().InitSDK();
        game.RunUntil(() => AdsManager.Interstitial.IsAnyReady() && AdsManager.Rewarded.IsAnyReady(), 60);
    }

    /// <summary>Starts the SDK, then holds back the library's answers, so that the test's cells hear only what it reports.</summary>
    private static void StartSdkAndStallTheLibrary(TestGame game)
    {
        StartSdk(game);
        Mediation.Mode = StandInMode.Stall;
    }

    private static T Cell<T>(string key) where T : AdsCell, new()
    {
        var service = AdsManager.GetAdsService(AdsServiceIdDefine.AppLovin)!;
        T cell = new();
        switch (cell)
        {
            case SingleUseAdsCell single:
                single.Init(service, AdsPlacement.CreateDefault(key));
                single.Load();
                break;
            case PanelAdsCell panel:
                panel.Init(service, AdsPlacement.CreateDefault(key), new PanelPosition(), new PanelSize(320, 50));
                break;
        }
        return cell;
    }

    // Every cell of a key takes each callback of that key by its own status, as the SDK reloads and shows a unit for any of them.
    [Fact]
    public void EveryCellOfAKeyTakesItsCallbacksByItsStatusAndThoseOfAnotherKeyChangeNothing()
    {
        using TestGame game = Start();
        StartSdkAndStallTheLibrary(game);
        var first = Cell<BrivoRewardedAdsCell>("unit");
        var second = Cell<BrivoRewardedAdsCell>("unit");
        var other = Cell<BrivoRewardedAdsCell>("other");
        Assert.Same(ORVSDKManager.SharedInstance(), first.orvSdkManager);

        Holder.onRewardedAdLoadedEvent!("unit", Info);
        Assert.Equal([RewardedAdsCellStatus.WaitToShow, RewardedAdsCellStatus.WaitToShow, RewardedAdsCellStatus.Loading],
            [first.AdsStatus, second.AdsStatus, other.AdsStatus]);

        first.Show();
        Holder.onRewardedAdDisplayedEvent!("unit", Info);
        Holder.onRewardedAdReceivedRewardEvent!("unit", new ORVSDKReward(0, ""), Info);
        Holder.onRewardedAdHiddenEvent!("unit", Info);
        // A reward of no amount and no label is still earned.
        Assert.Equal(RewardedAdsCellStatus.Finished, first.AdsStatus);
        Assert.Equal(RewardedAdsCellStatus.WaitToShow, second.AdsStatus);
        Assert.Equal(
            ["applovin Rewarded cannot SetEarnedReward because AdsStatus is not Showing. Placement: default",
                "applovin Rewarded cannot SetAdsClosed because AdsStatus is not Showing. Placement: default"],
            game.TakeErrors());

        // The SDK loads again instead of showing an ad that it does not have, and a failure of that load fails the show at once.
        second.Show();
        Holder.onRewardedAdLoadFailedEvent!("unit", new ORVSDKErrorInfo(204, "No fill", 0, null, null, null, 0));
        Assert.Equal(RewardedAdsCellStatus.Failed, second.AdsStatus);
        Assert.Equal(
            ["applovin Rewarded cannot SetAdsLoadFailed because AdsStatus is not Loading. Placement: default",
                "applovin Rewarded: Load failed event while AdsStatus is showing (eccentric). Placement: default",
                "applovin rewarded ads show failed: No fill. Ads Placement: default"],
            game.TakeErrors());

        // A destroyed cell has let go of the holder.
        first.Destroy();
        second.Destroy();
        other.Destroy();
        Holder.onRewardedAdLoadedEvent!("other", Info);
        Assert.Equal(RewardedAdsCellStatus.Loading, other.AdsStatus);
        game.Run(BrivoFullScreenAd.LoadTimeOutSeconds + 1);
        Assert.Empty(game.TakeErrors());
    }

    // A failed cell goes at the next load of its placement, while the SDK may still be reporting on its own thread.
    [Fact]
    public void AReportThatReachesADestroyedCellIsRefusedWithTheCellsLog()
    {
        using TestGame game = Start();
        StartSdkAndStallTheLibrary(game);
        var cell = Cell<BrivoInterstitialAdsCell>("unit");
        Holder.onInterstitialAdLoadFailedEvent!("unit", new ORVSDKErrorInfo(204, "No fill", 0, null, null, null, 0));
        game.TakeErrors();

        var library = new Thread(() => Holder.onInterstitialAdLoadedEvent!("unit", Info));
        library.Start();
        library.Join();
        cell.Destroy();
        game.Step(2);

        Assert.Equal(InterstitialAdsCellStatus.Failed, cell.AdsStatus);
        Assert.Equal(["applovin Interstitial cannot SetAdsLoaded because AdsStatus is not Loading. Placement: default"], game.TakeErrors());
        Mediation.Mode = StandInMode.Answer;
    }

    [Fact]
    public void ALoadOrShowThatTheSdkLeavesUnansweredFailsTheCellInTime()
    {
        using TestGame game = Start();
        // Before the SDK is up, it refuses every load with a log line alone.
        var refused = Cell<BrivoInterstitialAdsCell>("unit");
        var banner = Cell<BrivoBannerAdsCell>("unit");
        banner.Load(PanelActionOnLoaded.Hide);
        game.Run(BrivoFullScreenAd.LoadTimeOutSeconds - 1);
        Assert.Equal(InterstitialAdsCellStatus.Loading, refused.AdsStatus);
        game.Run(2);
        Assert.Equal(InterstitialAdsCellStatus.Failed, refused.AdsStatus);
        Assert.Equal(PanelAdsCellStatus.Failed, banner.AdsStatus);
        // The game's own placements were refused alike.
        Assert.All(game.TakeErrors(), error => Assert.Contains(BrivoDeadline.TimeOutMessage, error));

        StartSdkAndStallTheLibrary(game);
        var shown = Cell<BrivoInterstitialAdsCell>("unit");
        Holder.onInterstitialAdLoadedEvent!("unit", Info);
        // The SDK has no ad of its own for the unit, so it loads again instead of showing.
        shown.Show();
        game.Run(BrivoFullScreenAd.ShowTimeOutSeconds + 1);
        Assert.Equal(InterstitialAdsCellStatus.Failed, shown.AdsStatus);
        Assert.Contains(game.TakeErrors(), error => error.Contains("interstitial ads show failed: " + BrivoDeadline.TimeOutMessage,
            StringComparison.Ordinal));
        Mediation.Mode = StandInMode.Answer;
    }

    [Fact]
    public void AnAnsweredLoadIsNotFailedLater()
    {
        using TestGame game = Start();
        StartSdk(game);
        var cell = Cell<BrivoInterstitialAdsCell>("throngway_interstitial");
        game.RunUntil(() => cell.AdsStatus == InterstitialAdsCellStatus.WaitToShow);
        game.Run(BrivoFullScreenAd.LoadTimeOutSeconds + 1);
        Assert.Equal(InterstitialAdsCellStatus.WaitToShow, cell.AdsStatus);
        // The game's own cell of the unit, ready already, hears that load too and refuses it.
        Assert.Equal(["applovin Interstitial cannot SetAdsLoaded because AdsStatus is not Loading. Placement: default"], game.TakeErrors());
        cell.Destroy();
    }

    [Theory]
    [InlineData(AnchorPosition.MiddleLeft, false, ORVSDKBannerPosition.CenterLeft, null)]
    [InlineData(AnchorPosition.BottomCenter, false, ORVSDKBannerPosition.BottomCenter, null)]
    [InlineData(AnchorPosition.MiddleCenter, false, ORVSDKBannerPosition.Centered, null)]
    [InlineData(AnchorPosition.TopRight, true, ORVSDKBannerPosition.TopRight, "Brivo Banner not support useExactPosition")]
    [InlineData((AnchorPosition)99, false, ORVSDKBannerPosition.BottomCenter, "Not code for banner position: 99")]
    public void TheBannerGoesToTheAnchorsPlace(AnchorPosition anchor, bool exact, ORVSDKBannerPosition place, string? error)
    {
        using TestGame game = Start();
        StartSdk(game);
        var cell = Cell<BrivoBannerAdsCell>("unit");
        cell.Position = new PanelPosition { anchorPosition = anchor, useExactPosition = exact };
        cell.Load(PanelActionOnLoaded.Hide);
        game.RunUntil(() => cell.AdsStatus != PanelAdsCellStatus.Loading);

        Assert.Equal(place, BrivoBannerAdsCell.ConvertAnchorPosition(anchor));
        // Creating the view was the whole load.
        Assert.Equal(PanelAdsCellStatus.Hiding, cell.AdsStatus);
        Assert.NotNull(Mediation.View(MediationFormat.Banner, "unit"));
        List<string> errors = game.TakeErrors();
        if (error is null) Assert.Empty(errors);
        else Assert.Contains(errors, line => line.Contains(error, StringComparison.Ordinal));
        cell.Destroy();
    }

    [Fact]
    public void BothNetworksOfTheMediationLibraryCannotBeChosen()
    {
        Settings settings = Settings.Load(GameContent.ShippedSettings).With("""{ "ads": { "networks": ["applovin", "fake", "publisher"] } }""");

        Assert.Contains("share a service id", Assert.Throws<SettingsException>(() => GameContent.CheckSettings(settings)).Message);
        GameContent.CheckSettings(Settings.Load(GameContent.ShippedSettings).With("""{ "ads": { "networks": ["fake", "publisher"] } }"""));
    }
}
