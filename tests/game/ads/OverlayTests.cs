/*
 * Checks which ad overlay is visible during the countdown, during the ad and after the result, in
 * a game started with the shipped ads set-up. Each test loads the ads, requests a show with a
 * delay, moves the clock past chosen points and reads which views are active. The first two look
 * at the hybrid overlay, the last at the separate overlays added to the scene.
 */
using Tavix.AdsSystem;
using Tavix.RxSystem;
using Throngway.Content;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class OverlayTests
{
    /// <summary>
    /// Looked up on every read, so it needs a started game and follows the current manager.
    /// </summary>
    private static ShowingAdsOverlayHybridUI Hybrid => AdsManager.Instance!.GetInChildren<ShowingAdsOverlayHybrid>()!.UI!;

    /// <summary>
    /// The countdown comes first and the cover second, so (true, false) means that the countdown
    /// alone is visible.
    /// </summary>
    private static (bool Countdown, bool Cover) Shown => (Hybrid.delayOverlayUi.IsActiveAndEnabled, Hybrid.overlayUi.IsActiveAndEnabled);

    [Fact]
    public void TheCountdownGivesWayToACoverThatLastsUntilTheResult()
    {
        using TestGame game = ShippedAds.Start();
        game.LoadAllAds();
        // The countdown and its icon must therefore move on unscaled time.
        Clock.TimeScale = 0;

        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.ShowDelay(1.5f);
        ShowingAdsDelayOverlayUI countdown = Hybrid.delayOverlayUi;
        Assert.Equal(((true, false), "Ads after 1.5"), (Shown, countdown.textTime.Text));
        // One second of 1.5 leaves 0.5 on the label, and the icon is upside down by now. The next
        // 0.6 s carries the clock past the end of the delay.
        game.Run(1);
        Assert.Equal("Ads after 0.5", countdown.textTime.Text);
        Near.Equal(-Vector3.UnitY, countdown.loadingIcon!.Up, 0.1f);
        game.Run(0.6);
        Assert.Equal((false, true), Shown);

        // The ad fails here, so the cover has to go on a failure too.
        Assert.Equal(ShowRewardedResult.Failed, game.EndAd(show, fail: true));
        Assert.Equal((false, false), Shown);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void AnAppOpenAdIsCoveredOnlyAfterACountdown(float delay, bool covered)
    {
        using TestGame game = ShippedAds.Start(ShippedAds.Automatic);
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        game.LoadAllAds();

        AdsManager.AppOpen.ShowDelay(delay);
        // Stops 0.1 s after the delay, at 0.1 s or 0.6 s, when the ad is showing either way and
        // only the delayed one has a cover.
        game.Run(delay + 0.1);

        Assert.True(AdsManager.AppOpen.IsShowing);
        Assert.Equal((false, covered), Shown);
    }

    [Fact]
    public void TheSingleOverlaysEachFollowTheirOwnPhase()
    {
        // Created before the game starts, so the test keeps references to what the scene callback
        // adds.
        var (cover, countdown, small) = (new ShowingAdsOverlay(), new ShowingAdsDelayOverlay(), new ShowingAdsDelaySmallUI());
        using TestGame game = ShippedAds.Start(more: scene =>
        {
            ShowingAdsOverlayHybridUI views = AdOverlays.Hybrid();
            (cover.uiPrefab, countdown.uiPrefab) = (views.overlayUi, views.delayOverlayUi);
            SceneObject owner = scene.Add("Overlays");
            small.textTime = scene.Add(AnchoredRect.Template("Panel").Object).Add<Label>();
            small.panel = small.textTime.Object;
            // The extra overlay gets no prefab and accounts for the errors taken at the end.
            foreach (Component each in new Component[] { cover, countdown, small, new ShowingAdsOverlay() }) owner.Add(each);
        });
        (bool, bool, bool) Open() => (cover.UI!.IsActiveAndEnabled, countdown.UI!.IsActiveAndEnabled, small.textTime.IsActiveAndEnabled);
        game.LoadAllAds();
        Assert.Equal((false, false, false), Open());

        WaitToken<ShowRewardedResult> show = AdsManager.Rewarded.ShowDelay(1);
        game.Run(0.5);
        Assert.Equal(((false, true, true), "Ads after 0.5"), (Open(), small.textTime.Text));
        game.Run(0.6);
        Assert.Equal((true, false, false), Open());
        game.EndAd(show);

        Assert.Equal((false, false, false), Open());
        Assert.Equal(["Showing Ads Overlay UI prefab is empty", "Showing Ads Overlay UI prefab is empty"], game.TakeErrors());
    }
}
