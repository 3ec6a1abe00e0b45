/*
 * Checks background workers in both ways they can run: stepped by the host's manual clock, or on
 * threads of their own. A worker's function is called once a period until it answers false, throws
 * or is ended by a reset, and the task from Workers.Start shows which. Most of the tests count
 * calls in ticks.
 */
namespace Throngway.Engine.Tests;

public sealed class WorkerTests : EngineTest
{
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(20);

    private int ticks;

    [Fact]
    public void AWorkerFollowsTheManualClockUntilItAnswersFalse()
    {
        // Lets the clock run on first, so that the period must count from the worker's start.
        Game.Run(3);
        Task task = Workers.Start("counter", Period, () => ++ticks < 60);
        Game.Host.PassTime(0.019);
        Assert.Equal(0, ticks);
        // Now 1 s has passed since the start, which is 50 periods of 20 ms.
        Game.Host.PassTime(0.981);
        Assert.Equal((50, false), (ticks, task.IsCompleted));
        Game.Run(1);
        Assert.Equal((60, true), (ticks, task.IsCompletedSuccessfully));
    }

    [Fact]
    public void AHeldWorkerMovesOnlyByHandAndMakesUpForNothing()
    {
        Workers.Start("counter", Period, () => ++ticks > 0);
        // Adds 100 where the other adds 1, so the sum tells who ticked: 3 by hand, then 1 + 100
        // after the release, with nothing for the second spent held.
        Workers.Start("other", Period, () => (ticks += 100) > 0);
        Game.Host.Workers.Held = true;
        Game.Run(1);
        Game.Host.Workers.Tick("counter", times: 3);
        Assert.Equal(3, ticks);
        Assert.Throws<InvalidOperationException>(() => Game.Host.Workers.Tick("unknown"));

        Game.Host.Workers.Held = false;
        Game.Host.PassTime(0.02);
        Assert.Equal(104, ticks);
    }

    [Fact]
    public void AThrowFaultsTheTaskAndEndsTheWorker()
    {
        Task task = Workers.Start("faulty", Period, () => throw new IOException($"tick {++ticks}"));
        Game.Run(1);
        Assert.Equal(("tick 1", 1), (task.Exception?.InnerException?.Message, ticks));
    }

    [Fact]
    public async Task OnThreadsAWorkerTicksInTheBackgroundUntilTheReset()
    {
        // Continuations run elsewhere, so the rest of the test does not go on inside the worker's
        // own thread.
        var ticked = new TaskCompletionSource<Thread>(TaskCreationOptions.RunContinuationsAsynchronously);
        Task task = Workers.Start("threaded", Period, () =>
        {
            ticked.TrySetResult(Thread.CurrentThread);
            return true;
        });
        Game.Host.Workers.UseThreads();
        Thread thread = await ticked.Task.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        Assert.Equal(("threaded", true), (thread.Name, thread.IsBackground));

        // The function never answers false, so the reset must end the thread and complete the
        // task.
        Game.Restart();
        Assert.Equal((true, false), (task.IsCompletedSuccessfully, thread.IsAlive));
    }
}
