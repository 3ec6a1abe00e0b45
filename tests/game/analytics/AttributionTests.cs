/*
 * Checks what the attribution manager passes on to the offline attribution library for ad revenue,
 * purchases and the install's conversion data. A test starts a game, usually through WithManager,
 * calls the manager's static methods, and then reads what Library recorded and which messages were
 * logged. Library comes from the service registry, so it can be used only once a game has been
 * started.
 */
using Tavix.AppsFlyerSystem;
using Throngway.Services;
using Throngway.Services.Attribution;

namespace Throngway.Game.Tests;

/// <summary>The attribution connector over the attribution library's stand-in.</summary>
public sealed class AttributionTests
{
    private static OfflineAttribution Library => ServiceRegistry.Find<OfflineAttribution>()!;

    /// <summary>
    /// Ids match whatever their case, as "AdMob" shows. The unknown id "fake" logs an error, yet
    /// its revenue is still sent, under ApplovinMax.
    /// </summary>
    [Theory]
    [InlineData("AdMob", MediationNetwork.GoogleAdMob, null)]
    [InlineData("applovin", MediationNetwork.ApplovinMax, null)]
    [InlineData("Unity", MediationNetwork.Unity, null)]
    [InlineData("fake", MediationNetwork.ApplovinMax, "Not code for adsServiceId: fake")]
    public void RevenueGoesUnderTheMediationPlatformOfItsLowerCasedServiceId(string serviceId, MediationNetwork network, string? error)
    {
        using TestGame game = WithManager(new AppsFlyerManager());
        Dictionary<string, string> extra = new() { ["placement"] = "shop" };
        AppsFlyerManager.LogAdRevenue("SomeNetwork", serviceId, 0.012, "USD", extra);

        Assert.Equal(new AdRevenueData("SomeNetwork", network, "USD", 0.012), Assert.Single(Library.Revenues));
        // The caller's dictionary itself must arrive, not an equal copy.
        Assert.Same(extra, Library.RevenueParameters.Single());
        Assert.Equal(error is null ? [] : [error], game.TakeErrors());
    }

    [Fact]
    public void WithoutTheRevenueConnectorNothingIsSentAndTheSearchIsNotRepeated()
    {
        using TestGame game = WithManager(new AppsFlyerManager { useAdRevenueConnector = true });
        // Init logs the failed search, and the two calls after it log only the shorter message. A
        // repeated search would show the "== null" text more than once.
        AppsFlyerManager.Instance!.Init();
        AppsFlyerManager.LogAdRevenue("SomeNetwork", "admob", 0.5, "USD", null);
        AppsFlyerManager.LogAdRevenue("SomeNetwork", "admob", 0.5, "USD", null);

        Assert.Empty(Library.Revenues);
        Assert.Equal(
        [
            "AppsFlyerManager - Ad revenue connector not integrated: appsFlyerAdRevenue_Type == null",
            "AppsFlyerManager - Ad revenue connector not integrated",
            "AppsFlyerManager - Ad revenue connector not integrated",
        ], game.TakeErrors());
    }

    /// <summary>
    /// The purchase is held back only in the ROI360 case. With no manager in the scene it is still
    /// sent, along with an error.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, null)]
    [InlineData(true, true, false, "AppsFlyerManager - Đang sử dụng ROI360 thì không được tự bắn event af_purchase")]
    [InlineData(false, false, true, "AppsFlyerManager instance is null")]
    public void APurchaseIsSentUnlessTheRevenueServiceReportsIt(bool withManager, bool useROI360, bool sent, string? error)
    {
        using TestGame game = withManager ? WithManager(new AppsFlyerManager { useROI360 = useROI360 }) : ShippedAds.Start();
        List<(string, IReadOnlyDictionary<string, string>?)> events = [];
        // The handler records only what is raised after it is attached, so it has to come before
        // the purchase.
        Library.EventReceived += (name, values) => events.Add((name, values));
        AppsFlyerManager.LogInAppPurchase("coins_small", 0.99, "EUR", 0.7);

        // Revenue is price times the last argument, 0.99 * 0.7 or about 0.693. It is computed here
        // in the same way so that the text matches to the last digit of the double, and the
        // invariant culture keeps the decimal point.
        Dictionary<string, string> values = new()
        {
            ["af_revenue"] = (0.99 * 0.7).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["af_content_id"] = "coins_small",
            ["af_currency"] = "EUR",
            ["af_quantity"] = "1",
        };
        Assert.Equal(sent ? [("af_purchase", values)] : [], events.Select(each => (each.Item1, each.Item2?.ToDictionary())));
        Assert.Equal(error is null ? [] : [error], game.TakeErrors());
    }

    /// <summary>
    /// Ad revenue needs the manager, unlike a purchase, which goes out without one.
    /// </summary>
    [Fact]
    public void WithoutAManagerNoRevenueIsSent()
    {
        using TestGame game = ShippedAds.Start();
        AppsFlyerManager.LogAdRevenue("SomeNetwork", "admob", 0.5, "USD", null);

        Assert.Empty(Library.Revenues);
        Assert.Equal(["AppsFlyerManager instance is null"], game.TakeErrors());
    }

    [Fact]
    public void TheInstallsAttributionIsWrittenOutInDebugMode()
    {
        using TestGame game = WithManager(new AppsFlyerManager { devKey = "key", isDebug = true });
        AppsFlyerManager.Instance!.Init();

        Assert.Equal(("key", true, 1), (Library.DevKey, Library.IsDebug, Library.Starts));
        // Other info lines are filtered out, but the order of the manager's own lines counts: the
        // raw answer first, then one line for each entry between the Start and End marks.
        Assert.Equal(
        [
            "AppsFlyerManager - Init",
            $"AppsFlyerManager (6.15.0) - onConversionDataSuccess: {OfflineAttribution.OrganicInstall}",
            "AppsFlyerManager - onConversionDataSuccess: Start Dictionary --------------",
            "AppsFlyerManager - af_status - Organic",
            "AppsFlyerManager - af_message - organic install",
            "AppsFlyerManager - is_first_launch - True",
            "AppsFlyerManager - onConversionDataSuccess: End Dictionary --------------",
        ], game.TakeLog(LogLevel.Info).Where(line => line.StartsWith("AppsFlyerManager", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The manager joins the scene before the game starts, so that Instance is set by the time a
    /// test uses it.
    /// </summary>
    private static TestGame WithManager(AppsFlyerManager manager) =>
        ShippedAds.Start(more: scene => scene.Add("AppsFlyer Manager").Add(manager));
}
