/*
 * Tests the rules that decide whether an interstitial or app-open ad may show: the time since the
 * last successful show of each format, the number of times the game was opened, and the purchase
 * that removes ads. Shows are either played to their end or recorded directly on a format's end
 * time, and the clock is then run up to the limit. Remote settings supply the intervals, so a test
 * can give each pair of formats a value of its own.
 */
using GameItemSystem;
using Tavix.AdsSystem;
using Throngway.Engine.Hosting;

namespace Throngway.Game.Tests;

public sealed class ConditionTests
{
    /// <summary>
    /// Asks both managers afresh at each read, so it can serve as the condition of RunUntil.
    /// </summary>
    private static (bool Interstitial, bool AppOpen) Allowed =>
        (AdsManager.Interstitial.IsEnoughConditionShow(), AdsManager.AppOpen.IsEnoughConditionShow());

    [Fact]
    public void CappingCountsNeitherAFailedShowNorAPause()
    {
        using TestGame game = ShippedAds.Start(ShippedAds.Automatic);
        game.LoadAllAds();
        Assert.Equal(ShowInterstitialResult.Failed, game.EndAd(AdsManager.Interstitial.Show(), fail: true));
        // The failed show leaves the way open at once; only the skipped one below, which was
        // really shown, starts the interval.
        Assert.True(Allowed.Interstitial);
        game.LoadAllAds();
        Assert.Equal(ShowInterstitialResult.Skipped, game.EndAd(AdsManager.Interstitial.Show()));

        GameLoop.SetPaused(true);
        game.Host.PassTime(600);
        GameLoop.SetPaused(false);
        // Stopping game time must not stop the count, which goes on while the scale is zero.
        Clock.TimeScale = 0;
        // The refusal at 29.5 seconds and the show one second later place the interval between
        // 29.5 and 30.5 seconds of unpaused time.
        game.Run(29.5);
        Assert.Equal(ShowInterstitialResult.NotEnoughCondition, AdsManager.Interstitial.Show().Result);

        game.Run(1);
        Assert.Equal(ShowInterstitialResult.Skipped, game.EndAd(AdsManager.Interstitial.Show()));
    }

    /// <summary>
    /// Each row gives the format that was shown, then the seconds until an interstitial and until
    /// an app-open ad. The six intervals differ, so a mixed-up pair would fail.
    /// </summary>
    [Theory]
    [InlineData(AdsFormat.Interstitial, 1, 4)]
    [InlineData(AdsFormat.Rewarded, 2, 5)]
    [InlineData(AdsFormat.AppOpen, 3, 6)]
    public void EachPairOfFormatsHasItsOwnRemoteInterval(AdsFormat shown, int untilInterstitial, int untilAppOpen)
    {
        using TestGame game = ShippedAds.Start("""
            { "ads": { "automatic": true }, "remoteConfig": { "aoa_condition_number_open_app": 0,
              "inter_capping_seconds_from_inter": 1, "inter_capping_seconds_from_rewarded": 2, "inter_capping_seconds_from_aoa": 3,
              "aoa_capping_seconds_from_inter": 4, "aoa_capping_seconds_from_rewarded": 5, "aoa_capping_seconds_from_aoa": 6 } }
            """);
        game.RunUntil(() => Allowed == (true, true));
        TimePoint end = AdsManager.Instance!.GetAllSubAdsManager().OfType<SubAdsManager_FullScreen>()
            .Single(format => format.AdsFormat == shown).LastTimeEndShowSuccess;

        // Stamps the end of a successful show without playing one, which leaves the other formats
        // with no show to count from.
        end.Record();

        // The interstitial is awaited first because its interval is the shorter one in each row.
        game.RunUntil(() => Allowed.Interstitial);
        Assert.Equal(untilInterstitial, Clock.RealTime - end.RealTime, 0.1);
        game.RunUntil(() => Allowed.AppOpen);
        Assert.Equal(untilAppOpen, Clock.RealTime - end.RealTime, 0.1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(998)]
    [InlineData(999)]
    [InlineData(2000)]
    public void AShowThatNeverHappenedCapsNothingWhateverTheInterval(int seconds)
    {
        using TestGame game = ShippedAds.Start($$"""
            { "ads": { "automatic": true }, "remoteConfig": { "aoa_condition_number_open_app": 0,
              "inter_capping_seconds_from_inter": {{seconds}}, "inter_capping_seconds_from_rewarded": {{seconds}},
              "inter_capping_seconds_from_aoa": {{seconds}}, "aoa_capping_seconds_from_inter": {{seconds}},
              "aoa_capping_seconds_from_rewarded": {{seconds}}, "aoa_capping_seconds_from_aoa": {{seconds}} } }
            """);
        // Even an interval of 2000 seconds must not hold back the first show, so both formats open
        // within five.
        game.RunUntil(() => Allowed == (true, true), 5);

        AdsManager.Interstitial.LastTimeEndShowSuccess.Record();
        game.Run(1);

        // After one second only the zero interval has run out; the recorded show now holds both
        // formats back for the others.
        bool rested = seconds <= 1;
        Assert.Equal((rested, rested), Allowed);
    }

    [Fact]
    public void StartsOpenTheWayAndRemovingAdsClosesItToAllButRewards()
    {
        using TestGame game = ShippedAds.Start(ShippedAds.Automatic);
        AdsCondition secondStart = new SceneObject("Second start").Add<AdsCondition_NumberTimeOpenGame>();
        // No opening has been counted yet. An app-open ad needs one, and the separate condition
        // component needs two.
        Assert.Equal((true, false), Allowed);

        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        Assert.Equal((true, true), Allowed);
        Assert.False(secondStart.CanShow(new CallerData()));
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        Assert.True(secondStart.CanShow(new CallerData()));

        InventoryDI.Add(GameItemIdDefine.remove_ads_forever, "shop", "buy");
        Assert.Equal((false, false), Allowed);
        // Rewarded ads are the player's own choice and stay available after the purchase.
        Assert.True(AdsManager.Rewarded.IsEnoughConditionShow());
    }
}
