/*
 * Runs the shipped boot and the scenes around it and checks that the player ends up in a playable
 * level. The first tests use CampaignGame, which brings a level up by itself; the others build a
 * game through Start, where each test can change the setup before the first scene. They cover the
 * normal boot, a start straight in the campaign, the way from menu to level and back, and services
 * that never answer.
 */
using Game.Shared;
using Tavix.AdsSystem;
using LevelSystem;
using Tavix.SceneTransitionerSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using Throngway.Services;
using Throngway.Services.Ads;
using Throngway.Services.Cloud;

namespace Throngway.Game.Tests;

public sealed class BootSceneTests
{
    [Fact]
    public void TheBootReachesTheLevelReportsItsLoadsAndCountsTheStart()
    {
        using var campaign = new CampaignGame();
        // The time already spent when the campaign is ready is the boot's length, which must stay
        // within 2.5 seconds.
        Assert.InRange(campaign.Game.Host.RealTime, 0, 2.5);
        campaign.Game.Step();

        // Ads that the player did not ask for are off, so the boot shows none.
        Assert.Null(AdsManager.AppOpen.LastParameters);
        Assert.DoesNotContain(campaign.Game.TakeLog(LogLevel.Info), line => line.Contains("AOA"));

        // The list is compared in order, so a load reported twice, missed or out of turn fails.
        Assert.Equal(["app_open", "level", "campaign_mode"], campaign.Events("loading_finish").Select(sent => (string?)sent["placement"]));
        Assert.Null(World.Find<BootGameSystem.BootGame>());
        Assert.Equal(60, Clock.TargetFrameRate);
        campaign.Restart();
        // The first boot counted one and the restart the second, so the count has to outlive the
        // restart.
        Assert.Equal(2, TrackingDI.OpenApp.NumberOfTimeOpenApp);
    }

    [Fact]
    public void TheGameCanStartInTheCampaignWithoutABoot()
    {
        using var campaign = new CampaignGame(configure: setup => setup.FirstScene = SceneDefine.CAMPAIGN_MODE);

        campaign.RunToBoard();

        Assert.Single(campaign.Events("level_start"));
    }

    [Fact]
    public void TheMenuLeadsIntoTheLevelAndBackAndIntoItAgain()
    {
        using TestGame game = Start(setup => setup.FirstScene = SceneDefine.MAIN_MENU);

        // The second visit shows that the level left nothing behind that would keep the menu or
        // the next level from loading.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Step(2);
            Assert.Equal("main_menu", GameManager.CurrentSceneAsWhereParameter);
            game.Click(CampaignGame.Button("Play"));
            game.RunUntil(() => LevelController.Instance is { IsLoading: false } && SceneTransitioner.Current is null);

            Routine load = GameManager.Instance.LoadMainMenu();
            // The next visit, or the end of the test, must not begin while the menu is still
            // loading.
            game.RunUntil(() => !load.IsRunning);
        }
    }

    // A step that waits for a start that never ends would hold the boot for good.
    [Theory]
    [InlineData("cloud", "fake", "InitFirebase gave up waiting for the app platform")]
    [InlineData("ad network", "admob", "InitAdsSystem gave up waiting for the ads system")]
    public void AServiceThatNeverAnswersDelaysTheLevelButDoesNotKeepItAway(string service, string network, string said)
    {
        using TestGame game = Start(setup =>
        {
            // Doubled dollar signs make single braces plain JSON, so only the double ones take in
            // the network's name.
            setup.Settings = setup.Settings.With($$"""{ "ads": { "networks": ["{{network}}"] } }""");
            // Set before the first scene, because the boot asks for these services as soon as it
            // runs. The cast gives both branches one type, through which the mode is set. Only the
            // service named by the case stalls.
            setup.BeforeFirstScene.Add(() => (service == "cloud" ? ServiceRegistry.Get<OfflineCloudCore>() : (StandIn)ServiceRegistry.Get<OfflineAdNetwork>()).Mode = StandInMode.Stall);
        });

        // The limit is wide since the boot has to sit out the stalled step's wait first.
        game.RunUntil(() => LevelController.Instance is { IsLoading: false }, 40);

        Assert.Contains(game.TakeErrors(), error => error.Contains(said));
    }

    private static TestGame Start(Action<Engine.Hosting.GameSetup> configure) => new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings);
        GameContent.Install(setup);
        // Runs last, so that a test can replace the first scene or add to settings that are
        // already loaded.
        configure(setup);
    });
}
