namespace Throngway.App.Tests;

/// <summary>The window closed while a full-screen ad covers the game.</summary>
public sealed class AdWindowTests : IDisposable
{
    private readonly VirtualDisplay display = new("1280x1024");

    public void Dispose() => display.Dispose();

    [Fact]
    public void ClosingDuringARewardedAdQuitsCleanlyAndTheNextStartReadsTheSave()
    {
        FirstLevelPlaces places = FirstLevelPlaces.Rehearse();
        using var game = new WindowedGame(display, "--seed", "1");
        game.Repeat(() => game.Click(places.Road), until: "level_start");
        game.Repeat(() => game.Click(places.Buy), until: "click_button_buy_melee");
        game.Repeat(() => game.Drag(places.FirstCell, places.SecondCell), until: "merge_character");
        game.Repeat(() => game.Click(places.NewFighter, places.Fight), until: "\"result\":\"win\"");

        // The Claim button is gold and the ad's Finish button green, so a click never lands on the ad by mistake.
        Patience.Until(() =>
        {
            if (FirstLevelPlaces.IsGreen(game.ColourAt(places.AdFinishFace))) return true;
            game.Click(places.Claim);
            Thread.Sleep(700);
            return false;
        }, "the rewarded ad on screen");
        game.Close();

        game.AssertCleanExit();
        using var next = new ChildProcess(WindowedGame.Command("--data-dir", game.Data.Root, "--seed", "2"), display.Name);
        Patience.Until(() => File.ReadAllText(game.Data["analytics.jsonl"]).Contains(
            "\"property\":\"number_time_open_app\",\"value\":\"2\""), "the second start counted");
        next.Signal("TERM");
        Assert.Equal(0, next.WaitForExit());
    }
}
