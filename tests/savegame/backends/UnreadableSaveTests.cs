/*
 * Checks what becomes of a save whose records, password entry or password copy are damaged,
 * missing or refused by the disk. The constructor writes a healthy save and restarts, which leaves
 * it unopened; a test then damages files, mostly through Damage, and opens the save by touching
 * SaveGame.Default or calling Login. The outcomes range from falling back to a previous version,
 * through moving the folder or copying one record aside as ".unreadable-1", to leaving everything
 * untouched. Byte-for-byte snapshots of the directories show that nothing was lost on the way.
 */
using System.Text;
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.Security;
using Tavix.SaveGameSystem.StorageServices;
using Throngway.Engine.Storage;

namespace Throngway.SaveGameTests;

public sealed class UnreadableSaveTests : StorageTest
{
    public UnreadableSaveTests()
    {
        // "purse" becomes node 101 and "progress" node 102, which is why the tests damage
        // n.101.dat to hit the coins and expect the level to survive.
        SaveGame.Default["purse"]["coins"].IntValue = 50;
        SaveGame.Default["progress"]["level"].IntValue = 3;
        game.Restart();
    }

    /// <summary>
    /// Damages that apply to any record file. "emptied" is not among them, so a test that covers it
    /// adds it as a row of its own.
    /// </summary>
    public static TheoryData<string> RecordDamage => ["cut short", "other key", "not JSON", "not an object"];

    [Theory]
    [MemberData(nameof(RecordDamage))]
    [InlineData("emptied")]
    [InlineData("no password")]
    [InlineData("garbled password")]
    [InlineData("no password, its copy cut short")]
    [InlineData("no password, its copy garbled")]
    public void AnUnreadableSaveIsMovedAsideWithItsEntryAndTheGameGoesOn(string damage)
    {
        Damage("db.dat", damage);
        var kept = Contents(Folder);
        // The entry lives in the preferences, outside the folder. Where one is left, it is
        // expected beside the moved records as dbp.dat, in place of any copy there.
        if (SgPassManager.ReadEntry("0").Value is { } entry) kept["dbp.dat"] = Convert.ToHexString(Encoding.UTF8.GetBytes(entry));

        Assert.Equal(0, SaveGame.Default.ChildCount);
        Assert.Contains(Folder + ".unreadable-1", Assert.Single(game.TakeErrors()));
        SaveGame.Default["purse"]["coins"].IntValue = 1;
        game.Restart();

        Assert.Equal(1, SaveGame.Default["purse"]["coins"].IntValue);
        // The new save has been written by now, so this also shows that writing it did not reach
        // into the folder set aside.
        Assert.Equal(kept, Contents(Folder + ".unreadable-1"));
    }

    [Theory]
    [MemberData(nameof(RecordDamage))]
    public void AnUnreadableNodeIsCopiedAsideOnceAndTheRestOfTheSaveStands(string damage)
    {
        Damage("n.101.dat", damage);
        string damaged = Contents(Folder)["n.101.dat"];
        // Both starts log the same "-1" path: the second finds the copy made by the first and
        // makes no "-2".
        for (int run = 0; run < 2; run++)
        {
            game.Restart();
            Assert.Equal(0, SaveGame.Default["purse"].ChildCount);
            Assert.Contains(PathOf("n.101.dat.unreadable-1"), Assert.Single(game.TakeErrors()));
            // The player hears of the damage once, not at every start until the record is written again.
            Assert.Equal(run == 0 ? [new(SaveNotice.Kind.PartLost, PathOf("n.101.dat.unreadable-1"))] : [], SaveNotices.Raised);
        }
        SaveGame.Default["purse"]["coins"].IntValue = 1;
        game.Restart();

        Assert.Equal((1, 3), (SaveGame.Default["purse"]["coins"].IntValue, SaveGame.Default["progress"]["level"].IntValue));
        // Writing the node again leaves the copy as it was, and it is still the only one.
        Assert.Equal(damaged, Assert.Single(Contents(Folder), file => file.Key.Contains("unreadable")).Value);
    }

    /// <summary>Whatever removes a previous version that cannot be read either, its bytes are kept first.</summary>
    [Theory]
    [InlineData("written")]
    [InlineData("deleted")]
    public void ADamagedPreviousVersionBesideADamagedNodeIsKeptAside(string then)
    {
        string previous = PathOf("n.101.dat.prev");
        File.WriteAllBytes(previous, File.ReadAllBytes(previous)[..^16]);
        // keepCopy spares the previous version cut short just above, which Damage would otherwise
        // delete.
        Damage("n.101.dat", "cut short", keepCopy: true);
        string damaged = Contents(Folder)["n.101.dat.prev"];
        game.Restart();
        Assert.Equal(0, SaveGame.Default["purse"].ChildCount);
        Assert.Contains("starts from its defaults", Assert.Single(game.TakeErrors()));

        // Either way the pass run by the restart displaces the damaged previous version: one
        // writes the node anew, the other removes it.
        if (then == "written") SaveGame.Default["purse"]["coins"].IntValue = 1;
        else SaveGame.Default.DeleteChild("purse");
        game.Restart();
        Assert.Equal(damaged, Contents(Folder)["n.101.dat.prev.unreadable-1"]);
    }

    [Fact]
    public void ANodeThatCannotBeReadOrCopiedAsideNeverFallsBackToDefaults()
    {
        Damage("n.101.dat", "cut short");
        Database database = SaveGame.Default;
        // Node 101 can be read but not copied aside, while node 102 cannot be read at all.
        files.Refuses = operation => operation == "Read n.102.dat" || operation.StartsWith("Write");

        Assert.Throws<IOException>(() => database["purse"]["coins"]);
        Assert.Throws<IOException>(() => database["progress"]["level"]);

        files.Refuses = null;
        // The same Database object reads the level once the disk answers, so the failed load was
        // not remembered as an empty node.
        Assert.Equal(3, database["progress"]["level"].IntValue);
    }

    [Fact]
    public void NodesWhoseDatabaseFileIsGoneAreNotWrittenOver()
    {
        File.Delete(PathOf("db.dat"));
        File.Delete(PathOf("db.dat.prev"));
        string kept = Contents(Folder)["n.101.dat"];
        SaveGame.Default["other"]["value"].IntValue = 1;
        // A missing database file is reported as a warning, unlike the damaged ones, which are
        // errors.
        Assert.Contains(Folder + ".unreadable-1", Assert.Single(game.TakeLog(LogLevel.Warning)));
        game.Restart();
        Assert.Equal(kept, Contents(Folder + ".unreadable-1")["n.101.dat"]);
    }

    [Fact]
    public void ADatabaseFileThatIsGoneBesideADamagedPreviousVersionIsMovedAsideWithTheNodes()
    {
        File.Delete(PathOf("db.dat"));
        // The previous version is there but unreadable, so it cannot stand in for the missing
        // file, and the loss is logged as an error.
        File.WriteAllBytes(PathOf("db.dat.prev"), File.ReadAllBytes(PathOf("db.dat.prev"))[..^16]);
        var kept = Contents(Folder);
        game.Restart();
        Assert.Equal(0, SaveGame.Default.ChildCount);
        Assert.Contains(Folder + ".unreadable-1", Assert.Single(game.TakeErrors()));
        Assert.Equal(kept, Contents(Folder + ".unreadable-1"));
    }

    [Fact]
    public void AnEmptyDatabaseFileWithNothingBesideItIsNoLoss()
    {
        // With the nodes gone too, the empty file has no records beside it that a fresh start
        // could overwrite.
        Array.ForEach(Directory.GetFiles(Folder), File.Delete);
        Damage("db.dat", "emptied");
        Assert.Equal(0, SaveGame.Default.ChildCount);
    }

    [Fact]
    public void WhicheverOperationOfOpeningFailsNothingIsTouched()
    {
        var before = Contents(game.DataDirectory);
        // The count is taken once, before the loop, by really opening the save; the restart in
        // each round closes it again.
        for (int n = 0, operations = CountOperationsOfOpening(); n < operations; n++)
        {
            game.Restart();
            files.FailAfter(n);
            // A disk that refuses only what opening would write lets the save open, and the writer tries again.
            Exception? failure = Record.Exception(SaveGame.Login);
            Assert.True(failure is null or IOException, $"{failure}");
            // An opening that threw must not count as logged in, and one that returned must.
            Assert.Equal(failure is null, SaveGame.IsLoggedIn("0"));
            game.Run(0.1);

            Assert.Equal(before, Contents(game.DataDirectory));
            // No restart comes between, so a failed opening can be repeated within the same
            // session.
            Assert.Equal(50, SaveGame.Default["purse"]["coins"].IntValue);
        }
    }

    [Fact]
    public void WhereverMovingAsideIsCutOffTheRecordsAndTheirEntrySurviveTogether()
    {
        // This also deletes the folder's copy of the password, so opening has no way to recover
        // and must move the save aside.
        Damage("db.dat", "garbled password");
        game.Restart();
        var damaged = Contents(game.DataDirectory);
        var records = Contents(Folder);
        int operations = CountOperationsOfOpening();
        game.TakeErrors();

        for (int n = 0; n < operations; n++)
        {
            RestartFrom(damaged);
            files.CutOffAfter(n);
            // Wherever the cut falls, opening fails instead of going on with an empty save while
            // the old one is half moved.
            Assert.Throws<IOException>(SaveGame.Login);
            var interrupted = Contents(game.DataDirectory);
            files.Refuses = null;
            game.TakeErrors();

            RestartFrom(interrupted);
            // The next start has to finish the move before it writes a new save into the same
            // folder.
            SaveGame.Default["purse"]["coins"].IntValue = 1;
            SaveGame.Logout();
            game.TakeErrors();
            // Only missing or altered records count here; the folder may hold more, such as the
            // password entry. The "-1" also shows that the interrupted move was completed and no
            // second folder begun.
            Assert.Empty(records.Except(Contents(Folder + ".unreadable-1")));
            Assert.Equal("garbled", File.ReadAllText(Path.Combine(Folder + ".unreadable-1", "dbp.dat")));
        }
    }

    private int CountOperationsOfOpening()
    {
        // The save must not be open yet, or Login would have little left to do. It is open
        // afterwards, so callers restart before going on.
        files.TakeOperations();
        SaveGame.Login();
        List<string> operations = files.TakeOperations();
        // With a count of zero, the callers' loops would pass without testing anything.
        Assert.NotEmpty(operations);
        return operations.Count;
    }

    [Theory]
    [MemberData(nameof(RecordDamage))]
    [InlineData("emptied")]
    public void ADamagedRecordFallsBackToItsPreviousVersion(string damage)
    {
        // keepCopy leaves both ".prev" files, which already hold 50 coins and level 3 after the
        // constructor's single save.
        foreach (string file in new[] { "db.dat", "n.101.dat" }) Damage(file, damage, keepCopy: true);
        Assert.Equal((50, 3), (SaveGame.Default["purse"]["coins"].IntValue, SaveGame.Default["progress"]["level"].IntValue));
        Assert.All(game.TakeLog(LogLevel.Warning), line => Assert.Contains("Its previous version is used", line));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData("no password")]
    [InlineData("garbled password")]
    public void APasswordEntryThatIsLostOrDamagedIsTakenBackFromItsCopy(string damage)
    {
        Damage("db.dat", damage, keepCopy: true);
        Assert.Equal((50, 3), (SaveGame.Default["purse"]["coins"].IntValue, SaveGame.Default["progress"]["level"].IntValue));
        Assert.Contains("taken back from its copy", Assert.Single(game.TakeLog(LogLevel.Warning)));
        Assert.Empty(game.TakeErrors());

        // The silent second start shows that the entry was put back for good, not just read from
        // the copy once.
        game.Restart();
        Assert.Equal(50, SaveGame.Default["purse"]["coins"].IntValue);
        Assert.Empty(game.TakeLog(LogLevel.Warning));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("removed")]
    public void ACopyOfThePasswordThatIsDamagedOrGoneIsWrittenAgainAndADamagedOneKept(string damage)
    {
        string copy = PathOf("dbp.dat");
        string kept = File.ReadAllText(copy);
        if (damage == "removed") File.Delete(copy);
        else File.WriteAllText(copy, kept[..10]);
        game.Restart();
        Assert.Equal(50, SaveGame.Default["purse"]["coins"].IntValue);
        Assert.Equal(kept, File.ReadAllText(copy));

        List<string> said = game.TakeLog(LogLevel.Warning);
        // A missing copy is rewritten without a word, as no bytes are lost; a damaged one is kept
        // aside and reported.
        if (damage == "removed")
        {
            Assert.Empty(said);
            return;
        }
        Assert.Contains(copy + ".unreadable-1", Assert.Single(said));
        Assert.Equal(kept[..10], File.ReadAllText(copy + ".unreadable-1"));
    }

    /// <summary>
    /// Settings that give another master password cannot open the save, which stays as it is: the game plays unsaved, as on a
    /// disk that refuses it, and with the right password back the save opens as before.
    /// </summary>
    [Theory]
    [InlineData("another", "vector")]
    [InlineData("master", "another vector")]
    public void ASaveUnderAnotherMasterPasswordIsLeftUntouchedUntilTheRightOneIsBack(string masterPassword, string iv)
    {
        var before = Contents(game.DataDirectory);
        DbPassEntry entry = SgPassManager.ReadEntry("0");
        // Takes effect at the restart below, since the setup is read again at each start.
        Reconfigure = setup => setup.Settings = Settings.Load($$"""{ "save": { "masterPassword": "{{masterPassword}}", "iv": "{{iv}}" } }""");
        game.Restart();

        Assert.Equal(0, SaveGame.Default.ChildCount);
        Assert.Contains("cannot be opened with the password that the settings give", Assert.Single(game.TakeErrors()));
        Assert.False(SaveHealth.IsWritable);
        // Its files are not read under a key that is not theirs.
        var split = (StorageService_FileSplit)SaveGame.Default.StorageService;
        Assert.Throws<SaveLockedException>(() => split.File_ReadAllText(split.filePath_Database!));
        SaveGame.Default["purse"]["coins"].IntValue = 1;
        TickWriter(3);
        // The change stays marked as unsaved, and the ticks log no further errors about it.
        Assert.True(SaveGame.Default.HasChangesNeedWriteToStorage());
        Assert.Empty(game.TakeErrors());
        game.Restart();
        // The coin set above is gone with the session: neither the ticks nor closing the game
        // wrote anything.
        Assert.Equal(before, Contents(game.DataDirectory));

        Reconfigure = null;
        game.Restart();
        Assert.Equal(entry, SgPassManager.ReadEntry("0"));
        Assert.Equal((50, 3), (SaveGame.Default["purse"]["coins"].IntValue, SaveGame.Default["progress"]["level"].IntValue));
        Assert.True(SaveHealth.IsWritable);
    }

    /// <param name="keepCopy">
    /// False makes a password damage also lose the folder's copy, as in a save from before there was one, and a record's damage
    /// also lose its previous version.
    /// </param>
    private void Damage(string file, string damage, bool keepCopy = false)
    {
        // Read before any damage, because the key and the password are still needed once the entry
        // itself may be gone. The file argument matters only for damage to a record; the password
        // cases ignore it.
        DbPassEntry entry = SgPassManager.ReadEntry("0");
        if (damage.EndsWith("password") && !keepCopy) File.Delete(PathOf("dbp.dat"));
        if (damage.StartsWith("no password, its copy"))
        {
            // Cut short, it has not the shape of an entry under another master password; garbled, it keeps that shape.
            string copy = File.ReadAllText(PathOf("dbp.dat"));
            // The garbled copy differs in the character at index 5 alone: an 'A' there becomes
            // 'B', anything else becomes 'A', so the text changes in each case and keeps its
            // length.
            File.WriteAllText(PathOf("dbp.dat"), damage.EndsWith("cut short") ? copy[..10] : $"{copy[..5]}{(copy[5] == 'A' ? 'B' : 'A')}{copy[6..]}");
            Preferences.Delete(entry.Key);
        }
        else if (damage == "no password") Preferences.Delete(entry.Key);
        else if (damage == "garbled password") Preferences.SetString(entry.Key, "garbled");
        else
        {
            // With its previous version, a damaged record is no loss (see below); these cases are of both lost.
            if (!keepCopy) File.Delete(PathOf(file) + ".prev");
            // "other key" is sound JSON under a wrong password, while "not JSON" and the last arm
            // decrypt properly and fail later, at parsing or for being an array. A damage name
            // that no arm lists ends in that last arm.
            File.WriteAllBytes(PathOf(file), damage switch
            {
                "emptied" => [],
                "cut short" => File.ReadAllBytes(PathOf(file))[..^16],
                "other key" => SGAesEncrypt.EncryptStringToBytes("""{"cSeq":-1,"childs":{}}""", "other")!,
                "not JSON" => SGAesEncrypt.EncryptStringToBytes("""{"cSeq":""", entry.Password!)!,
                _ => SGAesEncrypt.EncryptStringToBytes("[1]", entry.Password!)!,
            });
        }
    }
}
