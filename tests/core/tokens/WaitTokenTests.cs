/*
 * Checks the current wait tokens: which outcome stands, in what order and on which thread it
 * reaches callbacks, children, routines and awaiting tasks, and how the dispatcher returns its
 * answers through them. Outcomes are set by hand, from the test thread or through OnOtherThread,
 * and Game.Step or Game.Run then gives the deferred work its frames. Logged messages are part of
 * what is checked, as a refused call logs instead of throwing.
 */
namespace Throngway.Core.Tests;

public sealed class WaitTokenTests : TokenFixture
{
    private const string NoSecondResult = "WaitToken finished, cannot set result!";

    [Theory]
    [InlineData("result")]
    [InlineData("cancel")]
    [InlineData("fault")]
    public void TheFirstOutcomeStandsAndReachesCallbacksThenChildrenThenRoutines(string outcome)
    {
        var token = new WaitToken<int>();
        List<string> calls = [];
        // OnFinish returns the token it was called on, so early is the child. Its callback is
        // registered first but runs after those of the parent.
        WaitToken<int> early = token.CreateChild().OnFinish(_ => calls.Add("child"));
        token.OnFinish(_ => calls.Add("first")).OnFinish(_ => throw new IOException("broken")).OnFinish(_ => calls.Add("third"));
        Routine waiting = Await(token);
        Game.Step(3);
        Assert.True(waiting.IsRunning);

        if (outcome == "result") token.SetResult(5);
        else if (outcome == "cancel") token.Cancel();
        else token.SetFault(404, "gone");
        // The outcome is already settled, so these three calls change nothing; the first two log
        // errors and the cancel logs a warning.
        token.SetResult(6);
        token.SetFault("again");
        token.Cancel();
        // On a finished token the callback runs at once, which puts "late" at the end of the list.
        token.OnFinish(_ => calls.Add("late"));

        Assert.Equal(["first", "third", "child", "late"], calls);
        AssertErrors("broken", NoSecondResult, "WaitToken finished, cannot set fault!");
        Assert.Equal(["WaitToken finished, cannot cancel!"], Game.TakeLog(LogLevel.Warning));
        // The last token is created only now and must take over the finished outcome.
        Assert.All([token, early, token.CreateChild()], each =>
        {
            Assert.Equal((outcome == "result", outcome == "cancel", outcome == "fault"), (each.HasResulted, each.IsCanceled, each.IsFaulted));
            if (each.HasResulted) Assert.Equal(5, each.Result);
            if (each.IsFaulted) Assert.Equal("Error Code: 404\nError Message: gone\n", each.FaultToString());
        });
        // The routine notices the outcome in a frame, not at the moment it is set.
        Game.Step();
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void ReadingAMissingResultSaysWhy()
    {
        var cause = new IOException();
        // A code of 0 still counts as a fault, and with no message given the text holds the code
        // line alone.
        var coded = WaitToken<int>.CreateFaulted(0);

        Assert.Equal("WaitToken is not finished. Please wait!", Assert.Throws<NullReferenceException>(() => new WaitToken<int>().Result).Message);
        Assert.Equal("No result because was canceled", Assert.Throws<Exception>(() => WaitToken<int>.CreateCanceled().Result).Message);
        Assert.Same(cause, Assert.Throws<IOException>(() => WaitToken<int>.CreateFaulted(cause).Result));
        Assert.Same(coded.Exception, Assert.Throws<Exception>(() => coded.Result));
        Assert.Equal("Error Code: 0\n", coded.Exception!.Message);
        Assert.Null(new WaitToken().FaultToString());
        Assert.Null(WaitToken.CreateHasResulted().FaultToString());
        AssertErrors("wait token is not finished", "wait token is not fault");
    }

    [Fact]
    public void AChildKeepsItsFirstParent()
    {
        WaitToken parent = new(), other = new(), child = parent.CreateChild();

        parent.AddChild(parent);
        parent.AddChild(child);
        child.SetParent(other);
        // Must not reach the child, which still belongs to parent and takes its result in the next
        // line.
        other.Cancel();
        parent.SetResult();

        Assert.True(child.HasResulted);
        AssertErrors("Cannot add self is child", "This child already has parent");
    }

    [Fact]
    public void FinishedOnAnotherThreadChildrenFollowAtOnceAndCallbacksOnTheMainThread()
    {
        WaitToken token = new(), child = token.CreateChild();
        List<(string, bool)> calls = [];
        Action<WaitToken> Note(string name) => _ => calls.Add((name, TavixRx.IsMainThread));
        child.OnFinish(Note("child"));
        token.OnFinish(Note("parent"));

        OnOtherThread(() =>
        {
            // The 60 seconds do not have to pass: this callback also runs when the token finishes,
            // and it still runs on the main thread.
            token.OnFinishTimeOutUnscaledTime(Note("timed"), 60);
            token.SetResult();
            token.OnFinish(Note("late"));
        });
        Assert.True(child.HasResulted);
        // Nothing has run yet, though the child has its result: callbacks wait for a frame when
        // the outcome is set on another thread.
        Assert.Empty(calls);

        Game.RunUntil(() => calls.Count == 4);
        Assert.Equal([("parent", true), ("child", true), ("late", true), ("timed", true)], calls);
    }

    [Fact]
    public void ATimeOutRunsOnceOnItsOwnClockAndLeavesTheTokenPending()
    {
        var token = new WaitToken();
        List<(string, bool)> calls = [];
        Clock.TimeScale = 0;
        token.OnFinishTimeOutUnscaledTime(each => calls.Add(("unscaled", each.IsFinished)), 3);
        // Even a limit of 0 does not run out while scaled time stands still, so this callback
        // waits for the result and sees a finished token.
        token.OnFinishTimeOutScaledTime(each => calls.Add(("scaled", each.IsFinished)), 0);

        Game.Run(2.9);
        Assert.Empty(calls);
        // At 3.1 seconds the unscaled limit has passed, and its callback sees a token that is
        // still pending. The result set next must not call it again.
        Game.Run(0.2);
        token.SetResult();
        Assert.Equal([("unscaled", false)], calls);
        Game.Step(3);
        Assert.Equal([("unscaled", false), ("scaled", true)], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoValuesComeInEitherOrderAndReachChildrenLinkedAtAnyTime(bool firstFirst)
    {
        var token = new WaitToken<int, string>();
        Action[] setters = [() => token.SetResult1(1), () => token.SetResult2("two")];
        // Puts the second value first, to show that neither order is favoured.
        if (!firstFirst) Array.Reverse(setters);
        int finishes = 0;
        WaitToken<int, string> before = token.OnFinish(_ => finishes++).CreateChild();

        setters[0]();
        // Repeating the first setter names the value already set. Repeating the second one below
        // meets a finished token and gets the general message instead.
        setters[0]();
        WaitToken<int, string> between = token.CreateChild();
        // Throws even when value 1 is already there, since neither value can be read until both
        // have arrived.
        Assert.Throws<NullReferenceException>(() => token.Result1);
        Assert.Equal(0, finishes);
        setters[1]();
        setters[1]();

        Assert.Equal(1, finishes);
        Assert.All([token, before, between, token.CreateChild()], each => Assert.Equal((1, "two"), (each.Result1, each.Result2)));
        AssertErrors($"Result {(firstFirst ? 1 : 2)} has been set, cannot set again!", NoSecondResult);
    }

    [Fact]
    public void AChildLinkedWhileTheValuesArriveGetsEachOnce()
    {
        // Many pairs are used because a single one would rarely hit the moment at which linking
        // and setting overlap.
        WaitToken<int, int>[] tokens = [.. Enumerable.Range(0, 2000).Select(_ => new WaitToken<int, int>())];
        using var together = new Barrier(2);
        var producer = new Thread(() => Array.ForEach(tokens, token =>
        {
            // Both threads meet here once per token, so each link races with the two values.
            // Skipping a signal on either side would leave the other thread waiting.
            together.SignalAndWait();
            token.SetResult1(1);
            token.SetResult2(2);
        }));

        producer.Start();
        WaitToken<int, int>[] children = Array.ConvertAll(tokens, token =>
        {
            together.SignalAndWait();
            return token.CreateChild();
        });
        producer.Join();

        // The child may have been linked before, between or after the two values; in each case it
        // must end with 1 and 2.
        Assert.All(children, child => Assert.Equal((1, 2), (child.Result1, child.Result2)));
    }

    [Fact]
    public void AwaitingYieldsTheTokenWhateverTheOutcome()
    {
        var token = new WaitToken<int>();
        // Awaits the token through its own type and through its base type. Neither await throws on
        // the fault; both yield the token.
        Task<WaitTokenBase[]> awaited = Task.Run(async () => new[] { await token, await (WaitTokenBase)token });
        Assert.Same(token.WaitTask(), token.WaitTask());

        token.SetFault("gone");

        // No frame is run here, so the awaiting task must go on without the game. The limit only
        // keeps a failing test from hanging.
        Assert.True(SpinWait.SpinUntil(() => awaited.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.All(ResultOf(awaited), each => Assert.Same(token, each));

        static T ResultOf<T>(Task<T> completed) => completed.Result;
    }

    [Fact]
    public void TheDispatcherAnswersAtOnceOnTheMainThreadAndLaterElsewhere()
    {
        Assert.Equal(5, TavixRx.RunFunc(() => 5).Result);
        Assert.Equal(6, TavixRx.RunFuncDelay(() => 6, 0, false).Result);
        // The exception is logged and also kept in the returned token instead of reaching the
        // caller.
        Assert.IsType<IOException>(TavixRx.RunFunc<int>(() => throw new IOException("broken")).Exception);
        AssertErrors("broken");

        WaitToken<bool> posted = null!, delayed = TavixRx.RunFuncDelay(() => true, 1, true);
        WaitToken<Routine> started = null!;
        // With scaled time stopped, the delayed call can finish only on unscaled time: not yet
        // after 0.9 seconds, but within the 0.2 that follow.
        Clock.TimeScale = 0;
        // Both tokens stay unfinished until a frame runs. The posted function then returns true,
        // which shows that it ran on the main thread.
        OnOtherThread(() => (posted, started) = (TavixRx.RunFunc(() => TavixRx.IsMainThread), TavixRx.RunCoroutineAsync(Wait.Frames(999))));
        Assert.True(posted.IsUnfinished && started.IsUnfinished);
        Game.Run(0.9);
        Assert.True(posted.Result && started.Result.IsRunning && delayed.IsUnfinished);
        Game.RunUntil(() => delayed.HasResulted, 0.2);

        TavixRx.GetInstance().Destroy();
        Game.Step();
        // Once the dispatcher is destroyed, a request gives a faulted token and a logged error, so
        // the caller is not left waiting.
        Assert.True(TavixRx.RunCoroutineAsync(Wait.Frames(1)).IsFaulted);
        AssertErrors("destroyed");
    }
}
