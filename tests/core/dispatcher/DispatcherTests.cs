/*
 * Tests `TavixRx`, the dispatcher that runs actions, delays, routines and clocks on the main
 * thread. Work asked for on another thread is first carried over by the `DataTransferCrossThread`
 * worker and then run by a later frame, so tests post, step the game and look at what happened.
 * They record events with `Note`, which adds "(elsewhere)" when it runs off the main thread, and
 * `AssertNoted` compares the whole sequence in order and then clears it. `AssertError` demands
 * exactly one error, so it also shows that nothing else went wrong.
 */
using Tavix.Editors.GameCapture;

namespace Throngway.Core.Tests;

public sealed class DispatcherTests : DispatchedTest
{
    [Fact]
    public void OnTheMainThreadActionsRunAtOnceInsideAGuard()
    {
        TavixRx.RunAction(() =>
        {
            // A zero delay asked for on the main thread runs inside the call: "nested" is noted
            // although the test never steps a frame.
            TavixRx.RunActionDelay(() => Note("nested"), 0, useUnscaledTime: false);
            // The guard has to catch this and report it as an error; otherwise it would leave
            // `RunAction` and end the test.
            throw new InvalidOperationException("broken");
        });
        AssertNoted("nested");
        AssertError("broken");
    }

    [Fact]
    public void PostedWorkWaitsForTheWorkerThenRunsInOrderPastFailures()
    {
        // With the worker held, posted work cannot reach the main thread, so three frames must
        // pass with nothing noted.
        Game.Host.Workers.Held = true;
        OnAnotherThread(() =>
        {
            TavixRx.RunActionDelayScaledTime(() => Note("delayed"), 0);
            TavixRx.RunAction(() => Note("first"));
            // A null action is passed over silently; an error from it would break the single-error
            // check at the end.
            TavixRx.RunAction(null);
            TavixRx.RunAction(() => throw new InvalidOperationException("broken"));
        });
        // The first thread has been joined by now, so "last" is certain to be posted after the
        // others.
        OnAnotherThread(() => TavixRx.RunAction(() => Note("last")));
        Game.Step(3);
        AssertNoted("");

        TavixRx.onUpdate.Subscribe(() => Note("update"));
        Game.Host.Workers.Tick(DataTransferCrossThread.WorkerName);
        Game.Step(2);
        // The first frame runs "first" and "last" before its update, and the failing action
        // between them does not stop the queue. The delayed note comes a frame later although it
        // was requested first, since even a zero delay from another thread waits for the next
        // frame.
        AssertNoted("first last update delayed update");
        AssertError("broken");
    }

    [Fact]
    public void ARealWorkerLosesAndReordersNothingThatManyThreadsPost()
    {
        const int Each = 2000;
        Game.Host.Workers.UseThreads();
        // One list for each posting thread. The lists need no lock, because the actions that fill
        // them run on this thread, inside `Step`.
        List<int>[] received = [[], [], [], []];
        foreach (List<int> list in received)
        {
            new Thread(() =>
            {
                foreach (int number in Enumerable.Range(0, Each)) TavixRx.RunAction(() => list.Add(number));
            }).Start();
        }
        // The condition steps the game itself, so polling is what runs the 4 x 2000 actions. Using
        // `>=` lets a duplicated action end the wait, and the comparison below then catches it.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Game.Step();
            return received.All(list => list.Count >= Each);
        }, TimeSpan.FromSeconds(30)));
        Assert.All(received, list => Assert.Equal(Enumerable.Range(0, Each), list));
    }

    [Fact]
    public void DelaysCountOnTheirOwnClockFromTheNextFrameAndRunInRequestOrder()
    {
        (Game.Host.FrameSeconds, Clock.TimeScale) = (0.0625, 0);
        TavixRx.RunActionDelayScaledTime(() => Note("scaled"), 0.0625f);
        TavixRx.RunActionDelayUnscaledTime(() => Note("long"), 1);
        TavixRx.RunActionDelayUnscaledTime(() => Note("short"), 0.99f);
        // Counting starts at the next frame, so 16 frames of 0.0625 amount to 15 x 0.0625 =
        // 0.9375, short of both 0.99 and 1. The 17th frame reaches 1 and both fall due together,
        // in request order and not by length. The scaled delay stands still at time scale 0.
        Game.Step(16);
        AssertNoted("");
        Game.Step();
        AssertNoted("long short");

        Clock.TimeScale = 1;
        Game.Step(5);
        AssertNoted("scaled");
    }

    [Fact]
    public void TheApplicationClocksLeaveOutAPauseAndTheFrameAfterIt()
    {
        (Game.Host.FrameSeconds, Clock.TimeScale) = (0.0625, 0.5f);
        TavixRx.onApplicationPause.Subscribe(paused => Note(paused));
        Game.Run(1);
        GameLoop.SetPaused(true);
        Game.Run(1);
        // An hour passes during the pause. If the first frame after it were counted, the totals
        // below would jump; they stay at 1 second unscaled and 1 x 0.5 = 0.5 scaled.
        Game.Host.PassTime(3600);
        GameLoop.SetPaused(false);
        Game.Step();
        Assert.Equal((0.5f, 1f), (TavixRx.AppTime, TavixRx.UnscaledAppTime));
        Game.Run(1);
        Assert.Equal((1f, 2f), (TavixRx.AppTime, TavixRx.UnscaledAppTime));
        AssertNoted("True False");
    }

    [Fact]
    public void ASecondDispatcherGoesWithoutStepping()
    {
        TavixRx? first = TavixRx.GetInstance();
        TavixRx second = new SceneObject("second").Add<TavixRx>();
        TavixRx.onUpdate.Subscribe(() => Note("update"));
        Game.Step();
        // A single "update" shows that the second dispatcher did not raise the shared event too.
        AssertNoted("update");
        Assert.False(second.IsAlive());
        Assert.Same(first, TavixRx.GetInstance());
    }

    [Fact]
    public void ARoutineOutlivesScenesAndCanBeStoppedFromAnotherThread()
    {
        Routine routine = TavixRx.RunCoroutine(Endless())!;
        LoadScene();
        Routine another = new SceneObject("another").Add<CoroutineRunner>().StartRoutine(Endless());
        OnAnotherThread(() => TavixRx.StopRunCoroutine(routine));
        // A stop from another thread is itself posted work, so the routine still runs until the
        // next frame takes it.
        Assert.True(routine.IsRunning);
        Game.Step();
        Assert.False(routine.IsRunning);

        // Only the dispatcher's own routines are its to stop.
        TavixRx.StopRunCoroutine(another);
        Assert.True(another.IsRunning);
    }

    [Fact]
    public void ARoutineIsRefusedOffTheMainThreadAndOnceTheDispatcherIsDestroyed()
    {
        OnAnotherThread(() => Assert.Null(TavixRx.RunCoroutine(Endless())));
        AssertError("Only call RunCoroutine in main thread, use RunCoroutineAsync instead");
        // Gives a routine that was queued by mistake time to start; the empty check at the end
        // would then find "started".
        Game.Step(2);

        TavixRx.GetInstance().DestroyImmediately();
        Assert.Null(TavixRx.RunCoroutine(Endless()));
        AssertError("destroyed");
        AssertNoted("");
    }

    [Fact]
    public void ARestartTellsOfTheQuitDropsOldWorkAndKeepsWhatWasAskedBeforeTheDispatcher()
    {
        TavixRx.onApplicationQuit.Subscribe(() => Note("quit"));
        TavixRx.onUpdate.Subscribe(() => Note("stale observer"));
        TavixRx.RunActionDelayScaledTime(() => Note("stale delay"), 0.01f);
        OnAnotherThread(() => TavixRx.RunAction(() => Note("stale action")));
        // Set after the first boot, so it runs only at the restart, while no dispatcher exists.
        // The call returns null, yet the request is kept, and "started" below shows the new
        // dispatcher picking it up.
        BeforeBoot = () => Assert.Null(TavixRx.RunCoroutine(Endless()));
        Game.Restart();
        AssertNoted("quit");
        // Enough frames for the old observer, delay and posted action to show themselves if they
        // had survived the restart.
        Game.Step(5);
        AssertNoted("started");
    }

    [Fact]
    public void TheFrameAfterItsOwnerIsGoneDisposesASubscriptionOnceEvenIfThatFails()
    {
        SceneObject doomed = new("doomed"), scenery = new("scenery");
        Disposable withdrawn = new DisposableAction(() => Note("withdrawn")), kept = new DisposableAction(() => Note("kept"));
        TavixRx.DisposeWhenObjectDestroyed(new DisposableAction(() => throw new InvalidOperationException("broken")), doomed);
        TavixRx.DisposeWhenObjectDestroyed(new DisposableAction(() => Note("orphan")), doomed);
        TavixRx.DisposeWhenObjectDestroyed(withdrawn, doomed);
        TavixRx.DisposeWhenObjectDestroyed(kept, TavixRx.GetInstance());
        TavixRx.DisposeWhenObjectDestroyed(new DisposableAction(() => Note("scenery")), scenery);
        // `kept` already has an owner, and registering it a second time is refused.
        Assert.Throws<ArgumentException>(() => TavixRx.DisposeWhenObjectDestroyed(kept, doomed));
        OnAnotherThread(() => TavixRx.CancelDisposeWhenObjectDestroyed(withdrawn));
        // The cancel came from another thread and needs a frame to arrive before the owner is
        // destroyed.
        Game.Step();
        AssertNoted("");

        doomed.Destroy();
        // Three frames, but "orphan" is noted once. The broken disposable ahead of it does not
        // keep it from being disposed.
        Game.Step(3);
        AssertNoted("orphan");
        AssertError("broken");
        // Loading a scene destroys "scenery" and so disposes its subscription, while `kept`
        // belongs to the dispatcher, which outlives the scene.
        LoadScene();
        AssertNoted("scenery");
    }

    [Fact]
    public void TheWorkerStartsAgainOnlyAfterItHasStopped()
    {
        DataTransferCrossThread.StopWork();
        // Stopping takes effect later than the call, so a start right after it is refused with an
        // error.
        DataTransferCrossThread.StartWork();
        AssertError("Cannot StartWork because it is not stopped");
        OnAnotherThread(() => TavixRx.RunAction(() => Note("moved")));
        Game.Step(3);
        AssertNoted("");
        // By now the worker has stopped. The action posted meanwhile was kept and is delivered
        // once the worker runs again.
        DataTransferCrossThread.StartWork();
        Game.Step();
        AssertNoted("moved");
    }

    /// <summary>
    /// The note is made when the body first runs, so "started" tells a routine that really ran from
    /// one that was merely requested. It never ends by itself.
    /// </summary>
    private IEnumerator Endless()
    {
        Note("started");
        while (true) yield return null;
    }
}
