/*
 * Builds the window that presents a newly unlocked fighter and adds it to the scene. AddTo lays
 * out the picture, ribbon, stats, button and name, then hands the picture and the three labels to
 * a NewCharacterPopup on the root. The picture starts without a sprite and the name empty, so the
 * choice of fighter is not made here. Continue closes through the hub, and the caller gets the
 * view.
 */
using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>A fighter that the player has just made for the first time: large, with its name and stats.</summary>
internal static class NewFighterScreen
{
    public static ViewAnim AddTo(SceneBuilder scene, UIController hub)
    {
        AnchoredRect root = Widgets.Screen("New Fighter");
        root.AddDimmer();
        AnchoredRect content = root.AddChild("Content").Place(0, 0, 1000, 1400);
        ViewAnim view = Popups.AddView(root, content);
        view.ViewEvent.OnOpen.AddAuthored(static _ => Sounds.Unlock.Play());

        content.AddRays("Rays", 1200).Place(0, 200, 1200, 1200);
        Image fighter = content.AddIcon("Fighter", null, 640).At(0, 200);
        fighter.Area.Add<Bob>();
        content.AddRibbon("New Fighter!", 860);
        (Label damage, Label health) = content.AddStats(y: 340, width: 340, height: 108);
        content.AddButton("Continue", Palette.Green, "Continue").Place(Anchor.Bottom, 0, 110, 560, 180)
            .OnClick.AddAuthored(hub.CloseUnlockNewCharacterUI);
        root.Add(new NewCharacterPopup
        {
            imagePreview = fighter,
            textCharacterName = content.AddText("Name", "", 112).At(Anchor.Bottom, 0, 490),
            textDamage = damage,
            textHealth = health,
        });
        scene.Add(root.Object);
        return view;
    }
}
