using Throngway.Game.Tests;

namespace Throngway.App.Tests;

public sealed class FirstLevelTests
{
    [Fact]
    public void ANewPlayerIsTaughtAndWinsWithARealMouseInALetterboxedWindow()
    {
        Places places = Rehearse();
        using var display = new VirtualDisplay();
        using var game = new WindowedGame(display, "--seed", "1");
        game.Resize(700, 600);

        // Each act is repeated until analytics shows its effect, so a slow machine only takes longer.
        game.Repeat(() => game.Click(places.Road), until: "level_start");
        game.WaitForEvent("tut_action");
        // The curtain between levels may still be fading, and on a loaded machine a fade is many frames long.
        Vector3 buy = default;
        Patience.Until(() => IsBlue(buy = game.ColourAt(places.BuyFace)), "a blue buy button");
        game.Repeat(() => game.Click(places.Buy), until: "click_button_buy_melee");
        game.Repeat(() => game.Drag(places.FirstCell, places.SecondCell), until: "merge_character");
        game.Repeat(() => game.Click(places.NewFighter, places.Fight), until: "\"result\":\"win\"");
        game.Repeat(() => game.Click(places.NoThanks), until: "\"placement\":\"level\"", times: 2);

        game.Close();
        game.AssertCleanExit();
    }

    private static bool IsBlue(Vector3 colour) => colour.Z > 2 * colour.X;

    /// <summary>Plays the level headless to learn where things are, so that the test follows changes to the layout.</summary>
    private static Places Rehearse()
    {
        using var campaign = new CampaignGame();
        TestGame game = campaign.Game;
        Vector2 screen = game.Host.ScreenSize;
        Vector2 Share(Component element) => TestGame.CenterOf(element) / screen;

        campaign.RunToBoard();
        Rect buy = campaign.Level.tutorialBuyMelee.buttonBuyReal.Area.ScreenRect;
        var places = new Places
        {
            Road = new Vector2(0.5f),
            Buy = buy.Center / screen,
            BuyFace = (buy.Min + buy.Size * new Vector2(0.07f, 0.5f)) / screen,
            FirstCell = campaign.PointOfCell(0) / screen,
            SecondCell = campaign.PointOfCell(1) / screen,
            Fight = Share(campaign.Hud.buttonFight),
        };
        campaign.FollowBuyLesson();
        campaign.DragCell(0, 1);
        game.RunUntil(() => campaign.Screens.newCharacterPopup.IsOpened);
        places = places with { NewFighter = Share(campaign.NewFighterButton) };
        game.Click(campaign.NewFighterButton);
        game.RunUntil(() => campaign.Screens.newCharacterPopup.IsClosed);
        campaign.Fight();
        return places with { NoThanks = Share(campaign.LevelEnd.buttonNoThanks) };
    }

    private readonly record struct Places(
        Vector2 Road, Vector2 Buy, Vector2 BuyFace, Vector2 FirstCell, Vector2 SecondCell, Vector2 NewFighter, Vector2 Fight, Vector2 NoThanks);
}
