using Throngway.Content;
using Throngway.Engine.Storage;

namespace Throngway.Game.Tests;

internal static class ShippedGame
{
    /// <summary>The shipped settings and content, starting in a scene of the test's own.</summary>
    public static TestGame Start(Action<SceneBuilder>? build = null) => new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings);
        GameContent.Install(setup);
        setup.Scenes[setup.FirstScene = "Test"] = scene => build?.Invoke(scene);
    });

    /// <summary>The shipped settings and content, starting in one of the game's own scenes.</summary>
    public static TestGame StartIn(string sceneName) => new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings);
        GameContent.Install(setup);
        setup.FirstScene = sceneName;
    });
}
