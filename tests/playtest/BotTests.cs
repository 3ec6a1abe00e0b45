/*
 * Lets the playtest bots play the shipped game and checks how their runs end and what they report.
 * Play builds a PlaytestRun that acts through the host's input and steps the host itself, and
 * collects each reported attempt in a list for the asserts. Some tests first bring the game to the
 * waiting level screen and plant a state there, such as a balance or a dead screen, because the
 * interface does not exist before that.
 */
using System.Text.Json;
using DataSystem.Money;
using GameDataSystem;
using Throngway.Content;
using Throngway.Engine.Storage;
using UI;

namespace Throngway.Playtest.Tests;

/// <summary>The bots on the shipped game. Any error that it logs fails the test.</summary>
public sealed class BotTests : IDisposable
{
    /// <summary>
    /// Seeds both the game and the bots, so that a run can be repeated.
    /// </summary>
    private const int Seed = 1;

    /// <summary>
    /// Filled by the run's report callback, won and lost attempts alike.
    /// </summary>
    private readonly List<Attempt> attempts = [];

    private readonly TestGame game = new(setup =>
    {
        (setup.Settings, setup.Seed) = (Settings.Load(GameContent.ShippedSettings), Seed);
        GameContent.Install(setup);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_skilled_bot_wins_ten_levels_and_the_save_remembers()
    {
        PlaytestRun run = Play(new Plan(PlayerKind.Skilled, Levels: 10));

        Assert.Null(run.Fault);
        // Lost attempts may lie between, but the wins must be levels 1 to 10 in order, each once.
        Assert.Equal(Enumerable.Range(1, 10), attempts.Where(attempt => attempt.Result == Attempt.Won).Select(attempt => attempt.Level));
        Assert.Equal((10, attempts.Count), (run.Won, run.Attempts));
        // The restart makes the level come from the save and not from memory.
        game.Restart();
        Assert.Equal(11, LevelDI.GetCurrentLevel());
    }

    [Fact]
    public void The_newcomer_wins_the_first_level_by_what_the_window_shows()
    {
        PlaytestRun run = Play(new Plan(PlayerKind.Newcomer, Levels: 1));

        Assert.Equal((null, 1), (run.Fault, run.Won));
    }

    [Fact]
    public void The_idle_bot_gives_up_on_a_level_that_it_fails_ten_times_running()
    {
        PlaytestRun run = Play(new Plan(PlayerKind.Idle, Levels: 10));

        Assert.Null(run.Fault);
        // The level after the last win is the one it is stuck on: with no wins, level 1 must have
        // exactly ten attempts. Giving up is no fault.
        Assert.Equal(10, attempts.Count(attempt => attempt.Level == run.Won + 1));
    }

    [Fact]
    public void The_monkey_breaks_nothing()
    {
        PlaytestRun run = Play(new Plan(PlayerKind.Monkey, Minutes: 4));

        Assert.Null(run.Fault);
        Assert.NotEmpty(attempts);
        // Four minutes are 240 s of the host's clock, with a second to spare for the last step.
        Assert.Equal(240, game.Host.RealTime, 1.0);
    }

    [Fact]
    public void A_run_up_to_a_level_ends_when_that_level_is_next()
    {
        PlaytestRun run = Play(new Plan(PlayerKind.Skilled, ToLevel: 3));

        // The target level itself is not played: two wins make level 3 the next.
        Assert.Equal((null, 2, 3), (run.Fault, run.Won, LevelDI.GetCurrentLevel()));
    }

    [Fact]
    public void A_balance_below_zero_ends_the_run()
    {
        game.RunUntil(() => UIController.Instance?.LevelUI.Require<LevelUI>().isWaitingPlay == true);
        // The money itself refuses to go below zero, so only what is shown can.
        World.FindAll<ButtonCoinUI>()[0].textCoin.SetText("-5");

        Assert.Contains("below zero: the screen shows -5 coins", Play(new Plan(PlayerKind.Monkey, Minutes: 1)).Fault);
    }

    /// <summary>The game holds coins beyond a 64-bit count exactly, and so must the lines that the playtest prints.</summary>
    [Fact]
    public void Coins_beyond_a_64_bit_count_are_reported_exactly()
    {
        // Above long.MaxValue, which is about 9.2 × 10^18.
        const decimal Held = 100_000_000_000_000_000_000m;
        game.RunUntil(() => UIController.Instance?.LevelUI.Require<LevelUI>().isWaitingPlay == true);
        MoneyDI.Coin.SetAmount(Held, "test", "planted");

        PlaytestRun run = Play(new Plan(PlayerKind.Skilled, Levels: 1));

        Assert.Null(run.Fault);
        Attempt won = Assert.Single(attempts);
        Assert.Equal(MoneyDI.Coin.Amount, won.Coins);
        Assert.True(won.Coins > long.MaxValue, $"{won.Coins} coins");
        // The comma after the digits makes sure that the number is written whole, with no exponent
        // or rounding.
        Assert.Contains($"\"coins\":{won.Coins},", JsonSerializer.Serialize(won, JsonSerializerOptions.Web));
    }

    [Fact]
    public void A_game_that_ignores_the_pointer_is_reported_as_stuck()
    {
        game.RunUntil(() => UIController.Instance?.LevelUI.Require<LevelUI>().isWaitingPlay == true);
        // With the level screen disabled, a press no longer starts the level, so the run stays at
        // Stage.Waiting.
        UIController.Instance!.LevelUI.Require<LevelUI>().Enabled = false;
        // Longer frames let the bot's patience run out in fewer steps.
        game.Host.FrameSeconds = 0.25;

        Assert.Equal(Stage.Waiting, Play(new Plan(PlayerKind.Idle, Levels: 1)).StuckAt);
    }

    private PlaytestRun Play(Plan plan)
    {
        var run = new PlaytestRun(plan, game.Host.Input, game.Host.Step, Seed, attempts.Add);
        run.Play();
        return run;
    }
}
