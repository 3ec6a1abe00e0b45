/*
 * Checks the conditions a routine can yield on: timed waits, the end of a task, button clicks and
 * a callback. The routine tests start waits through Await and then step the game, comparing which
 * routines still run; the others read KeepWaiting directly. Time moves only as the test runs the
 * game or passes host time, which keeps the margins tight.
 */
using Tavix.RxSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Core.Tests;

public sealed class WaitConditionTests : TokenFixture
{
    [Fact]
    public void EachTimedWaitCountsOnItsOwnClockAndCanBeYieldedAgain()
    {
        // A second passes before this wait is first yielded, yet it still lasts its full two
        // seconds from then on: it counts from the yield, not from its construction.
        WaitCondition reused = new WaitForSecondsUnscaledAppTime(2);
        Game.Run(1);
        Clock.TimeScale = 0.5f;
        Routine scaled = Await(new WaitForSecondsAppTime(2)), unscaled = Await(reused), real = Await(new WaitForSecondsUnscaledTime(2));

        GameLoop.SetPaused(true);
        // Thirty paused seconds finish the wait on real time and add nothing to the two on app
        // time.
        Game.Host.PassTime(30);
        GameLoop.SetPaused(false);
        Game.Run(1.9);
        Assert.Equal((true, true, false), (scaled.IsRunning, unscaled.IsRunning, real.IsRunning));
        Game.RunUntil(() => !unscaled.IsRunning, 0.2);

        Routine again = Await(reused);
        Game.Run(1.8);
        // At half speed two scaled seconds take four. About 3.8 have gone by for the scaled wait
        // and 1.8 for the repeated one, so both end within the next 0.4.
        Assert.True(scaled.IsRunning && again.IsRunning);
        Game.RunUntil(() => !scaled.IsRunning && !again.IsRunning, 0.4);
        Assert.False(Await(new WaitForSecondsAppTime(0)).IsRunning);
    }

    [Fact]
    public void ATaskEndsTheWaitHoweverItEnds()
    {
        TaskCompletionSource failing = new(), canceled = new();
        var failure = new WaitForTaskEnd(failing.Task);
        Routine[] routines = [Await(failure), Await(new WaitForTaskEnd(canceled.Task))];
        Game.Step(3);
        Assert.All(routines, routine => Assert.True(routine.IsRunning));

        failing.SetException(new IOException());
        canceled.SetCanceled(TestContext.Current.CancellationToken);
        Game.Step(3);

        Assert.All(routines, routine => Assert.False(routine.IsRunning));
        Assert.IsType<IOException>(failure.Exception!.InnerException);
        // Only the cancellation is logged; the fault is kept in the wait's Exception for the
        // caller to read.
        AssertErrors("Task Canceled");
    }

    [Fact]
    public void ButtonWaitsEndAtTheirClickOrWithTheButton()
    {
        Button button = new SceneObject("Button").Add<Button>();
        WaitForButtonClick twice = new(button, 2), often = new(button, 9);
        WaitToken next = button.WaitClick();

        button.OnClick.Invoke();
        Assert.True(next.HasResulted && twice.KeepWaiting);
        button.OnClick.Invoke();
        Assert.True(!twice.KeepWaiting && often.KeepWaiting);

        button.Object.Destroy();
        Game.Step();
        // Destroying the button ends a wait that had seen two of its nine clicks. A wait made on
        // the destroyed button is over at once and logs the error.
        Assert.False(often.KeepWaiting || new WaitForButtonClick(button).KeepWaiting);
        AssertErrors("Button to wait is null!");
    }

    [Fact]
    public void WaitingForACallbackKeepsItsFormerListeners()
    {
        int calls = 0;
        Action? callback = () => calls++;
        // Delegates are immutable, so the wait needs the variable by reference to add itself
        // beside the counter that is already there.
        var wait = new WaitForActionInvoke(ref callback);
        Assert.True(wait.KeepWaiting);

        callback!();

        Assert.Equal((1, false), (calls, wait.KeepWaiting));
    }
}
