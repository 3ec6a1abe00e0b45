using DataSystem.Money;
using GameDataSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Playtest;

/// <summary>One bot playing a started game on any host, which it knows only by its input queue and its step.</summary>
/// <param name="watchesHazards">Whether each attempt tells what the road's first saw or spikes, and its first sliding block, took.</param>
public sealed class PlaytestRun(Plan plan, InputQueue input, Action step, int seed, Action<Attempt> report, bool watchesHazards = false)
{
    private const int MostFailures = 10;

    /// <summary>No stage takes a working game this long, even with the monkey at the pointer.</summary>
    private const float StuckSeconds = 300;

    private readonly Scorekeeper scorekeeper = new(watchesHazards);
    private Stage stage;
    private float began, stageBegan, screenChecked;
    private int failuresRunning;
    private bool reached;

    public int Won { get; private set; }

    public int Attempts { get; private set; }

    /// <summary>Where the game stopped responding, if it did.</summary>
    public Stage? StuckAt { get; private set; }

    /// <summary>How many buttons a person could have pressed when the game stopped responding.</summary>
    public int PressableWhenStuck { get; private set; }

    /// <summary>A balance below zero, in the save or on the screen, that the run has seen.</summary>
    public string? Overdrawn { get; private set; }

    /// <summary>What went wrong in the run, if anything did.</summary>
    public string? Fault =>
        StuckAt is { } stuck ? $"the game stopped responding at {stuck}, with {PressableWhenStuck} buttons to press"
        : Overdrawn is { } overdrawn ? $"the balance went below zero: {overdrawn}"
        : plan.ToLevel is { } level && !reached ? $"the bot did not get to level {level}"
        : null;

    private bool IsOver =>
        StuckAt != null || Overdrawn != null || reached || Won >= plan.Levels || Clock.UnscaledTime - began >= plan.Minutes * 60
        || (failuresRunning >= MostFailures && plan.Player != PlayerKind.Monkey);

    /// <summary>Plays until the plan is done, or until the step throws <see cref="OperationCanceledException"/>.</summary>
    public void Play()
    {
        var hand = new Hand(input, Frame);
        IPlayer player = plan.Player switch
        {
            PlayerKind.Skilled => new SkilledPlayer(hand),
            PlayerKind.Newcomer => new NewcomerPlayer(hand, new Random(seed)),
            PlayerKind.Idle => new IdlePlayer(hand),
            _ => new MonkeyPlayer(hand, new Random(seed)),
        };
        scorekeeper.Listen();
        began = Clock.UnscaledTime;
        try
        {
            while (true)
            {
                player.Act(stage, Clock.UnscaledTime - stageBegan);
                Frame();
            }
        }
        catch (OperationCanceledException)
        {
            Record();
        }
    }

    // The end may come in the middle of a gesture, so it unwinds the player instead of waiting for it.
    private void Frame()
    {
        if (IsOver) throw new OperationCanceledException();
        step();
        Stage now = Sight.CurrentStage;
        if (now != stage) (stage, stageBegan) = (now, Clock.UnscaledTime);
        else if (Clock.UnscaledTime - stageBegan > StuckSeconds)
            (StuckAt, PressableWhenStuck) = (stage, World.FindAll<Button>().Count(Sight.CanPress));
        Overdrawn ??= FindOverdrawn();
        if (stage is Stage.Waiting or Stage.Running) Record();
        reached |= stage == Stage.Waiting && LevelDI.GetCurrentLevel() >= plan.ToLevel;
        scorekeeper.Watch(stage);
    }

    // The labels are looked for once a second, since finding them walks the scene.
    private string? FindOverdrawn()
    {
        if (MoneyDI.Coin.Amount < 0) return $"the save holds {MoneyDI.Coin.Amount} coins";
        if (Clock.UnscaledTime - screenChecked < 1) return null;
        screenChecked = Clock.UnscaledTime;
        foreach (ButtonCoinUI hud in World.FindAll<ButtonCoinUI>())
            if (hud.textCoin.Text.StartsWith('-')) return $"the screen shows {hud.textCoin.Text} coins";
        return null;
    }

    private void Record()
    {
        if (scorekeeper.TakeFinished() is not { } attempt) return;
        Attempts++;
        (Won, failuresRunning) = attempt.Result == Attempt.Won ? (Won + 1, 0) : (Won, failuresRunning + 1);
        report(attempt);
    }
}
