/*
 * Boots the whole game with ads switched on and checks how the app-open ad and the boot wait for
 * each other. Boot lays a test's ad settings over the shipped ones, and the game then runs from
 * its first scene. One test holds the ad open and closes it, the other offers no ad network; both
 * must end with a loaded level.
 */
using BootGameSystem;
using LevelSystem;
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;
using Throngway.Content;
using Throngway.Engine.Storage;

namespace Throngway.Game.Tests;

/// <summary>The app-open ad that the shipped boot shows while the game starts.</summary>
public sealed class BootAppOpenAdTests
{
    [Fact]
    public void AReadyAdShowsBeforeTheFirstLevelAndTheBootGoesOnWhenItCloses()
    {
        using TestGame game = Boot(ShippedAds.Automatic);

        game.RunUntil(() => SingleInstance<FakeAppOpenAdsUI>.Current is { IsOpening: true }, 4);
        Assert.Equal("boot_game", AdsManager.GetLastAdsParameters(AdsFormat.AppOpen)!.Where);
        // Three seconds with the ad still open must bring neither a level nor a line from the
        // step, which shows that the boot is waiting for the close.
        game.Run(3);
        Assert.Null(LevelController.Instance);
        Assert.Empty(ShowAOATests.Lines(game));

        game.Click(FakeAppOpenAdsUI.Instance!.buttonSuccess);
        WaitForLevel(game);
        Assert.Equal([ShowAOATests.Done], ShowAOATests.Lines(game));
    }

    [Fact]
    public void WithNoAdReadyTheStepGivesUpAfterItsBudgetAndTheBootGoesOn()
    {
        using TestGame game = Boot("""{ "ads": { "automatic": true, "networks": [] } }""");
        game.RunUntil(() => World.Find<ShowAOA>() is { IsRunning: true });
        // Timed from the moment the step runs, not from the game's start, so that earlier boot
        // steps do not count towards the seven seconds.
        double began = game.Host.RealTime;

        string[] lines = [];
        // The lines are kept by the same call that tests for them, as reading them takes them from
        // the log.
        game.RunUntil(() => (lines = ShowAOATests.Lines(game)).Length > 0, 9);
        Assert.InRange(game.Host.RealTime - began, 7, 7.2);
        Assert.Equal([ShowAOATests.Timeout, ShowAOATests.Done], lines);
        WaitForLevel(game);
    }

    private static TestGame Boot(string settings) => new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings).With(settings);
        GameContent.Install(setup);
    });

    /// <summary>
    /// The level may be loaded while the transition still covers it, so both must be over.
    /// </summary>
    private static void WaitForLevel(TestGame game) =>
        game.RunUntil(() => LevelController.Instance is { IsLoading: false } && SceneTransitioner.Current is null, 10);
}
