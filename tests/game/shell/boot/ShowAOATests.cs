/*
 * Runs the ShowAOA step alone, without a boot around it, and checks when it ends and what it logs.
 * Tests start a game, wait for the ads system where there is one, then call Run, which puts the
 * step on a new object and starts it. The cases cover an ad that closes well or badly, no ad, no
 * connection, ads switched off and no ads system.
 */
using BootGameSystem;
using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;

namespace Throngway.Game.Tests;

public sealed class ShowAOATests
{
    /// <summary>
    /// Compared with whole log lines, here and in the tests of the full boot, so they must match
    /// the step's texts exactly.
    /// </summary>
    internal const string Done = "show AOA xong", Timeout = "Show AOA when boot game: timeout";

    // A show that fails still ends, or the boot would wait behind it for good.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReadyAdIsShownAndTheStepEndsWhenItCloses(bool succeeds)
    {
        using TestGame game = ShippedAds.Start(ShippedAds.Automatic);
        // The step runs here without a boot to count the start, so the test counts one itself
        // before running it.
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        game.RunUntil(() => AdsManager.IsInitialized);
        ShowAOA step = Run();
        game.RunUntil(() => SingleInstance<FakeAppOpenAdsUI>.Current is { IsOpening: true }, 4);
        Assert.True(step.IsRunning);
        AdsParameters shown = AdsManager.GetLastAdsParameters(AdsFormat.AppOpen)!;
        Assert.Equal(("boot_game", "boot_game"), (shown.Where, shown.Reason));

        game.Click(succeeds ? FakeAppOpenAdsUI.Instance!.buttonSuccess : FakeAppOpenAdsUI.Instance!.buttonFailed);
        game.RunUntil(() => !step.IsRunning, 1);
        Assert.Equal([Done], Lines(game));
        // A failed show logs exactly one error, yet the step still ends with its usual line.
        if (!succeeds) Assert.Contains("show failed", Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// Without a connection or with automatic ads off the step ends at once and logs nothing. With
    /// ads on but no network it waits out its seven seconds, then logs the timeout and the end.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads": { "automatic": true }, "network": { "reachable": false } }""", 0, new string[0])]
    [InlineData("""{ "ads": { "automatic": true, "networks": [] } }""", 7, new[] { Timeout, Done })]
    [InlineData("""{ "ads": { "automatic": false } }""", 0, new string[0])]
    public void WithoutAConnectionAnAdOrTheConditionsItEndsWithoutOne(string settings, double seconds, string[] lines)
    {
        using TestGame game = ShippedAds.Start(settings);
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        game.RunUntil(() => AdsManager.IsInitialized);
        ShowAOA step = Run();
        game.Run(seconds);
        // For a wait of 7 the step must still run after those seconds and end in the next half
        // second; for 0 it must be over already.
        Assert.Equal(seconds > 0, step.IsRunning);
        game.RunUntil(() => !step.IsRunning, 0.5);
        Assert.Equal(lines, Lines(game));
        Assert.Null(AdsManager.AppOpen.LastParameters);
    }

    // A quarter of the budget is 1.75 s, and the ads system is looked for every 0.5 s: the last look is at 2 s.
    [Fact]
    public void WithoutAnAdsSystemItEndsAtTheFirstLookAfterAQuarterOfItsBudget()
    {
        using TestGame game = ShippedGame.Start();
        ShowAOA step = Run();
        // Stops just short of the look at 2 s, and the next 0.1 s carries the game past it to 2.05
        // s.
        game.Run(1.95);
        Assert.True(step.IsRunning);
        game.Run(0.1);

        Assert.False(step.IsRunning);
        Assert.Empty(Lines(game));
    }

    private static ShowAOA Run()
    {
        ShowAOA step = new SceneObject("Boot").Add<ShowAOA>();
        step.Run();
        return step;
    }

    /// <summary>The step's own lines, taken from the log.</summary>
    internal static string[] Lines(TestGame game) => [.. game.TakeLog(LogLevel.Info).Where(line => line is Done or Timeout)];
}
