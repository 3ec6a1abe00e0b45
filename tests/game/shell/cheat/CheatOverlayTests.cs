/*
 * Puts the cheat overlay, the camera editor and board editing on screen together through the cheat
 * menu, then checks that neither panel covers the HUD's active buttons. The test does this at two
 * screen sizes, first with the buttons shown before play and, once the board is up, with the
 * battle buttons. AssertClear does the geometry, sampling points on each button against the
 * panels' areas.
 */
using CheatSystem;
using LevelSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

public sealed class CheatOverlayTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheOverlayAndTheCameraEditorLeaveTheHudsButtonsAndTheirToggleFree(int width, int height)
    {
        using var campaign = new CampaignGame(level: 2);
        // The size is set and stepped before the menu opens, so the areas read below belong to
        // this screen size.
        campaign.Game.Host.ScreenSize = new Vector2(width, height);
        campaign.Game.Step();
        PopupCheatManager menu = campaign.OpenCheatMenu();
        campaign.Game.Click(menu.buttonEnableCheatUiInGame);
        campaign.Game.Click(menu.buttonShowCameraModifier);
        campaign.Game.Click(menu.buttonEnableEditBattleBoard);
        campaign.CloseWindow(menu.window);
        CheatUiInGame overlay = World.Find<CheatUiInGame>()!;
        AnchoredRect panel = overlay.canvasGroup.Object.Area, editor = World.Find<CameraModifier>()!.Object.Area;

        AssertClear(campaign.Hud.groupUIWaitPlay, panel, editor);
        AssertClear(overlay.buttonShowHide.Object, panel, editor);

        // Hidden, the panel lets the taps through to the road.
        campaign.Game.Click(overlay.buttonShowHide);
        Assert.Equal(0, overlay.canvasGroup.Alpha);
        // The tap lands where the hidden panel still has its area. The game reaching Run shows
        // that the tap was not swallowed.
        campaign.Game.Click(panel.ScreenCenter);
        Assert.Equal(GameState.Run, campaign.Level.gameState);

        campaign.Game.Click(overlay.buttonShowHide);
        Assert.Equal(1, overlay.canvasGroup.Alpha);
        campaign.WaitForBoard();
        AssertClear(campaign.Hud.groupUIBattle, panel, editor);
    }

    /// <summary>No point of an active button under the group lies on either panel.</summary>
    private static void AssertClear(SceneObject group, params AnchoredRect[] panels)
    {
        List<Button> buttons = [.. group.GetAllInChildren<Button>().Where(button => button.Object.IsActiveInHierarchy)];
        // With no active button the loop below would check nothing and the test would pass, so an
        // empty group fails here.
        Assert.NotEmpty(buttons);
        foreach (Button button in buttons)
        {
            AnchoredRect area = button.Object.Area;
            Vector2[] corners = [.. Enumerable.Range(0, 4).Select(index => AnchoredRect.ToScreen(area.Camera, area.WorldCorner(index)))];
            for (float u = 0; u <= 1; u += 0.25f)
            {
                for (float v = 0; v <= 1; v += 0.25f)
                {
                    // Bilinear blend of the projected corners: u runs along the edges 0-3 and 1-2,
                    // v between them. Steps of 0.25 are exact in binary, so both loops reach 1,
                    // giving 25 points per button with its borders included; u = v = 0.5 is the
                    // centre.
                    Vector2 point = Vector2.Lerp(Vector2.Lerp(corners[0], corners[3], u), Vector2.Lerp(corners[1], corners[2], u), v);
                    Assert.False(panels.Any(panel => panel.ContainsScreenPoint(point)), $"{button.Name} lies under the developer's panels at {point}");
                }
            }
        }
    }
}
