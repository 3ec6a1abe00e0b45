using Tavix.SceneTransitionerSystem;
using Throngway.Engine.Hosting;

namespace Throngway.Content.GameScenes;

/// <summary>The scenes that a player passes through. The game can also be started in any one of them.</summary>
public static class SceneList
{
    public static void Install(GameSetup setup)
    {
        setup.Scenes[BootScene.Name] = BootScene.Build;
        setup.Scenes[SceneDefine.CAMPAIGN_MODE] = CampaignScene.Build;
        setup.Scenes[SceneDefine.MAIN_MENU] = MainMenuScene.Build;
        setup.FirstScene = BootScene.Name;
    }
}
