/*
 * Builds the HUD: a level pill and a coin counter that stay, and the groups Waiting, Board and
 * Running. AddTo puts a LevelUI on the root first, and the helpers then store their groups and
 * buttons in its fields as they make them. Waiting is left active while Board and Running start
 * inactive, so a new HUD is in the state before a run. The view, the coin counter and the normal
 * melee button go back to the caller.
 */
using Tavix.ViewAnimSystem;
using Tavix.ViewAnimSystem.Core;
using Throngway.Content.Kit;
using Throngway.Content.Screens.Rewards;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>The level number and the coins, and a group for each phase of the level.</summary>
internal static class Hud
{
    private const float SideButtonSize = 170, HandSize = 210, HandReach = 230;

    public static (ViewAnim View, SceneObject Coins, Button BuyMelee) AddTo(SceneBuilder scene, UIController hub)
    {
        AnchoredRect root = Widgets.Screen("HUD");
        ViewAnim view = Popups.AddFadingView(root, SortingLayers.Hud);
        // The HUD opens at once instead of fading in, and its root is made active here as well.
        view.m_firstAction.m_actionType = FirstAction.ActionType.OpenInstant;
        root.Object.SetActive(true);

        LevelUI hud = root.Add<LevelUI>();
        // The content takes its name from a constant of UIController, so a rename has to be made
        // there and not with a literal here.
        AnchoredRect content = root.AddChild(UIController.HudContentName).Stretch();
        AddWaiting(content, hud, hub);
        AddRunning(content, hud);
        Button buyMelee = BoardControls.AddTo(content, hud);
        hud.textLevel = content.AddPill("Level").Dock(Anchor.TopLeft, 40, -56, 320, 92).AddText("Number", "", 60).Stretch(28, 4, 28, 4);
        SceneObject coins = AddCoins(content);
        scene.Add(root.Object);
        return (view, coins, buyMelee);
    }

    /// <summary>
    /// Answers the object that holds the whole bar, reached as the parent of the icon, because
    /// callers need the bar and not just its number. The icon bumps when the text of the amount
    /// changes.
    /// </summary>
    private static SceneObject AddCoins(AnchoredRect content)
    {
        (AnchoredRect icon, Label amount) = content.AddCoinBar();
        icon.Add(new BumpOnChange { Watched = amount });
        return icon.Parent!.Object.Add(new ButtonCoinUI { textCoin = amount }).Object;
    }

    private static void AddWaiting(AnchoredRect content, LevelUI hud, UIController hub)
    {
        AnchoredRect group = content.AddChild("Waiting").Stretch();
        // A tap starts the run when it meets one element at most. Over this one, every button, popup and ad is a second.
        group.AddCatcher();
        AddSteeringHint(group);
        hud.buttonSpin = AddSideButton(group, "Spin", Palette.Blue, Icons.Wheel, side: -1);
        // The Library button is wired here to the hub, while the Spin button is left in a field of
        // LevelUI.
        AddSideButton(group, "Library", Palette.Gold, Icons.Book, side: 1).OnClick.AddAuthored(hub.OpenLibrary);
        hud.groupUIWaitPlay = group.Object;
    }

    private static void AddSteeringHint(AnchoredRect group)
    {
        // The track is 2 * 230 + 100 = 560 wide.
        AnchoredRect track = group.AddPill("Hint", Palette.Ink with { A = 0.4f }).Place(Anchor.Bottom, 0, 305, 2 * HandReach + 100, 36);
        track.AddIcon("Right", Icons.Arrow, 96).At(Anchor.Right, 0, 0);
        // One arrow picture serves both ends: a horizontal scale of -1 mirrors it for the left.
        track.AddIcon("Left", Icons.Arrow, 96).At(Anchor.Left, 0, 0).Area.LocalScale = new Vector3(-1, 1, 1);
        AnchoredRect hand = track.AddIcon("Hand", Icons.Hand, HandSize).Area;
        // With the pivot on the fingertip, the position below places the tip of the finger on the
        // track and not the middle of the hand.
        hand.Pivot = Icons.Fingertip;
        hand.AnchoredPosition = new Vector2(0, 16);
        // The reach is 30 short of HandReach, so 200.
        hand.Add(new Slide { Reach = new Vector2(HandReach - 30, 0) });
        group.AddText("Prompt", "Drag to steer", 84).At(Anchor.Bottom, 0, 80).Area.Add<Pulse>();
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and it picks both the corner and the sign of the
    /// offset. Half the button is added to a margin of 40, so the left button sits at 40 + 85 = 125
    /// and the right one at -125 from its corner.
    /// </summary>
    private static Button AddSideButton(AnchoredRect group, string name, Tone tone, Sprite icon, int side)
    {
        Button button = group.AddRoundButton(name, tone, icon, SideButtonSize, 0.7f)
            .At(side < 0 ? Anchor.TopLeft : Anchor.TopRight, -side * (40 + SideButtonSize / 2), -320);
        // The caption hangs below the slab, and a tap on it is a tap on the button, not on the road.
        button.Area.AddText("Caption", name, 48).Place(Anchor.Bottom, 0, -8, 220, 70).RaycastTarget = true;
        return button;
    }

    private static void AddRunning(AnchoredRect content, LevelUI hud)
    {
        AnchoredRect group = content.AddChild("Running").Stretch();
        // The indicator is built while the group is still active. The group is switched off last.
        hud.keyCollectedIndicator = KeyIndicator.AddTo(group);
        hud.groupUIRunning = group.Object;
        group.Object.SetActive(false);
    }
}
