/*
 * Starts the game as a separate process on a virtual 1024x768 display and checks how it quits,
 * sizes its window, pauses, and keeps a second game out of its data directory. xUnit makes a new
 * instance for each case, so no two cases share a display. The using declarations end a test's
 * processes before Dispose takes away the display they draw on.
 */
namespace Throngway.App.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new("1024x768");

    public void Dispose() => display.Dispose();

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ClosingAndSignalsQuitCleanly(string how)
    {
        using var game = new WindowedGame(display);

        if (how == "close") game.Close();
        else game.Process.Signal(how);

        game.AssertCleanExit();
    }

    [Fact]
    public void TheWindowFitsASmallMonitorAndMinimisingPausesUntilItReturnsOrQuits()
    {
        using var game = new WindowedGame(display);
        // A width of 9/16 of the height is 0.5625, so 720 goes with 405; the tolerance leaves room
        // for rounding to whole pixels.
        Assert.InRange(game.WindowSize.Y, 600, 720);
        Assert.Equal(9f / 16, game.WindowSize.X / game.WindowSize.Y, 0.005f);

        // Left to itself, the window library would quit on this key.
        game.PressKey("Escape");
        game.Minimise();
        game.WaitForLog("Paused");
        game.Restore();
        game.WaitForLog("Resumed");
        game.Minimise();
        // The first pause is still in the log, so it takes a count of two to show that the signal
        // below reaches a paused game.
        game.WaitForLog("Paused", times: 2);
        game.Process.Signal("TERM");

        game.AssertCleanExit();
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstIsGoneHoweverItWent()
    {
        using var first = new WindowedGame(display, "--seed", "111");
        string[] command = WindowedGame.Command("--data-dir", first.Data.Root, "--seed", "222");

        using var second = new ChildProcess(command, display.Name);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("in use by another running game", second.Errors);
        Assert.Contains("seed 111", first.Log);
        // The refused start must not have moved the running game's log aside.
        Assert.False(File.Exists(first.Data["game.old.log"]));

        // KILL cannot be handled, so the first game gets no chance to give up its directory
        // itself. The third start reuses the refused command, and its seed must appear in the log
        // that the first game wrote before.
        first.Process.Signal("KILL");
        first.Process.WaitForExit();
        using var third = new ChildProcess(command, display.Name);
        Patience.Until(() => first.Log.Contains("seed 222"));
    }
}
