/*
 * Checks the tree itself: the order and keys of children, which records a change marks, deletion,
 * loading on demand, locking and closing. Db is replaced by Reopen, so tests look nodes up again
 * afterwards unless they mean to hold on to an old one. Expected ids follow from the numbering:
 * the first node to become a container gets 101, and 0 stands for the database's own record.
 */
using Tavix.SaveGameSystem;

namespace Throngway.SaveGameTests;

public class TreeTests : TreeFixture
{
    [Theory, InlineData(true), InlineData(false)]
    public void ChildrenKeepTheirOrderAndGeneratedKeysAreNeverReused(bool topLevel)
    {
        // A function rather than a variable, because Reopen replaces Db and the node must be
        // looked up in the new one.
        SGContainer Owner() => topLevel ? Db : Db["list"];
        Owner().AddChild("1");
        // Generated keys skip the taken "1", so the children are 1, 0, 2, 3, 4. Deleting index 1
        // removes "0", and the next key is 5, not the freed 0.
        for (int i = 0; i < 4; i++) Owner().AddChild();
        Owner().DeleteChildAt(1);
        Owner().AddChild();
        Reopen();
        Assert.Equal("1 2 3 4 5", Keys(Owner().GetEnumerableExactOrder()));

        Assert.Equal(2, Owner().DeleteAllChild(node => node.Key is "2" or "4"));
        Assert.Equal("3", Owner().GetChildAt(1).Key);
        Assert.Throws<IndexOutOfRangeException>(() => Owner().GetChildAt(3));
        Assert.Throws<IndexOutOfRangeException>(() => Owner().DeleteChildAt(-1));

        // The counter survives even an emptied container, so numbering goes on at 6.
        Owner().DeleteAllChild();
        Owner().AddChild();
        Owner().AddChild();
        Assert.Equal("6 7", Keys(Owner()));
    }

    [Fact]
    public void AChangeMarksOnlyTheRecordsThatHoldIt()
    {
        Db["a"]["b"]["c"].IntValue = 1;
        Db["value"].IntValue = 1;
        // c is a plain value and lives in the record of b, which is 102. Record 0 is marked
        // because a is a new entry in it.
        Assert.Equal([0, 101, 102], Storage.Marked);

        (Action Change, long[] Marked)[] cases =
        [
            (() => Db["a"]["b"]["c"].IntValue = 2, [102]),
            (() => Db["value"].SetUndefined(), [0]),
            (() => _ = Db["a"]["missing"], [101]),
            (() => _ = Db["a"]["missing"]["x"], [0, 101, 103]),
            (() => Db["a"].TryGetChild(out _, "b", "nothing"), []),
            (() => Db["a"].DeleteChild("nothing"), []),
            (() => Db["a"].DeleteAllChild(_ => false), [101]),
            (() => Db["a"].DeleteLastChilds(0), []),
            (() => Db["value"].DeleteAllChild(), []),
            (() => Db["value"].DeleteLastChilds(3), []),
            (() => Db["a"].DeleteLastChilds(1), [101, 103]),
            (() => Db["a"].Delete(), [0, 101, 102]),
        ];
        Assert.All(cases, test =>
        {
            // Saves the previous case and clears its marks, but keeps its effect, so the order of
            // the table matters: "missing" is first created as an undefined child, then becomes
            // container 103, and is later removed as the last child of a.
            Reopen();
            test.Change();
            Assert.Equal(test.Marked, Storage.Marked);
        });
    }

    [Fact]
    public void AContainerGivenAValueGetsItsIdAndChildrenBack()
    {
        Db["a"]["x"].IntValue = 7;
        // The value hides the children but does not delete them: the entry keeps id 101, and
        // HasChild finds x without turning the node back into a container.
        Db["a"].IntValue = 5;
        Reopen();
        Assert.True(Db["a"].HasChild("x"));
        Assert.Equal(5, Db["a"].IntValue);

        Assert.True(Db.TryGetChild(out SGNode? x, "a", "x"));
        Assert.Equal((7, Db["a"], Db["a"]), (x.IntValue, x.Parent, x.Root));
        Reopen();
        // Reaching x through TryGetChild made the node a container again under its old id; the
        // sequence still stands at 101, so no new one was used.
        Assert.Equal((NodeType.Object, 101, 101), (Db["a"].NodeType, Db["a"].NodeId, Db.NodeIdSeq));
    }

    [Fact]
    public void DeletionIsAllOrNothingAndLeavesNoRecordBehind()
    {
        Db["a"]["first"]["x"].IntValue = 1;
        Db["a"]["second"]["x"].IntValue = 2;
        Reopen();
        SGNode a = Db["a"];

        // Deletion has to load the subtree to learn which records to remove. Record 103 belongs to
        // "second", so the failure comes in the middle, and nothing may be marked or lost by then.
        Storage.Unreadable = 103;
        Assert.Throws<IOException>(a.Delete);
        Assert.Empty(Storage.Marked);
        Assert.Equal(1, a["first"]["x"].IntValue);

        Storage.Unreadable = null;
        a.Delete();
        // Writing below a deleted node must not bring its records back.
        a["late"]["x"].IntValue = 3;
        Reopen();
        Assert.Equal([0], Storage.Records.Keys);
        Assert.Empty(Db);
    }

    [Fact]
    public void EmptyKeysAreRefusedWithALogLine()
    {
        // This node belongs to the database before the reopening. Both share one storage, so the
        // final check on Marked covers changes from either.
        SGNode node = Db["a"]["b"].Root;
        Reopen();
        Assert.Null(Db[""]);
        Assert.Null(node[(object?)null]);
        Assert.False(Db.TryGetChild(out _, "a", ""));
        node.DeleteChild(null);
        Assert.Equal(Enumerable.Repeat("Child key cannot empty", 4), Game.TakeErrors());

        // These two are refused silently, whereas the next two calls log an error: an empty string
        // path is silent on the database but not on a node.
        Assert.False(Db.HasChild("") || Db.TryGetChild(out _, Array.Empty<string>()));
        Assert.Empty(Game.TakeErrors());
        Assert.False(Db.TryGetChild(out _, Array.Empty<object>()) || node.TryGetChild(out _, Array.Empty<string>()));
        Assert.Equal(Enumerable.Repeat("Child keys cannot empty", 2), Game.TakeErrors());
        Assert.Empty(Storage.Marked);
    }

    [Fact]
    public void RecordsAreReadOnceOnFirstUseOrAhead()
    {
        for (int i = 0; i < 4; i++) Db.AddChild()["n"].IntValue = i;
        Db["value"].IntValue = 1;
        Reopen();
        Assert.Equal(3, Db[3]["n"].IntValue);
        Assert.Equal([104], Storage.Reads);

        // The end index is included: child 4 is the plain value, which has no record to load, and
        // 104 is not read a second time. With five children, an end of 5 is therefore out of
        // range.
        Db.InitializeChildRange(1, 4);
        Assert.Equal([102, 103, 104], Storage.Reads.Order());
        Db.InitializeAllChild();
        Assert.All(Db, node => Assert.Equal(node.HasNodeId, node.IsObjectNodeInitialized));
        Assert.Equal(0, Db[0]["n"].GetInt(-1));
        Assert.Equal([101, 102, 103, 104], Storage.Reads.Order());
        Assert.Throws<IndexOutOfRangeException>(() => Db.InitializeChildRange(0, 5));
        Assert.Throws<ArgumentException>(() => Db.InitializeChildRange(2, 1));
    }

    [Fact]
    public void AWalkHoldsTheLockUntilItIsLeft()
    {
        Db["a"]["b"].IntValue = 1;
        // The walk is left after one step, so it is the disposal, not reaching the end, that must
        // release the database's lock.
        using (IEnumerator<SGNode> walk = Db["a"].GetEnumerator())
        {
            walk.MoveNext();
            Assert.True(Monitor.IsEntered(Db));
        }

        Assert.False(Monitor.IsEntered(Db));
    }

    [Fact]
    public void AClosedDatabaseClosesOnceAndRefusesToSave()
    {
        Db.CloseDatabase();
        Db.CloseDatabase();
        // Changes in memory still work after closing; only the save is refused, with an error
        // logged and nothing written.
        Db["a"].IntValue = 1;
        Db.SaveAllChangesImmediately();
        Assert.Equal(1, Storage.Closings);
        Assert.Empty(Storage.Records);
        Assert.Equal(["Cannot save because database closed"], Game.TakeErrors());
    }
}
