/*
 * Checks the facade's start as its holder sees it: which of the SDK, ads and tracking reports
 * arrive, in what order, and what the state methods say afterwards. FacadeTest records the three
 * reports as text, and the classes below it differ in the configuration they give: shipped,
 * without a mediation key, unreadable, or with the attribution block taken away. Tracking can fail
 * while ads work and the other way round, so the tests compare whole lists of reports.
 */
using Throngway.Services;
using Throngway.Services.Mediation;

namespace OrvaneSDK.Tests;

public abstract class FacadeTest : ServicesTest
{
    protected FacadeTest(string? configJson) : base(configJson) { }

    protected FacadeTest(Func<TextAsset?> readConfig) : base(readConfig) { }

    protected readonly List<string> Reports = [];

    protected ORVSDKManager ListenedFacade()
    {
        ORVSDKManager facade = ORVSDKManager.SharedInstance();
        // Assigned rather than added, so this replaces earlier listeners. A null error prints as
        // nothing, which is why a success ends in a space, as in "sdk True True ".
        facade.sdkDelegate.onSDKInitializationEvent = (ok, consent, error) => Reports.Add($"sdk {ok} {consent} {error}");
        facade.sdkDelegate.onAdsInitializedEvent = (ok, error) => Reports.Add($"ads {ok} {error}");
        facade.sdkDelegate.onTrackingInitializedEvent = (ok, error) => Reports.Add($"tracking {ok} {error}");
        return facade;
    }
}

public sealed class ShippedFacadeTests() : FacadeTest((string?)null)
{
    [Fact]
    public void The_shipped_start_brings_up_ads_tracking_and_sign_in_and_a_second_start_only_reports()
    {
        StandIn<OfflineMediation>().SetHasUserConsent(true);
        ORVSDKManager facade = ListenedFacade();

        facade.InitSDK();
        Game.RunUntil(() => !facade.IsSDKInitializing());
        facade.InitSDK();

        // The second start adds only the last sdk report; ads and tracking are not reported again.
        Assert.Equal(["sdk True True ", "ads True ", "tracking True ", "sdk True True "], Reports);
        Assert.True(facade.IsSDKInitialized() && facade.IsAdsInitialized() && facade.IsTrackingInitialized());
        Assert.Contains("Privacy completed with consent: True", LogLines);
        string? user = null;
        facade.StartLoginGoogle((ok, userId, token, error) => user = userId);
        Assert.Equal("fake_google_user_123", user);
        Assert.NotNull(World.Find<ORVSDKGlobalServices>());
    }

    [Theory]
    [InlineData(StandInMode.Answer)]
    [InlineData(StandInMode.Stall)]
    public void The_start_reports_before_it_returns_unless_the_library_is_told_to_stall(StandInMode mode)
    {
        StandIn<OfflineMediation>().Mode = mode;
        ORVSDKManager facade = ListenedFacade();

        facade.InitSDK();
        if (mode == StandInMode.Stall)
        {
            Game.Run(5);
            Assert.Empty(Reports);
            StandIn<OfflineMediation>().Mode = StandInMode.Answer;
        }

        // No step follows the change back to Answer, so releasing the library must finish the held
        // start at once.
        Assert.Equal(["sdk True False ", "ads True ", "tracking True "], Reports);
    }

    [Fact]
    public void A_reset_gives_a_new_facade_whose_pause_reaches_the_new_hub()
    {
        ORVSDKManager old = ORVSDKManager.SharedInstance();
        Assert.Same(old, ORVSDKManager.SharedInstance());
        ORVSDKGlobalServices services = ORVSDKGlobalServices.Instance;
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        // Kept to show that the services let go of this hub after the reset.
        ORVSDKAdsManager oldHub = services.AdsManager!;

        ORVSDKManager.ResetInstance();
        ORVSDKManager renewed = ORVSDKManager.SharedInstance();
        GameLoop.SetPaused(true);

        Assert.NotSame(old, renewed);
        Assert.NotSame(old.sdkDelegate, renewed.sdkDelegate);
        // Listeners do not carry over a reset, so a holder has to subscribe again on the new
        // facade.
        Assert.Null(renewed.sdkDelegate.onSDKInitializationEvent);
        Assert.NotSame(oldHub, services.AdsManager);
        Assert.Same(ORVSDKAdsManager.SharedInstance(), services.AdsManager);
    }

    [Fact]
    public void A_second_services_component_removes_itself_and_routines_end_with_their_callback()
    {
        ORVSDKGlobalServices first = ORVSDKGlobalServices.Instance;
        var second = new SceneObject("another").Add<ORVSDKGlobalServices>();
        bool done = false;

        first.RunCoroutineWithCallback(Wait.Frames(2), () => done = true);
        // One frame more than the routine waits, which leaves room for its callback.
        Game.Step(3);

        Assert.False(second.IsAlive());
        Assert.Same(first, ORVSDKGlobalServices.Instance);
        Assert.True(done);
        Assert.Null(first.RunCoroutine(null));
    }
}

public sealed class UnconfiguredFacadeTests() : FacadeTest("""{"android":{"applovin_configs":{"sdk_key":""}}}""")
{
    [Fact]
    public void An_empty_mediation_key_fails_ads_inside_the_call_while_tracking_starts()
    {
        ORVSDKManager facade = ListenedFacade();
        string? login = null;

        facade.InitSDK();
        facade.StartLoginFacebook((ok, token, error) => login = $"{ok} {token} {error}");

        const string error = "Invalid SDK key: AppLovin SDK key is empty";
        // The SDK and ads reports carry the same error, and tracking still starts after the ads
        // have failed.
        Assert.Equal([$"sdk False False {error}", $"ads False {error}", "tracking True "], Reports);
        Assert.False(facade.IsSDKInitialized() || facade.IsSDKInitializing() || facade.IsAdsInitialized());
        Assert.True(facade.IsTrackingInitialized());
        // The token is null, hence the two spaces.
        Assert.Equal("False  SDK chưa khởi tạo", login);
        Assert.Contains("OrvaneSDK khởi tạo với lỗi, kiểm tra trạng thái ads và tracking!", LogLines);
    }

    [Fact]
    public void Tracking_calls_before_tracking_is_up_are_refused_by_the_facade()
    {
        ORVSDKManager facade = ORVSDKManager.SharedInstance();

        facade.DefaultTrackLevelStart(1, 1, 0, "normal");
        // The refusal comes before the purchase is looked at, so null does no harm here.
        facade.TrackPurchase(null);

        Assert.Equal(["Tracking chưa được khởi tạo, không thể track level start!", "Tracking chưa được khởi tạo, không thể track purchase!"],
            LinesWith("Tracking chưa"));
    }
}

public sealed class BrokenConfigFacadeTests : FacadeTest
{
    /// <summary>
    /// Static because the lambda passed to the base constructor cannot use the instance. It
    /// outlives a test, so whoever sets it must set it back.
    /// </summary>
    private static bool broken;

    public BrokenConfigFacadeTests() : base(() => broken ? throw new IOException("The resource cannot be read") : null) { }

    [Fact]
    public void Tracking_counts_as_up_only_when_its_hub_started_so_that_it_can_be_tried_again()
    {
        ORVSDKManager facade = ListenedFacade();
        // Set only after the facade exists, so the failing read is the one made by the tracking
        // start.
        broken = true;

        facade.ReinitializeTracking();
        broken = false;
        // Noted before the second try, which changes the answer.
        bool firstUp = facade.IsTrackingInitialized();
        facade.ReinitializeTracking();

        Assert.False(firstUp);
        Assert.Equal(["sdk False False Tracking không khởi tạo được", "tracking False Tracking không khởi tạo được",
            "sdk True False ", "tracking True "], Reports);
        Assert.True(facade.IsTrackingInitialized());
        Assert.Single(LinesWith("[TrackingManager] - Khởi tạo thất bại: The resource cannot be read"));
    }
}

/// <summary>
/// The tracking hub's start is the only reader of the attribution block, so a block taken away from the read configuration
/// fails tracking alone while ads come up.
/// </summary>
public sealed class TrackingDownFacadeTests() : FacadeTest((string?)null)
{
    private const string Down = "Tracking không khởi tạo được";

    /// <summary>
    /// Works because the configuration root is kept after its first read, so the hub later finds
    /// the same block with the null in it. It has to run before tracking starts.
    /// </summary>
    private void BreakTracking() => ORVSDKConfigObject.GetPlatformConfigObject().appsflyer_configs = null!;

    [Fact]
    public void The_start_reports_the_tracking_hubs_own_answer()
    {
        ORVSDKManager facade = ListenedFacade();
        BreakTracking();

        facade.InitSDK();

        // The SDK report follows the ads and says True, while IsSDKInitialized also needs tracking
        // and stays false.
        Assert.Equal(["sdk True False ", "ads True ", $"tracking False {Down}"], Reports);
        Assert.False(facade.IsSDKInitialized() || facade.IsTrackingInitialized());
        Assert.True(facade.IsAdsInitialized());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ads_brought_up_again_bring_up_tracking_and_report_whether_it_started(bool hubStarts)
    {
        ORVSDKManager facade = ListenedFacade();
        if (!hubStarts) BreakTracking();

        facade.ReinitializeAds();

        // Tracking comes first here, unlike after InitSDK: it is started as soon as the ads are
        // up, before their own result is reported.
        Assert.Equal([hubStarts ? "tracking True " : $"tracking False {Down}", "sdk True False ", "ads True "], Reports);
        Assert.Equal(hubStarts, facade.IsTrackingInitialized() && facade.IsSDKInitialized());
        Assert.Equal(hubStarts ? ["Khởi tạo tracking sau khi ads thành công!"] : [], LinesWith("Khởi tạo tracking sau khi ads thành"));
        Assert.Equal(hubStarts ? [] : ["Khởi tạo tracking sau khi ads thất bại!"], LinesWith("Khởi tạo tracking sau khi ads thất"));
    }
}
