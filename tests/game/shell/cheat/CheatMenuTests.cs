/*
 * Exercises the hidden cheat menu from the taps that reveal it to what its buttons change. Most
 * tests use CampaignGame to open the menu, type into its fields and click, then compare the level,
 * coins, HUD, camera or board with what was asked. Input that is refused must show a toast and
 * change nothing. The last test calls CheatActions directly in a game without a level, where the
 * actions must log errors.
 */
using BattleBoardSystem;
using CharacterSystem;
using CheatSystem;
using DataSystem.Money;
using GameDataSystem;
using LevelSystem;
using Tavix.WindowSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

public sealed class CheatMenuTests
{
    [Fact]
    public void FiveQuickTapsAskForThePasswordWhichIsASettingAndNeverShown()
    {
        using var campaign = new CampaignGame(settings: """{ "cheat": { "password": "Open Sesame" } }""");
        // Looks the window up on each call, so every check sees its present state.
        Window window() => WindowManager.GetWindow(ButtonOpenEnableCheat.WindowName)!;

        campaign.TapHiddenCorner(taps: 4);
        // The pause breaks the series: four taps, 0.4 s and a fifth make five in all but not five
        // quick ones, so no popup comes.
        campaign.Game.Run(0.4);
        PopupEnableCheat popup = campaign.TapHiddenCorner(taps: 1);
        Assert.Null(popup);

        popup = campaign.TapHiddenCorner();
        Assert.True(window().IsOpened);
        // The way on to the cheat menu stays hidden until the right password is given.
        Assert.False(popup.buttonOpenPopupCheat.Object.IsActive);

        // The shipped password is not this build's, and the case counts.
        foreach (string wrong in (string[])["bafemun", "open sesame"])
        {
            campaign.Type(popup.ipfPassword, wrong);
            // One dot per character: the label shows the length typed but never the text.
            Assert.Equal(new string('•', wrong.Length), popup.ipfPassword.TextLabel.Text);
            campaign.Game.Click(popup.buttonEnable);
            Assert.Contains(PopupEnableCheat.Refused, campaign.Toasts());
            Assert.False(CheatDI.cheatEnabled);
            // Emptied by hand so that the next attempt starts from a blank field. After a right
            // password the popup empties it itself, as checked below.
            popup.ipfPassword.Text = "";
        }

        campaign.Type(popup.ipfPassword, "Open Sesame");
        campaign.Game.Click(popup.buttonEnable);
        Assert.True(CheatDI.cheatEnabled);
        Assert.Equal("", popup.ipfPassword.Text);
        Assert.True(popup.buttonOpenPopupCheat.Object.IsActive);
        Assert.Contains(PopupEnableCheat.Success, campaign.Toasts());

        campaign.Game.Click(popup.buttonOpenPopupCheat);
        campaign.Game.Run(0.6);
        Assert.True(WindowManager.GetWindow(PopupCheatManager.WindowName)!.IsOpened);
        // Opening the menu also closes the password window, so the two are not open together.
        Assert.True(window().IsClosed);

        // Takes in every log level, since the password must not leak through a debug line either.
        Assert.DoesNotContain(campaign.Game.Host.TakeLog(_ => true), line => line.Contains("Sesame"));
    }

    /// <summary>
    /// The campaign starts at level 2, so a refused entry must leave 2. Both ends are tried: 50
    /// passes while 51 and 0 are out of range. Empty text and 99999999999, too large for a 32-bit
    /// integer, count as no number and get the other toast.
    /// </summary>
    [Theory]
    [InlineData("37", 37, null)]
    [InlineData("50", 50, null)]
    [InlineData("51", 2, CheatActions.LevelOutOfRange)]
    [InlineData("0", 2, CheatActions.LevelOutOfRange)]
    [InlineData("-3", 2, CheatActions.LevelOutOfRange)]
    [InlineData("", 2, CheatActions.InvalidLevel)]
    [InlineData("99999999999", 2, CheatActions.InvalidLevel)]
    public void TheMenuJumpsOnlyToALevelFromOneToFifty(string typed, int expected, string? toast)
    {
        using var campaign = new CampaignGame(level: 2);
        PopupCheatManager menu = campaign.OpenCheatMenu();
        campaign.Type(menu.ipfLevel, typed);
        campaign.Game.Click(menu.buttonSelectLevel);
        // Read before waiting for the level, as a toast may be gone by then.
        if (toast != null) Assert.Contains(toast, campaign.Toasts());
        campaign.WaitForLevel();
        Assert.Equal(expected, LevelDI.GetCurrentLevel());
        // The HUD must agree with the stored level, which shows that the jump reached the running
        // game and not just the save.
        Assert.Equal($"Level {expected}", campaign.Hud.textLevel.Text);
    }

    [Fact]
    public void CoinsTheHudAndTheCameraAnswerTheMenu()
    {
        using var campaign = new CampaignGame();
        PopupCheatManager menu = campaign.OpenCheatMenu();
        decimal coins = MoneyDI.Coin.Amount;
        campaign.Game.Click(menu.buttonAddCoin);
        // Compared with the amount read beforehand, so the test does not depend on how many coins
        // a new game gives.
        Assert.Equal(coins + 1000000, MoneyDI.Coin.Amount);

        // Hiding works through the content's alpha and not by switching the object off, so the
        // group can still be found while hidden.
        CanvasGroup hud() => campaign.Hud.Transform.Find(UIController.HudContentName)!.Require<CanvasGroup>();
        campaign.Game.Click(menu.buttonHideUI);
        Assert.Equal(0, hud().Alpha);
        campaign.Game.Click(menu.buttonShowUI);
        Assert.Equal(1, hud().Alpha);

        campaign.Game.Click(menu.buttonShowCameraModifier);
        campaign.CloseWindow(menu.window);
        CameraModifier editor = World.Find<CameraModifier>()!;
        // The editor offers the camera's present height as its placeholder, formatted the same way
        // in any culture.
        Assert.Equal(campaign.Level.cameraController.offsetPlayer.Y.ToString(System.Globalization.CultureInfo.InvariantCulture), editor.yPos.Placeholder.Text);
        campaign.Type(editor.yPos, "30");
        campaign.Type(editor.xRot, "60");
        // The typed values reach the camera while the game runs. The offsets must then match
        // exactly, but the camera's own angle only to one decimal place, as it comes out of a
        // rotation.
        campaign.Game.Run(0.5);
        Assert.Equal(30, campaign.Level.cameraController.offsetPlayer.Y);
        Assert.Equal(60, campaign.Level.cameraController.angleOffsetPlayer.X);
        Assert.Equal(60, campaign.Level.cameraController.Transform.EulerAngles.X, 1);
        campaign.OpenCheatMenu();
        campaign.Game.Click(menu.buttonHideCameraModifier);
        Assert.False(editor.Object.IsActive);
    }

    [Fact]
    public void AnEnemyFormationBuiltOnTheEditBoardIsFought()
    {
        // The first level's lesson would hold the fight back.
        using var campaign = new CampaignGame(level: 2);
        PopupCheatManager menu = campaign.OpenCheatMenu();
        campaign.Game.Click(menu.buttonEnableCheatUiInGame);
        campaign.Game.Click(menu.buttonEnableEditBattleBoard);
        Assert.True(CheatDI.enableEditBattleBoard);
        campaign.CloseWindow(menu.window);

        var buttons = World.FindAll<ButtonCheat_AddEnemyCharacter>();
        // The two menu buttons above bring these out on the game screen, so they must be visible
        // after the menu is closed.
        Assert.All(buttons, button => Assert.True(button.Object.IsActiveInHierarchy));
        ButtonCheat_AddEnemyCharacter melee = buttons.Single(button => button.ct == CharacterType.Melee);
        // The refused levels come first, so their toast cannot be confused with an effect of the
        // accepted ones. The ends 10 and 1 pass, while 11 and 0 are turned down.
        foreach ((string level, string? toast) in (ReadOnlySpan<(string, string?)>)
            [("11", "Character need in range 1-10"), ("0", "Character need in range 1-10"), ("10", null), ("1", null)])
        {
            // Cleared on each round, so that a level is not typed after the digits of the last
            // one.
            melee.ipfLevel.Text = "";
            campaign.Type(melee.ipfLevel, level);
            Assert.Equal(level, melee.ipfLevel.Text);
            campaign.Game.Click(melee.button);
            if (toast != null) Assert.Contains(toast, campaign.Toasts());
        }
        BattleBoardManager board = campaign.Board;
        // Cells count levels from zero, so the typed 10 and 1 are stored as 9 and 0. Two filled
        // cells also show that the refused entries added no enemy.
        Assert.Equal([9, 0], board.enemyMergeCells.Where(cell => !cell.IsEmpty).Select(cell => cell.characterLevel));

        campaign.SkipToBoard(crowd: 1);
        // Both built enemies must still stand after the run to the board, so that the fight is
        // against this formation.
        Assert.Equal(2, board.GetListEnemyOnBoard().Count);
        campaign.Fight();
    }

    [Fact]
    public void WithoutTheirHubBoardOrLevelTheButtonsLogAndChangeNothing()
    {
        using TestGame game = ShippedGame.Start();
        // Level 4 is set so that a jump to 20 that went through by mistake would show.
        LevelDI.SetCurrentLevel(4);
        CheatActions.SelectLevel("20");
        CheatActions.SetHideGameUI(true);
        CheatActions.SetEditBattleBoard(true);
        CheatActions.ToggleCheatUiInGame();
        Assert.Equal(4, LevelDI.GetCurrentLevel());
        Assert.Null(CheatDI.hideGameUI);
        // Null means never set, so the refused calls have not even stored the value they were
        // given.
        Assert.Null(CheatDI.enableEditBattleBoard);
        Assert.False(CheatDI.enableCheatUiInGame);
        // One error for each of the four calls above, so none of them fails silently or logs
        // twice.
        Assert.Equal(4, game.TakeErrors().Count);
    }
}
