/*
 * Checks how an initializer shares, retries and stops its attempts. Most tests pass Attempt as the
 * process: it hands out an unfinished token and keeps it in attempts, so the test decides when and
 * how each attempt ends. Game time is then run past or just short of the five second rest to see
 * whether another attempt starts. The state, the start and end counters and the number of setups
 * show which steps were taken.
 */
using Tavix.RxSystem;

namespace Throngway.Core.Tests;

public sealed class InitializerTests : TokenFixture
{
    private readonly List<WaitToken<bool>> attempts = [];
    private int setups;

    private static Component Owner => TavixRx.GetInstance()!;

    [Fact]
    public void CallersShareAnAttemptAndAFailureIsRetriedAfterFiveRealSeconds()
    {
        var init = InitializerBool.CreateAutoReInit(Owner, () => setups++, Attempt);
        // With scaled time stopped, the retry can come about only if the rest is measured in real
        // time.
        Clock.TimeScale = 0;
        WaitToken<bool> first = init.Initialize();
        Assert.Same(first, init.Initialize());

        attempts[0].SetResult(false);
        Game.Run(4.9);
        Assert.False(first.Result);
        Assert.Equal(InitState.RestingToReInit, init.State);
        // A call during the rest gets a new token but starts nothing; the retry serves it. The
        // first token keeps its false result.
        WaitToken<bool> second = init.Initialize();
        Assert.Single(attempts);

        // 4.9 seconds have passed, so the retry must begin within the next 0.3.
        Game.RunUntil(() => init.IsExecuting, 0.3);
        attempts[1].SetResult(true);
        // Longer than a rest, to show that success is not followed by another attempt.
        Game.Run(6);
        Assert.True(second.Result && init.IsInitialized);
        Assert.Same(second, init.Initialize());
        Assert.Equal((1, 2, 2), (setups, init.NumberStartInit, init.NumberEndInit));
    }

    [Theory]
    [InlineData("cancels", null)]
    [InlineData("faults", null)]
    [InlineData("throws", "broken")]
    [InlineData("is missing", "executeInitProcess func is null")]
    public void AProcessWithoutAResultIsAFailedAttempt(string how, string? error)
    {
        Func<WaitToken<int>>? process = how switch
        {
            "cancels" => WaitToken<int>.CreateCanceled,
            "faults" => () => WaitToken<int>.CreateFaulted("gone"),
            "throws" => () => throw new IOException("broken"),
            _ => null,
        };
        var init = Initializer<int>.CreateNoAutoReInit(Owner, process, result => result > 0, () => -1);

        // Every case ends with -1 from the failed result function, which the test result > 0
        // rejects. Only a thrown exception and a missing process are logged.
        Assert.Equal(-1, init.Initialize().Result);
        Game.Run(6);

        Assert.Equal((InitState.None, 1, 1), (init.State, init.NumberStartInit, init.NumberEndInit));
        AssertErrors(error is null ? [] : [error]);
    }

    [Fact]
    public void AMissingProcessGivesTheFailedResultWhichTheSuccessTestStillJudges()
    {
        var init = Initializer<int>.CreateNoAutoReInit(Owner, null, null, null);

        // Without a function for the failed result the token gets the default of int, 0. A missing
        // success test counts as failure, so the state returns to None.
        Assert.Equal(0, init.Initialize().Result);

        Assert.Equal(InitState.None, init.State);
        AssertErrors("executeInitProcess func is null", "createFailedResult func is null", "isResultSuccess func is null");
    }

    [Fact]
    public void WithoutRetryATokenHandedOutJustAfterAFailureIsServed()
    {
        var init = InitializerBool.CreateNoAutoReInit(Owner, Attempt);
        WaitToken<bool>? again = null;
        // Asks again from inside the callback of the failed attempt. Although retry is off, this
        // new token has a caller waiting, so a second attempt must start for it.
        init.Initialize().OnFinish(_ => again = init.Initialize());

        attempts[0].SetResult(false);
        Game.RunUntil(() => attempts.Count == 2, 0.1);
        attempts[1].SetResult(true);
        Game.Step();

        Assert.True(again!.Result);
    }

    [Fact]
    public void StoppingIsRefusedDuringAnAttemptAndEndsTheRetriesBetweenThem()
    {
        var init = InitializerBool.CreateAutoReInit(Owner, () => setups++, Attempt);
        init.Initialize();
        Assert.False(init.StopInitialize());
        AssertErrors("Cannot stop initialize because there is a process running");

        attempts[0].SetResult(false);
        Game.Run(1);
        Assert.True(init.StopInitialize());
        Game.Run(6);
        Assert.Single(attempts);

        init.Initialize();
        // Starting again after a stop makes a second attempt but does not repeat the setup.
        Assert.Equal((1, 2), (setups, attempts.Count));
    }

    [Fact]
    public void TurningRetryOffDuringTheRestEndsTheRunInStateNone()
    {
        var init = InitializerBool.CreateAutoReInit(Owner, Attempt);
        init.Initialize();
        attempts[0].SetResult(false);
        Game.Run(1);
        // Nobody holds an unanswered token, so the run ends after the rest without a second
        // attempt, and a later Initialize starts one at once.
        init.autoReInit = false;
        Game.Run(6);

        Assert.Equal((InitState.None, 1), (init.State, attempts.Count));
        init.Initialize();
        Assert.Equal((InitState.Executing, 2), (init.State, attempts.Count));
    }

    [Fact]
    public void ACallerWhoJoinsDuringTheRestIsAnsweredWhenRetryIsTurnedOff()
    {
        var init = InitializerBool.CreateAutoReInit(Owner, Attempt);
        init.Initialize();
        attempts[0].SetResult(false);
        Game.Run(1);
        WaitToken<bool> joined = init.Initialize();
        init.autoReInit = false;
        Game.Run(6);

        // The token handed out during the rest still needs an answer, so the second attempt runs
        // even though retry is now off.
        Assert.Equal(2, attempts.Count);
        attempts[1].SetResult(true);
        Game.Step();
        Assert.True(joined.Result && init.IsInitialized);
    }

    [Fact]
    public void AnAttemptThatEndsInsideInitializeCanBeStoppedFromItsCallback()
    {
        // Declared before it is built because the setup callback refers to it. That callback runs
        // during Initialize, by which time the variable is set.
        InitializerBool init = null!;
        init = InitializerBool.CreateAutoReInit(
            Owner, () => init.Initialize().OnFinish(_ => init.StopInitialize()), () => WaitToken<bool>.CreateHasResulted(false));

        Assert.False(init.Initialize().Result);
        Game.Run(6);

        Assert.Equal((InitState.None, 1), (init.State, init.NumberStartInit));
    }

    private WaitToken<bool> Attempt()
    {
        attempts.Add(new());
        return attempts[^1];
    }
}
