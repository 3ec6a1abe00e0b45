/*
 * Clicks the buttons of the analytics demo scene and compares the lines that reach the analytics
 * file with the expected calls, in order. The constructor takes two steps of the game before the
 * test body runs. The test clicks once too early, then initializes tracking, clicks the remaining
 * buttons and reads the result back through Lines.
 */
using System.Text.Json.Nodes;
using Tavix.TrackingSystem;
using Tavix.TrackingSystem.Demo;
using Throngway.Services;
using Throngway.Services.Cloud;

namespace Throngway.Game.Tests;

/// <summary>The analytics demo scene, driven by pointer, down to the lines of the analytics file.</summary>
public sealed class AnalyticsDemoTests : IDisposable
{
    private readonly TestGame game = ShippedGame.StartIn("Analytics Demo");

    public AnalyticsDemoTests() => game.Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachButtonSendsItsShapeOfCallOnceAnalyticsHasBeenStarted()
    {
        DemoTrackingSystem demo = World.Find<DemoTrackingSystem>()!;
        game.Click(demo.buttonLogEventNoParam!);
        // The refused click must leave no line either: the list below holds test_event_no_param
        // once, although its button is clicked twice.
        Assert.Equal(["TrackingManager is not initialized"], game.TakeErrors());

        game.Click(demo.buttonInitialize!);
        // Clicks made before tracking reports itself initialized would be refused like the first
        // one.
        game.RunUntil(() => TrackingManager.IsInitialized);
        game.Click(demo.buttonLogEventNoParam!);
        game.Click(demo.buttonLogEventOneParam!);
        game.Click(demo.buttonLogEventMultiParam!);
        game.Click(demo.buttonSetUserProperty!);
        game.Click(demo.buttonSetAllUserProperty!);

        Assert.Equal(
        [
            "2test_event_no_param {}",
            """test_event_one_param_1 {"param_1":"day la param value test 1"}""",
            """test_event_one_param_2 {"param_2":"day la param value test 2"}""",
            """start_play {"level":1,"difficult":"hard","reward":100}""",
            "coin=999",
            "number_time_open_app=0", "number_day_open_app=0", "game_config_id=local", "inter_count=0", "rv_count=0",
            "balance_coin=0", "total_coin_consumed=0", "total_coin_earned=0",
            "current_level=1", "current_mode=normal", "booster_use_count=0", "win_streak=0", "lose_streak=0",
        ], Lines());
    }

    /// <summary>A property as name=value, an event as its name and parameters.</summary>
    private string[] Lines()
    {
        // The file is read while the game still runs, so pending lines have to be flushed first.
        ServiceRegistry.Get<OfflineAnalytics>().Flush();
        return [.. File.ReadAllLines(Path.Combine(game.DataDirectory, OfflineAnalytics.FileName)).Select(line => JsonNode.Parse(line)!)
            .Select(entry => entry["event"] is { } name ? $"{name} {entry["params"]!.ToJsonString()}" : $"{entry["property"]}={entry["value"]}")];
    }
}
