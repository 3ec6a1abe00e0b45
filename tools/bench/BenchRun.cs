using System.Diagnostics;
using CharacterSystem;
using LevelSystem;
using Tavix.SceneTransitionerSystem;
using Throngway.Engine.Hosting;
using UI;

namespace Throngway.Bench;

/// <summary>
/// Plays the first level on a started game: taps to run, brings the crowd to its size the way a gate does, and clocks the
/// frames that follow.
/// </summary>
internal sealed class BenchRun(int crowd, int frames, TimedHost host, Action step)
{
    // Long enough for the new members to have started, the pools to have filled and the first sounds to have played.
    private const int WarmUpFrames = 120;

    /// <summary>The last members join all in one frame, as at a big gate, and that frame is clocked apart.</summary>
    private const int GateMembers = 100;

    private const double LoadingSeconds = 60;

    /// <summary>Open road, as a share of the screen.</summary>
    private static readonly Vector2 TapSpot = new(0.5f, 0.45f);

    public TimedHost Host => host;

    public FrameRecord Record { get; } = new(frames);

    /// <summary>The frame in which the last members (up to a hundred) joined the crowd, in ms.</summary>
    public double GateFrameMs { get; private set; }

    private static LevelController? Level => LevelController.Instance;

    private static bool IsRunning => Level is { gameState: GameState.Run };

    public void Play()
    {
        WaitFor("the level to wait for its first tap", () =>
            Level is { IsLoading: false } && UIController.Instance?.LevelUI.Require<LevelUI>().isWaitingPlay == true
            && SceneTransitioner.Current is null);
        host.Input.MovePointer(TapSpot * host.ScreenSize);
        host.Input.SetButton(true);
        step();
        host.Input.SetButton(false);
        WaitFor("the run to begin", () => IsRunning);

        CharacterManager members = Level!.player.GetInChildren<CharacterManager>()!;
        int missing = crowd - members.CharacterNumber, atGate = Math.Clamp(missing, 0, GateMembers);
        members.AddCharacters(members.Transform.Position, missing - atGate, CharacterType.Melee, level: 0);
        RunningStep();
        long start = Stopwatch.GetTimestamp();
        members.AddCharacters(members.Transform.Position, atGate, CharacterType.Melee, level: 0);
        RunningStep();
        GateFrameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        for (int i = 0; i < WarmUpFrames; i++) RunningStep();
        while (!Record.IsFull) Measure();
    }

    private void Measure()
    {
        host.TakeDrawTicks();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        double cpu = ThreadClock.Milliseconds();
        long start = Stopwatch.GetTimestamp();
        RunningStep();
        long ticks = Stopwatch.GetTimestamp() - start;
        cpu = ThreadClock.Milliseconds() - cpu;
        Record.Add(ticks, host.TakeDrawTicks(), cpu, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private void RunningStep()
    {
        step();
        if (!IsRunning) throw new BenchException($"the level stopped running after {Record.Count} measured frames");
    }

    private void WaitFor(string what, Func<bool> condition)
    {
        for (double deadline = Clock.UnscaledTime + LoadingSeconds; !condition(); step())
            if (Clock.UnscaledTime > deadline) throw new BenchException($"the game did not get to {what} in {LoadingSeconds} s");
    }
}
