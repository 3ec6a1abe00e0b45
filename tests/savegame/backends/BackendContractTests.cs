/*
 * Holds each storage back-end of the save system to one contract: values survive a reopen, pending
 * changes reach the disk on pause, quit or explicit save, failed writes are kept, and unreadable
 * saves are set aside, not overwritten. Theories pass back-ends by name; Make builds the service
 * and Open puts a database with id "c" on it, which the tests then change, save and reopen. The
 * writer moves only when a test ticks it, so timing is exact. The file hooks record each operation
 * and can refuse chosen ones, which is how order on disk and recovery are checked.
 */
using System.Security.Cryptography;
using System.Text;
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Json;
using Tavix.SaveGameSystem.PlayDeckNS;
using Tavix.SaveGameSystem.Security;
using Tavix.SaveGameSystem.StorageServices;

namespace Throngway.SaveGameTests;

/// <summary>What every back-end promises, asked of each of them.</summary>
public sealed class BackendContractTests : StorageTest
{
    public static readonly TheoryData<string> FileBackends = ["FileSplit", "FileSplitV2", "FileMerge", "FileMerge2", "FileMerge3", "FileMerge4"];

    /// <summary>
    /// Static initializers run in the order they are written, so this list has to stay below the
    /// one it spreads.
    /// </summary>
    public static readonly TheoryData<string> Backends = [.. FileBackends, "PlayDeck"];

    /// <summary>
    /// Set by Open and replaced at each reopen, so a node taken from it before a reopen belongs to
    /// the closed database.
    /// </summary>
    private Database database = null!;

    [Theory]
    [MemberData(nameof(Backends))]
    public void ValuesChildrenAndDeletionsComeBackAfterAReopen(string backend)
    {
        Open(backend);
        database["kept"]["deep"]["text"].StringValue = "Việt, \"quoted\"";
        database["kept"]["number"].LongValue = 123_456_789_012_345;
        database["gone"]["inner"]["x"].IntValue = 1;
        database.AddChildValue(2.5);
        // Gives the writer time to store the nodes, so that the deletions concern records already
        // written and not just pending changes.
        TickWriter(3);
        database.DeleteChild("gone");
        database["kept"].DeleteChild("number");

        Reopen(backend);
        // The value added without a key got "0", and "gone" has not come back.
        Assert.Equal("kept 0", Keys(database));
        Assert.Equal("Việt, \"quoted\"", database["kept"]["deep"]["text"].StringValue);
        Assert.Equal("deep", Keys(database["kept"]));
        Assert.True(database.TryGetChildValue("0", out double value) && value == 2.5);
        // Four nodes hold children: kept, deep, gone and inner. Ids start at 101, so the last one
        // given is 104, and deleting two of the nodes does not lower the sequence.
        Assert.Equal(104, database.NodeIdSeq);
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void APauseAndTheQuitWriteWhatIsPending(string backend)
    {
        Open(backend);
        database["paused"].IntValue = 1;
        // No writer tick or explicit save comes before this, so the pause itself has to write the
        // first value.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        database["quit"]["x"].IntValue = 2;
        // The database is not closed first, so the quit has to write the second value.
        game.Restart();

        Open(backend);
        Assert.Equal((1, 2), (database["paused"].IntValue, database["quit"]["x"].IntValue));
    }

    [Theory]
    [MemberData(nameof(FileBackends))]
    public void AFailedWriteIsKeptAndWrittenOnceTheDiskTakesItAgain(string backend)
    {
        Open(backend);
        database["a"]["x"].IntValue = 1;
        database.SaveAllChangesImmediately();

        // A file is put in place by a move as the last step of its write; refusing the move makes
        // the write fail while the old file stays.
        files.Refuses = operation => operation.StartsWith("Move", StringComparison.Ordinal);
        database["a"]["x"].IntValue = 2;
        database.SaveAllChangesImmediately();
        Assert.Single(game.TakeErrors());
        AssertOwed();

        files.Refuses = null;
        // No new change is made: the writer must retry the one it kept from the failed save.
        TickWriter(2);
        Reopen(backend);
        Assert.Equal(2, database["a"]["x"].IntValue);
    }

    [Theory]
    [InlineData("FileSplit")]
    [InlineData("FileSplitV2")]
    public void ASplitPassStoresNewNodesBeforeTheRecordThatNamesThemAndDeletesAfterIt(string backend)
    {
        Open(backend);
        database["a"].IntValue = 1;
        database.SaveAllChangesImmediately();
        files.TakeOperations();

        database["b"]["c"]["d"].IntValue = 2;
        database.SaveAllChangesImmediately();
        List<string> written = Stores();
        // The nodes b and c hold children and get a file each; d is a plain value inside c's
        // record.
        Assert.True(written.Count(name => name.StartsWith("Move n.", StringComparison.Ordinal)) >= 2, string.Join(", ", written));
        // The database record comes last, so a pass cut short leaves the old record, which names
        // none of the new files.
        Assert.Equal("Move db.dat", written[^1]);

        database.DeleteChild("b");
        database.SaveAllChangesImmediately();
        List<string> deleted = Stores();
        // Deletion goes the other way round: the record that no longer names the nodes is stored
        // first, so the record on disk does not point at a deleted file.
        Assert.Equal("Move db.dat", deleted[0]);
        Assert.True(deleted.Count(name => name.StartsWith("Delete n.", StringComparison.Ordinal)) >= 2, string.Join(", ", deleted));

        // The journal and the previous versions that the game's back-end keeps beside the records are no records.
        List<string> Stores() =>
        [
            .. files.TakeOperations().Where(name => name.Split(' ')[0] is "Move" or "Delete"
                && !name.EndsWith(".prev", StringComparison.Ordinal) && !name.EndsWith("pass.dat", StringComparison.Ordinal)),
        ];
    }

    [Fact]
    public void EitherSplitBackEndReadsWhatTheOtherWrote()
    {
        Open("FileSplit");
        database["a"]["b"].StringValue = "first";
        // The close inside Reopen writes the pending value, so the other back-end meets it on
        // disk.
        Reopen("FileSplitV2");
        Assert.Equal("first", database["a"]["b"].StringValue);
        database["a"]["b"].StringValue = "second";
        Reopen("FileSplit");
        Assert.Equal("second", database["a"]["b"].StringValue);
    }

    [Fact]
    public void ADamagedMergedFileIsKeptAsideAndTheSaveStartsAnew()
    {
        Open("FileMerge2");
        database["a"].IntValue = 1;
        database.CloseDatabase();
        string file = Path.Combine(game.DataDirectory, "SaveGame", "FileMerge2", "db.c", "db.dat");
        // Three parts are a key, its value and a key without one, which the comma form cannot
        // read.
        File.WriteAllText(file, "db,AAAA,n.101");

        Open("FileMerge2");
        Assert.Equal(0, database.ChildCount);
        Assert.Contains("could not be read", Assert.Single(game.TakeErrors()));
        // The whole folder is renamed, not just the file, so the new save starts in an empty one.
        string aside = Path.GetDirectoryName(file) + ".unreadable-1";
        Assert.Equal("db,AAAA,n.101", File.ReadAllText(Path.Combine(aside, "db.dat")));
    }

    [Theory]
    [InlineData("FileMerge2")]
    [InlineData("FileMerge3")]
    public void TheCommaFormReadsPairsBackAsWrittenAndRefusesAnOddList(string backend)
    {
        // Each class has static methods of its own with the same names, so both pairs are picked
        // by name and put to the same checks.
        Func<string, Dictionary<string, string>> parse = backend == "FileMerge2"
            ? StorageService_FileMerge2.ParseTextToDictionary
            : StorageService_FileMerge3.ParseTextToDictionary;
        Func<Dictionary<string, string>, string> join = backend == "FileMerge2"
            ? StorageService_FileMerge2.ParseDictToString
            : StorageService_FileMerge3.ParseDictToString;
        // Parts alternate between key and value: four parts give two entries, and the three parts
        // below leave one over.
        Dictionary<string, string> entries = parse("db,AAAA,n.101,BBBB");
        Assert.Equal([new("db", "AAAA"), new("n.101", "BBBB")], entries);
        Assert.Equal("db,AAAA,n.101,BBBB", join(entries));
        Assert.Equal("Số lượng phần tử không chẵn -> check lại", Assert.Throws<FormatException>(() => parse("db,AAAA,n.101")).Message);
    }

    [Fact]
    public void ABackEndOnHooksThatCannotOpenOpensTheDatabaseWithoutAWriterAndWritesWhenAsked()
    {
        // Both split back-ends keep their save in the same folder, hence FileSplit in a test of
        // FileSplitV2.
        string file = Path.Combine(game.DataDirectory, "SaveGame", "FileSplit", "db.c", "db.dat");
        files.Refuses = operation => operation == "Read dbp.dat";
        Open("FileSplitV2");
        Assert.Contains("The disk refused", Assert.Single(game.TakeErrors()));
        database["a"]["b"].IntValue = 1;
        // The failed opening leaves a database that works in memory with no writer behind it.
        Assert.False(database.IsStorageServiceHasRunningProcess());

        // An explicit save opens the storage as soon as the disk lets it; until then its changes are kept.
        database.SaveAllChangesImmediately();
        Assert.Contains("could not be written", Assert.Single(game.TakeErrors()));
        files.Refuses = null;
        // The disk is willing again, yet neither time nor a pause writes anything: only an
        // explicit save opens the storage anew.
        game.Run(1);
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.False(File.Exists(file));
        Assert.True(database.HasChangesNeedWriteToStorage());

        database.SaveAllChangesImmediately();
        Assert.False(database.HasChangesNeedWriteToStorage());
        Reopen("FileSplitV2");
        Assert.Equal(1, database["a"]["b"].IntValue);
    }

    [Fact]
    public void AnExplicitSaveAfterAnOpenThatFailedForAnotherReasonLogsItOnceAndKeepsTheChanges()
    {
        // Built directly, so the id does not pass through SaveGame.Login. The opening logs its
        // failure and does not throw.
        database = new Database("a/b", new StorageService_FileSplitV2());
        database.OpenDatabase();
        Assert.Contains("names a folder", Assert.Single(game.TakeErrors()));
        database["a"].IntValue = 1;

        database.SaveAllChangesImmediately();
        // The second save fails for the same reason, and the single error below shows that it is
        // not logged twice.
        database.SaveAllChangesImmediately();
        Assert.Contains("could not be written", Assert.Single(game.TakeErrors()));
        Assert.True(database.HasChangesNeedWriteToStorage());
    }

    [Theory]
    [InlineData("Read dbp.dat")]
    [InlineData("Read db.dat")]
    [InlineData("Read pass.dat")]
    public void ASaveThatAFailedOpenCouldNotReadIsNotWrittenOver(string refused)
    {
        Open("FileSplitV2");
        database["kept"]["x"].IntValue = 1;
        database.SaveAllChangesImmediately();

        // Each row blocks one file that the opening reads: the password file, the database record
        // or the journal.
        files.Refuses = operation => operation == refused;
        Reopen("FileSplitV2");
        Assert.Single(game.TakeErrors());
        Assert.Equal(0, database.ChildCount);
        // The database opened empty in memory although a save lies on disk; writing it now would
        // replace "kept" with "new".
        database["new"]["x"].IntValue = 2;
        files.Refuses = null;
        database.SaveAllChangesImmediately();
        // The disk answers again by now, but the save is still refused, because what is on disk
        // was never loaded.
        Assert.Contains("not written over", Assert.Single(game.TakeErrors()));

        Reopen("FileSplitV2");
        // Only the stored child is back; the change made on top of the failed opening did not
        // reach the disk.
        Assert.Equal("kept", Keys(database));
        Assert.Equal(1, database["kept"]["x"].IntValue);
    }

    [Theory]
    [InlineData("FileSplit")]
    [InlineData("FileSplitV2")]
    public void ASplitBackEndNamesTheFolderAndTheFilesThatItsPassesWrite(string backend)
    {
        var split = (ISplitFileStorage)Open(backend);
        database["a"]["b"].IntValue = 1;
        database.SaveAllChangesImmediately();
        // Node a is the first to hold children and so has id 101. Its record from the first pass
        // is put back below.
        string first = split.File_ReadAllText(split.GenerateFilePath_Node(101));
        database["a"]["b"].IntValue = 2;
        database.SaveAllChangesImmediately();

        string root = Path.Combine(game.DataDirectory, string.Format(StorageService_FileSplit.rootFolderPathFormat, "c"));
        string[] named = [split.filePath_Database!, split.filePath_DatabasePass!, split.GenerateFilePath_Node(101)];
        Assert.Equal(root, split.rootFolderPath);
        Assert.Equal([StorageService_FileSplit.dbFileName, StorageService_FileSplit.dbPassFileName, "n.101.dat"],
            named.Select(path => Path.GetRelativePath(root, path)));
        // The folder's .dat files must be exactly these three; any other .dat file that a pass
        // left there would fail the comparison.
        Assert.Equal(named.Order(), Directory.GetFiles(root).Where(file => Path.GetExtension(file) == ".dat").Order());
        Assert.Contains("101", split.File_ReadAllText(split.filePath_Database!));

        // Written through the service, which enciphers it as a pass would. The reopen then yields
        // 1 and not 2, so the named path is the one that loading reads.
        split.File_WriteAllText(split.GenerateFilePath_Node(101), first);
        Reopen(backend);
        Assert.Equal(1, database["a"]["b"].IntValue);
    }

    [Theory]
    [InlineData("FileSplit")]
    [InlineData("FileSplitV2")]
    public void ARecordWhosePartIsSetAsideIsKeptAsItWasThroughTheNextPasses(string backend)
    {
        var split = (ISplitFileStorage)Open(backend);
        database["a"]["x"].IntValue = 1;
        database.SaveAllChangesImmediately();
        // The children stand in a list where the loader expects them by key, so it drops them with
        // a warning and keeps the record's text beside the original.
        const string planted = """{"cSeq":-1,"childs":[{"nType":20,"val":7}]}""";
        split.File_WriteAllText(split.GenerateFilePath_Node(101), planted);
        database.CloseDatabase();

        split = (ISplitFileStorage)Open(backend);
        Assert.Equal(0, database["a"].ChildCount);
        Assert.Contains("the children as a list", Assert.Single(game.TakeLog(LogLevel.Warning)));
        // Two passes, because the copy has to outlast more than the first write over the record.
        for (int pass = 0; pass < 2; pass++)
        {
            database["a"]["x"].IntValue = pass;
            database.SaveAllChangesImmediately();
        }
        Assert.Equal(planted, split.File_ReadAllText(split.GenerateFilePath_Node(101) + ".unreadable-1"));
    }

    [Fact]
    public void AMergedFileWhoseRecordHasAPartSetAsideIsKeptAsItWasThroughTheNextPasses()
    {
        var merged = (MergedStorageService)Open("FileMerge4");
        database["a"]["x"].IntValue = 1;
        database.CloseDatabase();
        // Derives the key from the password stored for id "c", so the test can encipher an entry
        // that the back-end will accept as its own.
        byte[] key = SGAesEncrypt.EncodeStringKeyToBytes(SgPassManager.GetOrCreateDbPassInPlayerPref("c"));
        // This back-end's file is a JSON object whose values are enciphered one by one, so a
        // single entry can be planted without touching the rest.
        var container = (SGJsonObject)SGJson.Parse(File.ReadAllText(merged.filePath_Database!));
        container.Add("n.101", SGAesEncrypt.EncryptString("""{"cSeq":-1,"childs":[{"nType":20,"val":7}]}""", key));
        // Written past the service; the text read back on the next line is what the copy set aside
        // must equal.
        File.WriteAllText(merged.filePath_Database!, container.ToString());
        string planted = File.ReadAllText(merged.filePath_Database!);

        Open("FileMerge4");
        Assert.Equal(0, database["a"].ChildCount);
        Assert.Contains("the record was kept as", Assert.Single(game.TakeLog(LogLevel.Warning)));
        for (int pass = 0; pass < 2; pass++)
        {
            database["a"]["x"].IntValue = pass;
            database.SaveAllChangesImmediately();
        }
        // All records share one file, so one damaged entry has the entire file kept, not just that
        // record.
        Assert.Equal(planted, File.ReadAllText(merged.filePath_Database + ".unreadable-1"));
    }

    [Theory]
    [InlineData("FileSplit")]
    [InlineData("FileSplitV2")]
    public void ASplitBackEndEnciphersAnyTextUnderTheDatabasesKeyAndReadsItBack(string backend)
    {
        var split = (ISplitFileStorage)Open(backend);
        byte[] key = SGAesEncrypt.EncodeStringKeyToBytes(SgPassManager.GetOrCreateDbPassInPlayerPref("c"));
        string path = Path.Combine(split.rootFolderPath!, "notes.dat");
        // The methods take any text, not just records: plain words, a list, an object and nothing
        // at all.
        foreach (string text in new[] { "not a record: Việt ✓", "[1,2]", """{"a":1}""", "" })
        {
            split.File_WriteAllText(path, text);
            byte[] stored = File.ReadAllBytes(path);
            Assert.Equal(text, split.File_ReadAllText(path));
            // Decrypting the raw bytes with the test's own copy of the key shows that the file is
            // enciphered under the database's key. Empty text is stored as an empty file, which
            // has nothing to decrypt.
            Assert.Equal(text, stored.Length == 0 ? "" : Encoding.UTF8.GetString(SGAesEncrypt.DecryptBytes(stored, key)));
        }
        Assert.Empty(File.ReadAllBytes(path));

        // Bytes that were not enciphered under this key read as empty text with one logged error,
        // whereas a missing file throws and names its path.
        File.WriteAllBytes(path, new byte[16]);
        Assert.Equal("", split.File_ReadAllText(path));
        Assert.Single(game.TakeErrors());
        string missing = Path.Combine(split.rootFolderPath!, "missing.dat");
        Assert.Equal(missing, Assert.Throws<FileNotFoundException>(() => split.File_ReadAllText(missing)).FileName);
    }

    [Theory]
    [MemberData(nameof(Backends))]
    public void APauseByNameWritesWhatIsPendingAndAResumeNothingAndTheQuitByNameWritesIt(string backend)
    {
        var service = (BackgroundStorageService)Open(backend);
        database["paused"]["x"].IntValue = 1;
        // False means a resume, which writes nothing: the change is still owed and no database
        // record can be loaded.
        service.OnApplicationPause(false);
        AssertOwed();
        Assert.Null(service.LoadDatabaseDataJson());

        // True means a pause, which writes at once, without a writer tick.
        service.OnApplicationPause(true);
        Assert.False(database.HasChangesNeedWriteToStorage());
        Assert.Contains("paused", service.LoadDatabaseDataJson()!.ToString());

        database["paused"]["x"].IntValue = 2;
        service.OnApplicationQuit();
        Assert.False(database.HasChangesNeedWriteToStorage());
        // The value x lies inside the record of its parent node, so that record is the one to look
        // in.
        Assert.Contains("\"val\":2", service.LoadNodeDataJson(database["paused"].NodeId)!.ToString());
    }

    [Theory]
    [InlineData("FileSplit")]
    [InlineData("FileMerge")]
    [InlineData("FileMerge2")]
    [InlineData("FileMerge3")]
    [InlineData("FileMerge4")]
    public void TheDatabaseHalfAndTheNodesHalfOfAPassEachWriteWhatIsPendingOfTheirKind(string backend)
    {
        // The split back-end's halves return nothing, so Written wraps them to answer true. The
        // merged ones answer for themselves whether they had something to write.
        StorageService service = Open(backend);
        (Func<bool> databaseHalf, Func<bool> nodesHalf) = service switch
        {
            StorageService_FileSplit split => (Written(split.SaveDatabaseToStorage), Written(split.SaveNodesToStorage)),
            MergedStorageService merged => (merged.UpdateDatabaseToDisk, merged.UpdateNodeToDisk),
            _ => throw new ArgumentException(backend),
        };
        database["top"]["x"].IntValue = 1;
        long top = database["top"].NodeId;
        string before = Stored();

        Assert.True(databaseHalf());
        Assert.Contains("top", service.LoadDatabaseDataJson()!.ToString());
        // The database's record already names the node, but the node's own record is not stored
        // until the second half has run.
        Assert.Null(service.LoadNodeDataJson(top));
        AssertOwed();
        string afterDatabase = Stored();

        Assert.True(nodesHalf());
        Assert.NotNull(service.LoadNodeDataJson(top));
        Assert.False(database.HasChangesNeedWriteToStorage());
        // Each half must change the bytes on disk by itself, not just the state in memory.
        Assert.NotEqual(before, afterDatabase);
        Assert.NotEqual(afterDatabase, Stored());

        // Merged back-ends answer whether their half found anything.
        if (service is MergedStorageService) Assert.Equal((false, false), (databaseHalf(), nodesHalf()));

        // Joins the content of each .dat file in path order, so two calls differ only when a file
        // was added, removed or rewritten.
        string Stored() => string.Join(',', Directory.GetFiles(Path.Combine(game.DataDirectory, "SaveGame"), "*.dat",
            SearchOption.AllDirectories).Order().Select(file => Convert.ToHexString(File.ReadAllBytes(file))));

        Func<bool> Written(Action half) => () =>
        {
            half();
            return true;
        };
    }

    [Theory]
    [InlineData("FileMerge")]
    [InlineData("FileMerge2")]
    [InlineData("FileMerge3")]
    [InlineData("FileMerge4")]
    public void AMergedBackEndKeepsItsFileInTheFolderThatItsFormatNames(string backend)
    {
        var merged = (MergedStorageService)Open(backend);
        // The last arm stands for FileMerge4, the only name in the rows that the others leave
        // over.
        string format = merged switch
        {
            StorageService_FileMerge => StorageService_FileMerge.rootFolderPathFormat,
            StorageService_FileMerge2 => StorageService_FileMerge2.rootFolderPathFormat,
            StorageService_FileMerge3 => StorageService_FileMerge3.rootFolderPathFormat,
            _ => StorageService_FileMerge4.rootFolderPathFormat,
        };
        database["a"].IntValue = 1;
        database.SaveAllChangesImmediately();

        string root = Path.Combine(game.DataDirectory, "SaveGame", backend, "db.c");
        // The folder spelled out here must match both the public format filled with the id and the
        // path the opened service reports.
        Assert.Equal((root, root), (Path.Combine(game.DataDirectory, string.Format(format, "c")), merged.rootFolderPath));
        Assert.Equal(Path.Combine(root, MergedStorageService.dbFileName), merged.filePath_Database);
        Assert.Equal(Path.Combine(root, MergedStorageService.dbPassFileName), merged.filePath_DatabasePass);
        Assert.True(File.Exists(merged.filePath_Database));
    }

    [Theory]
    [InlineData("FileSplit", 20, 100, new[] { 6, 12, 14 })]
    [InlineData("FileSplitV2", 20, 100, new[] { 6, 12, 14 })]
    [InlineData("FileMerge", 20, 100, new[] { 6, 12, 14 })]
    [InlineData("FileMerge2", 16, 159, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 })]
    public void AWriterWritesAChangeOnceItIsMoreThanATickOldOrItsLongestWaitIsOverAtThePaceItsConstantsName(
        string backend, int tick, int longestWait, int[] passTicks)
    {
        // With a 20 ms tick, the change made before tick 1 is 100 ms old at tick 6, so the longest
        // wait forces a pass there. The next wait starts at tick 7 and ends at tick 12. The last
        // change comes before tick 13, and tick 14 finds it a tick old with nothing newer.
        // FileMerge2's row has a pass at each tick that follows a change.
        StorageService service = Open(backend);
        (int, int)? named = service switch
        {
            StorageService_FileSplit => (StorageService_FileSplit.updatePerMillisecond, StorageService_FileSplit.maxMillisecondIgnoreSave),
            StorageService_MultiThread => (StorageService_MultiThread.updatePerMillisecond, StorageService_MultiThread.maxMillisecondIgnoreSave),
            StorageService_FileMerge => (StorageService_FileMerge.checkPerMillisecond, StorageService_FileMerge.maxMillisecondIgnoreSave),
            _ => null,
        };
        // A back-end that matches no arm gives null, and its row's tick and longest wait are then
        // not compared.
        if (named != null) Assert.Equal((tick, longestWait), named);

        SGNode counter = database["counter"];
        List<int> ticks = [];
        // A change before each of the first 13 ticks, then none.
        for (int at = 1; at <= 20; at++)
        {
            if (at <= 13) counter.IntValue = at;
            TickWriter();
            // Taking the operations empties the record, so each tick is judged by its own moves.
            // Moving db.dat marks a pass.
            if (files.TakeOperations().Contains("Move db.dat")) ticks.Add(at);
        }
        Assert.Equal(passTicks, ticks);
    }

    [Fact]
    public void AMergedBackEndsWriterStopsAndStartsAgainByName()
    {
        var merged = new StorageService_FileMerge4();
        Open(merged);
        merged.StopThreadUpdateToDisk();
        // The stop is only noted by the call above; the writer ends when it next runs, so the tick
        // has to come before the check.
        TickWriter();
        Assert.True(merged.IsTaskUpdateToDiskFinished);
        Assert.False(merged.IsTaskUpdateToDiskFaulted);

        merged.StartThreadUpdateToDisk();
        database["a"].IntValue = 1;
        // The first tick finds the change too fresh and the second writes it. No explicit save is
        // made, so the file can only come from the restarted writer.
        TickWriter(2);
        Assert.Contains("\"db\"", merged.File_ReadAllText(merged.filePath_Database!));
        Assert.Equal(Path.Combine(merged.rootFolderPath!, "dbp.dat"), merged.filePath_DatabasePass);
    }

    [Fact]
    public void AMergedEntryThatCannotBeEncodedIsLoggedOnceAndKeptUntilItCanBe()
    {
        var merged = new EntriesThatMayNotEncode { Refuses = true };
        Open(merged);
        database["a"].IntValue = 1;
        // The entry cannot be encoded, so nothing is written and the answer is false. The save
        // after it fails in the same way, yet only one error is logged.
        Assert.False(merged.UpdateDatabaseToDisk());
        database.SaveAllChangesImmediately();
        Assert.Contains("no cipher", Assert.Single(game.TakeErrors()));

        merged.Refuses = false;
        database.SaveAllChangesImmediately();
        database.CloseDatabase();
        // A new service starts without the old one's entries, so the value has to come from the
        // file.
        Open(new EntriesThatMayNotEncode());
        Assert.Equal(1, database["a"].IntValue);
    }

    [Theory]
    [MemberData(nameof(FileBackends))]
    public void ABackEndNamesNoFolderOrFileBeforeItIsOpened(string backend)
    {
        // Made but not opened: the paths contain the database's id, which a service has only once
        // a database opens it.
        string?[] paths = Make(backend) switch
        {
            ISplitFileStorage split => [split.rootFolderPath, split.filePath_Database, split.filePath_DatabasePass],
            MergedStorageService merged => [merged.rootFolderPath, merged.filePath_Database, merged.filePath_DatabasePass],
            _ => throw new ArgumentException(backend),
        };
        Assert.All(paths, Assert.Null);
    }

    private StorageService Open(string backend) => Open(Make(backend));

    /// <summary>
    /// The last arm takes "PlayDeck", but also any misspelt name, which would then be tested as
    /// PlayDeck.
    /// </summary>
    private static StorageService Make(string backend) => backend switch
    {
        "FileSplit" => new StorageService_FileSplit(),
        "FileSplitV2" => new StorageService_FileSplitV2(),
        "FileMerge" => new StorageService_FileMerge(),
        "FileMerge2" => new StorageService_FileMerge2(),
        "FileMerge3" => new StorageService_FileMerge3(),
        "FileMerge4" => new StorageService_FileMerge4(),
        _ => new StorageService_PlayDeck(),
    };

    /// <summary>
    /// Takes a ready service, for tests that need its concrete type or a back-end of their own. The
    /// id is always "c", which the expected folder db.c and the password lookups rely on.
    /// </summary>
    private StorageService Open(StorageService service)
    {
        if (service is StorageService_PlayDeck)
        {
            // The cloud save must be downloaded before a database opens on it, and the download
            // advances only while the game runs.
            WaitToken<bool> download = PlayDeckCloudSave.Initialize("c");
            game.RunUntil(() => download.IsFinished);
            Assert.True(download.Result);
        }
        database = new Database("c", service);
        database.OpenDatabase();
        return service;
    }

    private void Reopen(string backend)
    {
        // Closing writes what is pending, so tests may reopen without saving first. A new service
        // is then made, and nothing in memory carries over.
        database.CloseDatabase();
        _ = Open(backend);
    }

    /// <summary>Changes are pending: a merged back-end answers that none are, the others that some are.</summary>
    private void AssertOwed() => Assert.NotEqual(database.StorageService is MergedStorageService, database.HasChangesNeedWriteToStorage());

    /// <summary>
    /// Gives the keys in the order the nodes are enumerated, so comparing the text checks order as
    /// well as content.
    /// </summary>
    private static string Keys(IEnumerable<SGNode> nodes) => string.Join(' ', nodes.Select(node => node.Key));

    /// <summary>Entries in plain text, in a container of their own; told to, it cannot encode one.</summary>
    private sealed class EntriesThatMayNotEncode() : MergedStorageService("SaveGame/MayNotEncode/db.{0}")
    {
        public bool Refuses { get; set; }

        /// <summary>
        /// The same pace as the 20 ms back-ends: a tick of 20, written after 20 quiet or after 100
        /// at the latest.
        /// </summary>
        protected override WriterPace Pace => new(20, Quiet: 20, LongestWait: 100);

        protected override string EncodeEntry(string recordText, byte[] key) =>
            Refuses ? throw new CryptographicException("no cipher") : recordText;

        protected override string DecodeEntry(string entry, byte[] key) => entry;

        protected override string ToFileText(Dictionary<string, string> entries, byte[] key) => ToJsonText(entries);

        /// <summary>
        /// An empty text is no JSON, so it is answered with no entries instead of being parsed.
        /// </summary>
        protected override Dictionary<string, string> FromFileText(string text, byte[] key) => text.Length > 0 ? FromJsonText(text) : [];
    }
}
