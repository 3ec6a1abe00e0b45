using Tavix.RxSystem.Examples;

namespace Throngway.Content;

/// <summary>A start-up whose process fails five times before it succeeds, driven by the digit keys.</summary>
internal static class InitializerDemo
{
    public const string SceneName = "Initializer Demo";

    public static void Build(SceneBuilder scene)
    {
        var test = new TestInitializer();
        scene.Add("Test Initializer").Add(test);
        KeyCommands.Build(scene, SceneName, test,
            (Key.Digit1, "Start, and log the first result"),
            (Key.Digit2, "Start from inside the callbacks of a token"),
            (Key.Digit3, "Log how many attempts have started"),
            (Key.Digit0, "Log the state"));
    }
}
