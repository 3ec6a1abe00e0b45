/*
 * Checks when subscriptions and waits on a subject end: after one event, with their owner, or with
 * the source. CountingSubject exposes the size of the observer list, so the tests can tell a
 * removed observer from one that merely stays silent.
 */
namespace Throngway.Core.Tests;

public sealed class SubscriptionTests : DispatchedTest
{
    private readonly CountingSubject subject = new();
    private readonly Subject plain = new();

    [Fact]
    public void TheOnceFormsFireOnceEvenWhenAnEarlierObserverEmitsAgain()
    {
        var owner = new SceneObject("owner");
        // Asks for an emit of 2 while 1 is being delivered. The later observers must still get 1
        // and be gone before 2 arrives, hence "once1" and a token result of 1.
        subject.SubscribeOnce(value => subject.Emit(value + 1));
        subject.SubscribeOnce(value => Note($"once{value}"));
        subject.SubscribeOnceUntilDestroy(value => Note($"owned{value}"), owner);
        WaitToken<int> token = subject.WaitEmit();
        plain.SubscribeOnce(plain.Emit);
        plain.SubscribeOnceUntilDestroy(() => Note("plain"), owner);
        WaitToken plainToken = plain.WaitEmitUntilDestroy(owner);

        subject.Emit(1);
        plain.Emit();
        AssertNoted("once1 owned1 plain");
        Assert.Equal((1, true, 0), (token.Result, plainToken.HasResulted, subject.Observers));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOwnedSubscriptionEndsAtTheFirstEventOrSceneLoadAfterItsOwner(bool byEvent)
    {
        var owner = new SceneObject("owner");
        subject.SubscribeUntilDestroy(value => Note(value), owner);
        subject.Emit(1);
        subject.Emit(2);
        // Destroying the owner does not notify the subject; the next emit or scene load drops the
        // observer, and 3 is not delivered.
        owner.DestroyImmediately();
        if (byEvent) subject.Emit(3);
        else LoadScene();
        AssertNoted("1 2");
        Assert.Equal(0, subject.Observers);

        Assert.Null(subject.SubscribeUntilDestroy(value => Note(value), owner));
        AssertError("Cannot subscribe with object null!");
        Assert.Equal(0, subject.Observers);
    }

    [Fact]
    public void AWaitIsCancelledByTheEventAfterItsOwnerOrByADisposedSource()
    {
        var owner = new SceneObject("owner");
        WaitTokenBase[] orphans = [subject.WaitEmitUntilDestroy(owner), plain.WaitEmitUntilDestroy(null)];
        owner.DestroyImmediately();
        Assert.All(orphans, token => Assert.False(token.IsFinished));
        // These emits must not give the orphans a result, since the final check expects every
        // token to be cancelled.
        subject.Emit(1);
        plain.Emit();

        subject.Dispose();
        plain.Dispose();
        // Waiting on a disposed subject gives a cancelled token and logs one error, hence two
        // errors for the two new waits.
        Assert.All([.. orphans, subject.WaitEmit(), plain.WaitEmit()], token => Assert.True(token.IsCanceled));
        Assert.Equal(["Cannot Emit because disposed", "Cannot Emit because disposed"], Game.TakeErrors());
    }

    private sealed class CountingSubject : Subject<int>
    {
        public int Observers => listObserver.Count;
    }
}
