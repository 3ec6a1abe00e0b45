using GameDataSystem;
using LevelSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using Throngway.Services;
using Throngway.Services.Ads;
using Throngway.Services.Attribution;
using Throngway.Services.Cloud;
using Throngway.Services.Consent;
using Throngway.Services.Mediation;
using Throngway.Services.Social;
using Throngway.Services.Web;

namespace Throngway.App.Tests;

/// <summary>Whatever outside service fails or never answers, the boot still ends in the first level, and says what went wrong.</summary>
public sealed class ServiceOutageTests
{
    // Three boot steps wait for a service, each for 10 s at most.
    private const double LongestBoot = 3 * 10 + 5;

    private static readonly Dictionary<string, Func<StandIn>> services = new()
    {
        ["cloud"] = ServiceRegistry.Get<OfflineCloudCore>,
        ["remote config"] = ServiceRegistry.Get<OfflineRemoteConfig>,
        ["analytics"] = ServiceRegistry.Get<OfflineAnalytics>,
        ["attribution"] = ServiceRegistry.Get<OfflineAttribution>,
        ["ad network"] = ServiceRegistry.Get<OfflineAdNetwork>,
        ["consent"] = ServiceRegistry.Get<OfflineConsentModule>,
        ["mediation"] = ServiceRegistry.Get<OfflineMediation>,
        ["social"] = ServiceRegistry.Get<OfflineSocialNetwork>,
        ["web"] = ServiceRegistry.Get<OfflineWebRequests>,
        ["links"] = ServiceRegistry.Get<OfflineUrlOpener>,
    };

    /// <param name="said">What the log says of the failure; empty where the boot does not call the service, or does not wait for it.</param>
    [Theory]
    [InlineData("cloud", StandInMode.Fail, "FirebaseManager CheckAndFixDependenciesAsync task is faulted")]
    [InlineData("cloud", StandInMode.Stall, "InitFirebase gave up waiting for the app platform after 10 s")]
    [InlineData("remote config", StandInMode.Fail, "Fetch config failed")]
    [InlineData("remote config", StandInMode.Stall, "")]
    [InlineData("analytics", StandInMode.Fail, "The analytics call failed")]
    [InlineData("analytics", StandInMode.Stall, "")]
    [InlineData("social", StandInMode.Fail, "FacebookManager init failed: The social network's library failed to start")]
    [InlineData("social", StandInMode.Stall, "")]
    [InlineData("attribution", StandInMode.Fail, "")]
    [InlineData("attribution", StandInMode.Stall, "")]
    [InlineData("ad network", StandInMode.Fail, "")]
    [InlineData("ad network", StandInMode.Stall, "")]
    [InlineData("consent", StandInMode.Fail, "")]
    [InlineData("consent", StandInMode.Stall, "")]
    [InlineData("mediation", StandInMode.Fail, "BrivoSdk init failed")]
    [InlineData("mediation", StandInMode.Stall, "")]
    [InlineData("web", StandInMode.Fail, "")]
    [InlineData("web", StandInMode.Stall, "")]
    [InlineData("links", StandInMode.Fail, "")]
    [InlineData("links", StandInMode.Stall, "")]
    [InlineData("all", StandInMode.Fail, "FacebookManager init failed")]
    [InlineData("all", StandInMode.Stall, "InitTracking gave up waiting for analytics after 10 s")]
    public void TheFirstLevelComesWhateverServiceFailsOrStalls(string service, StandInMode mode, string said)
    {
        // The callback only prepares the game; the modes are set later, from the hook that it
        // registers.
        using var game = new TestGame(setup =>
        {
            setup.Settings = Settings.Load(GameContent.ShippedSettings);
            GameContent.Install(setup);
            setup.BeforeFirstScene.Add(() =>
            {
                // For "cloud" the condition holds for one entry, so the other nine services keep
                // working; for "all" it holds for all ten.
                foreach ((string name, Func<StandIn> find) in services)
                    if (service is "all" || service == name) find().Mode = mode;
            });
        });

        // The pattern is false while there is no controller yet, so early frames are no trouble.
        // The limit is 35 s: three waits of 10 s, should they all run out one after another, and 5
        // s for the rest of the boot.
        game.RunUntil(() => LevelController.Instance is { IsLoading: false, gameState: GameState.WaitInput }, LongestBoot);

        List<string> errors = game.TakeErrors();
        // A row without a text demands a log free of errors. A row with one accepts further errors
        // beside it, which "all" needs, as several services then report their own failure.
        if (said.Length == 0) Assert.Empty(errors);
        else Assert.Contains(errors, error => error.Contains(said));
        // Input could be awaited in another level too, so the number is checked by itself.
        Assert.Equal(1, LevelDI.GetCurrentLevel());
    }
}
