using Throngway.Services.Attribution;
using Throngway.Services.Cloud;

namespace OrvaneSDK.Tests;

public sealed class TrackerTests() : ServicesTest(AllTrackers)
{
    /// <summary>
    /// The lookup is case-sensitive: "google admob" is found and becomes "googleadmob", while
    /// "Google Admob" is not found and is only lower-cased, keeping its space.
    /// </summary>
    [Theory]
    [InlineData("google admob", "googleadmob")]
    [InlineData("Google Admob", "google admob")]
    [InlineData("applovin_network", "applovinmax")]
    [InlineData("facebook", "meta_audience_network")]
    [InlineData("Pangle", "pangle")]
    public void The_attribution_names_of_networks_match_exactly_or_go_lower_cased(string given, string sent) =>
        Assert.Equal(sent, ORVSDKAppsflyerTrackingManager.MapNetworkName(given));

    [Fact]
    public void Mediation_values_map_to_the_attribution_value_of_the_same_name_and_number()
    {
        ORVSDKMediationNetwork[] all = Enum.GetValues<ORVSDKMediationNetwork>();

        Assert.All(all, given =>
        {
            MediationNetwork sent = ORVSDKAppsflyerTrackingManager.MapMediation(given);
            Assert.Equal((given.ToString(), (ulong)given), (sent.ToString(), (ulong)sent));
        });
        // Equal counts, added to the match by name and number above, show that the service has no
        // value the SDK lacks.
        Assert.Equal(all.Length, Enum.GetValues<MediationNetwork>().Length);
    }

    /// <summary>
    /// C# lets an enum hold numbers it does not define, so the mapping needs a fallback and must
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData(0UL)]
    [InlineData(15UL)]
    public void Unknown_mediation_values_go_to_the_mediation_sdk(ulong given) =>
        Assert.Equal(MediationNetwork.ApplovinMax, ORVSDKAppsflyerTrackingManager.MapMediation((ORVSDKMediationNetwork)given));

    [Fact]
    public void A_tracker_that_is_not_started_refuses_everything()
    {
        var attribution = new ORVSDKAppsflyerTrackingManager();
        int sent = 0;
        StandIn<OfflineAttribution>().EventReceived += (_, _) => sent++;

        // The refusal comes before the arguments matter: null values are passed, and each call
        // leaves one log line and sends nothing.
        attribution.TrackPurchase(null);
        attribution.TrackAdImpression("unit", null, "applovin", ORVSDKMediationNetwork.ApplovinMax, "USD", 1);

        Assert.Equal(["[AppsFlyer] - Chưa khởi tạo: Không thể track event!", "[AppsFlyer] - Chưa khởi tạo: Không thể track ad revenue!"],
            LinesWith("[AppsFlyer]"));
        Assert.Equal(0, sent);
    }

    [Fact]
    public void The_revenue_report_adds_four_fields_in_the_attribution_form()
    {
        // The hub normally supplies key and app id; used alone, the tracker must have them set
        // before Init.
        var attribution = new ORVSDKAppsflyerTrackingManager { devKey = "k", appId = "a" };
        attribution.Init(false);
        IReadOnlyDictionary<string, string>? values = null;
        // Keeps the values of the revenue event only, so another event sent by the same call
        // cannot overwrite them.
        StandIn<OfflineAttribution>().EventReceived += (name, sent) => values = name == "ad_revenue_sdk" ? sent : values;

        // The caller's "revenue" of "old" is replaced by "0.5", the number 2 is sent as the text
        // "2", and "unity" is mapped to "unityads".
        attribution.TrackAdRevenueSdk("unit", new() { ["revenue"] = "old", ["slot"] = 2 }, "unity", ORVSDKMediationNetwork.ApplovinMax, "USD", 0.5);

        Assert.Equal(new Dictionary<string, string>
        {
            ["revenue"] = "0.5",
            ["slot"] = "2",
            ["monetization"] = "unityads",
            ["mediation"] = "ApplovinMax",
            ["currency"] = "USD",
        }, values);
        Assert.Equal(AttributionConsent.ForNonGdprUser(), StandIn<OfflineAttribution>().Consent);
    }

    [Fact]
    public void The_cache_keeps_the_newest_hundred_reports()
    {
        // The cache works on the dictionary it is given, so the test can read the kept keys from
        // it directly.
        var entries = new Dictionary<string, float>();
        var cache = new ORVSDKImpressionCache(entries, 1.0f);

        for (int i = 0; i < 150; i++)
        {
            cache.Admit("TrackAdImpression", "net", $"unit-{i}", out _);
            // Moves the game on after every tenth report, spreading 150 reports over 15 frames.
            // With room for 100, units 0 to 49 must go and 50 to 149 stay, so 49 is the last one
            // dropped.
            if (i % 10 == 9) Game.Step();
        }

        Assert.Equal(ORVSDKImpressionCache.Capacity, entries.Count);
        Assert.Contains(entries.Keys, key => key.Contains(":unit-149:", StringComparison.Ordinal));
        Assert.DoesNotContain(entries.Keys, key => key.Contains(":unit-49:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tracker_waiting_on_its_manager_starts_with_it()
    {
        // Stalling the cloud core keeps the manager waiting, so Init on the tracker returns with
        // the tracker not yet started. Once the core answers, a single step starts it without a
        // second Init.
        StandIn<OfflineCloudCore>().Mode = Throngway.Services.StandInMode.Stall;
        ORVSDKFirebaseManager.SharedInstance().Init(null);
        var analytics = new ORVSDKFirebaseTrackingManager();

        analytics.Init(false);
        Assert.False(analytics.IsInitialized);
        StandIn<OfflineCloudCore>().Mode = Throngway.Services.StandInMode.Answer;
        Game.Step();

        Assert.True(analytics.IsInitialized);
        analytics.SaveUserId("player-1");
        // An empty mode is refused with a log line even on a started tracker.
        analytics.SaveUserProperty(3, 1, "");
        Assert.Equal("player-1", StandIn<OfflineAnalytics>().UserId);
        Assert.Single(LinesWith("CurrentMode trống: Không thể lưu!"));
    }
}
