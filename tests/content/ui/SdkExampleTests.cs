using BootGameSystem;
using OrvaneSDK;
using Tavix.SaveGameSystem;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;
using Throngway.Services;
using Throngway.Services.Mediation;

namespace Throngway.Content.Tests;

public sealed class SdkExampleTests : IDisposable
{
    private readonly TestGame game = new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings);
        GameContent.Install(setup);
        setup.FirstScene = "SDK Example";
    });

    public SdkExampleTests() => game.Step(2);

    public void Dispose() => game.Dispose();

    private void Click(string name) => game.Click(World.FindAll<Button>().Single(button => button.Object.Name == name));

    private List<string> Info() => game.TakeLog(LogLevel.Info);

    [Fact]
    public void TheButtonsStartTheSdkAndShowItsAdsAndSignInsWithoutTokens()
    {
        Click("Banner Create");
        Assert.Null(ServiceRegistry.Get<OfflineMediation>().View(MediationFormat.Banner, ORVSDKExampleController.BannerAdUnit));

        Click("SDK Init");
        game.RunUntil(() => ORVSDKManager.SharedInstance().IsSDKInitialized());
        Assert.Contains("SDK Initialized Successfully!", Info());
        Click("Rewarded Load");
        game.RunUntil(() => ORVSDKManager.SharedInstance().HasRewardedAd(ORVSDKExampleController.RewardedAdUnit), 10);
        Click("Rewarded Show");
        game.RunUntil(() => Info().Any(line => line.StartsWith("Rewarded Ad Received Reward - AdUnitId: ", StringComparison.Ordinal)), 10);

        Click("SDK Track events");
        Click("Sign in Google");
        game.Run(2);
        List<string> lines = Info();
        Assert.Contains("OnBtnTrackAEvent", lines);
        Assert.Contains("Login Google success", lines);
        Assert.DoesNotContain(lines, line => line.Contains("token", StringComparison.OrdinalIgnoreCase));
        Assert.Empty(game.TakeErrors());
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    [Fact]
    public void TheBootStartsTheShippedSdkCleanly()
    {
        var step = new SceneObject("step").Add<InitBrivoSdk>();
        Routine run = step.StartRoutine(step.RunTimeline());
        game.RunUntil(() => !run.IsRunning, 20);

        Assert.True(step.isInitProcessFinished);
        Assert.Contains("BrivoSdk init success", Info());
        Assert.Empty(game.TakeErrors());
    }
}
