/*
 * Builds the lasting part of the campaign around one LevelController. The player rig and the
 * screens come first, because the controller takes the player and camera and the purchase lesson
 * needs the HUD's buy button. Scenery, lessons and curtain come after it, since they need the
 * controller itself.
 */
using LevelSystem;
using Throngway.Content.Road;
using Throngway.Content.Run;
using Throngway.Content.Screens;

namespace Throngway.Content.GameScenes;

/// <summary>What stays from level to level: the player, the camera, the screens and their controller, which loads the maps.</summary>
public static class CampaignScene
{
    public static void Build(SceneBuilder scene)
    {
        ServiceObjects.AddIfMissing(scene);
        // An existing manager is kept, so building this scene again adds no second one.
        if (LevelManager.Instance is null) scene.Add("Level Manager").Add<LevelManager>();
        var (player, camera) = PlayerRig.AddTo(scene);
        var (_, buyMelee) = CampaignScreens.AddTo(scene);

        LevelController level = scene.Add("Level Controller").Add(new LevelController
        {
            player = player,
            cameraController = camera,
            soundLoseRunning = Sounds.CrowdLost,
            soundLoseBattle = Sounds.Defeat,
            soundStartMerge = Sounds.RoadEnd,
            soundStartFight = Sounds.Fight,
            soundWinBattle = Sounds.Victory,
            soundMenu = Sounds.Theme,
            soundMenuRunBattle = Sounds.Theme,
        });
        level.mapEnvironmentManager = Scenery.AddTo(level.Object);
        // Scenery and controller refer to each other, so this link can only be set once both
        // exist.
        level.mapEnvironmentManager.levelController = level;
        level.tutorialBuyMelee = TutorialOverlays.AddBuyLesson(level, buyMelee);
        level.tutorialGuideMerge = TutorialOverlays.AddMergeLesson(level);
        LevelCurtain.AddTo(level);
    }
}
