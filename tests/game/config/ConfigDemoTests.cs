/*
 * Plays two demo scenes of the shipped game as a user would, with named buttons and digit keys,
 * and judges them by their info log and the managers' static state. Each input helper runs frames
 * itself, so a reaction can be read straight after it. Reading the log empties it, which is why
 * some steps can compare the exact lines.
 */
using Tavix.FirebaseSystem;
using Tavix.RemoteConfigSystem;
using Tavix.SaveGameSystem;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class ConfigDemoTests
{
    [Fact]
    public void TheStoreDemoReadsItsOwnKeysAndFetchesOnlyWhenAsked()
    {
        using TestGame game = ShippedGame.StartIn("Remote Config Demo");
        game.Run(0.5);
        Assert.Equal("demo", SaveGame.Default.DatabaseId);
        // The start writes other lines too, so only the two expected numbers are picked out; the
        // read also clears the log for the exact comparison below.
        Assert.Equal([$"{long.MaxValue}", "-1"], game.TakeLog(LogLevel.Info).Where(line => line is "9223372036854775807" or "-1"));
        foreach (Key key in new[] { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5 }) Press(game, key);
        Assert.Equal(["local", "False", "999", "10", "local"], game.TakeLog(LogLevel.Info));
        Assert.False(RemoteConfigManager.IsInitialized);

        Click(game, "Initialize");
        game.RunUntil(() => RemoteConfigManager.IsInitialized);
        // Initialized does not mean fetched: the wait begun here runs into its timeout, while the
        // same key after the fetch reports no timeout within half a second.
        Press(game, Key.Digit6);
        game.Run(3.5);
        Assert.Contains("Is Timeout: True", game.TakeLog(LogLevel.Info));

        Click(game, "Fetch");
        game.RunUntil(() => RemoteConfigManager.IsConfigFetched);
        Press(game, Key.Digit6);
        game.Run(0.5);
        Assert.Contains("Is Timeout: False", game.TakeLog(LogLevel.Info));
        Click(game, "Wait");
        Assert.Equal(["Demo wait config fetched - button click"], game.TakeLog(LogLevel.Info));
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    [Fact]
    public void TheAppCoreDemoStartsTheCoreAsItOpens()
    {
        using TestGame game = ShippedGame.StartIn("Cloud Suite Demo");
        game.RunUntil(() => FirebaseManager.IsInitialized);
        Assert.Contains("Firebase Manager start init", game.TakeLog(LogLevel.Info));
        // The label is read one frame after the core reports ready, which gives the demo time to
        // show it.
        game.Step();
        Assert.Contains(World.FindAll<Label>(), label => label.Text == "App core: started");
    }

    private static void Click(TestGame game, string name)
    {
        game.Click(World.FindAll<Button>().Single(button => button.Name == name));
        game.Step(2);
    }

    /// <summary>
    /// Down and up each get a frame of their own, so pressing the same key again counts as a new
    /// press.
    /// </summary>
    private static void Press(TestGame game, Key key)
    {
        game.Host.Input.PressKey(key);
        game.Step();
        game.Host.Input.ReleaseKey(key);
        game.Step();
    }
}
