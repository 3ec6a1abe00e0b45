/*
 * Tests the static entry point of the save system: logging databases in and out, the default
 * database, the shared one and the ids it accepts. Each test drives SaveGame directly and looks at
 * the registry's answers, the captured log or the disk. The simulated game supplies time, restarts
 * and the named writer, while the file hooks let a test refuse a chosen operation.
 */
using Tavix.SaveGameSystem;

namespace Throngway.SaveGameTests;

public sealed class SaveEntryTests : StorageTest
{
    [Fact]
    public void OnlyLoginLowerCasesAnId()
    {
        // Takes away what was logged before, so the exact list below holds only this test's lines.
        game.TakeLog(LogLevel.Info);
        Database database = SaveGame.Login("ABC");
        Assert.Same(database, SaveGame.Login("abc"));
        // Logout and SetDefaultDatabase look the id up as written, so "ABC" finds nothing and the
        // database registered as "abc" stays logged in.
        SaveGame.Logout("ABC");
        SaveGame.SetDefaultDatabase("ABC");

        Assert.Equal((true, false), (SaveGame.IsLoggedIn("abc"), SaveGame.IsLoggedIn("ABC")));
        Assert.Equal(["Chưa login database với id này nên không thể set làm default: ABC"], game.TakeErrors());
        Assert.Equal(
            [
                "<color=green>Login thành công: abc</color>",
                "<color=green>Đã login trước đó rồi</color>",
                "Database chưa login nên không cần logout: ABC",
            ],
            game.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void ALoginWhoseFirstLoadFailsLeavesNoWriterRunning()
    {
        SaveGame.Default["x"].IntValue = 1;
        SaveGame.Logout();
        game.Run(0.1);
        // The opening reads the database's file too: the second read is the first load's.
        int reads = 0;
        // The counter rises only on reads of db.dat, because && skips it for other operations.
        files.Refuses = operation => operation == "Read db.dat" && ++reads == 2;

        Assert.Throws<IOException>(() => SaveGame.Login());
        Assert.False(SaveGame.IsLoggedIn("0"));
        game.Run(0.1);
        // Ticking a writer that does not run throws, which shows that none was left behind.
        Assert.Throws<InvalidOperationException>(() => game.Host.Workers.Tick("Save writer"));
        game.TakeErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClosedDatabaseIsOpenedAnewAndIsNoLongerTheDefault(bool byLogout)
    {
        Database first = SaveGame.Login("guest");
        SaveGame.SetDefaultDatabase("guest");
        SaveGame.Default["x"].IntValue = 4;
        if (byLogout) SaveGame.Logout("guest");
        else first.CloseDatabase();

        Database second = SaveGame.Login("guest");

        Assert.NotSame(first, second);
        // The 4 was written by the closed instance and is read back by a new one. The default has
        // gone back to database "0", although "guest" is open again.
        Assert.Equal((4, "0"), (second["x"].IntValue, SaveGame.Default.DatabaseId));
    }

    [Fact]
    public void TheSharedDatabaseIsKeptOutsideTheRegistry()
    {
        SaveGame.Shared["x"].IntValue = 4;
        Assert.Same(SaveGame.Shared, SaveGame.Shared);
        Assert.False(SaveGame.IsLoggedIn("shared"));
        game.Restart();
        Assert.Equal(4, SaveGame.Shared["x"].IntValue);
    }

    [Theory]
    [InlineData("a/../../../escape")]
    [InlineData(@"a\b")]
    public void AnIdWithAPathSeparatorIsRefusedBeforeAnythingIsTouched(string id)
    {
        // The separator is refused before a folder is made, so the data directory stays empty; the
        // backslash is refused on every platform.
        Assert.Throws<ArgumentException>(() => SaveGame.Login(id));
        Assert.Empty(Directory.GetFileSystemEntries(game.DataDirectory));
    }
}
