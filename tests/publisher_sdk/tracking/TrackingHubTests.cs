using Throngway.Services.Attribution;
using Throngway.Services.Cloud;
using Throngway.Services.Social;

namespace OrvaneSDK.Tests;

public sealed class TrackingHubTests : ServicesTest
{
    private static readonly ORVSDKAdInfo Ad = new("unit-1", "google admob", "", "menu", 0.25, "", null, "", "INTER", 0, "");

    public TrackingHubTests() : base(AllTrackers)
    {
        // The analytics tracker starts only once its manager is ready, so the managers are started
        // and given a frame before a test calls Init on the hub.
        ORVSDKFirebaseManager.SharedInstance().Init(null);
        ORVSDKFacebookManager.SharedInstance().Init(null);
        Game.Step();
    }

    /// <summary>
    /// Asks for the instance on each use, so after a reset it gives the current hub and not the
    /// discarded one.
    /// </summary>
    private static ORVSDKTrackingManager Hub => ORVSDKTrackingManager.SharedInstance();

    /// <summary>
    /// Keeps only the event lines of the analytics file. Reading throws if the file does not exist,
    /// so something must have been written and flushed first.
    /// </summary>
    private List<string> AnalyticsEvents() =>
        [.. File.ReadAllLines(Path.Combine(Game.DataDirectory, OfflineAnalytics.FileName)).Where(line => line.Contains("\"event\""))];

    [Fact]
    public void Calls_before_the_start_reach_no_tracker_and_the_start_holds_the_configured_trackers()
    {
        Hub.TrackEvent("early", null);
        // The message names the refused method but not the event, so the search for "early" adds
        // nothing and exactly one line is expected.
        Assert.Equal(["[TrackingManager] - Chưa khởi tạo: Không thể gọi TrackEvent!"], LinesWith("early").Concat(LinesWith("TrackEvent")));

        Hub.Init(true);
        // The second Init is ignored: the consent checked below is still the GDPR one from the
        // first call, although this call passes false.
        Hub.Init(false);

        Assert.Equal([ORVSDKTracker.Firebase, ORVSDKTracker.Appsflyer, ORVSDKTracker.Facebook], Hub.Trackers.Keys);
        Assert.Single(LinesWith("Đã khởi tạo trước đó"));
        var attribution = StandIn<OfflineAttribution>();
        Assert.Equal(("dev-key", "app-id", AttributionConsent.ForGdprUser(true, true)), (attribution.DevKey, attribution.AppId, attribution.Consent));
    }

    [Fact]
    public void An_event_goes_to_every_tracker_in_its_own_form()
    {
        Hub.Init(false);
        // With 45 letters the name is longer than the 40 that the analytics tracker keeps; the
        // other two trackers send it whole.
        string longName = new('e', 45);

        Hub.TrackEvent(longName, new() { ["level"] = 5, ["coins"] = 5L, ["rate"] = 0.5f, ["won"] = true, ["none"] = null });
        Hub.TrackEvent("no_params", null);
        StandIn<OfflineAnalytics>().Flush();

        // In analytics an int becomes text while a long and a float stay numbers: 5 is written as
        // "5" and 5L as 5. A bool becomes "True" and null an empty text.
        Assert.Equal([
            $$$"""{"event":"{{{longName[..40]}}}","params":{"level":"5","coins":5,"rate":0.5,"won":"True","none":""}}""",
            """{"event":"no_params","params":{}}""",
        ], AnalyticsEvents());
        var sent = new List<(string Name, IReadOnlyDictionary<string, string>? Values)>();
        // Subscribed after the first two events, so the attribution list holds only the third
        // call, while the social list has collected all three.
        StandIn<OfflineAttribution>().EventReceived += (name, values) => sent.Add((name, values));
        Hub.TrackEvent(longName, new() { ["level"] = 5, ["coins"] = 5L, ["rate"] = 0.5f, ["won"] = true, ["none"] = null });
        Assert.Equal(longName, sent.Single().Name);
        Assert.Equal(["5", "5", "0.5", "True", ""], sent.Single().Values!.Values);
        var social = StandIn<OfflineSocialNetwork>().AppEvents;
        Assert.Equal([longName, "no_params", longName], social.Select(e => e.Name));
        Assert.Empty(social[1].Parameters);
    }

    [Fact]
    public void A_tracker_that_throws_costs_only_its_own_share()
    {
        Hub.Init(false);
        // Set after Init, so the tracker starts normally and fails only on the event. Analytics is
        // first in the hub's order, so the social event shows that the loop went on past the
        // exception.
        StandIn<OfflineAnalytics>().Mode = Throngway.Services.StandInMode.Fail;

        Hub.TrackEvent("after_failure", null);

        Assert.Single(LinesWith("Lỗi khi thực thi TrackEvent trên tracker: The analytics call failed"));
        Assert.Equal("after_failure", StandIn<OfflineSocialNetwork>().AppEvents.Single().Name);
    }

    /// <summary>
    /// Quitting counts as a loss, and a number outside the enum is written as "unknown" and does
    /// not stop the event.
    /// </summary>
    [Theory]
    [InlineData(ORVSDKResultEnum.Win, "win")]
    [InlineData(ORVSDKResultEnum.Quit, "lose")]
    [InlineData((ORVSDKResultEnum)9, "unknown")]
    public void The_level_end_writes_its_result_as_text(ORVSDKResultEnum result, string text)
    {
        Hub.Init(false);

        Hub.DefaultTrackLevelEnd(3, "normal", 2, 1, "hard", 40, result);
        // The empty last argument makes the hub refuse the start event, so the file holds
        // level_end alone.
        Hub.DefaultTrackLevelStart(3, 2, 1, "");
        StandIn<OfflineAnalytics>().Flush();

        Assert.Equal([$$$"""{"event":"level_end","params":{"level":"3","play_mode":"normal","play_index":"2","lose_index":"1","difficulty":"hard","play_duration":"40","result":"{{{text}}}"}}"""],
            AnalyticsEvents());
        Assert.Single(LinesWith("Input cho DefaultTrackLevelStart không được để trống"));
    }

    [Fact]
    public void The_default_ad_report_reaches_each_tracker_once_a_frame_with_the_attribution_names()
    {
        Hub.Init(false);

        Hub.DefaultTrackAdImpression(Ad, 4, "menu");
        // Repeats the same report within one frame, so each of the three trackers drops it and
        // logs one line. After the step the third call is accepted, which makes two reports per
        // tracker.
        Hub.DefaultTrackAdImpression(Ad, 4, "menu");
        Game.Step();
        Hub.DefaultTrackAdImpression(Ad, 4, "menu");
        StandIn<OfflineAnalytics>().Flush();

        Assert.Equal(2, AnalyticsEvents().Count(line => line.Contains("\"ad_impression\"")));
        Assert.Equal(2, StandIn<OfflineSocialNetwork>().AppEvents.Count(e => e is { Name: "AdImpression", ValueToSum: 0.25f }));
        var revenues = StandIn<OfflineAttribution>().Revenues;
        // Distinct folds the two equal revenues into one to check their content, and the count
        // after it makes sure that both arrived.
        Assert.Equal([new AdRevenueData("googleadmob", MediationNetwork.ApplovinMax, "USD", 0.25)], revenues.Distinct());
        Assert.Equal(2, revenues.Count);
        Assert.Equal("menu", StandIn<OfflineAttribution>().RevenueParameters[0]!["placement"]);
        Assert.Equal(3, LinesWith("Impression trùng lặp").Count);
    }

    [Fact]
    public void An_ad_without_a_network_name_is_reported_to_no_tracker()
    {
        Hub.Init(false);

        // The empty network name is refused by each tracker, giving three lines, whereas the null
        // ad below is stopped once in the hub.
        Hub.DefaultTrackAdRevenueSdk(new ORVSDKAdInfo("unit-1", "", "", "", 1, "", null, "", "BANNER", 0, ""), 1, "menu");
        Hub.DefaultTrackAdImpression(null, 1, "menu");

        Assert.Equal(3, LinesWith("Input cho TrackAdRevenueSdk không được để trống").Count);
        Assert.Single(LinesWith("adInfo không được null"));
        Assert.Empty(StandIn<OfflineSocialNetwork>().AppEvents);
    }

    [Fact]
    public void A_reset_stops_the_trackers_and_detaches_them()
    {
        Hub.Init(false);
        var attribution = StandIn<OfflineAttribution>();
        Assert.Equal(2, attribution.ResponseListeners);

        // A reset must also remove the hub's two response listeners, or the attribution service
        // would go on calling into trackers that were given up.
        ORVSDKTrackingManager.ResetInstance();

        Assert.True(attribution.IsStopped);
        Assert.Equal(0, attribution.ResponseListeners);
        Assert.Empty(Hub.Trackers);
    }
}
