/*
 * Tests ads that appear without being asked for, with the fake network's views clicked as a player
 * would click them. Most of the scenarios turn on a pause and resume, since an app-open ad may
 * show on the return to the game. The last test builds its own scenes, so that the helper
 * components exist before the manager they depend on.
 */
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Tavix.ToastSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class AutomaticAdsTests
{
    /// <summary>
    /// Gives the view only while it is open, so a null means that no app-open ad is on screen.
    /// </summary>
    private static FakeAppOpenAdsUI? OpenAppOpenView => SingleInstance<FakeAppOpenAdsUI>.Current is { IsOpening: true } view ? view : null;

    [Fact]
    public void TheBannerShowsOnceAndStepsAsideForAnAppOpenAdAtAResumeThatNoBannerClickCaused()
    {
        using TestGame game = ShippedAds.Start(ShippedAds.Automatic);
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        game.RunUntil(() => AutoShowBannerAds.showed, 5);
        game.LoadAllAds();
        FakePanelAdsCellUI banner = ((FakeBannerAdsCell)AdsManager.GetAdsService<FakeAdsService>()!.Banner.GetAdsCell("default")!).adsCellUI!;
        Assert.True(banner.Object.IsActiveInHierarchy);

        game.Click(banner.button);
        // The banner click arms a single exemption, as if the player had left through the ad. This
        // resume uses it up, and the next one shows the ad.
        Pause(game);
        game.Run(1);
        Assert.Null(OpenAppOpenView);

        Pause(game);
        game.RunUntil(() => OpenAppOpenView != null, 1.5);
        Assert.False(banner.Object.IsActiveInHierarchy);
        game.Click(OpenAppOpenView!.buttonSuccess);
        game.RunUntil(() => banner.Object.IsActiveInHierarchy, 0.5);
        // An app-open ad has just ended, so the capping refuses another.
        Assert.Equal(ShowAppOpenResult.NotEnoughCondition, AdsManager.AppOpen.Show().Result);
    }

    // The capping counts play, not time in the background: a long minimise right after the boot's app-open ad shows none.
    [Fact]
    public void AfterTheBootsAppOpenAdAResumeShowsAnotherOnlyAfterFiveSecondsOfPlay()
    {
        // The boot shows an app-open ad, which the campaign helper closes while it waits for the
        // level. That show starts the capping measured below.
        using var campaign = new CampaignGame(settings: ShippedAds.Automatic);
        TestGame game = campaign.Game;
        Assert.Equal("boot_game", AdsManager.GetLastAdsParameters(AdsFormat.AppOpen)!.Where);

        Pause(game, seconds: 60);
        game.Run(1);
        Assert.Null(OpenAppOpenView);

        // One second was played before, so these four make the five that are needed; the sixty in
        // the background counted for nothing.
        game.Run(4);
        Pause(game);
        game.RunUntil(() => OpenAppOpenView != null, 1);
        game.Click(OpenAppOpenView!.buttonSuccess);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void WithOrWithoutAutomaticAdsThePlayerIsToldWhyNoRewardedAdCame(bool automatic)
    {
        using TestGame game = ShippedAds.Start($$"""{ "ads": { "networks": [], "automatic": {{(automatic ? "true" : "false")}} } }""");
        // An empty list of networks still lets the manager finish its start, so the show fails
        // with a reason instead of hanging.
        game.RunUntil(() => AdsManager.IsInitialized);

        Assert.Equal(ShowRewardedResult.NoAdsServiceReady, AdsManager.Rewarded.Show().Result);
        game.Step();

        Assert.Contains(ToastMultiple.Instance!.GetAllInChildren<Label>(), label => label.Text.StartsWith("Ads not available"));
    }

    // Without the mend, a helper that reached for the format managers before there was an ads manager threw.
    [Fact]
    public void HelpersThatStartBeforeTheAdsManagerWaitForIt()
    {
        using TestGame game = new(setup =>
        {
            GameContent.Install(setup);
            setup.Settings = Settings.Load(GameContent.ShippedSettings).With(ShippedAds.Automatic);
            // This first scene holds the helpers and no ads manager; the manager arrives only with
            // the second scene.
            setup.Scenes[setup.FirstScene = "Helpers"] = scene =>
            {
                SceneObject helpers = scene.Add("Helpers");
                helpers.Add<AutoShowAppOpenAds>();
                helpers.Add<AutoShowBannerAds>();
                helpers.Add<ToastWhenShowRewardAdsFailed>();
                helpers.Add<HideBannerWhenRemoveAds>();
            };
            setup.Scenes["Ads"] = scene =>
            {
                CloudObjects.AddTo(scene);
                AdObjects.AddTo(scene);
            };
        });
        game.Run(2);
        Scenes.Load("Ads");
        game.RunUntil(() => AdsManager.IsInitialized);

        AdsService network = AdsManager.ListAdsService[0]!;
        // A click on a rectangle ad must set the exemption, which shows that the helper subscribed
        // once the manager had come.
        AdsManager.MRec.Events.OnClicked.Emit(new OnPanelClickedData(network, new("default", "default_key"), null, null));
        Assert.True(AutoShowAppOpenAds.Instance!.IgnoreShowOnce);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The host's time passes between the pause and the resume, so the game sees a single stay in
    /// the background of that length.
    /// </summary>
    private static void Pause(TestGame game, double seconds = 5)
    {
        GameLoop.SetPaused(true);
        game.Host.PassTime(seconds);
        GameLoop.SetPaused(false);
    }
}
