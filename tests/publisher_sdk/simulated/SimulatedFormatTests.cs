/*
 * Drives the simulated interstitial, rewarded, app open and banner ads through loading, showing,
 * pressing buttons and closing, and checks the events they raise and the overlays they build. Each
 * format is reached through its Instance, and its random source is replaced by a queue owned by
 * the test. Values must be queued just before the call they are meant for, because the next draw
 * takes the front one whichever format asks. Most handlers write into one shared list, so the
 * checks cover the order of events as well as their content.
 */
using Throngway.Engine.UI;

namespace OrvaneSDK.Tests;

public sealed class SimulatedFormatTests : SdkTest
{
    private readonly Queue<float> draws = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// A static member of a generic type exists once per type argument, so each format needs its
    /// own assignment; setting one leaves the other three unchanged.
    /// </summary>
    public SimulatedFormatTests()
    {
        // Passes unless a test queues a failing draw.
        ORVSDKFakeAdsFormat<ORVSDKFakeAdsFormatInterstitial>.Draw = Next;
        ORVSDKFakeAdsFormat<ORVSDKFakeAdsFormatRewarded>.Draw = Next;
        ORVSDKFakeAdsFormat<ORVSDKFakeAdsFormatAppOpen>.Draw = Next;
        ORVSDKFakeAdsFormat<ORVSDKFakeAdsFormatBanner>.Draw = Next;
    }

    /// <summary>
    /// With the queue empty each draw gives 0.5, which succeeds, while the 0.1 and 0.19 queued
    /// below make a load and a show fail.
    /// </summary>
    private float Next() => draws.TryDequeue(out float draw) ? draw : 0.5f;

    /// <summary>
    /// Adds its handlers to the shared instance on each call, so calling it twice in a test would
    /// write each event twice.
    /// </summary>
    private ORVSDKFakeAdsFormatInterstitial Interstitial()
    {
        ORVSDKFakeAdsFormatInterstitial format = ORVSDKFakeAdsFormatInterstitial.Instance;
        format.OnAdLoadedEvent += (unit, info) => heard.Add($"loaded {unit} {info}");
        format.OnAdLoadFailedEvent += (unit, error) => heard.Add($"load failed {unit} {error}");
        format.OnAdDisplayedEvent += (unit, _) => heard.Add("displayed " + unit);
        format.OnAdDisplayFailedEvent += (unit, error, _) => heard.Add($"display failed {unit} {error}");
        format.OnAdHiddenEvent += (unit, _) => heard.Add("hidden " + unit);
        format.OnAdRevenuePaidEvent += (unit, info) => heard.Add($"paid {unit} {info}");
        return format;
    }

    [Fact]
    public void AnInterstitialLoadsShowsAndClosesAndStaysLoaded()
    {
        ORVSDKFakeAdsFormatInterstitial ad = Interstitial();
        // An empty unit id fails with its own error, and the event carries that empty id, hence
        // the two spaces in the expected "load failed" text.
        ad.LoadInterstitial("");
        // The 0.1 fails the first load of "a"; the next two loads both report success, although
        // the second finds the ad already loaded.
        draws.Enqueue(0.1f);
        ad.LoadInterstitial("a");
        ad.LoadInterstitial("a");
        ad.LoadInterstitial("a");
        // The 0.19 fails the first show, the second show displays the ad, and the third raises no
        // event and only logs that the ad is already up.
        draws.Enqueue(0.19f);
        ad.ShowInterstitial("a");
        ad.ShowInterstitial("a");
        ad.ShowInterstitial("a");
        ad.revenueButton!.OnClick.Invoke();
        ad.closeButton!.OnClick.Invoke();
        // Closing does not use up an interstitial, so it displays again without another load.
        ad.ShowInterstitial("a");

        Assert.Equal([
            "load failed  Lỗi: AdUnitId không hợp lệ", "load failed a Lỗi: Thất bại do mô phỏng", "loaded a AdInfo: a", "loaded a AdInfo: a",
            "display failed a Lỗi: Thất bại do mô phỏng", "displayed a", "paid a AdInfo: a, Revenue: 0.01", "hidden a", "displayed a",
        ], heard);
        Assert.Contains("[Interstitial] - Đã hiển thị trước đó: a", LogLines);
        Assert.True(ad._isInterstitialLoaded);
    }

    // Closed by its button, or hidden by the unit loaded since, it is the ad that was shown which is reported hidden.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOverlayShownBeforeAnotherLoadCanStillBeClosed(bool byItsButton)
    {
        ORVSDKFakeAdsFormatInterstitial ad = Interstitial();
        ad.LoadInterstitial("a");
        ad.ShowInterstitial("a");
        // From here "b" is the loaded unit while the overlay on screen still belongs to "a", so
        // hiding "b" has to close the overlay of "a".
        ad.LoadInterstitial("b");
        if (byItsButton) ad.closeButton!.OnClick.Invoke();
        else ad.HideInterstitial("b");

        // Both ways of closing must clear the shown flag as well as the object, because a show
        // that finds the ad already up is turned away.
        Assert.False(ad.interstitialObject!.IsActive);
        Assert.False(ad._isInterstitialShown);
        Assert.Equal("hidden a", heard[^1]);

        // The next show builds the overlay for the unit it shows, so that its buttons speak of that one.
        ad.ShowInterstitial("b");
        // The unit is part of the object's name, which tells a rebuilt overlay from the one left
        // by "a".
        Assert.Equal("FakeInterstitial_b", ad.interstitialObject!.Name);
        ad.closeButton!.OnClick.Invoke();
        Assert.Equal("hidden b", heard[^1]);
    }

    [Fact]
    public void AnOverlayThatWentWithItsSceneIsReportedHiddenAndTheAdShowsAgain()
    {
        var scene = AnchoredRect.Create("Scene canvas");
        scene.Add<Canvas>();
        ORVSDKFakeAdsFormatInterstitial ad = Interstitial();
        ad.LoadInterstitial("a");
        ad.ShowInterstitial("a");
        // An existing canvas in the scene is used as the parent, which is why the overlay is lost
        // when that scene object is destroyed.
        Assert.Same(scene, ad.interstitialRect!.Parent);

        scene.Object.Destroy();
        // The steps give the format time to notice the loss, report the ad hidden and clear its
        // shown flag.
        Game.Step(2);
        Assert.Equal("hidden a", heard[^1]);
        Assert.False(ad._isInterstitialShown);

        ad.ShowInterstitial("a");
        Assert.Equal("displayed a", heard[^1]);
        // With no scene canvas left, the overlay gets a canvas under the format's own name.
        Assert.Equal("FakeInterstitialCanvas", ad.interstitialRect!.Parent!.Object.Name);
    }

    [Fact]
    public void DestroyClosesAlsoWhatWasNeverShownAndASecondComponentRemovesItself()
    {
        ORVSDKFakeAdsFormatInterstitial ad = Interstitial();
        ad.LoadInterstitial("a");
        // Destroying a unit other than the loaded one raises nothing. Destroying "a" reports it
        // hidden although it was never shown, and the show after it has no ad to display.
        ad.DestroyInterstitial("b");
        ad.DestroyInterstitial("a");
        ad.ShowInterstitial("a");

        Assert.Equal(["loaded a AdInfo: a", "hidden a"], heard);
        // The second component is gone after one step, and Instance still returns the first.
        var second = new SceneObject("second").Add<ORVSDKFakeAdsFormatInterstitial>();
        Game.Step();
        Assert.False(second.IsAlive());
        Assert.Same(ad, ORVSDKFakeAdsFormatInterstitial.Instance);
    }

    [Fact]
    public void TheRewardComesFromItsButtonOncePerPress()
    {
        ORVSDKFakeAdsFormatRewarded ad = ORVSDKFakeAdsFormatRewarded.Instance;
        int rewards = 0;
        // Counts only rewards equal to the expected text, so a wrong amount or label would leave
        // the total below three.
        ad.OnAdReceivedRewardEvent += (_, reward, _) => rewards += reward.Equals("Phần thưởng: 10 Coins") ? 1 : 0;
        ad.LoadRewardedAd("r");
        ad.ShowRewardedAd("r");
        for (int press = 0; press < 3; press++) ad.rewardButton!.OnClick.Invoke();
        ad.HideRewarded("r");

        Assert.Equal(3, rewards);
        // Hiding a rewarded ad keeps it ready, unlike the app open ad below, which is spent when
        // closed.
        Assert.True(ad.IsRewardedAdReady("r"));
    }

    [Fact]
    public void AnAppOpenAdShowsOncePerStayInTheForegroundAndIsSpentWhenClosed()
    {
        ORVSDKFakeAdsFormatAppOpen ad = ORVSDKFakeAdsFormatAppOpen.Instance;
        ad.OnAdDisplayedEvent += (unit, _) => heard.Add("displayed " + unit);
        ad.OnAdHiddenEvent += (unit, _) => heard.Add("hidden " + unit);
        ad.LoadAppOpenAd("");
        ad.LoadAppOpenAd("o");
        ad.ShowAppOpenAd("o");
        ad.ShowAppOpenAd("o");
        // The second show is ignored because the ad was already shown in this stay. Losing and
        // regaining focus starts a new stay, so the third show displays "o" again without a close
        // in between. Closing then clears the ready flag, and the last show does nothing.
        ad.OnApplicationFocusChanged(false);
        ad.OnApplicationFocusChanged(true);
        ad.ShowAppOpenAd("o");
        ad._closeButton!.OnClick.Invoke();
        ad.ShowAppOpenAd("o");

        Assert.Equal(["displayed o", "displayed o", "hidden o"], heard);
        Assert.False(ad._isAdReady);
        Assert.Contains("[AppOpen] - AdUnitId không hợp lệ: Không thể load!", LogLines);
    }

    [Fact]
    public void ABannerShowsWithoutADrawAndItsRowActsOnlyWhileShown()
    {
        ORVSDKFakeAdsFormatBanner banner = ORVSDKFakeAdsFormatBanner.Instance;
        banner.OnAdExpandedEvent += (unit, _) => heard.Add("expanded " + unit);
        banner.OnAdCollapsedEvent += (unit, _) => heard.Add("collapsed " + unit);
        banner.OnAdClickedEvent += (unit, _) => heard.Add("clicked " + unit);
        banner.LoadBanner("b");
        // A click before the banner is shown raises no event and leaves only a log line.
        banner.SimulateClick();
        // Zero is lower than the draws that fail an interstitial, and the banner must show in
        // spite of it.
        draws.Enqueue(0);
        banner.ShowBanner("b");
        banner.clickButton!.OnClick.Invoke();
        banner.collapseButton!.OnClick.Invoke();
        // Collapsing raises its event but leaves the banner shown, so hiding it afterwards still
        // has an effect.
        Assert.True(banner._isBannerShown);
        banner.HideBanner("b");
        banner.DestroyBanner("b");

        // The three collapsed entries come from the collapse button, the hide and the destroy.
        Assert.Equal(["expanded b", "clicked b", "collapsed b", "collapsed b", "collapsed b"], heard);
        Assert.Contains("[Banner] - Chưa hiển thị: Không thể click!", LogLines);
        // The interface can be built again after a destroy; if building it failed, the default
        // size of zero would fail the comparison.
        Assert.Equal(new Vector2(320, 50), banner.InitializeBannerUI("b") ? banner.bannerRect!.Size : default);
    }
}
