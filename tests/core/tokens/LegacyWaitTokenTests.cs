/*
 * Checks the older token family, reached through the alias Old so that it is not confused with the
 * current tokens of the same names. Tokens are linked so that the outcome of one passes to others,
 * by NotifyOtherWhenFinished from the source or WaitOtherFinished from the follower. The tests
 * follow success, cancellation and the separate values of a pair through such links, and check on
 * which side of a frame the callbacks run.
 */
using Old = Tavix.RxSystem.OldWaitToken;

namespace Throngway.Core.Tests;

public sealed class LegacyWaitTokenTests : TokenFixture
{
    [Fact]
    public void A_chain_finishes_depth_first_and_each_link_once()
    {
        var a = new Old.WaitToken();
        var b = new Old.WaitToken();
        var c = new Old.WaitToken();
        var d = new Old.WaitToken();
        List<string> calls = [];
        a.NotifyOtherWhenFinished(b);
        a.NotifyOtherWhenFinished(b);
        c.WaitOtherFinished(b);
        a.NotifyOtherWhenFinished(d);
        // A token may be linked under many.
        c.NotifyOtherWhenFinished(d);
        foreach ((Old.WaitToken token, string name) in new[] { (a, "a"), (b, "b"), (c, "c"), (d, "d") })
            token.OnFinish(_ => calls.Add(name));

        // The outcome goes from a to b, on to c and from there to d, before a turns to its own
        // link to d.
        a.SetSuccess();

        Assert.Equal(["a", "b", "c", "d"], calls);
        Assert.True(d.IsSucceeded);
        // One error is expected although b was linked twice under a and d hangs under both a and
        // c.
        AssertErrors("WaitToken finished, cannot set success!");
        a.SetSuccess();
        AssertErrors("WaitToken finished, cannot set success!");
        Old.WaitToken late = Old.WaitToken.CreateCanceled();
        var follower = new Old.WaitToken();
        // The source has already finished, so linking passes its cancellation on at once.
        late.NotifyOtherWhenFinished(follower);
        Assert.True(follower.IsCanceled);
    }

    [Fact]
    public async Task Finished_elsewhere_the_links_finish_at_once_and_the_callbacks_in_a_later_frame()
    {
        var token = new Old.WaitToken<int>();
        var linked = new Old.WaitToken<int>();
        token.NotifyOtherWhenFinished(linked);
        int seen = 0;
        token.OnFinish(t => seen = t.Result);

        OnOtherThread(() => token.SetResult(7));

        // The linked token already has its 7 when the other thread ends, while seen stays 0 until
        // a frame runs the callback.
        Assert.Equal((7, 0), (linked.Result, seen));
        Game.Step(3);
        Assert.Equal(7, seen);
        Assert.Same(token.WaitTask(), token.WaitTask());
        // Awaiting yields the token itself, not its value.
        Assert.Same(token, await token.WaitTask());
    }

    [Fact]
    public void Each_value_of_a_pair_reaches_the_links_as_it_is_set_even_a_link_made_after_it()
    {
        var pair = new Old.WaitToken<int, string>();
        var early = new Old.WaitToken<int, string>();
        pair.NotifyOtherWhenFinished(early);
        int finishes = 0;
        pair.OnFinish(_ => finishes++);

        pair.SetResult1(1);
        var late = new Old.WaitToken<int, string>();
        // Linked after the first value was set, so that value must be handed over now and the
        // second one when it arrives.
        pair.NotifyOtherWhenFinished(late);
        // Refused with an error; the 1 set before stays.
        pair.SetResult1(2);
        Assert.False(pair.IsFinished || early.IsFinished || late.IsFinished);
        pair.SetResult2("b");

        Assert.All([pair, early, late], each => Assert.Equal((1, "b"), (each.Result1, each.Result2)));
        Assert.Equal(1, finishes);
        AssertErrors("Result 1 has been set, cannot set again!");
    }

    [Fact]
    public void A_pair_cancelled_after_one_value_reports_the_cancel()
    {
        var pair = new Old.WaitToken<int, int>();
        pair.SetResult1(1);
        pair.Cancel();
        pair.SetResult2(2);

        Assert.True(pair.IsCanceled && !pair.IsSucceeded);
        // The first value was set before the cancel, yet reading it now throws: a pair gives out
        // its values only when it has succeeded.
        Assert.Equal("No result because was canceled", Assert.Throws<Exception>(() => pair.Result1).Message);
        AssertErrors("WaitToken finished, cannot set result!");
        Assert.Equal("WaitToken is not finished. Please wait!", Assert.Throws<NullReferenceException>(() => new Old.WaitToken<int>().Result).Message);
        Assert.Equal((5, 6), (Old.WaitToken<int, int>.CreateSucceeded(5, 6).Result1, Old.WaitToken<int, int>.CreateSucceeded(5, 6).Result2));
    }

    [Fact]
    public void A_missing_callback_is_logged_as_an_exception_when_it_would_run_and_the_others_still_run()
    {
        var token = new Old.WaitToken<int>();
        List<int> seen = [];
        // The null is accepted here and fails only when the callbacks run, without keeping the
        // next one from its turn.
        token.OnFinish(null).OnFinish(t => seen.Add(t.Result));
        Assert.Empty(Game.TakeLog(LogLevel.Exception));

        token.SetResult(3);
        Assert.Equal([3], seen);
        Assert.Contains(nameof(NullReferenceException), Assert.Single(Game.TakeLog(LogLevel.Exception)));

        // On a finished token it would run at once.
        Old.WaitToken.CreateSucceeded().OnFinish(null);
        Assert.Contains(nameof(NullReferenceException), Assert.Single(Game.TakeLog(LogLevel.Exception)));
    }
}
