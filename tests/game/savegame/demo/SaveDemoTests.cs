using Tavix.SaveGameSystem;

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
        Press(game, Key.R);
        Assert.Contains(game.TakeLog(LogLevel.Info), line => line.StartsWith("Set 100 level: ", StringComparison.Ordinal));
        Assert.Equal(100, SaveGame.Default["campaign_level"].ChildCount);
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    [Fact]
    public void TheCloudSaveDemoDownloadsAndFillsALevelList()
    {
        using TestGame game = ShippedGame.StartIn("Cloud Save Demo");
        game.Run(0.5);
        Press(game, Key.I);
        Press(game, Key.P);
        Press(game, Key.S);
        List<string> lines = game.TakeLog(LogLevel.Info);
        Assert.Equal(["PlayDeckCloud save init success", "False", "{}"], lines.Where(line => line is "PlayDeckCloud save init success" or "False" or "{}"));
        SGNode levels = SaveGame.Default["campaign_level"];
        Assert.Equal(100, levels.ChildCount);
        Assert.All(levels, level => Assert.InRange(level["star"].IntValue, 1, 3));
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    private static void Press(TestGame game, Key key)
    {
        game.Host.Input.PressKey(key);
        game.Step(2);
        game.Host.Input.ReleaseKey(key);
        game.Step(2);
    }
}
