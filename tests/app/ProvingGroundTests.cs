/*
 * Follows the windowed game through its log, and finds the button by its colour at a fraction of
 * the picture's size.
 */
namespace Throngway.App.Tests;

public sealed class ProvingGroundTests
{
    [Fact]
    public void TheCrowdPassesTheGateAndARealClickStartsItOverInALetterboxedWindow()
    {
        const string AllThrough = "All 200 are through the gate";
        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display);
        game.Resize(1000, 600);
        game.WaitForLog(AllThrough);
        Vector3 button = game.ColourAt(0.31f, 0.083f);
        Assert.True(button.Y > 2 * button.X, $"The button is not green: {button}");

        game.Click(0.31f, 0.083f);
        // The first pass's line is still in the log, so only a second shows a new run.
        game.WaitForLog(AllThrough, times: 2);
        game.Close();
        game.AssertCleanExit();
    }
}
