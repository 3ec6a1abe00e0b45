/*
 * Puts up the menu screen over the road backdrop and lets its Play button load the current level
 * through GameManager, after making sure that the services exist.
 */
using Game.Shared;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content.GameScenes;

/// <summary>The game's name and a button into the level.</summary>
public static class MainMenuScene
{
    public static void Build(SceneBuilder scene)
    {
        ServiceObjects.AddIfMissing(scene);
        AnchoredRect screen = Widgets.Screen("Main Menu");
        scene.Add(screen.Object);
        screen.AddRoadBackdrop();
        screen.AddLogo().Place(0, 560, 1000, 520).Add(new Pulse { Amount = 0.025f, Period = 2 });

        Button play = screen.AddButton("Play", Palette.Green, "Play", Icons.Play).Place(Anchor.Bottom, 0, 440, 620, 210);
        play.OnClick.Add(() =>
        {
            // Switched off before the load begins, so a second tap cannot ask for another. Nothing
            // here switches it on again.
            play.Interactable = false;
            GameManager.Instance.LoadCurrentLevel();
        });
    }
}
