/*
 * Checks how a Subject delivers to its observers, using named listeners that write to the note log
 * inherited from DispatchedTest. Listen subscribes an observer that notes its name and the value,
 * so a string such as "E1 D1 C1" shows both who heard an emit and in which order. AssertNoted and
 * AssertError compare what has gathered since the previous check, so the order of the checks
 * matters.
 */
namespace Throngway.Core.Tests;

public sealed class SubjectTests : DispatchedTest
{
    private readonly Subject<int> subject = new();

    [Fact]
    public void ANewObserverTakesThePlaceFreedLastUntilTheSetIsEmpty()
    {
        Disposable a = Listen("A"), b = Listen("B"), c = Listen("C");
        a.Dispose();
        b.Dispose();
        Disposable d = Listen("D"), e = Listen("E");
        subject.Emit(1);
        // D took B's place, which was freed last, and E took A's, so delivery runs E, D, C.
        AssertNoted("E1 D1 C1");

        // Places are freed here in the order E, D, C. Reusing the last one first would put G
        // before F, so "F2 G2" shows that an emptied set starts afresh.
        foreach (Disposable each in new[] { e, d, c }) each.Dispose();
        Listen("F");
        Listen("G");
        subject.Emit(2);
        AssertNoted("F2 G2");
    }

    [Fact]
    public void WhatIsAskedInsideADeliveryFollowsItInOrder()
    {
        Disposable? b = null;
        subject.Subscribe(value =>
        {
            if (value != 1) return;
            subject.Emit(2);
            // B still notes 2, because this disposal waits behind the emit asked for just before
            // it. C, added afterwards, hears only 3.
            b!.Dispose();
            Listen("C");
            subject.Emit(3);
            subject.Dispose();
        });
        b = Listen("B");
        subject.Emit(1);
        AssertNoted("B1 B2 C3");

        subject.Emit(4);
        AssertError("Cannot Emit because disposed");
        Assert.Null(Listen("D"));
        AssertError("Cannot Emit because disposed");
        AssertNoted("");
    }

    [Fact]
    public void AFailingOrRepeatedObserverDoesNotDisturbTheOthers()
    {
        var failing = new ObserverAction<int>(_ => throw new InvalidOperationException("broken"));
        subject.Subscribe(failing);
        Assert.Null(subject.Subscribe(failing));
        AssertError("Cannot add an observer twice");
        Listen("A");
        subject.Emit(1);
        AssertError("broken");
        AssertNoted("A1");
    }

    [Fact]
    public void EmitsOfAnotherThreadArriveOnTheMainThreadUnlessDisposedOrUnbound()
    {
        var unbound = new Subject(onlyEmitOnMainThread: false);
        unbound.Subscribe(() => Note("unbound"));
        Listen("A");
        OnAnotherThread(() =>
        {
            subject.Emit(1);
            unbound.Emit();
            subject.Emit(2);
        });
        AssertNoted("unbound(elsewhere)");
        Game.Step();
        AssertNoted("A1 A2");

        // The emit is still waiting for a frame when the subject is disposed, so 3 is dropped.
        OnAnotherThread(() => subject.Emit(3));
        subject.Dispose();
        Game.Step();
        AssertNoted("");
    }

    [Fact]
    public void EmittingMakesNoGarbageEvenFromInsideADeliveryOrAFrame()
    {
        subject.SubscribeUntilDestroy(value =>
        {
            if (value > 0) subject.Emit(value - 1);
        }, new SceneObject("owner"));
        TavixRx.onUpdate.Subscribe(() => subject.Emit(3));
        // Warm-up frames let first-use allocations happen before the count is taken. Each frame
        // then delivers 3, 2, 1 and 0, the last three from inside a delivery.
        Game.Step(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ASetEndsItsMembersOnceAndCanBeFilledAgain()
    {
        var set = new Disposables();
        Disposable first = new DisposableAction(() => Note("first")).AddTo(set);
        new DisposableAction(() => Note("second")).AddTo(set);
        Assert.Equal((false, false, 2), (set.Add(first), set.Add(null), set.Count));
        set.Dispose();
        // Already ended through the set, so no second "first" is noted.
        first.Dispose();
        Assert.Equal(0, set.Count);
        new DisposableAction(() => Note("third")).AddTo(set);
        set.Dispose();
        AssertNoted("first second third");
    }

    private Disposable Listen(string name) => subject.Subscribe(value => Note($"{name}{value}"))!;
}
