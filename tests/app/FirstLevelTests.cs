namespace Throngway.App.Tests;

public sealed class FirstLevelTests
{
    [Fact]
    public void ANewPlayerIsTaughtAndWinsWithARealMouseInALetterboxedWindow()
    {
        FirstLevelPlaces places = FirstLevelPlaces.Rehearse();
        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, "--seed", "1");
        game.Resize(700, 600);

        // Each act is repeated until analytics shows its effect, so a slow machine only takes longer.
        game.Repeat(() => game.Click(places.Road), until: "level_start");
        game.WaitForEvent("tut_action");
        // The curtain between levels may still be fading, and on a loaded machine a fade is many frames long.
        Vector3 buy = default;
        Patience.Until(() => FirstLevelPlaces.IsBlue(buy = game.ColourAt(places.BuyFace)), "a blue buy button");
        game.Repeat(() => game.Click(places.Buy), until: "click_button_buy_melee");
        game.Repeat(() => game.Drag(places.FirstCell, places.SecondCell), until: "merge_character");
        game.Repeat(() => game.Click(places.NewFighter, places.Fight), until: "\"result\":\"win\"");
        game.Repeat(() => game.Click(places.NoThanks), until: "\"placement\":\"level\"", times: 2);

        game.Close();
        game.AssertCleanExit();
    }
}
