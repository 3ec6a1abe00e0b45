/*
 * Drives the save, data table and cloud save demo scenes by key presses and checks what they log
 * and store. Each test starts the shipped game in a named scene, runs it for half a second, then
 * presses keys through Press or LogOfKeys. Work that ends on worker threads is awaited with
 * LogUntil, which steps the game on real time. Several tests also check that the default database
 * is \"demo\" and that database \"0\" stays logged out.
 */
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.PlayDeckNS;

namespace Throngway.Game.Tests;

public sealed class SaveDemoTests
{
    [Fact]
    public void TheSaveTestRunsFromItsKeysInADatabaseOfItsOwn()
    {
        using TestGame game = ShippedGame.StartIn("Save Test");
        game.Run(0.5);
        Assert.Equal("demo", SaveGame.Default.DatabaseId);
        Assert.Contains("2", game.TakeLog(LogLevel.Info));

        Press(game, Key.S);
        // The line that reports the 100 levels is the sign that the writes are over, so the child
        // count is read only after it.
        LogUntil(game, line => line.StartsWith("Set 100 level: ", StringComparison.Ordinal));
        Assert.Equal(100, SaveGame.Default["campaign_level"].ChildCount);
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    /// <summary>A logout leaves no default, so that a login or a test after it would have opened the player's database.</summary>
    [Theory]
    [InlineData(Key.O, Key.L, Key.Tab, Key.T)]
    [InlineData(Key.O, Key.Tab, Key.T)]
    public void AfterALogoutTheTestsStillWriteIntoTheDemosOwnDatabase(params Key[] keys)
    {
        using TestGame game = ShippedGame.StartIn("Save Test");
        game.Run(0.5);
        // One case logs in again with L before the test page is reached by Tab and the other does
        // not, so both ways of carrying on after a logout must end in the demo's database.
        LogOfKeys(game, keys);
        game.Run(0.5);

        Assert.False(SaveGame.IsLoggedIn("0"));
        Assert.Equal("demo", SaveGame.Default.DatabaseId);
        Assert.Equal(10, SaveGame.Default["testNhe"].ChildCount);
        // Looks on disk as well, since a database that was opened and closed again would pass the
        // login check yet leave its folder behind.
        Assert.False(Directory.Exists(Path.Combine(game.DataDirectory, "SaveGame", "FileSplit", "db.0")));
    }

    [Fact]
    public void OnlyTheKeysOfThePageShownRunAndTheTaskAndLockTestsEndWhenTheirTasksDo()
    {
        using TestGame game = ShippedGame.StartIn("Save Test");
        game.Run(0.5);
        // B belongs to the page that one Tab leads to, so pressed here it must log no \"b1: \"
        // line; the same key does log it further down.
        Press(game, Key.B);
        Press(game, Key.W);
        Assert.DoesNotContain(game.TakeLog(LogLevel.Info), line => line.StartsWith("b1: ", StringComparison.Ordinal));
        LogUntil(game, line => line == "Task end: True");

        List<string> lines = LogOfKeys(game, Key.Tab, Key.B, Key.E);
        Assert.Equal(["b1: 0", "b2: 1", "b3: 2"], lines.Where(line => line.StartsWith('b')));
        Assert.Equal(
            ["v2: <0, 0>", "v2Int: Vector2Int { X = 0, Y = 0 }", "v3: <0, 0, 0>", "v3Int: Vector3Int { X = 0, Y = 0, Z = 0 }"],
            lines.Where(line => line.StartsWith('v')).Take(4));
        // Four vector lines are compared word for word above; the count covers the rest, 16 in
        // all, so a line lost or logged twice fails the test.
        Assert.Equal(16, lines.Count(line => line.StartsWith('v')));

        // The lock test's routine takes the lock once the task that holds it for five seconds lets go.
        LogOfKeys(game, Key.Tab, Key.Tab, Key.K);
        LogUntil(game, line => line == "Rất bth");
    }

    [Fact]
    public void TheTableTestLogsTheTableBaseAndASamplePath()
    {
        using TestGame game = ShippedGame.StartIn("Data Table Test");
        game.Run(0.5);
        List<string> lines = LogOfKeys(game, Key.I, Key.F, Key.P);
        Assert.Contains("listRow", lines);
        // P is the last key pressed, so the sample path has to be the last line.
        Assert.Equal("Test.asset", lines[^1]);
    }

    [Fact]
    public void TheCloudSaveDemoDownloadsAndFillsALevelList()
    {
        using TestGame game = ShippedGame.StartIn("Cloud Save Demo");
        game.Run(0.5);
        List<string> lines = LogOfKeys(game, Key.I, Key.L, Key.P, Key.S);
        // Keeps just the three lines of interest, in the order logged, so other output between
        // them does not matter.
        Assert.Equal(["PlayDeckCloud save init success", "False", "{}"], lines.Where(line => line is "PlayDeckCloud save init success" or "False" or "{}"));
        Assert.Equal(("0", "demo"), (PlayDeckCloudSave.databaseId, SaveGame.Default.DatabaseId));
        SGNode levels = SaveGame.Default["campaign_level"];
        Assert.Equal(100, levels.ChildCount);
        Assert.All(levels, level => Assert.InRange(level["star"].IntValue, 1, 3));
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    private static void LogUntil(TestGame game, Func<string, bool> wanted)
    {
        // On real time: the headless clock runs far ahead of the workers that this waits for.
        var seen = new List<string>();
        // Lines gathered in earlier steps stay in the list and are searched again each time, so a
        // wanted line is found whichever step brought it.
        Patience.Until(() =>
        {
            game.Step();
            seen.AddRange(game.TakeLog(LogLevel.Info));
            return seen.Exists(line => wanted(line));
        });
    }

    // What the keys, pressed one after the other, logged.
    private static List<string> LogOfKeys(TestGame game, params Key[] keys)
    {
        // Returns what is in the log after the last key, which includes lines logged before the
        // first key if nobody has taken them yet.
        foreach (Key key in keys) Press(game, key);
        return game.TakeLog(LogLevel.Info);
    }

    /// <summary>
    /// The key is held for two steps and then released for two, so that pressing the same key twice
    /// in a row, as with Tab, counts as two presses.
    /// </summary>
    private static void Press(TestGame game, Key key)
    {
        game.Host.Input.PressKey(key);
        game.Step(2);
        game.Host.Input.ReleaseKey(key);
        game.Step(2);
    }
}
