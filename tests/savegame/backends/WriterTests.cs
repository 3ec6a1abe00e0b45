/*
 * Checks when and in what order the background writer commits changed nodes to disk, and what
 * survives a refused write, a dead writer or a close. Tests change nodes through SaveGame.Default,
 * then drive the writer with TickWriter or let it run on real threads, and look at the recorded
 * file operations, the stored records or the values after a restart. The shared switch for
 * failures is files.Refuses: a callback that returns true fails the operation, one that throws
 * kills the writer, and null lets operations through. TakeOperations empties its list, so each
 * call sees what happened since the one before.
 */
using Tavix.SaveGameSystem.StorageServices;
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Json;
using Throngway.Scribbler;

namespace Throngway.SaveGameTests;

public sealed class WriterTests : StorageTest
{
    [Fact]
    public void EveryKindOfNodeComesBackAfterARestart()
    {
        // 7^50 needs 141 bits, more than a long or a decimal can hold.
        BigInteger big = BigInteger.Pow(7, 50);
        SGNode node = SaveGame.Default["outer"]["inner"];
        // Reading a missing key creates the node, which stays undefined without a value. The
        // comparison with the whole enum below needs this kind too.
        _ = node["undefined"];
        node["text"].StringValue = "Việt \"\n";
        node["int"].IntValue = -7;
        node["float"].FloatValue = 0.1f;
        node["long"].LongValue = 123_456_789_012_345;
        node["decimal"].DecimalValue = -12.50m;
        node["double"].DoubleValue = 1e-20;
        node["bool"].BoolValue = true;
        node["big"].BigIntValue = big;
        node["object"]["leaf"].IntValue = 1;
        // Captured before the restart and compared twice. Sorted against the enum, each kind must
        // occur exactly once, so a new NodeType fails here until it gets a node; unsorted against
        // the reloaded children, their order must survive as well.
        NodeType[] kinds = [.. node.Select(child => child.NodeType)];

        game.Restart();

        node = SaveGame.Default["outer"]["inner"];
        Assert.Equal(Enum.GetValues<NodeType>().Order(), kinds.Order());
        Assert.Equal(kinds, node.Select(child => child.NodeType));
        Assert.Equal(("Việt \"\n", -7, 0.1f), (node["text"].StringValue, node["int"].IntValue, node["float"].FloatValue));
        Assert.Equal((123_456_789_012_345, -12.50m), (node["long"].LongValue, node["decimal"].DecimalValue));
        Assert.Equal((1e-20, true, big), (node["double"].DoubleValue, node["bool"].BoolValue, node["big"].BigIntValue));
        Assert.Equal(1, node["object"]["leaf"].IntValue);
    }

    /// <summary>
    /// With 1 change, made just before tick 1, the pass comes at tick 2. With 13, a change before
    /// each tick holds the pass back until ticks 6 and 12, and the last change, before tick 13, is
    /// written at 14. Running on to tick 20 shows that no further pass follows.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(13, new[] { 6, 12, 14 })]
    public void APassRunsTwoTicksAfterTheLastChangeAndEverySixthTickUntilThen(int changes, int[] expectedTicks)
    {
        SGNode counter = SaveGame.Default["counter"];
        List<int> ticks = [];
        for (int tick = 1; tick <= 20; tick++)
        {
            if (tick <= changes) counter.IntValue = tick;
            TickWriter();
            // The counter hangs directly under the database, so its pass moves db.dat. Emptying
            // the list on each tick ties a move to the tick that made it.
            if (files.TakeOperations().Contains("Move db.dat")) ticks.Add(tick);
        }
        Assert.Equal(expectedTicks, ticks);
    }

    /// <summary>
    /// Ids count up from 101 in order of creation: kept 101, gone 102, untouched 103, new 104,
    /// newer 105. The x leaves take none, as their values lie in the parent's record. So the
    /// expected list has the new child 105 before its new parent 104, and no 103 at all.
    /// </summary>
    [Fact]
    public void ThePasswordGoesFirstAndAPassWritesNewNodesThenTheDatabaseThenChangedNodesThenDeletes()
    {
        Database database = SaveGame.Default;
        database["kept"]["gone"]["x"].IntValue = 1;
        database["untouched"]["x"].IntValue = 1;
        database.SaveAllChangesImmediately();
        // This call also drops the operations of the first save, so the second Commits sees the
        // later pass alone.
        Assert.Equal("Move prefs.json", Commits().First());

        database["kept"].DeleteChild("gone");
        database["kept"]["new"]["newer"]["x"].IntValue = 2;
        TickWriter(2);

        // The journal makes the pass one commit; the order within it still leaves every moment safe for a reader of the records.
        Assert.Equal(
            ["Move pass.dat", "Move n.105.dat", "Move n.104.dat", "Move db.dat", "Move n.101.dat", "Delete n.102.dat", "Delete pass.dat"],
            Commits());

        // Previous versions are moved aside and removed with their records; they are not steps of their own.
        IEnumerable<string> Commits() => files.TakeOperations()
            .Where(operation => operation.Split(' ')[0] is "Move" or "Delete" && !operation.EndsWith(".prev", StringComparison.Ordinal));
    }

    [Fact]
    public void APauseWritesAtOnceAndTheQuitWritesAfterItsListeners()
    {
        SaveGame.Default["paused"].IntValue = 1;
        // No tick runs between the change and the check, so the file must come from the pause
        // itself.
        GameLoop.SetPaused(true);
        Assert.True(File.Exists(PathOf("db.dat")));

        // The listener changes the tree during the quit; a last write made before the listeners
        // ran would lose the word.
        TavixRx.onApplicationQuit.Subscribe(() => SaveGame.Default["last"]["word"].StringValue = "bye");
        game.Restart();

        Assert.Equal("bye", SaveGame.Default["last"]["word"].StringValue);
    }

    [Fact]
    public void ASaveThatTheDiskRefusesFromTheStartOpensAndIsWrittenOnceThereIsRoom()
    {
        RestartOnADiskThatRefusesEveryWrite();
        Database database = SaveGame.Default;
        database["purse"]["coins"].IntValue = 7;
        // Two ticks are enough for one pass. It fails with a single error and leaves the changes
        // pending, which is what lets the later pass write them without a new assignment.
        TickWriter(2);
        Assert.Contains("could not be written", Assert.Single(game.TakeErrors()));
        Assert.True(database.HasChangesNeedWriteToStorage());

        files.Refuses = null;
        TickWriter(2);
        game.Restart();
        Assert.Equal(7, SaveGame.Default["purse"]["coins"].IntValue);
    }

    [Fact]
    public void ASaveWhoseOpeningWasRefusedCountsAsWritableOnceAPassHasWrittenIt()
    {
        RestartOnADiskThatRefusesEveryWrite();
        // Opening the save already tries to write, so the refusal shows in IsWritable before any
        // tick.
        _ = SaveGame.Default;
        Assert.False(SaveHealth.IsWritable);
        TickWriter(2);
        Assert.False(SaveHealth.IsWritable);

        files.Refuses = null;
        // The change gives the pass something to write, and that success turns IsWritable true
        // without reopening the save.
        SaveGame.Default["purse"]["coins"].IntValue = 7;
        TickWriter(2);
        Assert.True(SaveHealth.IsWritable);
    }

    /// <summary>Each database fails on its own: one that cannot be written, such as a demo's, hides no later failure of the save.</summary>
    [Fact]
    public void AFailingDatabaseHidesNoLaterFailureOfAnother()
    {
        List<Exception?> heard = [];
        SaveHealth.OnChanged.Subscribe(heard.Add);
        // Opened while the disk still accepts writes, so the save's failure comes from the later
        // pass and not from its opening.
        _ = SaveGame.Default;
        // Reported by hand under another database's name. If failures shared one state, the
        // IOException would find it failed already and heard would stop at one entry.
        SaveHealth.Failed("demo", new SaveLockedException("demo"));
        files.Refuses = operation => operation.StartsWith("Write ", StringComparison.Ordinal);
        SaveGame.Default["purse"]["coins"].IntValue = 7;
        TickWriter(2);

        Assert.Contains("could not be written", Assert.Single(game.TakeErrors()));
        Assert.Equal([typeof(SaveLockedException), typeof(IOException)], heard.Select(failure => failure?.GetType()));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetriedWithLaterChangesWhileOtherRecordsGoOn()
    {
        Database database = SaveGame.Default;
        // C# evaluates the left target first, so stuck is created before free and gets id 101, the
        // record refused below. The stored 0 is the old value it must keep meanwhile.
        database["stuck"]["x"].IntValue = database["free"]["x"].IntValue = 0;
        database.SaveAllChangesImmediately();

        files.Refuses = operation => operation == "Move n.101.dat";
        // Ten ticks a round leave time for a pass each, yet the three rounds may give one error in
        // total.
        for (int value = 1; value <= 3; value++)
        {
            database["stuck"]["x"].IntValue = database["free"]["x"].IntValue = value;
            TickWriter(10);
        }
        Assert.Contains("n.101.dat", Assert.Single(game.TakeErrors()));
        Assert.True(database.HasChangesNeedWriteToStorage());
        Assert.Equal((0, 3), (StoredX(database["stuck"]), StoredX(database["free"])));

        files.Refuses = null;
        // One tick without a new change is enough, because the refused record is still waiting to
        // be retried.
        TickWriter();
        Assert.False(database.HasChangesNeedWriteToStorage());
        Assert.Equal(3, StoredX(database["stuck"]));
    }

    [Fact]
    public void AWriterThatDiesIsReplacedAndLosesNothing()
    {
        SGNode node = SaveGame.Default["node"];
        node["x"].IntValue = 5;
        // Returning true would be an ordinary failed write; this exception goes past that handling
        // and ends the writer.
        files.Refuses = _ => throw new InvalidOperationException("unforeseen");
        TickWriter(2);
        Assert.Contains("unforeseen", Assert.Single(game.TakeErrors()));
        Assert.Contains("Thread Update To Disk restart success", game.TakeLog(LogLevel.Info));

        files.Refuses = null;
        TickWriter();
        Assert.Equal(5, StoredX(node));
    }

    [Fact]
    public void AWriterThatDiesJustBeforeTheCloseIsNotStartedAgainForTheClosedDatabase()
    {
        Database database = SaveGame.Default;
        var backEnd = (BackgroundStorageService)database.StorageService;
        database["node"]["x"].IntValue = 5;
        files.Refuses = _ => throw new InvalidOperationException("unforeseen");
        // On a real thread the writer can fault while the main thread stays inside this test, so
        // the restart cannot run before game.Run.
        game.Host.Workers.UseThreads();
        Patience.Until(() => backEnd.IsThreadUpdateFaulted);

        // The restart is on its way to the main thread when the database closes.
        files.Refuses = null;
        SaveGame.Logout();
        // Gives the waiting restart its chance to run. The value read at the end shows that the
        // close itself wrote what the dead writer had not.
        game.Run(0.2);

        Assert.DoesNotContain("Thread Update To Disk restart success", game.TakeLog(LogLevel.Info));
        Assert.True(backEnd.IsThreadUpdateFinished);
        Assert.Contains("unforeseen", Assert.Single(game.TakeErrors()));
        Assert.Equal(5, SaveGame.Default["node"]["x"].IntValue);
    }

    [Fact]
    public void AWriterThatFailsWhileTheCloseWaitsForItsPassIsStillTold()
    {
        SaveGame.Default["node"]["x"].IntValue = 5;
        bool isClosing = false;
        files.Refuses = _ =>
        {
            if (isClosing) return false;
            // Set before Logout, so that operations made during the close get false above instead
            // of closing and throwing again.
            isClosing = true;
            SaveGame.Logout();
            throw new InvalidOperationException("unforeseen");
        };
        TickWriter(2);

        Assert.Contains("unforeseen", Assert.Single(game.TakeErrors()));
        Assert.DoesNotContain("Thread Update To Disk restart success", game.TakeLog(LogLevel.Info));
        Assert.Equal(5, SaveGame.Default["node"]["x"].IntValue);
    }

    [Fact]
    public void ClosingWaitsForAPassUnderWayAndItsOwnSnapshotLandsLast()
    {
        Database database = SaveGame.Default;
        Thread closer = Thread.CurrentThread;
        using var writerStalled = new ManualResetEventSlim();
        files.Refuses = _ =>
        {
            if (writerStalled.IsSet) return false;
            writerStalled.Set();
            // Holds the writer in its first file operation until the main thread waits inside the
            // close. The thread state alone would not do, since the main thread also sleeps in
            // writerStalled.Wait before the second round is written.
            Patience.Until(() => database.IsDatabaseClosed && closer.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
            return false;
        };
        Scribbles.WriteNextRound(database);
        game.Host.Workers.UseThreads();
        Assert.True(writerStalled.Wait(Patience.Limit, TestContext.Current.CancellationToken));
        Assert.True(database.IsStorageServiceHasRunningProcess());

        Scribbles.WriteNextRound(database);
        SaveGame.Logout();

        // Round 1 is in the stalled pass and round 2 in the close's snapshot. An oldest round of 2
        // means that no part of the earlier pass landed on top.
        Assert.Equal(2, Scribbles.OldestRound(SaveGame.Default));
    }

    [Fact]
    public void AClosedDatabaseNeverWritesOverItsSuccessor()
    {
        Database closed = SaveGame.Default;
        SaveGame.Logout();
        SaveGame.Default["x"].IntValue = 1;
        SaveGame.Default.SaveAllChangesImmediately();

        closed["x"].IntValue = 2;
        // The direct save and the running time that follows give the old service two chances to
        // write; the successor's 1 must outlast both.
        closed.StorageService.SaveAllChangesToStorage();
        game.Run(0.2);
        game.Restart();

        Assert.Equal(1, SaveGame.Default["x"].IntValue);
    }

    private static int StoredX(SGNode node)
    {
        // Reads the stored record instead of the tree in memory, so it shows what reached the
        // disk. The node must have a record with a primitive child x, or this throws.
        SGJson record = node.Database.StorageService.LoadNodeDataJson(node.NodeId)!;
        return record["childs"]!["x"]!["val"]!.AsInt;
    }

    /// <summary>A fresh data directory, on which nothing can be written until the test says so.</summary>
    private void RestartOnADiskThatRefusesEveryWrite() => game.Restart(whileStopped: () =>
    {
        // Done between stop and start, after the old game's last writes. These direct calls do not
        // pass through files, and the refusal is set last.
        Directory.Delete(game.DataDirectory, recursive: true);
        Directory.CreateDirectory(game.DataDirectory);
        files.Refuses = operation => operation.Split(' ')[0] is "Write" or "CreateDirectory";
    });
}
