using Throngway.Engine.Hosting;

namespace Throngway.Playtest;

/// <summary>One bot playing a started game on any host, which it knows only by its input queue and its step.</summary>
public sealed class PlaytestRun(Plan plan, InputQueue input, Action step, int seed, Action<Attempt> report)
{
    private const int MostFailures = 10;

    /// <summary>No stage takes a working game this long, even with the monkey at the pointer.</summary>
    private const float StuckSeconds = 300;

    private readonly Scorekeeper scorekeeper = new();
    private Stage stage;
    private float stageBegan;
    private int failuresRunning;

    public int Won { get; private set; }

    public int Attempts { get; private set; }

    /// <summary>Where the game stopped responding, if it did.</summary>
    public Stage? StuckAt { get; private set; }

    private bool IsOver =>
        StuckAt != null || Won >= plan.Levels || Clock.UnscaledTime >= plan.Minutes * 60
        || (failuresRunning >= MostFailures && plan.Player != PlayerKind.Monkey);

    /// <summary>Plays until the plan is done, or until the step throws <see cref="OperationCanceledException"/>.</summary>
    public void Play()
    {
        var hand = new Hand(input, Frame);
        IPlayer player = plan.Player switch
        {
            PlayerKind.Skilled => new SkilledPlayer(hand),
            PlayerKind.Idle => new IdlePlayer(hand),
            _ => new MonkeyPlayer(hand, new Random(seed)),
        };
        scorekeeper.Listen();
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
        else if (Clock.UnscaledTime - stageBegan > StuckSeconds) StuckAt = stage;
        if (stage is Stage.Waiting or Stage.Running) Record();
        scorekeeper.Watch(stage);
    }

    private void Record()
    {
        if (scorekeeper.TakeFinished() is not { } attempt) return;
        Attempts++;
        (Won, failuresRunning) = attempt.Result == Attempt.Won ? (Won + 1, 0) : (Won, failuresRunning + 1);
        report(attempt);
    }
}
