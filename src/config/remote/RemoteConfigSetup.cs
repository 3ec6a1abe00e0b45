using Throngway.Engine.Hosting;

namespace Tavix.RemoteConfigSystem;

public static class RemoteConfigSetup
{
    /// <summary>Has the game's keys declared before any object starts. A scene with the manager also needs the save system.</summary>
    public static void Install(GameSetup setup)
    {
        CoreSetup.Install(setup);
        if (!setup.AfterFirstScene.Contains(GameConfig.AutoInitGameConfigManager))
            setup.AfterFirstScene.Add(GameConfig.AutoInitGameConfigManager);
    }
}
