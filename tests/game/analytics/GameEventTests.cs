/*
 * Raises the game's tracking events and checks the lines they add to the analytics file, including
 * the user properties sent ahead of them. The scene holds the cloud and analytics objects and an
 * ads manager with one fake network, and the constructor waits until tracking is initialized.
 * TakeLines returns only new lines and keeps its place in linesTaken. Tests that care only about
 * events call SettleProperties first, which gets the initial properties out of the way.
 */
using System.Text.Json.Nodes;
using CharacterSystem;
using DataSystem.Money;
using Game;
using Tavix.AdsSystem;
using Tavix.TrackingSystem;
using Throngway.Content;
using Throngway.Services;
using Throngway.Services.Attribution;
using Throngway.Services.Cloud;
using Events = TrackingEvent.Game;

namespace Throngway.Game.Tests;

/// <summary>The game's events, from the call down to the lines of the analytics file.</summary>
public sealed class GameEventTests : IDisposable
{
    private readonly TestGame game = ShippedGame.Start(scene =>
    {
        CloudObjects.AddTo(scene);
        AnalyticsObjects.AddTo(scene);
        SceneObject ads = scene.Add("Ads Manager");
        // The fake network is added to the same scene object and is the manager's only service, so
        // the ads shown below come from it.
        ads.Add(new AdsManager { listAdsService = [FakeNetwork.AddTo(ads)] });
    });

    /// <summary>
    /// The number of lines already handed out. It stays right over a restart because the next run
    /// appends to the same file.
    /// </summary>
    private int linesTaken;

    public GameEventTests() => game.RunUntil(() => TrackingManager.IsInitialized);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEventFollowsThePropertiesThatChangedAndARestartSendsThemAllAgain()
    {
        TrackingDI.OpenApp.IncreaseNumberOfTimeOpenApp();
        // Nothing has been sent before this event, so the full set of properties comes ahead of
        // it.
        Events.StartLevel(1);
        Assert.Equal(
            [.. Properties(coins: 0, loseStreak: 0), """level_start {"level":1,"play_mode":"normal","play_index":1,"lose_index":0}"""],
            TakeLines());

        MoneyDI.Coin.Plus(150, "board", "sell");
        // Only what changed since the last event is sent first: two values from the coins and the
        // streak from this loss. The loss counts itself, so lose_index is already 1. The spin that
        // follows has no changes to report.
        Events.LoseLevel(1, LoseReason.OutOfCharacter, new() { playDuration = 4200 });
        Events.RewardSpin();
        Assert.Equal(
        [
            "balance_coin=150", "total_coin_earned=150", "lose_streak=1",
            LevelEnd(starts: 1, milliseconds: 4200, """ "result":"lose","lose_reason":"OutOfCharacter" """),
            "reward_spin {}",
        ], TakeLines());

        game.Restart();
        game.RunUntil(() => TrackingManager.IsInitialized);
        // The counts are saved, so this is start 2 with 1 loss. The new run does not rely on what
        // the earlier one sent, and repeats the unchanged properties too.
        Events.StartLevel(1);
        Events.WinLevel(1, new() { playDuration = 9000 });
        Assert.Equal(
        [
            .. Properties(coins: 150, loseStreak: 1),
            """level_start {"level":1,"play_mode":"normal","play_index":2,"lose_index":1}""",
            "win_streak=1", "lose_streak=0", LevelEnd(starts: 2, milliseconds: 9000, """ "result":"win" """),
        ], TakeLines());

        // Expects a single open of the app even after the restart, because the test counts an open
        // only once.
        static string[] Properties(int coins, int loseStreak) =>
        [
            "number_time_open_app=1", "number_day_open_app=1", "game_config_id=local", "inter_count=0", "rv_count=0",
            $"balance_coin={coins}", "total_coin_consumed=0", $"total_coin_earned={coins}",
            "current_level=1", "current_mode=normal", "booster_use_count=0", "win_streak=0", $"lose_streak={loseStreak}",
        ];

        // A raw string cannot have a quote right beside its delimiter, so the pieces carry a space
        // there and Trim removes it. The lose_index is fixed at 1, which fits both the loss and
        // the later win.
        static string LevelEnd(int starts, int milliseconds, string outcome) =>
            $$"""level_end {"level":1,"play_mode":"normal","difficult":"normal","play_index":{{starts}},"lose_index":1,"""
            + $$""" "play_duration":{{milliseconds}},{{outcome.Trim()}}}""".Trim();
    }

    [Fact]
    public void NamesAndParametersAreBuiltFromTheArguments()
    {
        SettleProperties();

        Events.StartTut();
        Events.RewardCharacter(CharacterType.Range);
        Events.RewardFinishLevel(false);
        // The placement comes before the reason in the arguments, here "box" and then "gift". The
        // resource type is worked out from the name: "coin" gives Currency and
        // "remove_ads_forever" gives Ads.
        Events.EarnResource("coin", 5, "box", "gift");
        Events.SpendResource("remove_ads_forever", 1, "shop", "use");

        Assert.Equal(
        [
            """tut_action {"action_name":"start"}""", "reward_range {}", "reward_end_lose {}",
            """earn_resource {"resource_type":"Currency","resource_name":"coin","resource_amount":5,"""
            + """ "reason_earn":"gift","placement":"box"}""".Trim(),
            """spend_resource {"resource_type":"Ads","resource_name":"remove_ads_forever","resource_amount":1,"""
            + """ "reason_spend":"use","placement":"shop"}""".Trim(),
        ], TakeLines());
    }

    [Fact]
    public void ALoadIsTimedFromItsLatestStartAndEndsOnce()
    {
        SettleProperties();

        TrackingEvent.Loading.StartLoad("load_level");
        game.Host.StartedAt += TimeSpan.FromSeconds(5);
        // Starting the same key again replaces the first start, so the result is 250 and not 5250.
        // The fraction of 250.9 is cut off, not rounded up.
        TrackingEvent.Loading.StartLoad("load_level");
        game.Host.StartedAt += TimeSpan.FromMilliseconds(250.9);
        TrackingEvent.Loading.EndLoadSuccess("load_level", "level");
        // The first end removed the key, so this one writes no line and logs an error.
        TrackingEvent.Loading.EndLoadSuccess("load_level", "level");

        Assert.Equal(["""loading_finish {"placement":"level","is_load":1,"load_time":250}"""], TakeLines());
        Assert.Equal(["EndLoading không tìm thấy key load_level -> kiểm tra lại"], game.TakeErrors());

        // The player's zone going over to summer time during a load adds no hour to it.
        TrackingEvent.Loading.StartLoad("boot_game");
        // ToOffset moves the clock reading by an hour but keeps the instant, and then 2 seconds
        // are added. Subtracting local times would give 3602000 instead of 2000.
        game.Host.StartedAt = game.Host.StartedAt.ToOffset(game.Host.StartedAt.Offset + TimeSpan.FromHours(1)) + TimeSpan.FromSeconds(2);
        TrackingEvent.Loading.EndLoadSuccess("boot_game", "app_open");
        Assert.Equal(["""loading_finish {"placement":"app_open","is_load":1,"load_time":2000}"""], TakeLines());
    }

    [Theory]
    [InlineData(AdsFormat.Interstitial, "inter_count=1", 1, 0)]
    [InlineData(AdsFormat.Rewarded, "rv_count=1", 0, 1)]
    public void ADisplayedAdIsCountedAndItsRevenueGoesToBothServices(AdsFormat format, string count, int inters, int rewardeds)
    {
        List<string> attributed = [];
        ServiceRegistry.Get<OfflineAttribution>().EventReceived +=
            (name, values) => attributed.Add($"{name} {string.Join(' ', values!.Values)}");
        game.LoadAllAds();
        // Comes after loading, so that lines written meanwhile are dropped as well.
        SettleProperties();

        if (format == AdsFormat.Rewarded) game.EndAd(AdsManager.Rewarded.Show("in_game", "test"));
        else game.EndAd(AdsManager.Interstitial.Show("in_game", "test"));
        // Showing an ad writes only the changed count; the revenue lines wait for the paid event.
        Assert.Equal([count], TakeLines());

        // The paid event names neither level nor placement, yet both are expected in the lines:
        // level 1, and the "in_game" given to Show.
        AdsManager.Events.OnAdsPaid.Emit(
            new() { adsFormat = format, adsServiceName = "A", adsNetworkName = "B", adsUnitId = "C", revenue = 0.25, currency = "USD" });
        string paid = $$"""{"ad_platform":"A","ad_source":"B","ad_unit_name":"C","ad_format":"{{format}}","value":0.25,"""
            + """ "currency":"USD","level":1,"location":"in_game"}""".Trim();
        // The same parameters go out under two event names, and the attribution library gets both
        // as well, with its values in the same order.
        Assert.Equal([$"ad_impression {paid}", $"ad_revenue_sdk {paid}"], TakeLines());
        Assert.Equal([$"ad_impression A B C {format} 0.25 USD 1 in_game", $"ad_revenue_sdk A B C {format} 0.25 USD 1 in_game"], attributed);

        game.Restart();
        Assert.Equal((inters, rewardeds), (TrackingDI.Ads.NumberInterDisplayed, TrackingDI.Ads.NumberRewardedDisplayed));
    }

    private void SettleProperties()
    {
        // After this an event is preceded only by properties that have changed since.
        TrackingUserProperty.SetAll();
        TakeLines();
    }

    /// <summary>The lines written since the last call: a property as name=value, an event as its name and parameters.</summary>
    private string[] TakeLines()
    {
        ServiceRegistry.Get<OfflineAnalytics>().Flush();
        string[] lines = File.ReadAllLines(Path.Combine(game.DataDirectory, OfflineAnalytics.FileName))[linesTaken..];
        // Moves past the lines just read, so the next call begins after them.
        linesTaken += lines.Length;
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(entry =>
            entry["event"] is { } name ? $"{name} {entry["params"]!.ToJsonString()}" : $"{entry["property"]}={entry["value"]}")];
    }
}
