/*
 * Plays the "SDK Example" scene through its buttons and checks what arrives in the log, in the ad
 * SDK and in the offline mediation. xUnit builds a new instance for each test case, so each one
 * boots its own game with the shipped settings and clicks from a fresh scene. The usual path is a
 * click, a wait until the SDK or the log shows the result, then the assertions.
 * `ORVSDKManager.SharedInstance()` is looked up again at each use, because a reset followed by a
 * new start replaces the instance.
 */
using BootGameSystem;
using OrvaneSDK;
using Tavix.SaveGameSystem;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;
using Throngway.Services;
using Throngway.Services.Ads;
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

    /// <summary>
    /// Gives the first scene two frames before any test body runs, so the buttons exist when the
    /// first click looks for them.
    /// </summary>
    public SdkExampleTests() => game.Step(2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// `Single` throws when no button or more than one has the name, so a renamed or doubled button
    /// fails here and not in a later assertion.
    /// </summary>
    private void Click(string name) => game.Click(World.FindAll<Button>().Single(button => button.Object.Name == name));

    private List<string> Info() => game.TakeLog(LogLevel.Info);

    [Fact]
    public void TheButtonsStartTheSdkAndShowItsAdsAndSignInsWithoutTokens()
    {
        // Clicked on purpose before the SDK is started: no banner view may come of it.
        Click("Banner Create");
        Assert.Null(ServiceRegistry.Get<OfflineMediation>().View(MediationFormat.Banner, ORVSDKExampleController.BannerAdUnit));

        Click("SDK Init");
        game.RunUntil(() => ORVSDKManager.SharedInstance().IsSDKInitialized());
        Assert.Contains("SDK Initialized Successfully!", Info());
        Click("Rewarded Load");
        // Loading takes frames, and the show button needs an ad that is ready, so the wait has to
        // come between the two clicks.
        game.RunUntil(() => ORVSDKManager.SharedInstance().HasRewardedAd(ORVSDKExampleController.RewardedAdUnit), 10);
        Click("Rewarded Show");
        game.RunUntil(() => Info().Any(line => line.StartsWith("Rewarded Ad Received Reward - AdUnitId: ", StringComparison.Ordinal)), 10);
        // The stand-in's card covers the panel until it is closed.
        StandInScreen card = World.FindAll<StandInScreen>().Single();
        game.Click(card.CloseButton!);
        game.Run(1);
        Assert.Contains(Info(), line => line.StartsWith("Rewarded Ad Hidden - AdUnitId: ", StringComparison.Ordinal));
        Assert.Empty(World.FindAll<StandInScreen>());

        Click("SDK Track events");
        Click("Sign in Google");
        game.Run(2);
        // Kept in one list so that the three checks below read the same lines.
        List<string> lines = Info();
        Assert.Contains("OnBtnTrackAEvent", lines);
        Assert.Contains("Login Google success", lines);
        // Ignores case, so "Token" or "idToken" in a log line would fail as well.
        Assert.DoesNotContain(lines, line => line.Contains("token", StringComparison.OrdinalIgnoreCase));
        Assert.Empty(game.TakeErrors());
        // The example's sign-in must leave the game's own save "0" logged out.
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    [Fact]
    public void AfterTheResetOnlyTheInitButtonActsAndItBuildsANewSdk()
    {
        Click("SDK Init");
        game.RunUntil(() => ORVSDKManager.SharedInstance().IsSDKInitialized());
        ORVSDKManager first = ORVSDKManager.SharedInstance();
        OfflineMediation mediation = ServiceRegistry.Get<OfflineMediation>();
        // Counted after the start has finished, so loads made by the start itself are not blamed
        // on the clicks below.
        int loads = mediation.Loads.Count;

        // With no interstitial ready, the show button leaves the SDK alone rather than make it load one.
        Click("Interstitial Show");
        Click("SDK Reset");
        Click("Interstitial Load");
        Click("Banner Create");
        Click("SDK Track events");
        game.Run(1);

        // The count is unchanged only if neither the show button before the reset nor the load
        // button after it asked for an ad.
        Assert.Equal(loads, mediation.Loads.Count);
        Assert.Null(mediation.View(MediationFormat.Banner, ORVSDKExampleController.BannerAdUnit));
        Assert.DoesNotContain("OnBtnTrackAEvent", Info());

        Click("SDK Init");
        game.RunUntil(() => ORVSDKManager.SharedInstance().IsSDKInitialized());
        ORVSDKManager second = ORVSDKManager.SharedInstance();
        Assert.NotSame(first, second);
        Assert.NotSame(first.sdkDelegate, second.sdkDelegate);
        // The new delegate must have the example's handlers attached again, since those on the
        // first one do not carry over.
        Assert.NotNull(second.sdkDelegate.onInterstitialAdLoadedEvent);
        Click("Interstitial Load");
        // Exactly one more: if the first SDK still reacted to the button as well, the count would
        // be higher.
        Assert.Equal(loads + 1, mediation.Loads.Count);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    [InlineData(1280, 1000)]
    public void NoButtonIsUnderTheBannerOrTheMrec(int width, int height)
    {
        // The game has already booted at its default size, so the layout gets two frames to follow
        // the change.
        game.Host.ScreenSize = new(width, height);
        game.Step(2);
        Click("SDK Init");
        game.RunUntil(() => ORVSDKManager.SharedInstance().IsSDKInitialized());
        Click("Banner Create");
        Click("MREC Create");
        ORVSDKDelegate holder = ORVSDKManager.SharedInstance().sdkDelegate;
        int loaded = 0;
        // Both handlers are added to those already on the delegate, and the wait below ends at the
        // second load event, one being expected from each format.
        holder.onBannerAdLoadedEvent += (_, _) => loaded++;
        holder.onMRecAdLoadedEvent += (_, _) => loaded++;
        game.RunUntil(() => loaded == 2, 10);
        Click("Banner Show");
        Click("MREC Show");
        OfflineMediation mediation = ServiceRegistry.Get<OfflineMediation>();
        // Gives null both when the view does not exist and when it exists but has not been drawn,
        // which is what the next wait polls for.
        Rect? Drawn(MediationFormat format, string unit) => mediation.View(format, unit)?.DrawnRect;
        game.RunUntil(() => Drawn(MediationFormat.Banner, ORVSDKExampleController.BannerAdUnit) is not null
            && Drawn(MediationFormat.MRec, ORVSDKExampleController.MRecAdUnit) is not null, 10);

        Rect[] ads = [Drawn(MediationFormat.Banner, ORVSDKExampleController.BannerAdUnit)!.Value,
            Drawn(MediationFormat.MRec, ORVSDKExampleController.MRecAdUnit)!.Value];
        // Buttons on objects named "Ad" are left out of the check.
        foreach (Button button in World.FindAll<Button>().Where(button => button.Object.Name != "Ad"))
        {
            Rect area = button.Object.Area.ScreenRect;
            Assert.All(ads, ad => Assert.False(Overlap(area, ad), $"{button.Object.Name} is under an ad at {width}x{height}"));
        }

        // The comparisons are strict, so rectangles that merely touch do not overlap: with one
        // ending at 10 and the next starting at 10, 10 < 10 is false.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void TheBootStartsTheShippedSdkCleanly()
    {
        var step = new SceneObject("step").Add<InitBrivoSdk>();
        // The boot step is run by hand on an object of its own, so the test waits for the routine
        // and then checks the flag separately: a routine that ended early would also stop running.
        Routine run = step.StartRoutine(step.RunTimeline());
        game.RunUntil(() => !run.IsRunning, 20);

        Assert.True(step.isInitProcessFinished);
        Assert.Contains("BrivoSdk init success", Info());
        Assert.Empty(game.TakeErrors());
    }
}
